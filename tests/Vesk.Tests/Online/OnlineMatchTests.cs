/*
 * Plays whole online matches between two simulated devices and checks that both end with the same
 * match seen from opposite sides. `TwoDevices` joins the games over one simulated network: `Meet`
 * must come first, then `PlayUntil` or `PlayToEnd` drives them, and `AssertMirrored` compares the
 * results. Other tests cover a peer who leaves and the lobby's handling of ports, addresses and
 * held buttons.
 */
using Vesk.Game;
using Vesk.Platform.Input;

namespace Vesk.Tests.Online;

public class OnlineMatchTests
{
    private static readonly int Port = new GameSettings().Port;

    [Fact]
    public void NoDelayOrStallLosesOrRepeatsAMove() => Parallel.For(0, 200, seed =>
    {
        var random = new Random(seed);
        // Even seeds run with stalls at odds of 150. Odd seeds use the largest integer, which
        // makes a stall practically impossible.
        var pair = new TwoDevices(seed) { StallOdds = seed % 2 == 0 ? 150 : int.MaxValue };
        pair.Meet(host: pair.A);
        // Set after the meeting, so it shapes the play. In every third seed about one delay in 15
        // is a spike of up to 299. Otherwise the delay stays below seed % 20: seed 7 gives 0 to 6,
        // and seed 20 gives 0.
        pair.Network.Delay = () => seed % 3 == 0 && random.Next(15) == 0 ? random.Next(300) : random.Next(seed % 20);
        pair.PlayToEnd();
        AssertMirrored(pair.A, pair.B);
    });

    [Fact]
    public void ASecondMatchWithTheRolesSwappedStartsClean()
    {
        var pair = new TwoDevices(1);
        var (a, b) = (pair.A, pair.B);
        int wins = 0;
        foreach (var host in new[] { a, b })
        {
            pair.Meet(host);
            pair.PlayUntil(() => host.State == CardGameState.playerpick);
            host.AssertShows("Player goes first! Player's turn.", host == a ? "The Princess" : "Tox");
            Assert.DoesNotContain(host.Visible, item => item.Graphic.Name == "Skill Name");

            pair.PlayToEnd();
            AssertMirrored(a, b);
            // One device's result is enough, because a match that is not a stalemate adds exactly
            // one win to the two saves together.
            wins += b.Global.cardGameResult == CARDOUTCOME.stalemate ? 0 : 1;
            a.Press(Button.btnA);
            b.Press(Button.btnA);
            // Both devices must have left the result screen by now, and the port must be free
            // before the other device hosts on it.
            Assert.False(pair.Network.IsListening(Port));
        }

        // Each device plays two matches here, so A's 7 builds on five already in its save, and the
        // two saves start with two wins between them.
        Assert.Equal(
            (7, 2, 2 + wins),
            (a.Files.Saved.onlineGamesPlayed, b.Files.Saved.onlineGamesPlayed, a.Files.Saved.onlineGamesWon + b.Files.Saved.onlineGamesWon));
        // Online matches leave the card collection and the count of ordinary games alone.
        Assert.Equal((10, 0), (Fixture.Set(b.Files.Saved.cardInventory).Length, b.Files.Saved.cardsGamesPlayed));
    }

    // The one who leaves does so right after their own move of that number.
    [Theory]
    [InlineData(true, 1, CardGameState.abandon)]
    [InlineData(false, 2, CardGameState.abandon)]
    [InlineData(true, 5, CardGameState.abandon)]
    [InlineData(false, 14, CardGameState.abandon)]
    [InlineData(true, 15, CardGameState.gameover)]
    [InlineData(false, 16, CardGameState.gameover)]
    public void WhatALeavingPeerSentIsPlayedAndThenTheMatchEndsOneWayOrTheOther(bool hostLeaves, int moves, CardGameState ending)
    {
        var pair = new TwoDevices(moves);
        var (leaver, stayer) = hostLeaves ? (pair.A, pair.B) : (pair.B, pair.A);
        pair.Meet(host: pair.A);
        // The host makes the odd moves. After its 15th, the guest can fill the last of the 16
        // squares alone, so the match completes. After the guest's 14th, the 16th move can never
        // come, so the match is abandoned.
        pair.PlayUntil(() => Placed(leaver) == moves);
        leaver.App.Dispose();
        int wonBefore = stayer.Global.onlineGamesWon;

        pair.PlayUntil(() => stayer.State is CardGameState.abandon or CardGameState.gameover, stayer);
        // The count includes the leaver's last move, which was sent just before the disposal and
        // must still be played.
        Assert.Equal((ending, ending == CardGameState.gameover ? 16 : moves), (stayer.State, Placed(stayer)));
        Assert.Equal(ending == CardGameState.abandon, stayer.Texts.Contains("Connection Lost"));

        stayer.Press(Button.btnA).AssertShows("Play Online");
        Assert.DoesNotContain("Connection Lost", stayer.Texts);
        // Being left in an unfinished match must not be saved as a win.
        Assert.True(ending == CardGameState.gameover || stayer.Files.Saved.onlineGamesWon == wonBefore);
        stayer.StartMatch().PlayToEnd();
    }

