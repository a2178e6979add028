namespace Vesk.Game.State;

/// <summary>What one match has granted: the words for it, and the new cards.</summary>
public sealed record Prize(string Text, params int[] Cards)
{
    public static Prize None { get; } = new("");

    public static Prize operator +(Prize a, Prize b) => new(a.Text + b.Text, [.. a.Cards, .. b.Cards]);
}

/// <summary>Hands out the rewards of a match against the computer.</summary>
public static class OpponentRewardTable
{
    /// <summary>Grants whatever of an outcome's rewards the player lacks.</summary>
    public static Prize Grant(Global global, Character opponent, CARDOUTCOME outcome)
    {
        var cards = opponent.Rewards;
        return outcome switch
        {
            CARDOUTCOME.player => Unlock(global, opponent)
                + Give(global, cards.Win, after: " ")
                + Give(global, global.playerChar == opponent.Id ? cards.Alternate : null),
            CARDOUTCOME.foe => Give(global, cards.Consolation, before: "Consolation Prize: "),
            _ => Give(global, cards.Draw, before: "Draw Prize: "),
        };
    }

    private static Prize Unlock(Global global, Character character)
    {
        if (global.IsUnlocked(character))
            return Prize.None;

        global.switches[character.Id] = true;
        return new Prize($"Unlocked {character.FullName} as a playable character! ");
    }

    private static Prize Give(Global global, int? card, string before = "", string after = "")
    {
        if (card is not { } id || global.Owns(id))
            return Prize.None;

        global.cardInventory[id - 1] = true;
        return new Prize($"{before}\"{Catalogue.Row(id).Name}\" acquired!{after}", id);
    }
}
