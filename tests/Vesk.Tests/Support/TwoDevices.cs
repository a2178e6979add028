/*
 * Runs two whole games against each other with random input, stalls and network delay. Meet brings
 * them into one match, and PlayUntil then advances the network and both games frame by frame until
 * a condition holds. One seeded Random decides the input and the stalls, so a failing run can be
 * repeated from its seed.
 */
using Vesk.Game.Match.Views;
using Vesk.Game.State.Saving;
using Vesk.Platform.Input;

namespace Vesk.Tests.Support;

/// <summary>Two games on one simulated network, each played by a quick and careless person.</summary>
public sealed class TwoDevices
{
    private readonly Random random;
    /// <summary>
    /// Ticks left of each game's stall; a game not listed has none.
    /// </summary>
    private readonly Dictionary<TestGame, int> stalledFor = [];

    public TwoDevices(int seed)
    {
        random = new Random(seed);
        A = new TestGame(seed, MemoryFiles.With(Fixture.VeteranSave), Network);
        B = new TestGame(seed, new MemoryFiles { Contents = { [SaveLoad.OlderFileName] = [] } }, Network);
    }

    public SimulatedNetwork Network { get; } = new();

    public TestGame A { get; }

    public TestGame B { get; }

    /// <summary>One frame in so many, a device freezes for up to ten seconds.</summary>
    public int StallOdds { get; set; } = int.MaxValue;

    /// <summary>A plays Tox with its second deck, and B the Princess with the starting one.</summary>
    public void Meet(TestGame host)
    {
        A.Choose(1, 2, 1);
        B.Choose(1, 0, 0);
        // The host has to be listening before the other one joins.
        host.Choose(0);
        (host == A ? B : A).Choose(1);
    }

    public void PlayUntil(Func<bool> condition, params TestGame[] playing)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 100_000, $"Stuck in {A.State} and {B.State}.");
            // The network moves one frame per round, however many games take part or are stalled.
            Network.Now++;
            // With no games named, both play; naming one leaves the other standing still.
            foreach (var game in playing.Length > 0 ? playing : [A, B])
                Tick(game);
        }
    }

    public void PlayToEnd() => PlayUntil(() => A.State == CardGameState.gameover && B.State == CardGameState.gameover);

    private void Tick(TestGame game)
    {
        int stall = stalledFor.GetValueOrDefault(game);
        // Counts a stall down or, with none left, may draw a new one. After drawing 3, this tick
        // still runs, the next two are skipped, and the third runs one long frame of a second.
        stalledFor[game] = stall > 0 ? stall - 1 : random.Next(StallOdds) == 0 ? random.Next(300) : 0;
        if (stall > 1)
            return;

        if (game.App.Game.TakesInput && game.State is CardGameState.playerpick or CardGameState.playerplace)
            Act(game);
        game.App.Loop.Frame(stall == 1 ? TimeSpan.FromSeconds(1) : TestGame.FrameTime);
    }

    private void Act(TestGame game)
    {
        if (random.Next(2) == 0)
        {
            // Points at any card or square, whether or not it can be used, so pointless choices
            // are part of the run.
            game.Input.ReportPointer(game.State == CardGameState.playerpick ? Playing.HandPlace(random.Next(10)) : Table.PlaceOf(random.Next(16)));
        }
        else
        {
            // Pressed and released before the next frame, which makes a tap shorter than one
            // frame.
            game.Input.Report(Button.btnA, down: true);
            game.Input.Report(Button.btnA, down: false);
        }
    }
}
