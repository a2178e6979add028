/*
 * Pins down the exact bytes that the networked match object and its commands put on the wire, so
 * that a change to the format shows up as a failed comparison. `NewData` builds objects within the
 * test game's session, and `Serialize` turns them into bytes. The later tests open a host or
 * client session first and read what was sent from the traffic of the simulated network they share
 * with the game.
 */
using Vesk.Game.Online;
using Vesk.Platform.Net;
using Vesk.Platform.Net.Replication;

namespace Vesk.Tests.Online;

public class WireTests
{
    /// <summary>
    /// -1 is packed as the unsigned value 0xFFFFFFFF: the lead byte 251 and then four bytes of 255.
    /// </summary>
    private static readonly byte[] MinusOne = [251, 255, 255, 255, 255];

    private readonly SimulatedNetwork network = new();
    private readonly TestGame game;

    public WireTests() => game = new TestGame(network: network);

    [Fact]
    public void ANewObjectsFullState() => Assert.Equal(
        [0, 0, .. MinusOne, .. MinusOne, .. MinusOne, 0, .. MinusOne, .. MinusOne, 0, 45, 0, 0, 0, .. MinusOne, .. new byte[5 + 20]],
        Serialize(NewData(), fullState: true));

    [Fact]
    public void AChangeSetHoldsOnlyWhatChanged()
    {
        var (data, copy) = (NewData(), NewData());
        // Writing the value a field already holds marks nothing as changed, so the change set is
        // just an empty mask.
        data.cardSlot.Value = -1;
        Assert.False(data.Serialize(new NetWriter(), fullState: false));
        Assert.Equal([0], Serialize(data));

        data.isUpdated0.Value = true;
        Assert.Equal([1, 1], Serialize(data));

        // Clearing the mask keeps the values. `isUpdated0` stays true here but is left out of the
        // next set, so the copy below never learns of it.
        data.ClearDirtyMask();
        data.cards_1.Value = CardList.Of(Catalogue.StartingCards);
        // The packed mask comes first: 250 announces three bytes, low byte first, and 0, 0, 16
        // make 0x100000, which is bit 20 for `cards_1`. The ten card ids follow.
        Assert.Equal([250, 0, 0, 16, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10], Serialize(data));

        copy.Deserialize(new NetReader(Serialize(data)), initialState: false);
        // Applying a change set must not mark the receiver as changed.
        Assert.Equal((data.cards_1.Value, false, 0u), (copy.cards_1.Value, copy.isUpdated0.Value, copy.DirtyMask));
    }

    [Fact]
    public void BeginningAsTheServerCleansTheObjectButSendsNoDecks()
    {
        game.App.Session.Host(1, _ => NewData());
        var data = NewData();
        data.Request(Commands.CmdPushData1, [.. Catalogue.StartingCards, 3]);
        data.Request(Commands.CmdClientSendTurn, 1, 2, 3);
        data.ClearDirtyMask();

        data.Begin(server: true);

        Assert.Equal(Serialize(NewData(), fullState: true), Serialize(data, fullState: true));
        // The mask 0xA89E stops below bit 20, so the reset of `cards_1` is not among the changes
        // to send.
        Assert.Equal((0xA89Eu, NetRole.Host, true), (data.DirtyMask, game.Global.myNetID, game.Global.pushOnlineCards));
    }

    [Fact]
    public void ACommandTravelsByItsHashAndOnlyThroughTheClientsOwnObject()
    {
        NewData().Request(Commands.CmdClear);
        Assert.Equal(["Command function CmdClear called on server."], game.Log.Errors);

        var host = network.Listen(1, []);
        game.App.Session.Join(new("host", 1), _ => NewData());
        game.Frames();
        // A request through an object the client does not own sends nothing, which is why a single
        // packet is expected below.
        NewData(own: false).Request(Commands.CmdUpdateRefresh);
        NewData().Request(Commands.CmdClientSendTurn, 3, 6, 41);
        // The payload is 9 bytes: five for the packed hash, one for net id 2 and three for the
        // arguments.
        Assert.Equal([9, 0, 5, 0, 251, 0x48, 0xa3, 0xf3, 0x77, 2, 3, 6, 41], Assert.Single(network.Traffic));

        host.Send(Hostile.Creation(NewData(), own: true));
        // The client's own command is sent back to it, and it must refuse to run it.
        host.Send(network.Traffic[0]);
        game.Frames();
        Assert.Equal("Command CmdClientSendTurn called on client.", game.Log.Errors.Last());
    }

    [Fact]
    public void TheScoreMessageReachesALoopbackClient()
    {
        game.App.Session.Host(4444, identity => new NetworkData(game.App.Session, identity, game.Global, new MoveLedger()));
        var messages = game.App.Messages;
        messages.SetupClient();
        game.Frames();
        messages.SendTurn(actor: 1, cS: 2, cP: 3, cID: 4);
        game.Frames();

        // The first number is the payload length, 31 bytes after the four-byte header.
        Assert.Equal([31, 0, 48, 0, .. new byte[15], 2, 3, 4, 0, .. MinusOne, 45, 0, 0, 0, 1, 0, 0], network.Traffic[^1]);
        Assert.Equal(["Connected to server", "OnScoreMessage 0"], game.Log.Lines);
    }

    /// <summary>
    /// The dirty mask is left as it was, so serializing twice gives the same bytes.
    /// </summary>
    private static byte[] Serialize(NetworkData data, bool fullState = false)
    {
        var writer = new NetWriter();
        data.Serialize(writer, fullState);
        return writer.ToArray();
    }

    private NetworkData NewData(bool own = true) => new(game.App.Session, new NetworkIdentity(own ? 2u : 1u, own), game.Global, new MoveLedger());
}