    [Fact]
    public void AHostWhoseGuestLeavesBeforeTheDecksWaitsForTheNext()
    {
        var pair = new TwoDevices(1);
        // This client is a bare session with no game behind it, so it connects but never sends a
        // deck.
        var passerBy = pair.A.Choose(1, 0, 0, 0).App.Session.CreateClient(new("host", Port));
        pair.A.Frames(3);
        pair.A.AssertShows("Connected");
        passerBy.Dispose();
        pair.A.Frames(3);
        pair.A.AssertShows("Waiting for a friend…");

        pair.B.Choose(1, 0, 0, 1);
        pair.PlayToEnd();
        AssertMirrored(pair.A, pair.B);
    }

    [Fact]
    public void TheLobbyIgnoresAHeldConfirmAndBackingOutFreesThePortWithProgressIntact()
    {
        var network = new SimulatedNetwork();
        // The held button makes the third menu choice only. The fourth, which opens the port,
        // needs a new press.
        var game = new TestGame(files: MemoryFiles.With(Fixture.VeteranSave), network: network).Choose(1, 0).Ready().Hold(Button.btnA, frames: 60);
        Assert.Equal((CardGameState.matchwaiting, false), (game.State, network.IsListening(Port)));

        game.Press(Button.btnA).AssertShows("Waiting for a friend…", $"192.0.2.7:{Port}");
        game.Click("Return");
        Assert.Equal(
            (CardGameState.title, false, true, 2),
            (game.State, network.IsListening(Port), game.Global.Owns(30), game.Audio.MusicStarts));
        // Hosting again succeeds only if backing out really released the port.
        game.Choose(1, 0, 0, 0);
        Assert.True(network.IsListening(Port));
    }

    [Fact]
    public void TheLobbySaysWhyItFailedAndCanTryAgain()
    {
        var network = new SimulatedNetwork();
        var game = new TestGame(network: network).Choose(1, 0, 0);
        // Taking the port first makes hosting fail. The same listener later answers the client.
        network.Listen(Port, []);
        game.Click("Host").Ready().Frames();
        game.AssertShows("Port in use");

        // A space is dropped and does not count as typing, so the suggested text stays until the
        // first accepted character replaces it.
        game.Press(Button.Down).Input.Focus!.Type(" ");
        Assert.Equal("localhost", game.Input.Focus!.Text);
        game.Input.Focus.Type("friend");
        game.Input.Focus.Type(":99 999");
        Assert.Equal("friend:99999", game.Input.Focus.Text);
        game.Press(Button.btnA).AssertShows("That is not an address");
        // 99999 is above the highest port, 65535. Removing one digit gives 9999, which is valid
        // but has no listener.
        game.Input.Focus!.Backspace();
        game.Press(Button.btnA).AssertShows("No answer");
        // Pasting replaces the old text and drops the space and line break. With no port given,
        // the default one leads to the listener above.
        game.Input.Focus.Paste(" [::1]\n");
        game.Press(Button.btnA).AssertShows("Connected");

        Assert.Null(game.Press(Button.btnB).Input.Focus);
    }

    private static int Placed(TestGame game) => game.Board.Owners().Count(owner => owner != '.');

    /// <summary>
    /// Each device calls itself the player, so the same card must have opposite claims on the two
    /// boards, and one side's player score is the other's foe score. A logged error on either
    /// device also fails the match.
    /// </summary>
    private static void AssertMirrored(TestGame a, TestGame b)
    {
        Assert.All(Enumerable.Range(0, 16), square =>
            Assert.Equal(
                (a.Board[square].id, a.Board[square].Claim),
                (b.Board[square].id, Game.Rules.Board.Other(b.Board[square].Claim))));
        var (ours, theirs) = (a.App.Scene.fullObj.Scores, b.App.Scene.fullObj.Scores);
        Assert.Equal((ours.playerScore, ours.foeScore), (theirs.foeScore, theirs.playerScore));
        Assert.Empty(a.Log.Errors.Concat(b.Log.Errors));
    }
}
