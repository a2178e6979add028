/*
 * Checks Board.Play, with its chains of captures, in two ways. Recorded matches from a text file
 * are replayed by Replay, which compares the score after each move and the owners at the end. The
 * theories draw a small board with Fixture.Board, play one card from slot 0 and look at the
 * comparisons returned or at the squares left behind.
 */
using Vesk.Game.Rules;

namespace Vesk.Tests.Rules;

public class ChainTests
{
    [Fact]
    public void RecordedMatchesReplayToTheSameScoresAndOwners()
    {
        // Index comes before the filter so that the number reported is the line's place in the
        // file, counting blank lines and # comments.
        var lines = File.ReadLines(Fixture.PathOf("recorded-matches.txt")).Index()
            .Where(line => !string.IsNullOrWhiteSpace(line.Item) && !line.Item.TrimStart().StartsWith('#')).ToList();

        // With no lines the loop would check nothing and the test would pass.
        Assert.NotEmpty(lines);
        foreach (var (index, line) in lines)
        {
            // A null separator splits on any white space. Replay gives null for a match, or else
            // the words that complete the failure message.
            string? difference = Replay(line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            Assert.True(difference is null, $"Line {index + 1} differs {difference}: {line}");
        }
    }

    // Each comparison is "defender's square: the attack numbers, who turns over".
    [Theory]
    [InlineData(". O4 . . / O30 . . .", 5, 5, Skill.None, "4: 3 2 AttackerToOpponent")]
    [InlineData(". O4 . . / . . . . / . O3", 30, 5, Skill.None, "1: 7.5 7.5 DefenderToPlayer, 9: 6 6 DefenderToPlayer")]
    [InlineData(". O30", 3, 0, Skill.sPrincess, "1: 2 4 None")]
    [InlineData(". O8", 3, 0, Skill.sTox, "1: 3.5 5.5 None")]
    [InlineData(". O8 . . / P1 . . .", 24, 0, Skill.sLaw, "1: 5.5 4.5 DefenderToPlayer")]
    [InlineData(". O30", 4, 0, Skill.sSyx, "1: 100 100 DefenderToPlayer")]
    [InlineData(". P1 O2 O3 / . . . . / O41", 30, 0, Skill.sSonya, "2: 6 6 DefenderToPlayer, 8: 6 6 None")]
    [InlineData(". . O2 O3 / . . . . / . . . . / O8", 30, 0, Skill.sVax, "3: 6 6 DefenderToPlayer, 12: 6 6 DefenderToPlayer")]
    public void AChainMakesItsComparisonsInOrder(string drawing, int card, int square, Skill skill, string expected)
    {
        // In the first row the card on square 5 touches enemies on 1 and 4. It is turned over by
        // 4, and no comparison with 1 follows. With sSonya a card on 0 meets squares 2 and 8, past
        // its neighbours 1 and 4; with sVax it meets 3 and 12, at the far ends of its row and
        // column.
        var comparisons = Fixture.Board(drawing, player: [card]).Play(OWNERTYPE.Player, new AIMOVE(square, 0), skill);
        Assert.Equal(
            expected,
            string.Join(", ", comparisons.Select(c => $"{c.DefSquare}: {c.Clash.Attack1} {c.Clash.Attack2} {c.cardFlip}")));
    }

    [Theory]
    [InlineData(30, Verdict.Won, CardFlip.None)]
    [InlineData(4, Verdict.Lost, CardFlip.AttackerToPlayer)]
    public void AFrozenCardCannotBeTakenButStillDefends(int attacker, Verdict verdict, CardFlip flip)
    {
        var board = Fixture.Board(". P24*", opponent: [attacker]);
        var comparison = Assert.Single(board.Play(OWNERTYPE.Opponent, new AIMOVE(0, 0)));
        // Card 30 wins the clash but turns nothing over, while card 4 loses and goes to the
        // player. In both cases the frozen card on square 1 keeps its owner.
        Assert.Equal((verdict, flip, OWNERTYPE.Player), (comparison.Clash.Outcome, comparison.cardFlip, board[1].Claim));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(4, false)]
    public void LuxFreezesHerCardOnlyIfItIsStillHers(int card, bool kept)
    {
        var board = Fixture.Board(". O24", player: [card]);
        board.Play(OWNERTYPE.Player, new AIMOVE(0, 0), Skill.sLux);
        // Card 4 is lost to O24 during its own play, so it must end up neither the player's nor
        // frozen.
        Assert.Equal((kept, kept), (board[0].Claim == OWNERTYPE.Player, board[0].frozen));
    }

    private static string? Replay(string[] columns)
    {
        // Columns are: character, number of the move that uses the skill, who starts, the two
        // hands, the moves, and the final owners.
        var (skill, skillMove) = (Characters.Get(int.Parse(columns[0])).Skill, int.Parse(columns[1]));
        var mover = columns[2] == "P" ? OWNERTYPE.Player : OWNERTYPE.Opponent;
        var board = new Board();
        board.Deal(OWNERTYPE.Player, columns[3].Split(',').Select(int.Parse));
        board.Deal(OWNERTYPE.Opponent, columns[4].Split(',').Select(int.Parse));

        foreach (var (index, text) in columns[5].Split(',').Index())
        {
            // A move reads card@square=score, so 3@5=11 plays hand slot 3 on square 5 and leaves
            // the player at 11. AIMOVE takes the square first, hence the named arguments.
            int[] numbers = [.. text.Split('@', '=').Select(int.Parse)];
            // Moves are counted from 1 in the file and from 0 by Index. A skill move of 0 matches
            // no move, so the skill goes unused.
            board.Play(mover, new AIMOVE(spot: numbers[1], cardNo: numbers[0]), index + 1 == skillMove ? skill : Skill.None);
            if (board.Score(OWNERTYPE.Player) != numbers[2])
                return $"at move {index + 1}, where the score is {board.Score(OWNERTYPE.Player)}";
            mover = Board.Other(mover);
        }

        return board.Owners() == columns[6] ? null : $"at the end, where the owners are {board.Owners()}";
    }
}
