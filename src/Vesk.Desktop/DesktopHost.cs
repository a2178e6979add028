using System.Diagnostics;
using System.Runtime.InteropServices;
using Vesk.Desktop.Audio;
using Vesk.Desktop.Rendering;
using Vesk.Desktop.Services;
using Vesk.Desktop.Windowing;
using Vesk.Game;
using Vesk.Game.Look;
using Vesk.Game.Rules;
using Vesk.Game.Screens;
using Vesk.Game.State;
using Vesk.Platform.Hosting;
using Vesk.Platform.Net.Transport;

namespace Vesk.Desktop;

/// <summary>The game in a real window, with real devices, on the real clock.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly GameWindow window;
    private readonly SceneRenderer renderer;
    private readonly SdlAudioDevice audio;
    private readonly UdpNetwork network = new();
    private readonly DiskFileStore files;
    private readonly EventPump events;
    private readonly DesktopShell shell;

    public DesktopHost(Options options, ILog log)
    {
        // Reading the first pictures takes as long as opening the window does, so the two run side by side.
        var rasteriser = new Rasteriser(Assets.Shipped, log);
        rasteriser.Preload(Art.Title);
        rasteriser.Preload(Art.WindowIcon, Art.Logo);
        rasteriser.Preload([.. RotateCard.Illustrations]);

        window = new GameWindow("Vesk");
        renderer = new SceneRenderer(window, rasteriser);
        audio = new SdlAudioDevice(Assets.Shipped, log, Sounds.OneShots);

        files = new DiskFileStore(options.DataDir ?? DesktopShell.UserDataFolder());
        shell = new DesktopShell(log);
        App = new VeskApp(new HostServices(log, new Random(), files, audio, network, new HttpWebClient(TimeProvider.System), shell), options.Settings);
        events = new EventPump(window, App.Loop.Input);
        events.TexturesLost += renderer.DropTextures;
        window.SetIcon(rasteriser, Art.WindowIcon);
        GameWindow.IgnoreParkedMouse();

        // The renderer gets ready all that is in the scene. These come into it only later.
        rasteriser.Preload([.. Characters.All.Select(character => Art.Portrait(character, fierce: true))]);
        Task.Run(Opponent.WarmUp);
    }

    public VeskApp App { get; }

    public SceneRenderer Renderer => renderer;

    public void Run()
    {
        // Being told to stop is as good as closing the window: an online peer hears of it at once.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);

        var pacer = new FramePacer(Stopwatch.GetTimestamp, Thread.Sleep);
        using var whileHeld = new LiveResizeWatch(() =>
        {
            if (pacer.IsDue)
                Advance(pacer.WaitForNextFrame(App.Loop.TargetFrameRate));
        });

        while (Frame(pacer.WaitForNextFrame(App.Loop.TargetFrameRate)))
        {
        }
    }

    /// <summary>Reads input, runs the game and draws it. Returns false once the game is to close.</summary>
    public bool Frame(TimeSpan elapsed)
    {
        if (!events.Pump())
            return false;

        Advance(elapsed);
        return true;
    }

    public void Dispose()
    {
        App.Dispose();
        files.Dispose();
        audio.Dispose();
        renderer.Dispose();
        window.Dispose();
        network.Dispose();
    }

    private void Advance(TimeSpan elapsed)
    {
        App.Loop.Frame(elapsed);
        if (window.CanBeSeen)
            renderer.Draw(App.Loop.Root);
    }

    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        shell.Quit();
    }
}
