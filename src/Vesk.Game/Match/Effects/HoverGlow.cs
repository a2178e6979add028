using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Effects;

/// <summary>The slow gleam of a card that can be chosen. It spends most of its swing below zero, unlit.</summary>
public sealed class HoverGlow(Image image) : Behaviour(image)
{
    private const float glowMin = -0.6f;
    private const float gMax = 0.08f;

    private float gDelta = -0.015f;
    private float glowTime;
    private bool active = true;

    public void SetActive() => Switch(on: true);

    public void SetInactive() => Switch(on: false);

    public override void FixedUpdate()
    {
        glowTime += gDelta;
        if (glowTime is < glowMin or > gMax)
            gDelta = -gDelta;

        float glow = Math.Max(glowTime, 0);
        image.Color = Color.White.WithAlpha(active ? glow : 0);
    }

    private void Switch(bool on)
    {
        active = on;
        image.Color = Color.White.WithAlpha(0);
    }
}
