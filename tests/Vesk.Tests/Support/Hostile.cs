/*
 * Plays one side of an online match with hand-made packets against a real game, the Victim. The
 * constructor brings the two together in either role, after which Deck and Move build the messages
 * of that role and Send delivers them. As host it speaks in object updates, and as client in
 * commands. Nothing checks the numbers, so a test can send values that a real game would not.
 */
using Vesk.Game;
using Vesk.Game.Online;
using Vesk.Platform.Net;
using Vesk.Platform.Net.Replication;
using Vesk.Platform.Net.Transport;

namespace Vesk.Tests.Support;

/// <summary>A peer that is only a link, and sends a real game whatever a test likes.</summary>
public sealed class Hostile
{
    private const int HostId = 1, ClientId = 2;

    private readonly ILink link;
    private readonly bool isHost;

    public Hostile(bool isHost)
    {
        this.isHost = isHost;
        // The port comes from default settings, which the Victim also gets, so both use the same
        // one.
        var (network, port) = (new SimulatedNetwork(), new GameSettings().Port);
        Victim = new TestGame(network: network).Choose(1, 0, 0);
        if (isHost)
        {
            // Whoever hosts must listen before the other connects, or the connection fails with
            // NoAnswer. This is why the two branches run in opposite order.
            link = network.Listen(port, []);
            Victim.Choose(1);
            // The Victim is told of both players' objects, with only the client's marked as its
            // own.
            foreach (uint id in new uint[] { HostId, ClientId })
                Send(Creation(new NetworkData(Victim.App.Session, new(id, false), Victim.Global, new MoveLedger()), own: id == ClientId));
        }
        else
        {
            Victim.Choose(0);
            link = network.Connect(new NetAddress("host", port), []);
        }
    }

    public TestGame Victim { get; }

    public static byte[] Creation(NetworkData data, bool own)
    {
        var payload = new NetWriter();
        payload.WritePacked(data.NetId);
        payload.Write(own);
        data.Serialize(payload, fullState: true);
        return Message.Frame(Message.CreateObject, payload);
    }

    public static byte[] Packet(ushort type, params int[] numbers)
    {
        var payload = new NetWriter();
        Array.ForEach(numbers, payload.Write);
        return Message.Frame(type, payload);
    }

    /// <summary>
    /// The command's hash and the target object come first, then the arguments in the order given.
    /// </summary>
    public static byte[] CommandPacket(Command command, int netId, params int[] arguments) =>
        Packet(Message.Command, [(int)command.Hash, netId, .. arguments]);

    /// <summary>
    /// The avatar goes before the card ids in an update, but after them in a command.
    /// </summary>
    public byte[] Deck(int[] ids, int avatar) => isHost
        ? Packet(Message.UpdateObject, [HostId, 0x40 | 0x4000 | 0x80000, avatar, 1, .. ids])
        : CommandPacket(Commands.CmdPushData1, ClientId, [.. ids, avatar]);

    public byte[] Move(int slot, int square, int id) => isHost
        ? Packet(Message.UpdateObject, HostId, 0x1D, 1, slot, square, id)
        : CommandPacket(Commands.CmdClientSendTurn, ClientId, slot, square, id);

    public void Send(byte[] packet)
    {
        // A few frames follow so that the Victim has received and handled the packet before the
        // test looks.
        link.Send(packet);
        Victim.Frames(3);
    }

    public void Leave() => link.Dispose();
}
