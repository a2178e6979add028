/*
 * Builds the lobby's visuals and gives Lobby a few methods to drive them. The constructor lays
 * everything out once; after that, ShowStatus and ShowAddress only change texts, a color and a
 * sprite. Pointer entry on a menu row or on the address field passes through Hover to the Hovered
 * event. The choice of the current row is left to Lobby, which moves the list's cursor in return.
 */
using Vesk.Game.Look;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Online;

/// <summary>
/// The numeric values double as row indexes, so their order must match the entries given to
/// MenuList, and Lobby's wrap-around relies on them running from 0 without gaps.
/// </summary>
public enum LobbyItem { Host, Join, Return }

/// <summary>The lobby: host or join on the left, and what is going on on the right.</summary>
public sealed class LobbyScreen : Screen
{
    private const float RowWidth = 440;
    private const float StatusX = 252;

    private static readonly Plate Field = new(9, Theme.Night) { Border = Theme.Mist.WithAlpha(0.4f) };

    private readonly Image addressField;
    private readonly Label address, status, detail, addresses;

    public LobbyScreen(SceneObject scene) : base(scene, "Lobby", Art.Hall)
    {
        AddHeading("Play Online");

        netController = Root.Add(new SceneObject("Net Controller"));
        List = new MenuList(netController, default, x: -366, new(RowWidth, 62), [("Host", 205), ("Join", 131), ("Return", -65)], Hover);
        netController.Add(new Label("Address Caption", Theme.Caption.AlignedLeft(), "Address to join (type or paste)").At(-580, 72));
        addressField = netController.Add(new Image("Address Field", Field, RowWidth, 52).At(-366, 28));
        addressField.HitArea = Rect.Centered(addressField.Size);
        // The field is no menu row of its own. Pointing at it selects Join, the row on which Lobby
        // gives the text field focus.
        addressField.PointerEntered = () => Hover((int)LobbyItem.Join);
        var addressStyle = Theme.Body.AlignedLeft() with { MaxWidth = RowWidth - 32 };
        // Measured from the field's centre, 16 - 440 / 2 = -204 starts the text 16 units inside
        // the left edge at -220; the 32 taken off MaxWidth leave as much on the right.
        address = addressField.Add(new Label("Address", addressStyle).At(16 - RowWidth / 2, 0));

        AddPanel(StatusX, 70, 696, 360);
        status = AddLabel("Status", Theme.Subheading with { FontSize = 32 }, StatusX, 196);
        Root.Add(new Image("Divider", Art.Divider, 400, 16).At(StatusX, 160));
        detail = AddLabel("Detail", Theme.Body.WrappedAt(630) with { HangsDown = true }, StatusX, 118);
        addresses = AddLabel("Addresses", Theme.Entry with { FontSize = 28, HangsDown = true, MaxWidth = 640, LineHeight = 1.5f }, StatusX, 62);

        onlineHelp = AddPanel(0, -240, 1200, 200);
        onlineHelp.Add(new Label("Text", Theme.Body.WrappedAt(1120) with { FontSize = 21, LineHeight = 1.7f },
            $"One player chooses {Theme.Stress("Host")}. The other enters the host's address and chooses {Theme.Stress("Join")}.\n"
            + "On the same network, use an address that the host is shown; on the same computer, localhost.\n"
            + "Across the internet, the host's UDP port must be reachable at their public address.\n"
            + "The host moves first. There are no skills and no rewards online."));
    }

    /// <summary>The pointer has entered an item.</summary>
    public event Action<LobbyItem>? Hovered;

    /// <summary>The controls.</summary>
    public SceneObject netController { get; }

    public SceneObject onlineHelp { get; }

    public MenuList List { get; }

    /// <summary>
    /// Sets all three texts and the color on each call, so omitted arguments clear the addresses
    /// and the failure color of an earlier status.
    /// </summary>
    public void ShowStatus(string headline, string text, bool failed = false, string whereToJoin = "")
    {
        (status.Text, detail.Text, addresses.Text) = (headline, text, whereToJoin);
        status.Color = failed ? new Color(1, 0.62f, 0.66f) : Color.White;
    }

    public void ShowAddress(string text, bool focused, bool caret)
    {
        // The caret is added to the displayed text only, not to the text that Lobby parses.
        address.Text = caret ? text + Theme.Stress("|") : text;
        addressField.Sprite = focused ? Field with { Border = Theme.Gold } : Field;
    }

    private void Hover(int entry) => Hovered?.Invoke((LobbyItem)entry);
}
