/*
 * Tests the computer opponent from its parts up to whole matches. MoveRating.Weigh and Board.Check
 * are called directly with small drawn boards. Choices asks an Opponent for a move 1000 times on
 * an unchanged board and gathers the different answers, which shows what a level can and cannot
 * choose. Duel lets two levels play each other, for a comparison of strength over many seeds.
 */
using Vesk.Game.Rules;
using Xunit.Abstractions;

namespace Vesk.Tests.Rules;

/// <summary>
/// The expected weights are written as sums to keep their parts apart. The last term goes with the
/// card's total: +2 for card 4 (total 12) and card 5 (14), 0 for card 31 (22), -1 for card 30 (24).
/// The -100 appears where card 5 is put beside P30.
/// </summary>
public class OpponentTests(ITestOutputHelper output)
{
    // Card 4 is 5 4 / 2 1, card 30 is all sixes, card 31 totals 22 and card 5 totals 14.
    [Theory]
    [InlineData(".", 4, 0, false, 1 - 3 + 2)]
    [InlineData(".", 4, 15, false, 1 + 1 + 2)]
    [InlineData(".", 4, 15, true, 1 + 1 + 3 + 2)]
    [InlineData(".", 31, 0, true, 1 + 4 + 0)]
    [InlineData("P1", 30, 4, true, 1 + 3 + 4 - 1)]
    [InlineData("P1 O2", 30, 4, true, 1 + 3 + 3 + 4 - 1)]
    [InlineData("P1* O2", 30, 4, false, 1 + 3 + 4 - 1)]
    [InlineData("P30", 5, 4, false, -100 + 1 + 2)]
    public void MovesAreWeighedByCapturesCornersAndTotal(string drawing, int card, int square, bool level4, int weight) =>
        Assert.Equal(
            weight,
            new MoveRating(Fixture.Board(drawing, opponent: [card]), OWNERTYPE.Opponent, level4).Weigh(new AIMOVE(square, 0)));

    [Theory]
    [InlineData(Skill.None, Verdict.Even)]
    [InlineData(Skill.sSyx, Verdict.Even)]
    [InlineData(Skill.sTox, Verdict.Won)]
    public void TheHintKnowsOnlyToxsSkill(Skill skill, Verdict verdict)
    {
        // Card 5 on square 0 faces O7 to its right. Only sTox turns the Even into a win; sSyx
        // leaves the hint as it is.
        var board = Fixture.Board(". O7", player: [5]);
        Assert.Equal(verdict, board.Check(0, Side.Right, board.pHand[0], skill));
    }

    [Fact]
    public void Level1NeverDrawsTheLastSlotOrStartsOnTheLastSquare()
    {
        // The sets must match exactly: slots 0 to 8 and squares 0 to 14 all turn up within the
        // 1000 tries, slot 9 and square 15 not once.
        var moves = Choices(Fixture.Board(".", opponent: [.. Catalogue.StartingCards]), level: 1);
        Assert.Equal(Enumerable.Range(0, 9), moves.Select(move => move.cardNo).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 15), moves.Select(move => move.spot).Distinct().Order());
    }

    [Fact]
    public void Level2PlaysTheLastCardThatCapturesSafelyOrElseTheLastThatIsSafe()
    {
        // P7 on square 0 is touched by squares 1 and 4, and slot 1 holds the last card that takes
        // it, so slot 0 is passed over.
        Assert.Equal([new(1, 1), new(4, 1)], Choices(Fixture.Board("P7", opponent: [30, 41, 3]), level: 2).OrderBy(move => move.spot));

        var cautious = Choices(Fixture.Board("P30", opponent: [30, 3]), level: 2);
        Assert.Equal(15, cautious.Count);
        // Beside P30 the all-sixes card in slot 0 is the safe one. On the other 13 squares nothing
        // threatens, so the last slot is played.
        Assert.All(cautious, move => Assert.Equal(move.spot is 1 or 4 ? 0 : 1, move.cardNo));
    }

    // Square 4 takes a card that is then shut in; square 10 takes one that stays open, but shows more strong corners.
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void OnlyLevel4PrefersACaptureThatCannotBeUndone(int level, bool shutsIn) =>
        Assert.Equal(shutsIn, Assert.Single(Choices(Fixture.Board("P1 O2 . . / . . . . / . . . . / . . P1 .", opponent: [30]), level)).spot == 4);

    /// <summary>
    /// No hand is dealt to the opponent, so ChooseMove gives null. Choices and Duel read the value
    /// unchecked and therefore need a card in hand.
    /// </summary>
    [Fact]
    public void WithNoCardLeftThereIsNoMove() =>
        Assert.Null(new Opponent(Fixture.Board("O1"), new Random(1)) { difficulty = 5 }.ChooseMove());

    [Theory]
    [InlineData(2, 1, 400)]
    [InlineData(5, 2, 60)]
    public void TheHigherLevelWinsMore(int higher, int lower, int matches)
    {
        // Duels can run in parallel because each builds its own boards and Random from its seed.
        int[] margins = [.. Enumerable.Range(0, matches).AsParallel().Select(seed => Duel(higher, lower, seed))];
        var (wins, losses) = (margins.Count(margin => margin > 0), margins.Count(margin => margin < 0));
        output.WriteLine($"Level {higher} against {lower}: {wins} won, {matches - wins - losses} drawn, {losses} lost.");
        Assert.True(wins > losses, $"{wins} won and {losses} lost");
    }

    private static HashSet<AIMOVE> Choices(Board board, int level)
    {
        var opponent = new Opponent(board, new Random(1)) { difficulty = level };
        // The set drops repeats, so a single element means the same move came back in all 1000
        // tries.
        return [.. Enumerable.Range(0, 1000).Select(_ => opponent.ChooseMove()!.Value)];
    }

    /// <summary>Equal decks and alternating openers. Each level has a board of its own, on which it is the opponent.</summary>
    private static int Duel(int first, int second, int seed)
    {
        var random = new Random(seed);
        int[] deck = [.. Enumerable.Range(0, Deck.Size).Select(_ => random.Next(1, Global.MAXCARDS + 1))];
        Board[] boards = [Fixture.Board(".", deck, deck), Fixture.Board(".", deck, deck)];
        // The seed's parity picks the opener, so over a run of seeds both levels open equally
        // often.
        for (int turn = seed % 2; !boards[0].CheckForEnd(); turn = 1 - turn)
        {
            var move = new Opponent(boards[turn], random) { difficulty = turn == 0 ? first : second, SIMMAX = 600 }.ChooseMove()!.Value;
            boards[turn].Play(OWNERTYPE.Opponent, move);
            // The move is mirrored as the player's on the other board. Both hands hold the same
            // deck, so the slot number means the same card there.
            boards[1 - turn].Play(OWNERTYPE.Player, move);
        }

        // Positive when the first level is ahead, and 0 for a draw.
        return boards[0].Score(OWNERTYPE.Opponent) - Deck.Size;
    }
}
