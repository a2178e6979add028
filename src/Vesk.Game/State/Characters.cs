/*
 * Defines the nine characters and finds them by id. All is stored in id order, so Get turns an id
 * straight into an index, and Find puts a range check in front of it for ids that may be invalid.
 * An avatar id that may carry the veteran mark has to go through WithoutMark before either lookup.
 * Other code reads the table as a template: Global.ResetAll copies each deck into opponentDecks,
 * where matches shuffle the copies and leave this table unchanged.
 */
using System.Collections.Immutable;

namespace Vesk.Game.State;

/// <summary>The one table of the nine characters.</summary>
public static class Characters
{
    /// <summary>
    /// Must equal the number of entries in All. It is the upper bound in Find and the length of
    /// Global.opponentDecks. With a tenth entry but Count still 9, ResetAll would write past the
    /// end of opponentDecks; with Count at 10 but no new entry, Find(10) would pass its check and
    /// throw in Get.
    /// </summary>
    public const int Count = 9;

    /// <summary>Added to an avatar's id on a device that holds the older save file. It travels online and changes nothing.</summary>
    public const int VeteranMark = 100;

    /// <summary>
    /// Entries must stay in the order of their ids, from PRINCESS at 1 to NIX at 9, because Get
    /// uses id - 1 as the index. Decks hold 12 to 17 card ids, more than the ten slots of a Deck,
    /// and may repeat a card. Some biographies describe the deck, so change both together: Rik's
    /// three Vices of Cowardice are the three 6s, Syx has Nox cards only, and Vax's one Ice card is
    /// 10. A null reward means that there is no card for that result.
    /// </summary>
    public static ImmutableArray<Character> All { get; } =
    [
        new()
        {
            // Name also feeds ShortName, which keeps what follows the last space: "The Princess"
            // becomes "Princess", and Sounds.Greeting builds its path from that, so a new name
            // needs a matching audio file. Her Win card, 26, also decides
            // Global.IsPracticeAgainst, which holds until the player owns it. Stars is only the
            // difficulty shown and need not follow Level: Rik and Tox both show 3, but play at
            // levels 2 and 5. SIMMAX counts playouts at level 5, while Level here is 2.
            Id = Global.PRINCESS, Name = "The Princess", FullName = "The Princess", ArtName = "Prin",
            Skill = Skill.sPrincess, SkillName = "En Garde",
            SkillText = "Next card cannot lose to a neighboring card immediately.",
            SkillDescription = "Next placed card cannot lose to a neighboring card immediately.",
            Stars = 2, Level = 2, SIMMAX = 400,
            Deck = [1, 2, 3, 4, 5, 14, 21, 26, 27, 6, 7, 8, 9, 10],
            Rewards = new(Win: 26, Alternate: 27, Draw: 14, Consolation: 21),
            Biography = "Zezorura Dizozovi was raised to sit still on a throne, and has not managed it once. She learned "
                + "fencing from the palace guard and cards from the palace cook, and beats them both before breakfast. "
                + "She will gladly teach any newcomer the game, and go easy on them for exactly as long as it takes them to win.",
        },
        new()
        {
            Id = Global.RIK, Name = "Rik", FullName = "Rik the Kobold", ArtName = "Rik",
            Skill = Skill.sRik, SkillName = "Sneak a Peek",
            SkillText = "See your opponent's highest-level card.",
            SkillDescription = "See your opponent's highest-level card.",
            Stars = 3, Level = 2, SIMMAX = 500,
            Deck = [28, 29, 6, 6, 6, 1, 1, 3, 3, 11, 13, 14, 18],
            Rewards = new(Win: 28, Alternate: 29, Draw: 16, Consolation: 25),
            Biography = "Rik calls it scouting. The owners of the walls he peers over call it other things. He carries "
                + "three Vices of Cowardice in his deck and says that they have saved his life more often than any sword, "
                + "yet when a friend is in trouble he is the first through the fire. Hold your cards close.",
        },
        new()
        {
            Id = Global.TOX, Name = "Tox", FullName = "Tox the Black Dracon", ArtName = "Tox",
            Skill = Skill.sTox, SkillName = "Dracon Affinity",
            SkillText = "Next card automatically gains elemental supremacy for this turn.",
            SkillDescription = "Next placed card automatically gains elemental supremacy for this turn.",
            Stars = 3, Level = 5, SIMMAX = 600,
            Deck = [30, 31, 6, 7, 8, 9, 6, 7, 8, 9, 10, 22, 24, 25, 19, 17, 12],
            Rewards = new(Win: 30, Alternate: 31, Draw: 13, Consolation: 24),
            Biography = "Tox gets on with everyone, all four elements included. He will ask after your family, admire "
                + "your opening and offer you the better chair, all from behind a deck stuffed with every vice there is. "
                + "He forgives nearly anything. Those who found the exception do not care to talk about it.",
        },
        new()
        {
            Id = Global.LAWRENCE, Name = "Lawrence", FullName = "Lawrence the Brawler", ArtName = "Lawrence",
            Skill = Skill.sLaw, SkillName = "Power Overwhelming",
            SkillText = "Next card gains +0.5 to all numbers for each card it is attacking.",
            SkillDescription = "Next placed card gains +0.5 to all numbers for each card it is attacking for this turn.",
            Stars = 4, Level = 5, SIMMAX = 700,
            Deck = [26, 27, 32, 33, 32, 33, 25, 24, 23, 21, 18, 16, 15, 15],
            Rewards = new(Win: 32, Alternate: 33, Draw: 15, Consolation: 18),
            Biography = "Lawrence was hired to keep the Princess out of trouble, and has settled for getting there first. "
                + "He is never happier than when outnumbered four to one. Between brawls he is so gentle that birds perch "
                + "on him, and he keeps both of her cards in his deck, where he can see that they are safe.",
        },
        new()
        {
            Id = Global.SONYA, Name = "Sonya", FullName = "Sonya the Huntress", ArtName = "Sonya",
            Skill = Skill.sSonya, SkillName = "Arrow's Sting",
            SkillText = "Next placed card will attack opponent's cards one square away.",
            SkillDescription = "Next placed card will also attack any opponent's cards one square away on each side.",
            Stars = 5, Level = 5, SIMMAX = 750,
            Deck = [11, 13, 14, 17, 19, 20, 22, 28, 29, 30, 31, 34, 35, 34, 35],
            Rewards = new(Win: 34, Alternate: 35, Draw: 12, Consolation: 11),
            Biography = "Sonya has walked every wild road in Kestrune, and her deck is the map: rivers, thickets, cliffs, "
                + "and the kobold and the dragon who would not stop following her. She speaks little and waits well. "
                + "If you think that your card is out of her reach, that is where she wanted you to put it.",
        },
        new()
        {
            Id = Global.LUX, Name = "Lux", FullName = "Lux the White Dracon", ArtName = "Lux", CalmAtTable = true,
            Skill = Skill.sLux, SkillName = "Deep Freeze",
            SkillText = "Next card played cannot be captured by the opponent.",
            SkillDescription = "Next card played cannot be captured by the opponent.",
            Stars = 6, Level = 5, SIMMAX = 800,
            Deck = [40, 40, 32, 28, 27, 26, 25, 21, 19, 16, 15, 12, 11],
            Rewards = new(Win: 40, Alternate: 19, Draw: null, Consolation: 23),
            Biography = "Lux lives on the white cliffs, where the light is most flattering. What Lux admires, Lux keeps, "
                + "perfectly and for ever, under a foot of clear ice: a rose, a waterfall, once an entire hamlet. "
                + "The deck holds two portraits of its owner, who considers this restraint.",
        },
        new()
        {
            Id = Global.SYX, Name = "Syx", FullName = "Syx the Green Dracon", ArtName = "Syx",
            Skill = Skill.sSyx, SkillName = "Noxious Flood",
            SkillText = "Nox cards touching the next card will automatically be captured.",
            SkillDescription = "Any <color=lime>Nox</color>-elemental cards touching the placed card will automatically be captured.",
            Stars = 7, Level = 5, SIMMAX = 850,
            Deck = [5, 7, 9, 13, 17, 18, 20, 30, 38, 38, 39, 39],
            Rewards = new(Win: 38, Alternate: 39, Draw: 17, Consolation: null),
            Biography = "Syx moved to the swamp to be alone, and the neighbors helped him pack. Three centuries of brewing "
                + "have left him master of everything that festers, and he plays Nox cards only, because the others go "
                + "soft in his hands. Secretly he adores a visitor. Sit upwind, and decline the tea.",
        },
        new()
        {
            Id = Global.VAX, Name = "Vax", FullName = "Vax the Red Dracon", ArtName = "Vax",
            Skill = Skill.sVax, SkillName = "Reign of Fire",
            SkillText = "Fire cards in the same row or column of the next card will be attacked.",
            SkillDescription = "Any <color=red>Fire</color>-elemental cards in the same row or column of the next placed card will also be attacked.",
            Stars = 8, Level = 5, SIMMAX = 900,
            Deck = [3, 10, 14, 22, 22, 23, 24, 29, 33, 36, 36, 37, 37],
            Rewards = new(Win: 36, Alternate: 37, Draw: 22, Consolation: null),
            Biography = "You can see Vax coming two days before he arrives. He has stayed at every inn in Kestrune, "
                + "several of which still stand, and pays for his supper in tall tales. Any flame on the horizon answers "
                + "to him. Among all his Fire cards he keeps one of Ice: revenge, he says, is served that way.",
        },
        new()
        {
            Id = Global.NIX, Name = "Nix", FullName = "Nix the Black Dracon", ArtName = "Nix", CalmAtTable = true,
            Skill = Skill.sNix, SkillName = "Look Imposing",
            SkillText = "Glower at your opponent. That's all.",
            SkillDescription = "Glower at your opponent. That's all.",
            Stars = 9, Level = 5, SIMMAX = 950,
            Deck = [40, 39, 38, 37, 36, 31, 30, 41, 41, 40, 39, 38, 37, 36, 31, 30],
            Rewards = new(Win: 41, Alternate: null, Draw: 20, Consolation: null),
            Biography = "For years the mapmakers marked Nix as a mountain. Eldest of the Dracons, Nix holds a deck of "
                + "nothing but dragons, and has seen every way a match can end before you have sat down. Nix has no trick "
                + "and has never needed one. Asked for a few words for this page, Nix looked at us until we left.",
        },
    ];

    /// <summary>
    /// For ids known to be valid. There is no check of its own: 0, 10 or a marked id such as 103
    /// gives an index outside All and throws.
    /// </summary>
    public static Character Get(int id) => All[id - 1];

    /// <summary>
    /// Returns null for ids outside 1 to 9, among them 0. A marked id is outside too: Find(103) is
    /// null, while Find(WithoutMark(103)) is Tox.
    /// </summary>
    public static Character? Find(int id) => id is >= 1 and <= Count ? Get(id) : null;

    /// <summary>
    /// Takes the mark off once and leaves unmarked ids alone: 103 becomes 3, and 3 stays 3. The
    /// comparison is strict, so 100, a mark with no character behind it, stays 100. The result is
    /// not checked for range: 250 becomes 150, which Find answers with null but Get would throw on.
    /// </summary>
    public static int WithoutMark(int id) => id > VeteranMark ? id - VeteranMark : id;
}
