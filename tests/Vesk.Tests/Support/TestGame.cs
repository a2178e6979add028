using System.Numerics;
using System.Runtime.CompilerServices;
using Vesk.Game;
using Vesk.Game.Rules;
using Vesk.Platform.Hosting;
using Vesk.Platform.Input;
using Vesk.Platform.Loop;
using Vesk.Platform.Net.Transport;
using Vesk.Platform.Scenes;

namespace Vesk.Tests.Support;

/// <summary>The whole game with no window, on a hand-driven clock, played through the same input as a person's.</summary>
public sealed class TestGame
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Dialog_Dodededi.FrameRate);

    private const int Patience = 3000;

    public TestGame(
        int seed = 1, MemoryFiles? files = null, INetwork? network = null, GameSettings? settings = null, Task? versionReply = null, bool android = false)
    {
        Files = files ?? new MemoryFiles();
        Random = new ReseedableRandom(seed);
        Shell = new RecordingShell { IsAndroid = android };
        var web = new ScriptedWeb(versionReply ?? Task.CompletedTask);
        App = new VeskApp(new HostServices(Log, Random, Files, Audio, network ?? new SimulatedNetwork(), web, Shell), settings ?? new());
    }

    public VeskApp App { get; }

    public MemoryFiles Files { get; }

    public ReseedableRandom Random { get; }

    public RecordingShell Shell { get; }

    public RecordingLog Log { get; } = new();

    public RecordingAudio Audio { get; } = new();

    /// <summary>Runs after every frame: the rest of the world, such as another device.</summary>
    public Action? Meanwhile { get; set; }

    public Global Global => App.Global;

    public InputState Input => App.Loop.Input;

    public CardGameState State => App.Game.veskState;

    public Board Board => App.Game.board;

    /// <summary>All that is on screen now, back to front.</summary>
    public DrawItem[] Visible => new DrawList().Visible(App.Loop.Root).ToArray();

    public string[] Texts => [.. Visible.Select(item => item.Graphic).OfType<Label>().Select(label => label.Text)];

    /// <summary>The front-most thing of that name on screen.</summary>
    public T Seen<T>(string name) where T : Graphic => Visible.Select(item => item.Graphic).OfType<T>().Last(graphic => graphic.Name == name);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            App.Loop.Frame(FrameTime);
            Meanwhile?.Invoke();
        }
    }

    /// <summary>Frames of exactly one fixed step each.</summary>
    public void Steps(int count = 1)
    {
        for (int i = 0; i < count; i++)
            App.Loop.Frame(TimeSpan.FromSeconds(1.0 / FixedClock.StepsPerSecond));
    }

    public int StepsUntil(Func<bool> condition)
    {
        int steps = 0;
        for (; !condition(); Steps())
            Assert.True(++steps < Patience);
        return steps;
    }

    public TestGame WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < Patience, $"Waited in vain for {what}, in {State}.");
            Frames();
        }

        return this;
    }

    public TestGame WaitFor(CardGameState state) => WaitUntil(() => State == state, $"{state}");

    /// <summary>Waits until input will be heard. The collection keeps a lock of its own, which is simply sat out.</summary>
    public TestGame Ready()
    {
        if (App.Scene.cardPicker.Root.Active)
            Frames(13);
        return WaitUntil(() => App.Game.TakesInput);
    }

    /// <summary>Taps each button in turn, as soon as the game will hear it.</summary>
    public TestGame Press(params Button[] buttons)
    {
        foreach (var button in buttons)
            Ready().Hold(button, frames: 1);
        return this;
    }

    public TestGame Hold(Button button, int frames)
    {
        Input.Report(button, down: true);
        Frames(frames);
        Input.Report(button, down: false);
        Frames();
        return this;
    }

    public TestGame Point(Vector2 at)
    {
        Input.ReportPointer(at);
        Frames();
        return this;
    }

    public TestGame Click(Vector2 at) => Ready().Point(at).Press(Button.Primary);

    /// <summary>Clicks the first label on screen with this text.</summary>
    public TestGame Click(params string[] texts)
    {
        foreach (string text in texts)
            Click(Visible.First(item => item.Graphic is Label label && label.Text == text).Transform.Translation);
        return this;
    }

    /// <summary>Moves down a list from its first entry, and confirms.</summary>
    public TestGame Choose(params int[] entries)
    {
        foreach (int entry in entries)
            Press([.. Enumerable.Repeat(Button.Down, entry), Button.btnA]);
        return this;
    }

    public void AssertShows(params string[] texts) => Assert.All(texts, text => Assert.Contains(text, Texts));
}
