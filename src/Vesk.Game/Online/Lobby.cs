/*
 * Runs the online menu, from choosing a row to reporting how the connection fares. Clicks and the
 * confirm button both end in Choose, which hosts, joins or sets ReturnChosen, and that stays set
 * until the next Open. The attempt field remembers what the player started, while services.Online
 * knows the state of the link; ShowProgress combines the two on each Update. Input is handled
 * before anything is drawn, so the screen reflects the current frame's choice.
 */
using Vesk.Platform.Input;
using Vesk.Platform.Loop;
using Vesk.Platform.Net.Transport;

namespace Vesk.Game.Online;

/// <summary>Hosts or joins as the player chooses, and says how it is going. It acts on fresh presses, never on held ones.</summary>
public sealed class Lobby : Behaviour
{
    private const string ThisComputer = "localhost";
    private const int MaxAddressLength = 260;
    private const int MaxAddressesShown = 4;
    private const int CaretBlinkFrames = 16;

    private readonly LobbyScreen lobby;
    private readonly GameServices services;
    private readonly InputState raw;
    private readonly int port;
    private readonly TextField address = new(ThisComputer, MaxAddressLength, c => char.IsAsciiLetterOrDigit(c) || ".-_:[]%".Contains(c));
    private LobbyItem cursor;
    /// <summary>
    /// The direction seen on the previous frame; a step counts only when it differs, so holding a
    /// direction moves the cursor once.
    /// </summary>
    private int lastStep;
    /// <summary>
    /// Null before the first attempt of a visit and after a failure.
    /// </summary>
    private Attempt? attempt;

    public Lobby(LobbyScreen screen, GameServices services, int port) : base(screen.Root)
    {
        (lobby, this.services, raw, this.port) = (screen, services, services.Loop.Input, port);
        screen.Hovered += MoveTo;
        foreach (var item in Enum.GetValues<LobbyItem>())
            screen.List.Slot((int)item).Clicked = () => Choose(item);
    }

    public bool ReturnChosen { get; private set; }

    public void Open()
    {
        (Owner.Active, ReturnChosen) = (true, false);
        (cursor, attempt) = (LobbyItem.Host, null);
        // A direction still held from the previous menu counts as already seen and does not move
        // the cursor on the first Update.
        lastStep = services.Input.VerticalStep;
        lobby.ShowStatus("Ready when you are", "Host a match, or join one that a friend is hosting.");
        ShowControls();
    }

    /// <summary>
    /// Focus is released as well, or the address field would remain the input focus behind a hidden
    /// lobby.
    /// </summary>
    public void Close() => (Owner.Active, raw.Focus) = (false, null);

    public override void Update()
    {
        int step = services.Input.VerticalStep;
        // Adding the count keeps the remainder from going negative: with three rows, a step of -1
        // from Host gives (0 - 1 + 3) % 3 = 2, which is Return.
        if (step != 0 && step != lastStep)
            MoveTo((LobbyItem)(((int)cursor + step + lobby.List.Count) % lobby.List.Count));
        lastStep = step;

        if (raw[Button.btnA].Pressed)
            Choose(cursor);

        // No match has begun, so a guest who is gone only frees the seat.
        if (attempt is Hosting && services.Online.PeerLost)
            services.Online.Host(port);
        ShowControls();
        ShowProgress();
    }

    /// <summary>
    /// Shared by pointer and direction input. Entering the row that is already current makes no
    /// sound.
    /// </summary>
    private void MoveTo(LobbyItem item)
    {
        if (item != cursor)
            services.Sounds.Play(Sounds.menuClick);
        cursor = item;
    }

    /// <summary>
    /// Return works in any state, but Host and Join are ignored once there is a peer. Choosing Host
    /// while hosting does nothing, so the link and the address lookup are not restarted.
    /// </summary>
    private void Choose(LobbyItem item)
    {
        if (item == LobbyItem.Return)
            ReturnChosen = true;
        else if (services.Online.HasPeer)
            return;
        else if (item == LobbyItem.Join)
            Join();
        else if (attempt is not Hosting)
            Host();
    }

