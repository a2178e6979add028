using System.Diagnostics.CodeAnalysis;
using Vesk.Game.Collection;
using Vesk.Game.Input;
using Vesk.Game.Match;
using Vesk.Game.Online;
using Vesk.Game.State;
using Vesk.Game.State.Saving;
using Vesk.Platform.Hosting;
using Vesk.Platform.Loop;
using Vesk.Platform.Net.Replication;
using Vesk.Platform.Scenes;

namespace Vesk.Game;

/// <summary>One running game: what outlives a scene, and the start-up that builds one. A host runs its <see cref="Loop"/>.</summary>
public sealed class VeskApp : IDisposable
{
    private readonly HostServices host;
    private readonly GameSettings settings;
    private readonly SaveLoad saveLoad;
    private readonly MusicManager music;

    public VeskApp(HostServices host, GameSettings settings)
    {
        (this.host, this.settings) = (host, settings);
        Global = new Global(settings.VersionHost);
        saveLoad = new SaveLoad(Global, host.Files, host.Log, Thread.Sleep);
        music = Loop.Add(new MusicManager(AddObject("Music Source"), Global, host.Audio));
        Session = Loop.Add(new NetworkSession(AddObject("Network"), Loop, host.Network, NetworkData.Class, host.Log));
        Messages = Loop.Add(new MessageData(AddObject("Messages"), Session, host.Log));

        Loop.SceneCleared += StartUp;
        StartUp();
    }

    public GameLoop Loop { get; } = new();

    public Global Global { get; }

    public NetworkSession Session { get; }

    public MessageData Messages { get; }

    public CardScene Scene { get; private set; }

    public VeskGame Game { get; private set; }

    public void Dispose()
    {
        Messages.Dispose();
        Session.Close();
    }

    [MemberNotNull(nameof(Scene), nameof(Game))]
    private void StartUp()
    {
        Global.ResetAll();

        var services = new GameServices(
            host, Loop, Global, saveLoad, new Sounds(Global, host.Audio), new OnlineLink(Global, Session), new PlayerInput(Loop.Input, Global));
        Scene = new CardScene(services, settings);
        Game = new VeskGame(AddObject("Vesk Game"), services, Scene, music);

        // The collection comes first in a frame, so that the game takes over in the very frame in which it closes.
        Loop.Add(new VeskCardMenu(AddObject("Card Menu"), Scene.cardPicker, services));

        // The save is loaded over the reset state, and the game's own creation hook then shows the loaded settings.
        Loop.Add(new Dialog_Dodededi(AddObject("Start-up"), services, Game));
        Loop.Add(Game);
    }

    private SceneObject AddObject(string name) => Loop.Root.Add(new SceneObject(name));
}
