/*
 * Shows the difficulty of the opponent under the cursor and the cards to be won from them. Every
 * redraw turns the opponent's rewards into a short list of offers and writes it into four lines
 * made once by the constructor. Unlocked characters and owned cards are looked up anew each time,
 * so the colours follow the player's progress.
 */
using Vesk.Game.Look;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

/// <summary>Where the player picks an opponent, and sees what there is to win.</summary>
public sealed class OpponentScreen : CharacterScreen
{
    /// <summary>
    /// Matches the four kinds of reward that Offers can return; a fifth would not be shown without
    /// another line.
    /// </summary>
    private const int RewardLines = 4;

    private static readonly Color Unlocked = new(0.3f, 0.8f, 1);

    private readonly Global global;
    private readonly Label difficulty;
    private readonly Label rewardsHeading;
    private readonly (Image Ground, Label Condition, Label Reward)[] lines;

    public OpponentScreen(SceneObject scene, Global global, Action<int> onHover)
        : base(scene, "Choose Your Opponent", "Beat an opponent to play as them. Grey rewards are already yours.", onHover)
    {
        this.global = global;
        difficulty = AddStrip("Difficulty", Theme.Subheading with { FontSize = 30 });
        rewardsHeading = AddLabel("Skill Name", Theme.Subheading.AlignedLeft(), TextLeft, 142, "Rewards");
        lines = [.. Enumerable.Range(0, RewardLines).Select(AddRewardLine)];
    }

    public override void Redraw(int cursor) => UpdateOpponentChoiceCursor(cursor);

    public void UpdateOpponentChoiceCursor(int cursor)
    {
        // The index of a character is also its entry in the list, and Return, which has no
        // character, keeps its colour.
        foreach (var (entry, character) in Characters.All.Index())
            List.Name(entry).Color = global.IsUnlocked(character) ? Unlocked : Color.White;

        var opponent = ShowCharacter(cursor, fierce: true);
        rewardsHeading.Enabled = opponent is not null;
        // The practice case must stay ahead of the last one, or its opponent would be shown with
        // their ordinary stars.
        difficulty.Text = opponent switch
        {
            null => "",
            _ when global.IsPracticeAgainst(opponent) => "Difficulty: ★ (Practice Round)",
            _ => "Difficulty: " + new string('★', opponent.Stars),
        };

        var offers = opponent is null ? [] : Offers(opponent);
        // Goes through all the lines, even those without an offer, so that nothing remains from
        // the opponent shown before.
        for (int line = 0; line < RewardLines; line++)
            ShowOffer(line, offers.ElementAtOrDefault(line));
    }

    private static Offer[] Offers(Character opponent)
    {
        var cards = opponent.Rewards;
        return
        [
            .. IfAny(cards.Win, "Character", "For a win"),
            .. IfAny(cards.Alternate, "Alternate", $"For a win as {opponent.Name}"),
            .. IfAny(cards.Draw, "Land", "For a draw"),
            .. IfAny(cards.Consolation, "Consolation", "For a loss"),
        ];

        static Offer[] IfAny(int? card, string kind, string condition) => card is { } id ? [new Offer(kind, condition, id)] : [];
    }

    private void ShowOffer(int line, Offer? offer)
    {
        var (ground, condition, reward) = lines[line];
        // Without an offer this is false, so the colours below fall back to the plain ones.
        bool owned = offer is not null && global.Owns(offer.Card);
        ground.Active = offer is not null;
        ground.Sprite = owned ? Theme.PaleRow : Theme.Row;
        condition.Text = owned ? "Yours" : offer?.Condition ?? "";
        condition.Color = owned ? Theme.Greyed : Color.White;
        // Emptied by hand, because this label is not a child of the ground and does not vanish
        // with it as the condition does.
        reward.Text = offer is null ? "" : $"{offer.Kind} Card: {Catalogue.Row(offer.Card).Name}";
        reward.Color = owned ? Theme.Greyed : Color.White;
    }

    private (Image, Label, Label) AddRewardLine(int line)
    {
        const float inset = 14;
        float y = 82 - 72.5f * line;
        var ground = Root.Add(new Image("Ground", Theme.Row, TextWidth, 64).At(TextLeft + TextWidth / 2, y));
        var conditionStyle = Theme.Caption.AlignedLeft() with { FontSize = 16 };
        var condition = ground.Add(new Label("Condition", conditionStyle).At(inset - TextWidth / 2, 14));
        var style = Theme.Entry.AlignedLeft() with { FontSize = 20, MaxWidth = TextWidth - 2 * inset };
        return (ground, condition, AddLabel($"Reward {line + 1}", style, TextLeft + inset, y - 11));
    }

    private sealed record Offer(string Kind, string Condition, int Card);
}
