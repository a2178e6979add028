using BenchmarkDotNet.Attributes;

namespace Vesk.Bench;

/// <summary>Needs a display.</summary>
public class FrameBenchmarks
{
    private Autopilot game = null!;

    [GlobalSetup]
    public void FillTheBoard()
    {
        game = new Autopilot();
        game.HoldConfirmUntil(() => game.App.Game.board.CheckForEnd());
        game.RunUntil(() => game.Host.Renderer.Textures.IsWarm);
    }

    /// <summary>Input, update, drawing and presenting, with sixteen cards on the board. No time passes, so the table stays as it is.</summary>
    [Benchmark]
    public bool FullTableFrame() => game.Host.Frame(TimeSpan.Zero);

    [GlobalCleanup]
    public void Close() => game.Dispose();
}
