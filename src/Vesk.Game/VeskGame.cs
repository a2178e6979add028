/*
 * Runs the card game as one scene behaviour. The constructor builds the match and menu classes
 * around a single board and the shared services, and veskState then decides which of them gets the
 * player's input. The fixed step drives the sequencer and the cursor, while the per-frame update
 * first handles a return from the card collection and otherwise dispatches input, if input is
 * being taken. Leaving a match clears it and goes back to the title through the same set-up method
 * that is public here.
 */
using Vesk.Game.Input;
using Vesk.Game.Match;
using Vesk.Game.Online;
using Vesk.Game.Rules;
using Vesk.Game.Screens;
using Vesk.Game.State;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game;

/// <summary>The controller. It owns the state and the hooks, and hands each state's work to the class that does it.</summary>
public sealed class VeskGame : Behaviour, IGameState
{
    private readonly GameServices services;
    private readonly Global global;
    private readonly PlayerInput input;
    private readonly CardScene scene;
    private readonly MusicManager music;
    private readonly TitleFlow titleFlow;
    private readonly SelectionFlow selectionFlow;
    private readonly MatchSetup setup;
    private readonly Sequencer sequencer;
    private readonly CursorPulse cursorPulse;

    public VeskGame(SceneObject owner, GameServices services, CardScene scene, MusicManager music) : base(owner)
    {
        (this.services, this.scene, this.music) = (services, scene, music);
        (global, input) = (services.Global, services.Input);

        // The board already exists, since property initializers run before the constructor body.
        // The order below follows the dependencies: the sequencer needs the setup, which needs
        // both turns. Several of these classes receive this object while Menu is still null, so
        // their constructors must not use it.
        var placement = new Placement(services, board, scene.fullObj);
        var opponent = new Opponent(board, services.Host.Random);
        var foeTurn = new FoeTurn(this, services, board, scene.fullObj, placement, opponent);
        PlayerTurn = new PlayerTurn(this, services, board, scene.fullObj, placement);
        setup = new MatchSetup(services, board, scene, PlayerTurn, foeTurn, opponent);
        sequencer = new Sequencer(this, services, scene, setup, PlayerTurn, foeTurn, placement, new MatchEnd(this, services, board, scene));

        // Has to precede the two flows and the cursor pulse, which take it as an argument.
        Menu = new Menu(this, scene.cardChoose, input, services.Sounds);
        titleFlow = new TitleFlow(services, scene, Menu, music);
        selectionFlow = new SelectionFlow(services, scene, Menu, setup);
        cursorPulse = new CursorPulse(scene, Menu, PlayerTurn);
    }

    public CardGameState veskState { get; set; }

    public Board board { get; } = new();

    public Menu Menu { get; }

    public PlayerTurn PlayerTurn { get; }

    /// <summary>Whether input would be read in this frame, were there any.</summary>
    public bool TakesInput => global.exploreState == EXPLORESTATE.playingCards && !sequencer.IsBusy
        && (!input.IsLocked || veskState is CardGameState.gameover or CardGameState.matchwaiting);

    /// <summary>Puts the game on its title, with empty match data.</summary>
    public void SetupGame()
    {
        setup.Initialize();
        scene.fullObj.foeName = setup.LookUpFoeName();
        scene.fullObj.Root.Active = scene.cardChoose.Root.Active = true;
        Menu.Open(CardGameState.title);
    }

    public override void Awake()
    {
        // Labels and music follow the settings held in Global at this moment, so the save must be
        // loaded by now. VeskApp adds its start-up object ahead of the game for that reason.
        scene.cardChoose.UpdateAudioLabels();
        music.PlayMusic(global.musicOn ? global.CURRMUSIC : Global.M_NONE);
        services.Loop.StartRoutine(this, VersionRequest.CheckVersion(global, services.Host.Web));
    }

    public override void FixedUpdate()
    {
        sequencer.Step();
        // The state is read after the sequencer's step, so the pulse follows any change of state
        // made in that step.
        cursorPulse.Step(veskState);
    }

    public override void Update()
    {
        // The two returns are tested before TakesInput, so neither a locked input nor a busy
        // sequencer holds them up. A frame that handles one of them does not reach HandleInput.
        if (global.navState == NAVSTATE.mainmenu)
            titleFlow.ReturnFromCollection();
        else if (global.navState == NAVSTATE.cardManualDone)
            selectionFlow.ReturnFromHandPick();
        else if (TakesInput)
            HandleInput();
    }

    public override void LateUpdate() => input.EndFrame();

    private void HandleInput()
    {
        // A state without a case ignores input. So does a guarded one until its guard holds:
        // gameover waits for confirm to be released, while abandon also accepts Back. Of these
        // two, gameover alone gets past TakesInput when input is locked.
        switch (veskState)
        {
            case CardGameState.title: titleFlow.UpdateTitle(); break;
            case CardGameState.verFail: titleFlow.UpdateVersionNotice(); break;
            case CardGameState.credits: titleFlow.UpdateHelp(); break;
            case CardGameState.charBrowse: titleFlow.UpdateBiographies(); break;
            case CardGameState.deckchoose: titleFlow.UpdateDeckSetup(); break;
            case CardGameState.chooseCharacter: selectionFlow.UpdateAvatar(); break;
            case CardGameState.chooseOpponent: selectionFlow.UpdateOpponent(); break;
            case CardGameState.deckGame: selectionFlow.UpdateDeck(); break;
            case CardGameState.matchwaiting: selectionFlow.UpdateLobby(); break;
            case CardGameState.playerpick: PlayerTurn.UpdatePick(); break;
            case CardGameState.playerplace: PlayerTurn.UpdatePlace(); break;
            case CardGameState.gameover when input.ConfirmReleased: LeaveMatch(); break;
            case CardGameState.abandon when input.ConfirmReleased || input.Back: LeaveMatch(); break;
        }
    }

    private void LeaveMatch()
    {
        services.Sounds.Play(Sounds.menuCancel);
        setup.Cleanup();
        SetupGame();
        // Scores are reset after a win by the player and otherwise carry over. The result is read
        // once Cleanup and SetupGame have run, so a change made to it there would decide this
        // test.
        if (global.cardGameResult == CARDOUTCOME.player)
            scene.fullObj.Scores.ResetScores();
    }
}
