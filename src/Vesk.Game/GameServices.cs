using Vesk.Game.Input;
using Vesk.Game.Online;
using Vesk.Game.State;
using Vesk.Game.State.Saving;
using Vesk.Platform.Hosting;
using Vesk.Platform.Loop;

namespace Vesk.Game;

/// <summary>What the parts of one scene work with. All but <paramref name="Input"/> outlive a reload.</summary>
public sealed record GameServices(
    HostServices Host,
    GameLoop Loop,
    Global Global,
    SaveLoad SaveLoad,
    Sounds Sounds,
    OnlineLink Online,
    PlayerInput Input);
