using System.Collections.Immutable;

namespace Vesk.Game.State;

/// <summary>The skill at work on the player's next placement. There is never more than one.</summary>
public enum Skill { None, sPrincess, sRik, sTox, sLaw, sSonya, sLux, sSyx, sVax, sNix }

/// <summary>The ids of the cards that an opponent gives away.</summary>
/// <param name="Alternate">A second card for a win with the opponent's own character as the avatar.</param>
public sealed record RewardCards(int Win, int? Alternate, int? Draw, int? Consolation);

/// <summary>A character, as an avatar and as an opponent.</summary>
public sealed class Character
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required string FullName { get; init; }

    public required string Biography { get; init; }

    /// <summary>The character's part of the names of its two portraits.</summary>
    public required string ArtName { get; init; }

    /// <summary>Whether the opponent's portrait in a match is the calm one and not the fierce one.</summary>
    public bool CalmAtTable { get; init; }

    public required Skill Skill { get; init; }

    public required string SkillName { get; init; }

    /// <summary>The skill in brief, for the line under the board.</summary>
    public required string SkillText { get; init; }

    /// <summary>The skill at length, for the avatar screen.</summary>
    public required string SkillDescription { get; init; }

    /// <summary>The difficulty that the player is shown.</summary>
    public required int Stars { get; init; }

    /// <summary>How the opponent chooses its moves, from 1 to 5.</summary>
    public required int Level { get; init; }

    /// <summary>Playouts for each candidate move at level 5.</summary>
    public required int SIMMAX { get; init; }

    public required ImmutableArray<int> Deck { get; init; }

    public required RewardCards Rewards { get; init; }

    /// <summary>The name without its article, as files and scene objects use it.</summary>
    public string ShortName => Name[(Name.LastIndexOf(' ') + 1)..];
}
