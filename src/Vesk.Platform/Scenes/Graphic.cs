using System.Numerics;

namespace Vesk.Platform.Scenes;

/// <summary>A scene object that draws something.</summary>
public abstract class Graphic(string name) : SceneObject(name)
{
    /// <summary>Hides this object's own drawing only; its children still show.</summary>
    public bool Enabled { get; set; } = true;

    public Vector2 Size { get; set; }

    /// <summary>Multiplies the colours drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The gradient effect's first colour, which multiplies the top edge.</summary>
    public Color vertex1 { get; set; } = Color.White;

    /// <summary>The gradient effect's second colour, which multiplies the bottom edge.</summary>
    public Color vertex2 { get; set; } = Color.White;

    /// <summary>Whether the mask of an image above it in the tree cuts this object off.</summary>
    public bool Maskable { get; init; }

    /// <summary>For an object whose scale is animated: the one scale that it is rasterised at.</summary>
    public float? RestScale { get; init; }

    /// <summary>What to draw, if anything.</summary>
    public abstract Sprite? Content { get; }
}
