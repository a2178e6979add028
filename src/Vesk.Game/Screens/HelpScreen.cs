/*
 * Lays out a fixed page of six boxes, three above and three below, each built by AddBox and then
 * filled by a helper or a single label. Everything is made once in the constructor, and nothing is
 * redrawn later. As a Screen without a list it is not a MenuScreen, so while it is open the menu's
 * current list is still the title's, and input has to be handled without moving the cursor.
 */
using Vesk.Game.Look;
using Vesk.Game.Rules;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

/// <summary>The rules, the controls and the credits, on one page.</summary>
public sealed class HelpScreen : Screen
{
    private const float BoxWidth = 400;
    /// <summary>
    /// Measured from the centre of a box: half of 400 to the left and 20 back in gives -180.
    /// </summary>
    private const float TextLeft = 20 - BoxWidth / 2;
    private const float ExampleSize = 124;

    private static readonly TextStyle Prose = Theme.Small.Paragraph(BoxWidth - 38);

    public HelpScreen(SceneObject scene) : base(scene, "Help", Art.Hall)
    {
        AddHeading("How to Play");
        AddLabel("Goal", Theme.Body with { FontSize = 20 }, 0, 275,
            "Each side holds ten cards. In turn, pick one and then a square. When the board is full, whoever owns more of all twenty wins.");

        // The two ids are card numbers. They must be a pair for which the real capture rule gives
        // the result that the text describes, so check both examples after a change to the card
        // data.
        AddExample(AddBox(-1, top: true, "Capture"), placed: 6, neighbour: 1,
            "Your card meets each enemy beside it at two corners. If <color=#6BFF85>both</color> of your numbers are higher, you capture it.");
        AddExample(AddBox(0, top: true, "Loss"), placed: 4, neighbour: 8,
            "If an enemy beside it is higher at <color=#FF8090>both</color> corners, your card is lost before it attacks. "
            + "A tie or a split changes nothing.");
        AddElements(AddBox(1, top: true, "Elements"));

        AddBox(-1, top: false, "Skills and Rewards").Add(new Label("Text", Prose,
            $"Once a match, use your character's {Theme.Stress("skill")}: choose its name above your hand, then play a card. "
            + $"There are no skills online.\n\nA {Theme.Stress("win")} unlocks the opponent as a character and earns their card. "
            + $"Win as that character, draw or lose to earn others. There are {Global.MAXCARDS} to collect.").At(TextLeft, 72));
        AddControls(AddBox(0, top: false, "Controls"));
        AddBox(1, top: false, "Credits").Add(new Label("Text", Prose,
            "Pictures, music and code were made for Vesk.\n\nSet in the typeface Inter. Music rendered with the FluidR3 GM sound font.\n\n"
            + "Built on .NET with SDL, SDL3-CS, SkiaSharp, Svg.Skia, NVorbis and LiteNetLib.").At(TextLeft, 72));

        AddLabel("Footnote", Theme.Caption, 0, -372, "Click, or press Enter or Escape, to return.");
    }

    /// <summary>
    /// Sets up a real clash instead of a drawn one: both faces are filled from card data, and the
    /// outcome comes from the same CaptureRule.Compare that takes the side of the attack. The enemy
    /// card lies to the right, hence Side.Right in both calls.
    /// </summary>
    private static void AddExample(SceneObject box, int placed, int neighbour, string text)
    {
        VeskCardData attack = new(placed), defend = new(neighbour);
        var ours = new CardFace("Placed", ExampleSize).FillCardFace(attack);
        var theirs = new CardFace("Neighbor", ExampleSize).FillCardFace(defend).Wear(OWNERTYPE.Opponent);
        // With a size of 124 the centres are at -65 and 65, which leaves a gap of 6 between the
        // cards.
        box.Add(ours.Root.At(-ExampleSize / 2 - 3, 30));
        box.Add(theirs.Root.At(ExampleSize / 2 + 3, 30));
        box.Add(new Label("Ours", Theme.Caption with { FontSize = 15 }, "You\nplace").At(-162, 30));
        box.Add(new Label("Theirs", Theme.Caption with { FontSize = 15 }, "Their\ncard").At(162, 30));
        CardFace.ShowClash(ours, theirs, Side.Right, CaptureRule.Compare(attack, defend, Side.Right));
        box.Add(new Label("Text", Prose, text).At(TextLeft, -60));
    }

