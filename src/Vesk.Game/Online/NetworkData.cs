using Vesk.Game.State;
using Vesk.Platform.Net.Replication;

namespace Vesk.Game.Online;

/// <summary>One player's replicated object: the deck and the move on offer. Only <see cref="Commands"/> write it, on the host.</summary>
public sealed class NetworkData : NetworkBehaviour
{
    public const int serverCDMax = 90;

    // A name that ends in 0 is the host's, and one that ends in 1 the client's.
    public readonly SyncVar<bool> isUpdated0, isUpdated1, updateRefresh;
    public readonly SyncVar<int> cardSlot, cardPos, cardID;
    public readonly SyncVar<bool> card0Update, card1Update;
    public readonly SyncVar<CardList> cards_0, cards_1;
    public readonly SyncVar<int> char0, char1;

    // These travel, and nothing reads them.
    public readonly SyncVar<bool> playSkill, isReady, skill0, skill1;
    public readonly SyncVar<int> charf, timer, playerLevel, isFirst, actor;

    private readonly Relay relay;

    public NetworkData(NetworkSession session, NetworkIdentity identity, Global global, MoveLedger ledger) : base(session, identity)
    {
        Global = global;
        relay = new Relay(this, global, ledger);

        // This order is the order on the wire, and of the bits of the dirty mask.
        isUpdated0 = Replicate(false);
        isUpdated1 = Replicate(false);
        cardSlot = Replicate(-1);
        cardPos = Replicate(-1);
        cardID = Replicate(-1);
        playSkill = Replicate(false);
        char0 = Replicate(-1);
        char1 = Replicate(-1);
        charf = Replicate(0);
        timer = Replicate(Global.netTime);
        playerLevel = Replicate(0);
        isReady = Replicate(false);
        isFirst = Replicate(0);
        actor = Replicate(-1);
        card0Update = Replicate(false);
        card1Update = Replicate(false);
        updateRefresh = Replicate(false);
        skill0 = Replicate(false);
        skill1 = Replicate(false);
        cards_0 = Replicate(default, CardList.Write, CardList.Read);
        cards_1 = Replicate(default, CardList.Write, CardList.Read);
    }

    public static BehaviourClass Class { get; } = new(nameof(NetworkData), Channel: 0, Commands.All);

    public Global Global { get; }

    /// <summary>Fixed steps until the host lowers the flag of its own move.</summary>
    public int serverCD { get; set; }

    /// <summary>Makes this object count as the host's, whatever the layer says.</summary>
    public bool newServer { get; private set; }

    /// <summary>The three fields of the move offered last. They stay when its flag falls.</summary>
    public NetMove Move
    {
        get => new(cardSlot.Value, cardPos.Value, cardID.Value);
        set => (cardSlot.Value, cardPos.Value, cardID.Value) = value;
    }

    public void Request(Command command, params int[] arguments) => Session.Request(this, command, arguments);

    /// <summary>Takes a role by hand, rather than from the layer.</summary>
    public void Begin(bool server)
    {
        newServer = server;
        Global.myNetID = server ? NetRole.Host : NetRole.Client;
        if (server)
            Request(Commands.CmdCleanNet);
        Global.pushOnlineCards = true;
    }

    public override void FixedUpdate() => relay.CountDown();

    public override void Update() => relay.Exchange();

    public override void LateUpdate()
    {
        relay.Acknowledge();
        relay.PushDeck();
    }
}
