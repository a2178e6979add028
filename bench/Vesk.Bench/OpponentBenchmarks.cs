/*
 * Times a single choice of move by the computer player, on a board where only its own deck has
 * been dealt.
 */
using BenchmarkDotNet.Attributes;
using Vesk.Game.Rules;
using Vesk.Game.State;

namespace Vesk.Bench;

public class OpponentBenchmarks
{
    private readonly Opponent opponent;

    public OpponentBenchmarks()
    {
        var nix = Characters.Get(Global.NIX);
        var board = new Board();
        board.Deal(OWNERTYPE.Opponent, nix.Deck);
        // A fixed seed starts the random numbers from the same point in each run, so timings can
        // be compared.
        opponent = new Opponent(board, new Random(1)) { difficulty = nix.Level, SIMMAX = nix.SIMMAX };
    }

    /// <summary>The heaviest turn there is: Nix on an empty board, 152,000 playouts.</summary>
    [Benchmark]
    public AIMOVE? OpeningTurn() => opponent.ChooseMove();
}
