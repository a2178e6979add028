namespace Vesk.Platform.Scenes;

public enum FontWeight { Regular, SemiBold, Bold }

/// <summary>Which part of a line lies on the label's position.</summary>
public enum TextAlignment { Left, Center, Right }

public sealed record TextStyle(int FontSize, FontWeight Weight, Color Ink)
{
    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    /// <summary>Whether further lines hang below the position, rather than all lines being centred on it.</summary>
    public bool HangsDown { get; init; }

    /// <summary>The widest that a line may be. Longer ones are broken if the style wraps, and condensed if not.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public bool Wraps { get; init; }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineHeight { get; init; } = 1.35f;

    /// <summary>The thickness of a dark outline, as a fraction of the font size.</summary>
    public float Outline { get; init; }

    public TextStyle AlignedLeft() => this with { Alignment = TextAlignment.Left };

    public TextStyle WrappedAt(float width) => this with { MaxWidth = width, Wraps = true };

    /// <summary>Running text that starts at the label's position.</summary>
    public TextStyle Paragraph(float width) => WrappedAt(width) with { Alignment = TextAlignment.Left, HangsDown = true };
}
