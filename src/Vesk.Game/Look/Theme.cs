using System.Numerics;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>The colours, text styles and plates of every screen: deep teal, gold lines, ivory text.</summary>
public static class Theme
{
    public const string ContinuePrompt = "Click or press Enter to continue";

    public static readonly Color Ivory = Color.Hex(0xF4EEDD);
    public static readonly Color Mist = Color.Hex(0xA9C4C9);
    public static readonly Color Gold = Color.Hex(0xF3DC9B);
    public static readonly Color DeepGold = Color.Hex(0xC9993C);
    public static readonly Color Night = Color.Hex(0x07131A);
    public static readonly Color PlayerBlue = new(0.35f, 0.55f, 0.95f);
    public static readonly Color FoeRed = new(0.95f, 0.55f, 0.45f);

    /// <summary>For what is locked, used up or already owned. It needs <see cref="PaleRow"/> under it.</summary>
    public static readonly Color Greyed = new(0.2f, 0.2f, 0.2f);

    public static readonly TextStyle Heading = new(40, FontWeight.Bold, Gold) { Outline = 0.05f };
    public static readonly TextStyle Subheading = new(24, FontWeight.Bold, Gold);
    public static readonly TextStyle Body = new(22, FontWeight.Regular, Ivory);
    public static readonly TextStyle Small = new(17, FontWeight.Regular, Ivory);
    public static readonly TextStyle Caption = new(17, FontWeight.SemiBold, Mist);

    // These are white so that the colours set on them come out true.
    public static readonly TextStyle Entry = new(25, FontWeight.SemiBold, Color.White);
    public static readonly TextStyle Display = new(28, FontWeight.Bold, Color.White) { Outline = 0.07f };

    public static readonly Plate Panel = new(18, Color.Hex(0x12303B), Color.Hex(0x0A1B23))
    {
        Border = DeepGold.WithAlpha(0.8f),
        Halo = new Color(0, 0, 0, 0.5f),
        HaloWidth = 14,
    };

    public static readonly Plate Row = new(11, Night.WithAlpha(0.55f)) { Border = Mist.WithAlpha(0.16f), BorderWidth = 1 };
    public static readonly Plate PaleRow = new(11, Color.Hex(0x869FA3), Color.Hex(0x779297));

    /// <summary>Darkens all that lies behind a banner or a notice.</summary>
    public static readonly Plate Veil = new(0, Night.WithAlpha(0.62f));

    /// <summary>Markup that picks a word out in gold.</summary>
    public static string Stress(string text) => Markup.Colored(text, Gold);

    /// <summary>Positions an object as it is declared.</summary>
    public static T At<T>(this T placed, float x, float y) where T : SceneObject
    {
        placed.Position = new Vector2(x, y);
        return placed;
    }
}
