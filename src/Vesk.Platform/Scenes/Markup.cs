using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.Platform.Scenes;

/// <summary>A stretch of text in one colour; none means the style's own.</summary>
public readonly record struct TextRun(string Text, Color? Color);

/// <summary>Reads the colour tags of a label: <c>&lt;color=lime&gt;</c>, <c>red</c> or <c>#RRGGBB</c>. Other text stands as it is.</summary>
public static partial class Markup
{
    public static string Colored(string text, Color color) => $"<color=#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}>{text}</color>";

    public static IEnumerable<TextRun> Parse(string text)
    {
        int start = 0;
        foreach (Match tag in ColorTag().Matches(text))
        {
            if (tag.Index > start)
                yield return new TextRun(text[start..tag.Index], null);
            yield return new TextRun(tag.Groups["text"].Value, ColorNamed(tag.Groups["color"].Value));
            start = tag.Index + tag.Length;
        }

        if (start < text.Length)
            yield return new TextRun(text[start..], null);
    }

    private static string Hex(float channel) => $"{(int)MathF.Round(channel * 255):X2}";

    private static Color ColorNamed(string name) => name switch
    {
        "lime" => new Color(0, 1, 0),
        // Pure red is hard to read on a dark ground.
        "red" => new Color(1, 0.3f, 0.26f),
        _ => Color.Hex(int.Parse(name.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture)),
    };

    [GeneratedRegex("<color=(?<color>lime|red|#[0-9A-Fa-f]{6})>(?<text>.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex ColorTag();
}
