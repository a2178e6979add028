/*
 * Builds a face-up card as a tree of images and labels and changes its content and look. Build
 * makes the tree, and the private constructor finds the parts by name, so the names in both must
 * agree. FillCardFace sets the card's data and Wear the owner's look, while SetTurning and
 * ShowClash serve the comparison animation.
 */
using System.Numerics;
using Vesk.Game.Rules;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>A card shown face up, wherever that is.</summary>
public sealed class CardFace
{
    public const float Size = 156;
    public const int NumberSize = 80;
    /// <summary>
    /// The art is laid out at 142 / 0.5 = 284 units, so at this scale it just fills the window.
    /// ComparisonAnimation starts its swell from the same value.
    /// </summary>
    public const float ArtScale = 0.5f;

    private const float Window = 142;
    private const float NumberOffset = 50;
    private const float NumberScale = 0.43f;

    /// <summary>
    /// The order must follow the Corner members from TopLeft on, because Number uses it as an index
    /// and Build derives each label's position from it.
    /// </summary>
    private static readonly string[] CornerNames = ["TL", "TR", "BL", "BR"];
    private static readonly TextStyle NumberStyle = new(NumberSize, FontWeight.Bold, Color.White) { Outline = 0.06f, MaxWidth = 104 };

    private readonly Label[] numbers;
    private readonly Image elementIcon;

    /// <summary>A new face, <paramref name="size"/> units across.</summary>
    public CardFace(string name, float size = Size) : this(Build(name, size))
    {
    }

    private CardFace(Image root)
    {
        Root = root;
        Gradient = root.Find<Image>("Gradient");
        Image = root.Find<Image>("Image");
        Body = root.Find<Image>("Body");
        Hover = root.Find<Image>("Hover");
        elementIcon = root.Find<Image>("Elem Right");
        numbers = [.. CornerNames.Select(root.Find<Label>)];
    }

    public Image Root { get; }

    /// <summary>The element's background, behind the art.</summary>
    public Image Gradient { get; }

    /// <summary>The art.</summary>
    public Image Image { get; }

    public Image Body { get; }

    public Image Hover { get; }

    public static Color ElementTint(CARDELEMTYPE element) => element switch
    {
        CARDELEMTYPE.Fire => new(1, 0.65f, 0.55f),
        CARDELEMTYPE.Ice => new(0.55f, 0.65f, 1),
        CARDELEMTYPE.Sky => new(0.75f, 0.65f, 0.4f),
        CARDELEMTYPE.Nox => new(0.55f, 1, 0.65f),
        _ => Color.White,
    };

    /// <summary>Colours the four numbers of a clash by how each fared. An empty clash turns them white again.</summary>
    public static void ShowClash(CardFace attacker, CardFace defender, Side side, Clash clash)
    {
        attacker.AddAttackColor(side.Own1, (int)clash.First);
        attacker.AddAttackColor(side.Own2, (int)clash.Second);
        // The sign is turned round for the defender: a First of 1 makes the attacker's corner
        // green and the corner facing it red, and 0 leaves both white.
        defender.AddAttackColor(side.Facing1, -(int)clash.First);
        defender.AddAttackColor(side.Facing2, -(int)clash.Second);
    }

    /// <summary>While the art turns over it is held inside the window, and what lies behind it shows. At rest it covers all that.</summary>
    public void SetTurning(bool turning) => Root.Enabled = Root.MaskEnabled = Gradient.Enabled = turning;

    public Label Number(Corner corner) => numbers[corner - Corner.TopLeft];

    /// <summary>
    /// The constructor looks the parts up again in the copied tree, so the new face refers to its
    /// own images and labels.
    /// </summary>
    public CardFace Clone() => new((Image)Root.Clone());

    public CardFace FillCardFace(VeskCardData card)
    {
        // An Empty element leaves the background, icon and number tint as they were; the numbers
        // and the art below are still replaced.
        if (card.Element != CARDELEMTYPE.Empty)
        {
            Gradient.Sprite = Art.ElementBackground(card.Element);
            elementIcon.Sprite = Art.ElementIcon(card.Element);
            foreach (var number in numbers)
                number.vertex2 = ElementTint(card.Element);
        }

        foreach (var corner in Enum.GetValues<Corner>())
            Number(corner).Text = $"{card[corner]}";
        Image.Sprite = Art.Illustration(card);
        return this;
    }

    /// <summary>The white look of the player's cards, or the black and mirrored look of the opponent's.</summary>
    public CardFace Wear(OWNERTYPE side)
    {
        bool white = side == OWNERTYPE.Player;
        Body.Sprite = white ? Art.wB : Art.bB;
        // A negative x scale mirrors the opponent's art.
        Image.Scale = new Vector2(white ? ArtScale : -ArtScale, ArtScale);
        // ComparisonAnimation turns the art towards 180 degrees and then calls Wear, so without
        // this reset the art would come to rest askew.
        Image.Turn = 0;
        return this;
    }

    private void AddAttackColor(Corner which, int color) => Number(which).Color = color switch
    {
        > 0 => new(0.3f, 1, 0.4f),
        < 0 => new(1, 0.3f, 0.4f),
        _ => Color.White,
    };

    /// <summary>
    /// Later children lie over earlier ones, so the body frames the art, and the numbers and the
    /// hover plate come on top.
    /// </summary>
    private static Image Build(string name, float size)
    {
        // The children keep one fixed layout and the root scales them together: a size of 78 gives
        // a scale of 0.5. The root's own plate stays off until SetTurning needs it.
        var root = new Image(name, new Plate(0, Theme.Night), Window, Window) { Enabled = false, Scale = new Vector2(size / Size) };
        root.Add(new Image("Gradient", null, Window, Window) { Enabled = false });
        root.Add(new Image("Image", null, Window / ArtScale, Window / ArtScale) { Scale = new(ArtScale), RestScale = ArtScale, Maskable = true });
        root.Add(new Image("Body", Art.wB, Size, Size));
        root.Add(new Image("Elem Right", null, 20, 20).At(0, 62));
        for (int i = 0; i < CornerNames.Length; i++)
        {
            // Even indexes go left and the first two go on top, so 0 to 3 land at (-50, 50), (50,
            // 50), (-50, -50) and (50, -50).
            root.Add(new Label(CornerNames[i], NumberStyle) { Scale = new(NumberScale) })
                .At(i % 2 == 0 ? -NumberOffset : NumberOffset, i < 2 ? NumberOffset : -NumberOffset);
        }

        root.Add(new Image("Hover", new Plate(13, Color.White), Size, Size) { Color = Color.Clear });
        return root;
    }
}
