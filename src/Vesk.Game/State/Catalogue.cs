/*
 * Holds the fixed table of cards, which the rest of the game addresses by id. Row looks a card up
 * by position, while Holds tells whether an id is a real card, which leaves out the blank row 0.
 * StartingCards lists the ids that Global.ResetAll puts into the first deck and marks as owned;
 * Deck.Fill reads ten of them, so a shorter list would throw there.
 */
using System.Collections.Immutable;
using static Vesk.Game.State.CARDELEMTYPE;

namespace Vesk.Game.State;

/// <summary>
/// The four numbers run top left, top right, bottom left, bottom right: card 37 with 6, 5, 5, 8 has
/// its 8 at the bottom right. ImageName is independent of Name, as card 26 shows with "ZCardPrin1",
/// so renaming a card leaves its picture alone.
/// </summary>
public sealed record CatalogueRow(
    int Id, string Name, CARDELEMTYPE Element, int TopLeft, int TopRight, int BottomLeft, int BottomRight, string ImageName);

/// <summary>Every card there is, by id. Row 0 is the blank of an empty square.</summary>
public static class Catalogue
{
    /// <summary>
    /// Each row's Id must equal its position, since Row indexes by position and does not search.
    /// Add new cards at the end and raise Global.MAXCARDS with them; a row put in the middle would
    /// shift the later cards, and the ids in decks and rewards would then point at the wrong ones.
    /// </summary>
    private static readonly ImmutableArray<CatalogueRow> Rows =
    [
        new(0, "", Empty, 0, 0, 0, 0, ""),
        new(1, "Aspect of Presence", Sky, 2, 4, 3, 4, "ZCardVorn1"),
        new(2, "Aspect of Clarity", Ice, 4, 3, 3, 2, "ZCardVorn2"),
        new(3, "Aspect of Warmth", Fire, 2, 2, 5, 4, "ZCardVorn3"),
        new(4, "Aspect of Illumination", Sky, 5, 4, 2, 1, "ZCardVorn4"),
        new(5, "Aspect of Change", Nox, 3, 4, 2, 5, "ZCardVorn5"),
        new(6, "Vice of Cowardice", Sky, 4, 4, 2, 4, "ZCardVorn6"),
        new(7, "Vice of Deception", Nox, 4, 3, 3, 4, "ZCardVorn7"),
        new(8, "Vice of Wrath", Fire, 5, 3, 2, 4, "ZCardVorn8"),
        new(9, "Vice of Prejudice", Nox, 2, 4, 5, 3, "ZCardVorn9"),
        new(10, "Vice of Revenge", Ice, 3, 5, 4, 2, "ZCardVorn10"),
        new(11, "Cleansing River", Ice, 5, 3, 4, 6, "ZCardRiver"),
        new(12, "Collapsed Haven", Sky, 5, 6, 5, 4, "ZCardHavenbrook"),
        new(13, "Creaking Tines", Nox, 4, 3, 6, 5, "ZCardIndigo"),
        new(14, "Tangled Origins", Fire, 6, 5, 2, 5, "ZCardTangle"),
        new(15, "Buried Hamlet", Ice, 5, 3, 6, 4, "ZCardDodededi"),
        new(16, "Hollow Junction", Sky, 4, 6, 4, 5, "ZCardHollowford"),
        new(17, "Feverish Miasma", Nox, 6, 3, 6, 4, "ZCardFeverlands"),
        new(18, "Power of Health", Nox, 5, 4, 5, 4, "ZCardHealth"),
        new(19, "White Despair", Ice, 5, 6, 5, 4, "ZCardWhiteCliffs"),
        new(20, "Silk Trespass", Nox, 7, 3, 5, 5, "ZCardSilkwind"),
        new(21, "Power of Defense", Ice, 5, 4, 4, 5, "ZCardDef"),
        new(22, "Blanketed Escape", Fire, 6, 6, 4, 4, "ZCardBlanket"),
        new(23, "Wall of Hope", Fire, 5, 5, 6, 6, "ZCardFangmire"),
        new(24, "Power of Offense", Fire, 5, 5, 4, 4, "ZCardOff"),
        new(25, "Power of Skill", Sky, 5, 4, 5, 4, "ZCardSkill"),
        new(26, "Zezorura Dizozovi", Ice, 6, 5, 5, 4, "ZCardPrin1"),
        new(27, "Nimble Princess", Sky, 5, 5, 3, 7, "ZCardPrin2"),
        new(28, "Watchful Kobold", Sky, 4, 5, 5, 6, "ZCardRik1"),
        new(29, "Daring Kobold", Fire, 6, 5, 6, 7, "ZCardRik2"),
        new(30, "Affable Dragon", Nox, 6, 6, 6, 6, "ZCardTox1"),
        new(31, "Vengeful Dragon", Ice, 4, 7, 5, 6, "ZCardTox2"),
        new(32, "Burly Protector", Sky, 6, 4, 6, 5, "ZCardLawrence1"),
        new(33, "Unstoppable Protector", Fire, 7, 4, 7, 5, "ZCardLawrence2"),
        new(34, "Wary Huntress", Ice, 7, 6, 6, 5, "ZCardSonya1"),
        new(35, "Fatal Huntress", Sky, 7, 7, 5, 4, "ZCardSonya2"),
        new(36, "Smoky Traveler", Fire, 5, 6, 7, 6, "ZCardVax1"),
        new(37, "Billowing Traveler", Fire, 6, 5, 5, 8, "ZCardVax2"),
        new(38, "Smelly Hermit", Nox, 4, 7, 5, 6, "ZCardSyx1"),
        new(39, "Virulent Hermit", Nox, 8, 6, 5, 5, "ZCardSyx2"),
        new(40, "Shining Dragon", Ice, 7, 8, 4, 5, "ZCardLux1"),
        new(41, "Looming Silhouette", Ice, 7, 6, 8, 5, "ZCardNix1"),
    ];

    /// <summary>A new player's collection and first deck.</summary>
    public static ImmutableArray<int> StartingCards { get; } = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>
    /// Global.Owns asks this before it reads cardInventory[id - 1], so that id 0 never becomes
    /// index -1.
    /// </summary>
    public static bool Holds(int id) => id is >= 1 and <= Global.MAXCARDS;

    /// <summary>
    /// Accepts 0 to 41, one more than Holds does, because 0 yields the blank row. Other ids throw.
    /// </summary>
    public static CatalogueRow Row(int id) => Rows[id];
}
