using Vesk.Game.Rules;
using Vesk.Game.State.Saving;

namespace Vesk.Tests.Support;

public static class Fixture
{
    public static byte[] VeteranSave => File.ReadAllBytes(PathOf("veteran.sav"));

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", name);

    public static Global NewGame()
    {
        var global = new Global();
        global.ResetAll();
        return global;
    }

    /// <summary>All of the saved state, in a form that can be compared.</summary>
    public static byte[] Snapshot(Global global) => SaveFormat.Encode(SaveData.PrepareSave().AssignFromLive(global));

    public static void UnlockAvatars(Global global) => Array.Fill(global.switches, true, 1, Characters.Count);

    public static int[] Set(bool[] flags) => [.. Enumerable.Range(0, flags.Length).Where(i => flags[i])];

    /// <summary>
    /// A board drawn as text, row by row: "P7" is the player's card 7, "O30" the opponent's card 30, a "*" after it
    /// freezes it, and "." is empty. The hands given take the first slots; what is left of a hand counts as played.
    /// </summary>
    public static Board Board(string drawing, int[]? player = null, int[]? opponent = null)
    {
        var cells = drawing.Split([' ', '/'], StringSplitOptions.RemoveEmptyEntries).Index().ToList();
        var board = new Board();
        foreach (var (owner, mark, held) in new[] { (OWNERTYPE.Player, 'P', player ?? []), (OWNERTYPE.Opponent, 'O', opponent ?? []) })
        {
            var placed = cells.Where(cell => cell.Item[0] == mark).ToList();
            board.Deal(owner, [.. held, .. placed.Select(cell => int.Parse(cell.Item[1..].TrimEnd('*')))]);
            foreach (var (i, (square, text)) in placed.Index())
            {
                board.Place(owner, held.Length + i, square);
                board[square].frozen = text.EndsWith('*');
            }
        }

        return board;
    }

    /// <summary>Who holds the squares 0 to 15, as P, O or a dot.</summary>
    public static string Owners(Func<int, OWNERTYPE> claimOf) =>
        string.Concat(Enumerable.Range(0, Square.Count).Select(square => ".PO"[(int)claimOf(square)]));

    public static string Owners(this Board board) => Owners(square => board[square].Claim);

    /// <summary>Places a card and makes all of its comparisons.</summary>
    public static List<Comparison> Play(this Board board, OWNERTYPE owner, AIMOVE move, Skill skill = Skill.None)
    {
        board.Place(owner, move.cardNo, move.spot);
        var chain = owner == OWNERTYPE.Player ? ComparisonChain.PlayerAttack(board, move.spot, skill) : ComparisonChain.FoeAttack(board, move.spot);
        List<Comparison> comparisons = [];
        while (chain.Step() is { } comparison)
            comparisons.Add(comparison);
        chain.Freeze();
        return comparisons;
    }
}
