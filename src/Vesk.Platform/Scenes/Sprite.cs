namespace Vesk.Platform.Scenes;

/// <summary>An immutable description of something to draw. Equal sprites look alike, so a host can cache by them.</summary>
public abstract record Sprite;

/// <summary>A picture, named by its resource path, such as "Cards/ZCardPrin1".</summary>
public sealed record Picture(string Path, float CornerRadius = 0) : Sprite;

/// <summary>A rounded rectangle, filled from <paramref name="Top"/> to <paramref name="Bottom"/>.</summary>
public sealed record Plate(float CornerRadius, Color Top, Color Bottom) : Sprite
{
    public Plate(float cornerRadius, Color fill) : this(cornerRadius, fill, fill)
    {
    }

    public Color Border { get; init; }

    public float BorderWidth { get; init; } = 1.5f;

    /// <summary>The colour of a soft edge around the plate: a shadow when dark, a glow when light.</summary>
    public Color Halo { get; init; }

    public float HaloWidth { get; init; }
}

public sealed record TextBlock(string Text, TextStyle Style) : Sprite;
