/*
 * Sends bad traffic from a scripted peer to a running game and checks that the game either drops
 * it or ends the connection, without playing it. `Hostile` holds both the peer and the game under
 * test, its `Victim`. The tests that need a match under way start from `AwaitingSecondMove`, which
 * leaves the victim waiting for the peer's second move. They then send packets and drive the
 * victim until it reaches a given state.
 */
using CsCheck;
using Vesk.Game.Online;
using Vesk.Game.Rules;
using Vesk.Platform.Input;
using Vesk.Platform.Net;

namespace Vesk.Tests.Online;

/// <summary>Each case is tried on a host and on a client.</summary>
public class HostilePeerTests
{
    /// <summary>
    /// The value says whether the hostile peer hosts, so true puts the victim in the client's role.
    /// </summary>
    private static readonly bool[] BothRoles = [true, false];

    /// <summary>
    /// The first four rows spoil the last card, 9 being a repeat of one already in the deck. The
    /// others keep a deck of 1 to 10 and vary the avatar.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(42, 1)]
    [InlineData(-1, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    [InlineData(10, 10)]
    [InlineData(10, 100)]
    [InlineData(10, 110)]
    [InlineData(10, 201)]
    public void ABadDeckEndsTheConnectionBeforeAMatchIsCounted(int lastCard, int avatar) => Assert.All(BothRoles, isHost =>
    {
        var peer = new Hostile(isHost);
        peer.Send(peer.Deck([1, 2, 3, 4, 5, 6, 7, 8, 9, lastCard], avatar));
        // A victim that hosts goes back to waiting for another peer, while one that joined reports
        // the loss.
        peer.Victim.AssertShows(isHost ? "Connection lost" : "Waiting for a friend…");
        peer.Victim.Press(Button.btnB);
        Assert.Equal((CardGameState.title, 0), (peer.Victim.State, peer.Victim.Global.onlineGamesPlayed));
    });

    // By then the peer has played slot 0 on square 15, and the victim a card on square 0.
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(1, 16, 2)]
    [InlineData(1, -1, 2)]
    [InlineData(0, 7, 1)]
    [InlineData(10, 7, 2)]
    [InlineData(-1, -1, -1)]
    [InlineData(1, 7, 41)]
    public void AnIllegalMoveEndsTheConnectionAndLeavesTheBoardAlone(int slot, int square, int id) => Assert.All(BothRoles, isHost =>
    {
        var peer = AwaitingSecondMove(isHost);
        string before = peer.Victim.Board.Owners();
        // Slot 1 holds card 2, so (1, 7, 2) would be legal. The rows depart from that: square 0 is
        // taken, 16 and -1 are off the board, slot 0 is spent, slot 10 is past the ten cards and
        // 41 is not the card in slot 1.
        peer.Send(peer.Move(slot, square, id));
        Assert.Equal(before, peer.Victim.WaitFor(CardGameState.abandon).Board.Owners());
    });

    [Fact]
    public void AMoveOutOfTurnEndsTheConnection() => Assert.All(BothRoles, isHost =>
    {
        var peer = AwaitingSecondMove(isHost);
        peer.Send(peer.Move(1, 7, 2));
        // The move before this one is legal and passes the turn to the victim, who has not
        // answered yet, so this one comes too early.
        peer.Send(peer.Move(2, 8, 3));
        Assert.True(peer.Victim.WaitFor(CardGameState.abandon).Board.IsEmpty(8));
    });

    [Fact]
    public void RepeatsUnknownTypesAndCommandsThroughAnothersObjectAreDropped() => Assert.All(BothRoles, isHost =>
    {
        var peer = AwaitingSecondMove(isHost);
        // An exact repeat of the peer's first move is dropped, not punished as a move onto a taken
        // square.
        peer.Send(peer.Move(0, 15, 1));
        peer.Send(Hostile.Packet(999, 1, 2, 3));
        peer.Send(Hostile.Packet(Message.Connect));
        peer.Send(Hostile.CommandPacket(Commands.CmdCleanNet, netId: 1));
        Assert.All(peer.Victim.App.Session.Players.Cast<NetworkData>().Take(1), host => Assert.True(host.card0Update.Value));

        // A legal move is still played, which shows that the connection and the turn outlived the
        // dropped packets.
        peer.Send(peer.Move(1, 7, 2));
        Assert.Equal(2, peer.Victim.WaitFor(CardGameState.playerpick).Board[7].id);
    });

    [Fact]
    public void AMoveWithBytesToSpareIsNotPlayed() => Assert.All(BothRoles, isHost =>
    {
        var peer = AwaitingSecondMove(isHost);
        byte[] packet = [.. peer.Move(1, 7, 2), 0];
        // The first byte is the low byte of the payload length. Raising it keeps the extra zero
        // inside this packet instead of leaving it to start the next one.
        packet[0]++;
        peer.Send(packet);
        Assert.True(peer.Victim.WaitFor(CardGameState.abandon).Board.IsEmpty(7));
    });

    [Fact]
    public void GarbageNeverCrashesHangsOrChangesTheBoard()
    {
        // No number here is the id of a card in the peer's hand together with its slot, so none of this is a legal move.
        var numbers = Gen.OneOf(Gen.Int, Gen.Int[11, 60], Gen.Const(1), Gen.Const(-1)).Array[0, 12];
        // The three kinds reach different depths: raw bytes, framed packets of types 0 to 6, and
        // known commands with no more arguments than they take.
        var packets = Gen.OneOf(
            Gen.Byte.Array[0, 30],
            Gen.Select(Gen.UShort[0, 6], Gen.Int[0, 3], numbers, (type, netId, rest) => Hostile.Packet(type, [netId, .. rest])),
            Gen.Select(Gen.Int[0, Commands.All.Count - 1].Select(i => Commands.All[i]), Gen.Int[1, 2], numbers,
                (command, netId, rest) => Hostile.CommandPacket(command, netId, [.. rest.Take(command.ArgumentCount)])));

        Gen.Select(Gen.Bool, Gen.Bool, packets.Array[1, 6]).Sample((isHost, midMatch, garbage) =>
        {
            var peer = midMatch ? AwaitingSecondMove(isHost) : new Hostile(isHost);
            string before = peer.Victim.Board.Owners();
            Array.ForEach(garbage, peer.Send);
            // Garbage may be ignored without ending anything, so the peer leaves to give the wait
            // below an end.
            peer.Leave();

            peer.Victim.WaitUntil(() => peer.Victim.State == CardGameState.abandon || !peer.Victim.App.Session.HasPeer);
            Assert.Equal(before, peer.Victim.Board.Owners());
            Assert.Equal(CardGameState.title, peer.Victim.Press(Button.btnB).State);
        }, iter: 600);
    }

    /// <summary>
    /// The host moves first, so a hosting victim plays square 2 before the peer's card goes on 15.
    /// In both roles the victim then answers on square 0.
    /// </summary>
    private static Hostile AwaitingSecondMove(bool isHost)
    {
        var peer = new Hostile(isHost);
        peer.Send(peer.Deck([.. Catalogue.StartingCards], avatar: 109));
        if (!isHost)
            peer.Victim.Play(new AIMOVE(spot: 2, cardNo: 9));
        peer.Send(peer.Move(0, 15, 1));
        peer.Victim.WaitFor(CardGameState.playerpick).Play(new AIMOVE(spot: 0, cardNo: 0)).WaitFor(CardGameState.foeWaiting);
        return peer;
    }
}
