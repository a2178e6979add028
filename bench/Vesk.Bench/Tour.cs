/*
 * Plays one long scripted session through a single game and prints launch time, the slowest frame
 * of each stop, and memory use as matches add up. Each step starts on the screen where the one
 * before it ended, so the visits cannot be reordered freely. Visit does the timing, while Browse
 * and Finish are input scripts that it or the match loop runs.
 */
using System.Diagnostics;
using Vesk.Game.Screens;
using Vesk.Game.State;
using Vesk.Platform.Input;

namespace Vesk.Bench;

/// <summary>Measures what a repeated benchmark cannot: first openings, and memory over a long sitting.</summary>
internal static class Tour
{
    private const int Matches = 50;

    public static void Run()
    {
        using var game = new Autopilot();
        // One frame has to be drawn before the clock is read, or the launch time would leave out
        // the first drawing.
        game.Host.Frame(TimeSpan.Zero);
        Console.WriteLine($"Launch to a drawn title: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms");

        // A person reads the title for a second or so.
        var reading = Stopwatch.StartNew();
        Visit("title", () => game.RunUntil(() => reading.Elapsed.TotalSeconds > 1.5));
        Visit("collection, all cards", () => Browse(Global.MAXCARDS, (int)TitleMenuItem.cards, DeckScreen.CollectionEntry));
        Visit("deck builder", () =>
        {
            game.Choose((int)TitleMenuItem.cards, 0);
            game.Press(Button.btnA);
        });
        Visit("biographies", () => Browse(Characters.Count, (int)TitleMenuItem.characters));
        Visit("help", () => Browse(0, (int)TitleMenuItem.help));
        // Characters are numbered from 1 but list entries from 0, hence the subtraction.
        Visit("avatar, opponent, deck", () => game.Choose((int)TitleMenuItem.playComputer, Global.SYX - 1, Global.NIX - 1));
        Visit("first match, against Nix", Finish);

        for (int match = 1; match <= Matches; match++)
        {
            // The remainders keep both entries between 0 and Characters.Count - 1 while varying
            // the pairings.
            game.Choose((int)TitleMenuItem.playComputer, match * 4 % Characters.Count, match % Characters.Count);
            Finish();
            var (memory, textures) = (Environment.WorkingSet / 1e6, game.Host.Renderer.Textures.Bytes / 1e6);
            if (match % 10 == 0)
                Console.WriteLine($"After {match} matches: {memory:F0} MB in memory, {textures:F0} MB of it textures");
        }

        Visit("lobby", () => game.Choose((int)TitleMenuItem.playOnline, 0, 0, 0));

        void Visit(string what, Action steps)
        {
            // RunUntil only ever raises this value, so without the reset a slow stop would hide
            // the later ones.
            game.SlowestFrame = TimeSpan.Zero;
            steps();
            Console.WriteLine($"Slowest frame, {what}: {game.SlowestFrame.TotalMilliseconds:F1} ms");
        }

        void Browse(int entries, params int[] wayIn)
        {
            game.Choose(wayIn);
            // With 0 entries, as for help, no Down is sent and the screen is left at once.
            game.Press(Button.Down, entries);
            game.Press(Button.btnB);
        }

        void Finish()
        {
            game.HoldConfirmUntil(() => game.App.Game.veskState == CardGameState.gameover);
            game.Press(Button.btnA);
        }
    }
}
