using System.Numerics;

namespace Vesk.Platform.Scenes;

/// <summary>A named node of the scene's tree. Children are drawn over their parent, later siblings over earlier ones.</summary>
public class SceneObject(string name)
{
    private List<SceneObject> children = [];

    public string Name { get; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>An inactive object and all below it are not drawn, not hit and not updated.</summary>
    public bool Active { get; set; } = true;

    public bool ActiveInHierarchy => Active && (Parent?.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a child of the root, and its behaviours, when the scene is loaded again.</summary>
    public bool SurvivesReload { get; set; }

    /// <summary>Promises that this object hides all that is drawn before it, which then need not be drawn.</summary>
    public bool CoversCanvas { get; init; }

    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise, in the plane of the screen.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis, as when a card is turned over.</summary>
    public float Turn { get; set; }

    /// <summary>Where the object stops the pointer, in its own space. With none, the pointer passes through.</summary>
    public Rect? HitArea { get; set; }

    public Action? PointerEntered { get; set; }

    public Action? Clicked { get; set; }

    /// <summary>From this object's space to its parent's.</summary>
    public Matrix3x2 LocalTransform
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Scale.X * float.CosPi(Turn / 180), Scale.Y);
            if (Rotation != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            transform.Translation = Position;
            return transform;
        }
    }

    /// <summary>Makes <paramref name="child"/> the last child, taking it from any other parent, and hands it back.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        return child;
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public T Find<T>(string childName) where T : SceneObject =>
        children.Find(child => child.Name == childName) as T
        ?? throw new KeyNotFoundException($"\"{Name}\" has no {typeof(T).Name} named \"{childName}\".");

    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Min(index, siblings.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A copy of this object and all below it, with no parent.</summary>
    public SceneObject Clone()
    {
        var copy = (SceneObject)MemberwiseClone();
        copy.Parent = null;
        copy.children = new List<SceneObject>(children.Count);
        foreach (var child in children)
            copy.Add(child.Clone());
        return copy;
    }

    /// <summary>Takes this object and all below it out of the scene for good, which also ends their behaviours.</summary>
    public void Destroy()
    {
        while (children.Count > 0)
            children[^1].Destroy();

        Parent?.children.Remove(this);
        Parent = null;
        IsDestroyed = true;
    }
}
