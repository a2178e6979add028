/*
 * Plays matches through TestGame and compares them with the rules' own classes. The first test
 * forecasts each opponent move with Playouts or Opponent, then lets the game play and expects the
 * same card on the same square. This works because the game's chance is reseeded just before each
 * forecast. The second keeps one TestGame through nine matches, so anything left over from a match
 * would show at the start of the next.
 */
using Vesk.Game.Rules;
using Vesk.Game.Rules.LookAhead;
using Vesk.Platform.Input;
using Vesk.Platform.Scenes;

namespace Vesk.Tests.Match;

/// <summary>That what was chosen is what is played, and that one match leaves nothing to the next.</summary>
public class MatchSetupTests
{
    [Theory]
    [InlineData(Global.PRINCESS, 1, 0)]
    [InlineData(Global.PRINCESS, 2, 0)]
    [InlineData(Global.RIK, 2, 0)]
    [InlineData(Global.TOX, 5, 600)]
    [InlineData(Global.LAWRENCE, 5, 700)]
    [InlineData(Global.SONYA, 5, 750)]
    [InlineData(Global.LUX, 5, 800)]
    [InlineData(Global.SYX, 5, 850)]
    [InlineData(Global.VAX, 5, 900)]
    [InlineData(Global.NIX, 5, 950)]
    public void EachOpponentPlaysItsOwnCardsAtItsOwnLevel(int opponent, int level, int playouts)
    {
        bool practice = level == 1;
        // Inventory entry 25 is what tells the two Princess rows apart: without it she plays the
        // starting cards at level 1.
        var game = new TestGame(opponent, MemoryFiles.With(global => global.cardInventory[25] = !practice)).StartMatch(opponent: opponent);
        var hand = game.Board.fHand.Select(card => card.id).ToHashSet();
        Assert.Subset(practice ? [.. Catalogue.StartingCards] : Characters.Get(opponent).Deck.ToHashSet(), hand);
        // In practice no card in the hand is above 10; otherwise at least one must be.
        Assert.Equal(!practice, hand.Max() > 10);

        // Seven turns, because if the player opens, the opponent's eighth move ends the match and
        // playerpick never comes back.
        for (int turn = 0; turn < 7; turn++)
        {
            // On the first turn the opponent may be the one to open, and then there is no player
            // move to make.
            if (turn > 0 || game.State == CardGameState.playerpick)
                game.WaitFor(CardGameState.playerpick).Play(game.BestMove()).WaitFor(CardGameState.foeturn);

            // Must come before the opponent thinks, so that the forecast and the game draw on
            // matching chance.
            var chance = game.Random.Reseed(turn);
            var expected = playouts > 0
                ? new Playouts(game.Board, chance).RateMoves(playouts)[0]
                : new Opponent(game.Board, chance) { difficulty = level }.ChooseMove()!.Value;
            var played = game.WaitFor(CardGameState.playerpick).Board[expected.spot];
            Assert.Equal((OWNERTYPE.Opponent, expected.cardNo), (played.OriginalOwner, played.HandSlot));
        }
    }

    [Fact]
    public void EveryMatchOfASittingStartsAfreshWithOneUseOfTheSkill()
    {
        var game = new TestGame(files: MemoryFiles.With(Fixture.UnlockAvatars));
        HashSet<(bool PlayerOpens, int SkillTurn)> openings = [];
        HashSet<string> hands = [];

        // A skill used on the match's very last move is never spent by a change of turn.
        foreach (int skillTurn in new[] { 1, 7, 2, 7, 3, 7, 1, 7, 2 })
        {
            game.StartMatch(avatar: Global.LUX, opponent: Global.RIK);
            openings.Add((game.State == CardGameState.playerpick, skillTurn));
            // Add returns false for a hand seen before, so the nine hands must all differ.
            Assert.True(hands.Add(string.Join(' ', game.Board.fHand)), "The opponent's deck was not shuffled.");
            // Both scores start at 10 on an empty board.
            Assert.Equal(("................", "10", "10"), (game.Board.Owners(), game.Seen<Label>("Player Score").Text, game.Seen<Label>("Foe Score").Text));
            Assert.Equal(("Deep Freeze", Color.White), (game.Seen<Label>("Skill Name").Text, game.Seen<Label>("Skill Name").Color));
            Assert.DoesNotContain(game.Visible, item => item.Graphic.Name is "Victory" or "Ice");

            List<int> frozen = [];
            for (int turn = 0; turn < 8; turn++)
            {
                if (turn == skillTurn)
                    game.UseSkill();
                var move = game.WaitFor(CardGameState.playerpick).BestMove();
                game.Play(move).WaitUntil(() => game.State != CardGameState.playerplace);
                // The card freezes as the turn passes to the opponent. If the move ended the match
                // there was no such change, so nothing is expected to be frozen.
                if (turn == skillTurn && game.State == CardGameState.foeturn && game.Board[move.spot].Claim == OWNERTYPE.Player)
                    frozen.Add(move.spot);
            }

            game.WaitFor(CardGameState.gameover);
            Assert.Equal(frozen, Enumerable.Range(0, Square.Count).Where(square => game.Board[square].frozen));
            Assert.True(game.Press(Button.btnA).App.Scene.cardChoose.fallingCards.ActiveInHierarchy);
        }

        // Guards the test itself: the skill must have been used at least once on a match's last
        // move, which takes an opponent who opens, and the player must have opened at least once.
        Assert.Contains((false, 7), openings);
        Assert.Contains(openings, opening => opening.PlayerOpens);
    }
}
