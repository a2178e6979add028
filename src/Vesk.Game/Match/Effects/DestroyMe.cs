using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Effects;

/// <summary>Removes its object after a moment.</summary>
public sealed class DestroyMe(SceneObject owner) : Behaviour(owner)
{
    public const int Lifespan = 12;

    /// <summary>The fixed steps that are left.</summary>
    public int life { get; private set; } = Lifespan;

    public override void FixedUpdate()
    {
        if (--life == 0)
            Owner.Destroy();
    }
}
