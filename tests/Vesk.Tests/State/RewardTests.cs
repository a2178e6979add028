/*
 * Calls the reward table directly on a fresh Global, with no match played, to pin the wording of
 * single grants, to check that a repeated grant gives nothing, and to check that the cards
 * together can fill the whole inventory.
 */
namespace Vesk.Tests.State;

public class RewardTests
{
    [Theory]
    [InlineData(2, 2, CARDOUTCOME.player, "Unlocked Rik the Kobold as a playable character! \"Watchful Kobold\" acquired! \"Daring Kobold\" acquired!")]
    [InlineData(1, 9, CARDOUTCOME.player, "Unlocked Nix the Black Dracon as a playable character! \"Looming Silhouette\" acquired! ")]
    [InlineData(6, 6, CARDOUTCOME.player, "Unlocked Lux the White Dracon as a playable character! \"Shining Dragon\" acquired! \"White Despair\" acquired!")]
    [InlineData(2, 1, CARDOUTCOME.player, "\"Zezorura Dizozovi\" acquired! ")]
    [InlineData(1, 5, CARDOUTCOME.foe, "Consolation Prize: \"Cleansing River\" acquired!")]
    [InlineData(1, 8, CARDOUTCOME.stalemate, "Draw Prize: \"Blanketed Escape\" acquired!")]
    [InlineData(1, 7, CARDOUTCOME.foe, "")]
    [InlineData(1, 6, CARDOUTCOME.stalemate, "")]
    public void RewardsAreGrantedOnceInTheirOwnWords(int avatar, int opponent, CARDOUTCOME outcome, string text)
    {
        var global = Fixture.NewGame();
        global.playerChar = avatar;

        Assert.Equal(text, OpponentRewardTable.Grant(global, Characters.Get(opponent), outcome).Text);
        // The second call sees the Global that the first one changed, so the same result must now
        // come back with an empty text.
        Assert.Equal("", OpponentRewardTable.Grant(global, Characters.Get(opponent), outcome).Text);
    }

    [Fact]
    public void EveryCardCanBeWon()
    {
        var global = Fixture.NewGame();
        foreach (var opponent in Characters.All)
        {
            // Only pairings of a character with itself are tried, so no card may depend on a mixed
            // pairing.
            global.playerChar = opponent.Id;
            foreach (var outcome in Enum.GetValues<CARDOUTCOME>())
                OpponentRewardTable.Grant(global, opponent, outcome);
        }

        // Set lists the indexes of the true flags in order, so each index from 0 to MAXCARDS - 1
        // must be there and none beyond.
        Assert.Equal(Enumerable.Range(0, Global.MAXCARDS), Fixture.Set(global.cardInventory));
    }
}
