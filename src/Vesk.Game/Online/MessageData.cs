/*
 * Sends and receives CardsMessage directly, without touching NetworkData or the move ledger.
 * SendTurn goes out through the session to all, while SetupClient opens a separate client
 * connection to a fixed local server and registers the handlers that log what arrives. Until
 * SetupClient has run, Update and Dispose do nothing.
 */
using Vesk.Platform.Hosting;
using Vesk.Platform.Loop;
using Vesk.Platform.Net;
using Vesk.Platform.Net.Replication;
using Vesk.Platform.Net.Transport;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Online;

/// <summary>A raw message path beside the relay, for a control to bind: one end sends a move-shaped message, the other logs it.</summary>
public sealed class MessageData(SceneObject owner, NetworkSession session, ILog log) : Behaviour(owner), IDisposable
{
    private static readonly NetAddress LocalServer = new("127.0.0.1", 4444);

    private Connection? myClient;

    public void SendTurn(int actor, int cS, int cP, int cID) =>
        session.SendToAll(MyMsgType.Score, new CardsMessage { cardSlot = cS, cardPos = cP, actor = actor, cardID = cID });

    public void SetupClient()
    {
        // A repeated call drops the earlier connection first; handlers belong to a connection, so
        // they are registered anew.
        myClient?.Dispose();
        myClient = session.CreateClient(LocalServer);
        myClient.RegisterHandler(Message.Connect, _ => OnConnected());
        myClient.RegisterHandler(MyMsgType.Score, OnScore);
    }

    public override void Awake() => Owner.SurvivesReload = true;

    public override void Update() => myClient?.Poll();

    public void Dispose() => myClient?.Dispose();

    private void OnConnected() => log.Info("Connected to server");

    private void OnScore(NetReader netMsg)
    {
        var message = new CardsMessage();
        message.Deserialize(netMsg);
        // SendTurn leaves score at its default, so its messages log 0.
        log.Info($"OnScoreMessage {message.score}");
    }

    public static class MyMsgType
    {
        public const ushort Score = 48;
    }
}