    private static void AddElements(SceneObject box)
    {
        (CARDELEMTYPE, CARDELEMTYPE, float)[] pairs = [(CARDELEMTYPE.Fire, CARDELEMTYPE.Ice, 60), (CARDELEMTYPE.Sky, CARDELEMTYPE.Nox, 0)];
        // Each pair becomes one row, at height 60 or 0, with the arrow in its middle.
        foreach (var (left, right, y) in pairs)
        {
            var row = box.Add(new Image("Pair", Theme.Row, BoxWidth - 40, 54).At(0, y));
            row.Add(new Label("Between", Theme.Subheading with { FontSize = 28 }, "↔"));
            // The direction mirrors the two halves: the left element has its icon at -135 and its
            // name at -72, the right one at 135 and 72.
            foreach (var (element, direction) in new[] { (left, -1), (right, 1) })
            {
                row.Add(new Image("Icon", Art.ElementIcon(element), 38, 38).At(direction * 135, 0));
                row.Add(new Label("Name", Theme.Entry, $"{element}") { Color = CardFace.ElementTint(element) }.At(direction * 72, 0));
            }
        }

        // The bonus is read from the capture rule, so the text follows when the rule changes.
        box.Add(new Label("Text", Prose,
            $"Against the other element of its pair, the card being placed adds {Theme.Stress($"{CaptureRule.ElementAdvantage}")} to its numbers. "
            + "It works both ways.").At(TextLeft, -60));
    }

    private static void AddControls(SceneObject box)
    {
        string[][] table =
        [
            ["", "Mouse", "Keys", "Pad"],
            ["Move", "Point", "Arrows\nWASD", "D-pad\nLeft stick"],
            ["Confirm", "Click", "Enter\nSpace", "South\nbutton"],
            ["Back,\nput back", "Right\nclick", "Escape", "East\nbutton"],
        ];
        // One height for each row of the table, matched by index; a row added to the table without
        // a height here would throw. The heights after the heading row are 53 apart, so
        // backgrounds of 49 leave a gap of 4.
        float[] rowY = [80, 41, -12, -65];
        for (int row = 0; row < table.Length; row++)
        {
            // The heading row has no background.
            if (row > 0)
                box.Add(new Image("Row", Theme.Row, BoxWidth - 28, 49).At(0, rowY[row]));
            for (int column = 0; column < table[row].Length; column++)
            {
                // The top row and the first column are captions, and the remaining cells get tight
                // lines because some of them hold two.
                var style = row == 0 || column == 0 ? Theme.Caption : Theme.Small with { LineHeight = 1.2f };
                box.Add(new Label("Cell", style, table[row][column]).At(-138 + 91 * column, rowY[row]));
            }
        }

        box.Add(new Label("Note", Theme.Small, "A click on your hand also puts a card back.").At(0, -113));
    }

    /// <summary>
    /// Column -1, 0 or 1 puts the centre at -416, 0 or 416, which leaves 16 between boxes. The
    /// returned box is the parent for its content, so callers place things relative to its centre.
    /// </summary>
    private Image AddBox(int column, bool top, string title)
    {
        // Top boxes reach from 245 down to -49 and bottom ones from -64 to -340, so the rows stay
        // 15 apart. A new height needs new centres as well.
        float height = top ? 294 : 276;
        var box = AddPanel(column * (BoxWidth + 16), top ? 98 : -202, BoxWidth, height);
        box.Add(new Label("Title", Theme.Subheading.AlignedLeft(), title).At(TextLeft, height / 2 - 28));
        return box;
    }
}
