using Vesk.Game.Look;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

/// <summary>The layout of the three screens that list the characters: the list on the left, and a portrait with a name on the right.</summary>
public abstract class CharacterScreen : MenuScreen
{
    /// <summary>The left edge and the width of the text beside the portrait.</summary>
    protected const float TextLeft = 182, TextWidth = 404;

    private const float PortraitSize = 400;
    private const float PortraitRadius = 14;

    private static readonly float[] CursorY = [293, 238, 183.7f, 129.4f, 77.4f, 21.6f, -32.7f, -83.3f, -133.9f, -185.9f];

    private readonly Image portrait;
    private readonly Label name;
    private readonly Image farewell;

    protected CharacterScreen(SceneObject scene, string heading, string footnote, Action<int> onHover) : base(scene, heading, Art.Hall)
    {
        AddHeading(heading);
        string[] names = [.. Characters.All.Select(character => character.Name), "Return"];
        List = new MenuList(Root, new(-212, -70), x: -243.6f, new(290, 46), [.. names.Zip(CursorY)], onHover);

        AddPanel(169, -16.5f, 890, 553);
        portrait = Root.Add(new Image("Portrait", null, PortraitSize, PortraitSize).At(-48, 32));
        var frame = new Plate(PortraitRadius, Color.Clear) { Border = Theme.Gold, BorderWidth = 3 };
        portrait.Add(new Image("Frame", frame, PortraitSize + 4, PortraitSize + 4));
        name = AddLabel("Name", Theme.Heading.AlignedLeft() with { Ink = Theme.Ivory, FontSize = 44 }, TextLeft, 202);
        farewell = Root.Add(new Image("Emblem", Art.CardBack, 260, 260).At(169, -16));
        AddLabel("Footnote", Theme.Caption with { FontSize = 19 }, 0, -342, footnote);
    }

    public override MenuList List { get; }

    /// <summary>The character at an entry; none at the last, which is the way back.</summary>
    public static Character? At(int cursor) => Characters.Find(cursor + 1);

    /// <summary>Draws what the three screens share, and returns the character under the cursor.</summary>
    protected Character? ShowCharacter(int cursor, bool fierce)
    {
        var character = At(cursor);
        List.MoveCursor(cursor);
        name.Text = character?.Name ?? "";
        portrait.Active = character is not null;
        farewell.Active = character is null;
        if (character is not null)
            portrait.Sprite = Art.Portrait(character, fierce) with { CornerRadius = PortraitRadius };
        return character;
    }

    /// <summary>A line in the strip under the portrait.</summary>
    protected Label AddStrip(string labelName, TextStyle style) => AddLabel(labelName, style, 169, -230);
}
