using Vesk.Game.State;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game;

/// <summary>The start-up object: it loads the save and puts the game on its title.</summary>
public sealed class Dialog_Dodededi(SceneObject owner, GameServices services, VeskGame game) : Behaviour(owner)
{
    /// <summary>The tap timers count frames, so this is exact and not a minimum.</summary>
    public const int FrameRate = 30;

    public override void Awake()
    {
        services.Global.exploreState = EXPLORESTATE.playingCards;
        services.Loop.TargetFrameRate = FrameRate;
        services.SaveLoad.Load();
        game.SetupGame();
    }
}
