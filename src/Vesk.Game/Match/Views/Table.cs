/*
 * Builds the match screen once and offers its parts to the classes that run the match. PlayerTurn
 * and Placement work directly on Cards, Skill, Hint and Scores, while the table itself writes the
 * state line, the description, the seats and the result. For a new match, Clear removes the old
 * cards and overlays and Seat brings in the two characters.
 */
using System.Collections.Immutable;
using System.Numerics;
using Vesk.Game.Look;
using Vesk.Game.Rules;
using Vesk.Game.State;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Views;

/// <summary>The match table. It shows what it is told and decides nothing.</summary>
public sealed class Table : Screen
{
    /// <summary>
    /// Both the distance between the centres of neighbouring squares and the side of each hit area,
    /// so the squares meet without gaps.
    /// </summary>
    public const float cardDelta = 162;

    private const float AvatarSize = 116;

    private static readonly Vector2 topLeftSquare = new(-243, 243);

    private readonly Label state, description, foeNameLabel;
    private readonly Image pAvatar, fAvatar;
    /// <summary>
    /// One face serves each reveal: it is filled anew and only shown or hidden.
    /// </summary>
    private readonly CardFace rikCard = new("Rik Card", size: 172);
    private readonly ResultBanner banner;

    public Table(SceneObject scene, GameLoop loop, Random random, Action<int> onPointerSquare) : base(scene, "Table", Art.Table)
    {
        // The index in this list is the square's number; PlayerTurn relies on that when it
        // searches for the clicked square.
        Squares = [.. Enumerable.Range(0, Square.Count).Select(square => AddSquare(square, onPointerSquare))];

        state = AddLabel("State", Theme.Display with { MaxWidth = 660 }, 0, 364);
        description = AddLabel("Description", Theme.Body with { MaxWidth = 800 }, 0, -366);
        (pAvatar, _) = AddSeat(-1, "Player", Theme.PlayerBlue);
        (fAvatar, foeNameLabel) = AddSeat(1, "", Color.Hex(0xE8564E));
        Scores = new Scoreboard(Root);
        Skill = new SkillDisplay(Root, loop);
        Hint = new HintMarker(Root);
        Cards = new TableCards(Root, loop, random);

        Root.Add(rikCard.Wear(OWNERTYPE.Opponent).Root.At(460, 60));
        rikCard.Root.Add(new Image("Glow", CursorGlass.Frame with { Top = Color.Clear, Bottom = Color.Clear, CornerRadius = 14 }, 160, 160));
        banner = new ResultBanner(Root);
        // Needs the cards, hint, banner and description to exist, so it must stay last.
        Clear();
    }

    public ImmutableList<SceneObject> Squares { get; }

    public Scoreboard Scores { get; }

    public SkillDisplay Skill { get; }

    public HintMarker Hint { get; }

    public TableCards Cards { get; }

    public string foeName
    {
        // The label is the only store of the name. It must be set before a line that mentions the
        // foe is announced, since the text is put together at that moment.
        get => foeNameLabel.Text;
        set => foeNameLabel.Text = value;
    }

    /// <summary>The line under the board.</summary>
    public string Description
    {
        get => description.Text;
        set => description.Text = value;
    }

    /// <summary>
    /// Rows count downwards while Y grows upwards, hence the minus. Column 1, row 2 gives (-243 +
    /// 162, 243 - 324), which is (-81, -81).
    /// </summary>
    public static Vector2 PlaceOf(int square) => topLeftSquare + cardDelta * new Vector2(Square.ColumnOf(square), -Square.RowOf(square));

    /// <summary>Shows who is playing, and the avatar's skill if it may be used.</summary>
    public void Seat(Character avatar, Character foe, bool skillsAllowed)
    {
        // A corner radius of half the size turns the square portrait into a circle.
        pAvatar.Sprite = Art.Portrait(avatar, fierce: false) with { CornerRadius = AvatarSize / 2 };
        fAvatar.Sprite = Art.Portrait(foe, fierce: !foe.CalmAtTable) with { CornerRadius = AvatarSize / 2 };
        // Passing null hides the plate altogether. The foe's name is not set here but through
        // foeName.
        Skill.Reset(skillsAllowed ? avatar.SkillName : null);
    }

    public void AnnouncePlayerTurn(bool opens) =>
        Announce(opens ? "Player goes first! Player's turn." : "Player's turn.", Theme.PlayerBlue);

    public void AnnounceFoeTurn(bool opens) =>
        Announce((opens ? $"{foeName} goes first! " : "") + $"{foeName} is taking a turn.", Theme.FoeRed);

    public void ShowResult(CARDOUTCOME outcome, Prize prize, string saveWarning)
    {
        // An outcome that is neither player nor foe is shown as a draw.
        var (line, headline, tint) = outcome switch
        {
            CARDOUTCOME.player => ("Game has ended. Player wins!", "Player Wins!", new Color(0, 0.35f, 0.65f)),
            CARDOUTCOME.foe => ($"Game has ended. {foeName} wins.", $"{foeName} Wins...", new Color(1, 0.45f, 0.45f)),
            _ => ("Game has ended in a draw.", "Stalemate...", new Color(0.6f, 0.6f, 0.6f)),
        };
        // The state line is the same pale colour for each outcome; the tint goes to the banner's
        // headline.
        Announce(line, new Color(0.95f, 0.95f, 0.95f));
        banner.Show(headline, tint, prize, saveWarning);
    }

    public void ShowContinuePrompt() => banner.ShowPrompt();

    /// <summary>Reveals one of the opponent's cards, over their hand.</summary>
    public void SetRikCard(VeskCardData card) => rikCard.FillCardFace(card).Root.Active = true;

    /// <summary>
    /// Does no harm when the card is hidden already, as after a turn in which nothing was revealed.
    /// </summary>
    public void HideRikCard() => rikCard.Root.Active = false;

    /// <summary>Takes away all that belongs to one match.</summary>
    public void Clear()
    {
        // The scores, the skill plate and the state line are left as they are; ResetScores,
        // Skill.Reset and the next announcement renew them.
        Cards.Clear();
        Hint.Restart();
        HideRikCard();
        banner.Hide();
        Description = "";
    }

    private void Announce(string text, Color tint) => (state.Text, state.vertex2) = (text, tint);

    /// <summary>
    /// Each call captures its own square number, so the handler reports the square that it belongs
    /// to.
    /// </summary>
    private SceneObject AddSquare(int square, Action<int> onPointerSquare) => Root.Add(new SceneObject($"Square {square}")
    {
        Position = PlaceOf(square),
        HitArea = Rect.Centered(new Vector2(cardDelta)),
        PointerEntered = () => onPointerSquare(square),
    });

    /// <param name="side">-1 for the left, 1 for the right, where the portrait is mirrored to face the board.</param>
    private (Image Avatar, Label Name) AddSeat(int side, string name, Color color)
    {
        var seat = Root.Add(new SceneObject("Seat").At(side * 545, -292));
        // The scale is 1 on the left and -1 on the right. Only the portrait is flipped, so the
        // name beside it stays readable.
        var avatar = seat.Add(new Image("Avatar", null, AvatarSize, AvatarSize) { Scale = new Vector2(-side, 1) });
        seat.Add(new Image("Ring", Art.AvatarRing, 128, 128) { Color = color });
        return (avatar, seat.Add(new Label("Name", Theme.Entry with { FontSize = 20, Ink = Theme.Ivory }, name).At(0, -83)));
    }
}
