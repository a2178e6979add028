/*
 * Defines the commands that change a NetworkData's replicated fields, which Relay requests as
 * decks and moves come and go. A move goes through Offer, which raises its side's flag; the taker
 * requests CmdUpdateRefresh, and a clear command lowers the flag. A deck push stores cards and
 * avatar and raises a card flag, which a receipt command lowers.
 */
using Vesk.Game.State;
using Vesk.Platform.Net.Replication;

namespace Vesk.Game.Online;

/// <summary>The twelve commands. Each runs on the host, on its copy of the object through which it was requested.</summary>
public static class Commands
{
    /// <summary>
    /// Puts most fields back to their starting values when Begin takes the host's role;
    /// updateRefresh, charf, the skills and serverCD keep theirs.
    /// </summary>
    public static readonly Command CmdCleanNet = Define(nameof(CmdCleanNet), 0x77327acc, data =>
    {
        data.isUpdated0.Value = data.isUpdated1.Value = data.card0Update.Value = data.card1Update.Value = false;
        data.playSkill.Value = data.isReady.Value = false;
        data.Move = NetMove.None;
        data.char0.Value = data.char1.Value = data.actor.Value = -1;
        data.playerLevel.Value = data.isFirst.Value = 0;
        data.timer.Value = Global.netTime;
        data.cards_0.SetLocally(default);
        data.cards_1.SetLocally(default);
    });

    /// <summary>
    /// Reads the move from the mailbox of the machine it runs on, which is the host's, so a client
    /// has to send its move as arguments instead.
    /// </summary>
    public static readonly Command CmdSendTurn = Define(nameof(CmdSendTurn), 0x9274505d, data =>
    {
        Offer(data, data.Global.net.Move, NetRole.Host);
        // Starts Relay.CountDown at 90. The next nine counts, 89 to 81, raise isUpdated0 again;
        // once the count is 0, further steps request CmdClear0.
        data.serverCD = NetworkData.serverCDMax;
    });

    /// <summary>Arguments: hand slot, square, card id.</summary>
    public static readonly Command CmdClientSendTurn = Command.Of<NetworkData>(nameof(CmdClientSendTurn), 0x77f3a348, argumentCount: 3,
        (data, arguments) => Offer(data, new NetMove(arguments[0], arguments[1], arguments[2]), NetRole.Client));

    public static readonly Command CmdClear = Define(nameof(CmdClear), 0x18d8d115,
        data => data.isUpdated0.Value = data.isUpdated1.Value = data.updateRefresh.Value = false);

    public static readonly Command CmdClear0 = Define(nameof(CmdClear0), 0x024151bb,
        data => data.isUpdated0.Value = data.updateRefresh.Value = false);

    public static readonly Command CmdClear1 = Define(nameof(CmdClear1), 0x024151bc,
        data => data.isUpdated1.Value = data.updateRefresh.Value = false);

    public static readonly Command CmdUpdateRefresh = Define(nameof(CmdUpdateRefresh), 0xe078009a,
        data => data.updateRefresh.Value = true);

    public static readonly Command CmdTimedRefresh = Define(nameof(CmdTimedRefresh), 0xcc589bdc, data => data.isUpdated0.Value = true);

    /// <summary>
    /// The deck and avatar come from the local Global, so the body does nothing unless that Global
    /// holds the host's role.
    /// </summary>
    public static readonly Command CmdPushData0 = Define(nameof(CmdPushData0), 0x8bc33d94, data =>
    {
        if (data.Global.myNetID != NetRole.Host)
            return;

        data.cards_0.Value = CardList.Of(data.Global.manualDeck.Ids);
        data.char0.Value = data.Global.playerChar;
        data.card0Update.Value = true;
    });

    /// <summary>Arguments: ten card ids, then the avatar.</summary>
    public static readonly Command CmdPushData1 = Command.Of<NetworkData>(nameof(CmdPushData1), 0x8bc33d95, Deck.Size + 1, (data, arguments) =>
    {
        data.cards_1.Value = CardList.Of(arguments);
        data.char1.Value = arguments[Deck.Size];
        data.card1Update.Value = true;
    });

    /// <summary>
    /// The digit names the receiver, while the flag's digit names the deck's owner: player 1
    /// confirms deck 0.
    /// </summary>
    public static readonly Command CmdReceivedPushData1 = Define(nameof(CmdReceivedPushData1), 0x1cecb8b4,
        data => data.card0Update.Value = data.Global.pushOnlineCards = false);

    public static readonly Command CmdReceivedPushData0 = Define(nameof(CmdReceivedPushData0), 0x1cecb8b3,
        data => data.card1Update.Value = data.Global.pushOnlineCards = false);

    /// <summary>
    /// Static initializers run in textual order, so this list must stay below the commands; above
    /// them it would capture nulls.
    /// </summary>
    public static IReadOnlyList<Command> All { get; } =
    [
        CmdCleanNet, CmdSendTurn, CmdClientSendTurn, CmdClear, CmdClear0, CmdClear1,
        CmdUpdateRefresh, CmdTimedRefresh, CmdPushData0, CmdPushData1, CmdReceivedPushData1, CmdReceivedPushData0,
    ];

    private static Command Define(string name, uint hash, Action<NetworkData> body) => Command.Of(name, hash, body);

    private static void Offer(NetworkData data, NetMove move, NetRole mover)
    {
        data.isReady.Value = true;
        // A receipt left over from the previous move would make Relay.Acknowledge lower the new
        // flag at once.
        data.updateRefresh.Value = false;
        data.Move = move;
        data.timer.Value = Global.netTime;
        data.actor.Value = (int)mover;
        data.isUpdated0.Value = mover == NetRole.Host;
        data.isUpdated1.Value = mover == NetRole.Client;
    }
}
