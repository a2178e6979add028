using Vesk.Game.State;
using Vesk.Platform.Net.Replication;

namespace Vesk.Game.Online;

/// <summary>Carries decks and moves between one <see cref="NetworkData"/> and the mailbox, and checks what the peer offers.</summary>
internal sealed class Relay(NetworkData data, Global global, MoveLedger ledger)
{
    /// <summary>The host keeps raising the flag of its move during the first steps of its countdown.</summary>
    private const int RefreshSteps = 10;

    private bool IsHost => global.myNetID == NetRole.Host;

    private bool IsClient => global.myNetID == NetRole.Client;

    private bool RunsOnHost => data.IsServer || data.newServer;

    public void Exchange()
    {
        if (global.myNetID == NetRole.None && data.IsLocalPlayer)
            global.myNetID = RunsOnHost ? NetRole.Host : NetRole.Client;
        if (global.myNetID == NetRole.None)
            return;

        if (data.IsLocalPlayer)
            SendMove();
        else if (!TakeMove())
            return;

        if (IsClient && data.card0Update.Value)
            TakeDeck(data.cards_0.Value, data.char0.Value, Commands.CmdReceivedPushData1);
        else if (IsHost && data.card1Update.Value)
            TakeDeck(data.cards_1.Value, data.char1.Value, Commands.CmdReceivedPushData0);
    }

    /// <summary>Lowers the flag of a move that has been taken.</summary>
    public void Acknowledge()
    {
        if (data.updateRefresh.Value && IsHost && data.isUpdated0.Value)
            data.Request(Commands.CmdClear0);
        if (data.updateRefresh.Value && IsClient && data.isUpdated1.Value)
            data.Request(Commands.CmdClear1);
    }

    public void PushDeck()
    {
        if (!global.pushOnlineCards || !data.IsLocalPlayer || global.myNetID == NetRole.None)
            return;

        if (IsHost)
            data.Request(Commands.CmdPushData0);
        else
            data.Request(Commands.CmdPushData1, [.. global.manualDeck.Ids, global.playerChar]);
        global.pushOnlineCards = false;
    }

    /// <summary>A client cannot acknowledge through the host's object, so the host lowers the flag of its move by the clock.</summary>
    public void CountDown()
    {
        if (!RunsOnHost || !data.IsLocalPlayer)
            return;

        if (data.serverCD < 1)
            data.Request(Commands.CmdClear0);
        else if (--data.serverCD > NetworkData.serverCDMax - RefreshSteps)
            data.Request(Commands.CmdTimedRefresh);
    }

    private void SendMove()
    {
        if (!global.net.isReady)
            return;

        var move = global.net.Move;
        if (IsHost)
            data.Request(Commands.CmdSendTurn);
        else
            data.Request(Commands.CmdClientSendTurn, move.cardSlot, move.cardPos, move.cardID);
        ledger.RecordSent();
        global.net.isUpdated = global.net.isReady = false;
    }

    /// <summary>Copies a new move into the mailbox. Returns false if the peer had no right to make one, and has been dropped.</summary>
    private bool TakeMove()
    {
        // The flag may rise and fall between two looks at it, so it is the move's own fields that tell whether it is new.
        var move = data.Move;
        bool flagged = (IsClient ? data.isUpdated0 : data.isUpdated1).Value;
        if ((move == NetMove.None && !flagged) || ledger.IsRepeat(move))
            return true;

        // This also keeps a move from overwriting one in the mailbox, which holds one only while it is not the peer's turn.
        if (!ledger.IsPeersTurn(global.myNetID))
        {
            data.Session.Expel("a move came out of turn");
            return false;
        }

        ledger.RecordTaken(move);
        global.net.Move = move;
        global.net.isUpdated = true;
        data.Request(Commands.CmdUpdateRefresh);
        return true;
    }

    private void TakeDeck(CardList cards, int avatar, Command receipt)
    {
        if (global.onlineFoeDeck[0] == Deck.EmptySlot)
        {
            if (cards.Ids.Where(Catalogue.Holds).Distinct().Count() < Deck.Size || Characters.Find(Characters.WithoutMark(avatar)) is null)
            {
                data.Session.Expel("the deck or the avatar is impossible");
                return;
            }

            global.onlineFoeDeck.Fill(cards.Ids);
            global.cardNPC = avatar;
        }

        if (data.IsLocalPlayer)
            data.Request(receipt);
    }
}
