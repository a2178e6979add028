using System.Net;
using Vesk.Platform.Hosting;
using Vesk.Platform.Loop;
using Vesk.Platform.Net.Transport;
using Vesk.Platform.Scenes;

namespace Vesk.Platform.Net.Replication;

public delegate NetworkBehaviour PlayerFactory(NetworkIdentity identity);

/// <summary>Pairs a host with one client, gives each a replicated object, and carries changes one way and commands the other.</summary>
public sealed class NetworkSession(SceneObject owner, GameLoop loop, INetwork network, BehaviourClass playerClass, ILog log)
    : Behaviour(owner)
{
    private const uint HostId = 1;
    private const uint ClientId = 2;

    private readonly List<NetworkBehaviour> players = [];
    private Connection? connection;

    /// <summary>True on both devices: the host is a client of its own server.</summary>
    public bool ClientActive => connection is not null;

    public bool ServerActive { get; private set; }

    /// <inheritdoc cref="Connection.HasPeer"/>
    public bool HasPeer => connection is { HasPeer: true };

    /// <inheritdoc cref="Connection.Failure"/>
    public LinkFailure? Failure => connection?.Failure;

    /// <summary>The two objects. They outlast a peer that leaves, so that its last words can still be read.</summary>
    public IReadOnlyList<NetworkBehaviour> Players => players;

    public void Host(int port, PlayerFactory createPlayer)
    {
        Close();
        ServerActive = true;
        Use(new Connection(network.Listen(port, playerClass.Greeting), log)).RegisterHandler(Message.Connect, _ =>
        {
            Announce(Adopt(createPlayer(new NetworkIdentity(HostId, IsLocalPlayer: true))));
            Announce(Adopt(createPlayer(new NetworkIdentity(ClientId, IsLocalPlayer: false))));
        });
    }

    public void Join(NetAddress address, PlayerFactory createPlayer)
    {
        Close();
        var client = Use(CreateClient(address));
        client.RegisterHandler(Message.CreateObject, message => HandleCreation(message, createPlayer));
        client.RegisterHandler(Message.UpdateObject, message => Player(message.ReadPacked()).Deserialize(message, initialState: false));
    }

    /// <summary>A bare connection to a host, for raw messages. Its owner polls it.</summary>
    public Connection CreateClient(NetAddress address) => new(network.Connect(address, playerClass.Greeting), log);

    /// <summary>Sends a raw message from the server to every connected client.</summary>
    public void SendToAll(ushort type, IMessage message)
    {
        if (!ServerActive)
            return;

        var payload = new NetWriter();
        message.Serialize(payload);
        connection?.Send(type, payload);
    }

    /// <summary>Has the host run a command on an object: at once if this is the host, and by message if not.</summary>
    public void Request(NetworkBehaviour through, Command command, params int[] arguments)
    {
        if (connection is null)
            log.Error($"Command function {command.Name} called on server.");
        else if (ServerActive)
            command.Body(through, arguments);
        else if (!through.IsLocalPlayer)
            log.Info($"{command.Name} was not sent: the object is the other player's.");
        else
            connection.Send(Message.Command, CommandPayload(through, command, arguments));
    }

    /// <inheritdoc cref="Connection.Expel"/>
    public void Expel(string reason) => connection?.Expel(reason);

    /// <summary>Sends what is still unsent, then drops the link and both objects.</summary>
    public void Close()
    {
        SendChanges();
        connection?.Dispose();
        connection = null;
        ServerActive = false;
        DestroyPlayers();
    }

    public override void Awake() => Owner.SurvivesReload = true;

    public override void Update() => connection?.Poll();

    public override void LateUpdate() => SendChanges();

    private static NetWriter CommandPayload(NetworkBehaviour through, Command command, int[] arguments)
    {
        var payload = new NetWriter();
        payload.WritePacked(command.Hash);
        payload.WritePacked(through.NetId);
        foreach (int argument in arguments)
            payload.Write(argument);
        return payload;
    }

    private Connection Use(Connection opened)
    {
        // A refused message may have been read halfway into an object, so nothing more is taken from either.
        opened.Expelled += DestroyPlayers;
        opened.RegisterHandler(Message.Command, HandleCommand);
        return connection = opened;
    }

    private void HandleCommand(NetReader message)
    {
        uint hash = message.ReadPacked();
        var command = playerClass.Commands.FirstOrDefault(known => known.Hash == hash)
            ?? throw new ProtocolViolationException("a command is unknown");
        var target = Player(message.ReadPacked());
        if (!ServerActive)
        {
            log.Error($"Command {command.Name} called on client.");
            message.SkipRest();
            return;
        }

        int[] arguments = [.. Enumerable.Range(0, command.ArgumentCount).Select(_ => message.ReadInt())];
        message.ExpectEnd();

        // A command through the host's own object is not the sender's to give, and is dropped.
        if (!target.IsLocalPlayer)
            command.Body(target, arguments);
    }

    private void HandleCreation(NetReader message, PlayerFactory createPlayer)
    {
        var identity = new NetworkIdentity(message.ReadPacked(), message.ReadBool());
        if (players.Exists(player => player.NetId == identity.NetId || player.IsLocalPlayer == identity.IsLocalPlayer))
            throw new ProtocolViolationException("a player was created twice");

        Adopt(createPlayer(identity)).Deserialize(message, initialState: true);
    }

    private void Announce(NetworkBehaviour player)
    {
        var payload = new NetWriter();
        payload.WritePacked(player.NetId);
        payload.Write(!player.IsLocalPlayer);
        SendState(Message.CreateObject, payload, player, fullState: true);
    }

    private void SendChanges()
    {
        foreach (var player in players)
        {
            if (!ServerActive || player.DirtyMask == 0)
                continue;

            var payload = new NetWriter();
            payload.WritePacked(player.NetId);
            SendState(Message.UpdateObject, payload, player, fullState: false);
        }
    }

    private void SendState(ushort type, NetWriter payload, NetworkBehaviour player, bool fullState)
    {
        player.Serialize(payload, fullState);
        player.ClearDirtyMask();
        connection?.Send(type, payload);
    }

    private NetworkBehaviour Player(uint netId) =>
        players.Find(player => player.NetId == netId) ?? throw new ProtocolViolationException("an object is unknown");

    private NetworkBehaviour Adopt(NetworkBehaviour player)
    {
        players.Add(player);
        Owner.Add(player.Owner);
        return loop.Add(player);
    }

    private void DestroyPlayers()
    {
        players.ForEach(player => player.Owner.Destroy());
        players.Clear();
    }
}