    private void Host()
    {
        services.Sounds.Play(Sounds.menuConfirm);
        services.Online.Host(port);
        // The lookup is kept as a task that ShowProgress checks on each frame, rather than awaited
        // here.
        attempt = new Hosting(services.Host.Network.FindLocalAddresses());
    }

    private void Join()
    {
        if (NetAddress.Parse(address.Text, port) is not { } target)
        {
            Fail("That is not an address", $"Enter a name or an IP address. A port may follow it, as in 192.168.1.20:{port}.");
            return;
        }

        // An impatient second press must not hang up on a host that is just answering.
        if (attempt == new Joining(target))
            return;

        services.Sounds.Play(Sounds.menuConfirm);
        services.Online.Join(target);
        attempt = new Joining(target);
    }

    private void Fail(string headline, string advice)
    {
        services.Sounds.Play(Sounds.menuFail);
        services.Online.Close();
        // With no attempt, ShowProgress has no waiting text to draw over this message, and Join
        // accepts the same target again.
        attempt = null;
        lobby.ShowStatus(headline, advice, failed: true);
    }

    private void ShowControls()
    {
        bool typing = cursor == LobbyItem.Join;
        raw.Focus = typing ? address : null;
        lobby.List.MoveCursor((int)cursor);
        // The caret changes every 16 frames: shown on frames 0 to 15, hidden on 16 to 31, and so
        // on.
        lobby.ShowAddress(address.Text, typing, caret: typing && raw.Frame / CaretBlinkFrames % 2 == 0);
    }

    private void ShowProgress()
    {
        // Failure is tested before HasPeer because both can be set when a peer is lost, and the
        // failure must win.
        if (services.Online.Failure is { } failure)
        {
            var (headline, advice) = Explain(failure);
            Fail(headline, advice);
        }
        else if (services.Online.HasPeer)
        {
            lobby.ShowStatus("Connected", "Exchanging decks…");
        }
        else if (attempt is Joining(var host))
        {
            lobby.ShowStatus("Connecting…", "Calling the host at", whereToJoin: $"{host}");
        }
        else if (attempt is Hosting(var ownAddresses))
        {
            // The list stays empty until the lookup succeeds. A lookup that finds nothing shows
            // localhost, and one that finds more than four addresses is cut to four.
            var hosts = ownAddresses.IsCompletedSuccessfully ? ownAddresses.Result.Take(MaxAddressesShown).DefaultIfEmpty(ThisComputer) : [];
            lobby.ShowStatus("Waiting for a friend…", "Tell them to join you at:",
                whereToJoin: string.Join('\n', hosts.Select(name => new NetAddress(name, port))));
        }
    }

    private (string Headline, string Advice) Explain(LinkFailure failure) => failure switch
    {
        LinkFailure.PortInUse => ("Port in use", $"Another program is using port {port}. Close it and try again, or start Vesk with another --port."),
        LinkFailure.UnknownName => ("Unknown name", "No computer of that name was found. Check the spelling and try again."),
        LinkFailure.MatchFull => ("Match full", "That host is already playing someone. Try again when they are done."),
        LinkFailure.DifferentVersion => ("Different version", "That host runs another version of Vesk. You both need the same one."),
        LinkFailure.PeerGone or LinkFailure.BrokeProtocol => ("Connection lost", "The link ended before the match began. Join to try again."),
        _ => ("No answer", "Check the address and the port, make sure that your friend has chosen Host, and try again."),
    };

    private abstract record Attempt;

    private sealed record Hosting(Task<string[]> OwnAddresses) : Attempt;

    /// <summary>
    /// Join compares attempts by value, so repeating a target is ignored while a changed address
    /// starts a new attempt.
    /// </summary>
    private sealed record Joining(NetAddress Host) : Attempt;
}
