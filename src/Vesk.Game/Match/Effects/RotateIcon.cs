/*
 * Turns its object by 1.5 degrees in each fixed step, starting again at 0 once the angle has
 * passed 360.
 */
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Effects;

/// <summary>Spins the skill icon while it is enabled.</summary>
public sealed class RotateIcon(SceneObject icon) : Behaviour(icon)
{
    private const float DegreesPerStep = 1.5f;

    private float angle;

    public override void FixedUpdate()
    {
        Owner.Rotation = angle;
        angle += DegreesPerStep;
        if (angle > 360)
            angle = 0;
    }
}
