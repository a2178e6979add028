using Vesk.Game.Collection;
using Vesk.Game.Match.Views;
using Vesk.Game.Online;
using Vesk.Game.Screens;
using Vesk.Platform.Scenes;

namespace Vesk.Game;

/// <summary>The game's one scene: every screen, from the back to the front.</summary>
public sealed class CardScene
{
    public CardScene(GameServices services, GameSettings settings)
    {
        var (root, global) = (services.Loop.Root, services.Global);
        Action<int> onHover = services.Input.OnPointerSquare;

        // Decoration draws from a stream of its own, so that it never changes how a seeded match goes.
        var whim = new Random(services.Host.Random.Next());

        fullObj = new Table(root, services.Loop, whim, onHover);
        cardChoose = new TitleScreen(root, global, services.SaveLoad, services.Host.Shell, settings.StoreUrl, onHover);
        RotateCard.Scatter(cardChoose.fallingCards, services.Loop, whim, services.Host.Shell);
        chooseChar = new AvatarScreen(root, global, onHover);
        chooseOpponent = new OpponentScreen(root, global, onHover);
        charactersScreen = new BiographyScreen(root, onHover);
        helpScreen = new HelpScreen(root);
        deckChooseInterface = new DeckScreen(root, global, onHover);
        cardPicker = new VeskCardList(root, global, onHover);
        Lobby = services.Loop.Add(new Lobby(new LobbyScreen(root), services, settings.Port));

        versionInfo = root.Add(Notice.Create("Version Info", "One Moment",
            "Online play opens once the game has checked its version. That takes a few seconds at most, so please try again."));
        PeerLostNotice = root.Add(Notice.Create("Peer Lost", "Connection Lost",
            "The other player has left or can no longer be reached, so this match cannot be finished. Your progress is safe."));
    }

    /// <summary>The match table.</summary>
    public Table fullObj { get; }

    /// <summary>The title.</summary>
    public TitleScreen cardChoose { get; }

    public AvatarScreen chooseChar { get; }

    public OpponentScreen chooseOpponent { get; }

    public BiographyScreen charactersScreen { get; }

    public HelpScreen helpScreen { get; }

    public DeckScreen deckChooseInterface { get; }

    /// <summary>The collection.</summary>
    public VeskCardList cardPicker { get; }

    public Lobby Lobby { get; }

    /// <summary>The notice that online play is not open yet.</summary>
    public SceneObject versionInfo { get; }

    public SceneObject PeerLostNotice { get; }
}
