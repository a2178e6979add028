using Vesk.Platform.Scenes;

namespace Vesk.Platform.Loop;

/// <summary>Logic that lives as long as its scene object, and is updated while that object is active.</summary>
public abstract class Behaviour(SceneObject owner)
{
    public SceneObject Owner { get; } = owner;

    public bool Enabled { get; set; } = true;

    internal bool IsRunning => Enabled && !Owner.IsDestroyed && Owner.ActiveInHierarchy;

    /// <summary>The creation hook: runs once, as the behaviour joins the loop.</summary>
    public virtual void Awake()
    {
    }

    /// <summary>Runs at the fixed rate, none or more times before a frame.</summary>
    public virtual void FixedUpdate()
    {
    }

    /// <summary>Runs once a frame.</summary>
    public virtual void Update()
    {
    }

    /// <summary>Runs once a frame, after every <see cref="Update"/>.</summary>
    public virtual void LateUpdate()
    {
    }
}
