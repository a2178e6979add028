using System.Diagnostics;
using Vesk.Desktop;
using Vesk.Desktop.Services;
using Vesk.Game;
using Vesk.Game.State;
using Vesk.Platform.Input;

namespace Vesk.Bench;

/// <summary>The real game in a real window, with everything unlocked, played through its input as fast as it will go.</summary>
internal sealed class Autopilot : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Dialog_Dodededi.FrameRate);

    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("vesk-");

    public Autopilot()
    {
        Host = new DesktopHost(new Options(dataDir.FullName, new GameSettings()), new ConsoleLog());
        Array.Fill(App.Global.cardInventory, true, 0, Global.MAXCARDS);
        Array.Fill(App.Global.switches, true, 1, Characters.Count);
    }

    public DesktopHost Host { get; }

    public VeskApp App => Host.App;

    public TimeSpan SlowestFrame { get; set; }

    public void RunUntil(Func<bool> condition)
    {
        while (!condition())
        {
            long start = Stopwatch.GetTimestamp();
            Host.Frame(FrameTime);
            SlowestFrame = TimeSpan.FromTicks(Math.Max(SlowestFrame.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
        }
    }

    public void Press(Button button, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            RunUntil(() => App.Game.TakesInput);
            App.Loop.Input.Report(button, down: true);
            App.Loop.Input.Report(button, down: false);

            // Long enough for any input lock to run out.
            int frames = 14;
            RunUntil(() => frames-- == 0);
        }
    }

    /// <summary>Moves down a list from its first entry, and confirms.</summary>
    public void Choose(params int[] entries)
    {
        foreach (int entry in entries)
        {
            Press(Button.Down, entry);
            Press(Button.btnA);
        }
    }

    /// <summary>A held confirm takes the first choice everywhere, and so plays whole matches.</summary>
    public void HoldConfirmUntil(Func<bool> condition)
    {
        // Pressed anew in every frame, since a change of focus lets go of it.
        RunUntil(() =>
        {
            App.Loop.Input.Report(Button.btnA, down: true);
            return condition();
        });
        App.Loop.Input.Cancel();
    }

    public void Dispose()
    {
        Host.Dispose();
        dataDir.Delete(recursive: true);
    }
}
