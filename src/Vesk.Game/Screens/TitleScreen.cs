/*
 * Builds the home screen and keeps its text in step with the shared game state. The constructor
 * lays out the menu from the Items table, then a footer with description and statistics, a warning
 * line and, if there is a store address, a store button. Redraw hands the cursor to
 * UpdateDeckCursor, which refreshes statistics, warning and description. UpdateAudioLabels is not
 * part of that path, so it has to be called separately once the sound settings change.
 */
using Vesk.Game.Look;
using Vesk.Game.State;
using Vesk.Game.State.Saving;
using Vesk.Platform.Hosting;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

public enum TitleMenuItem { playComputer, playOnline, cards, characters, help, audio, music, quit }

/// <summary>The home screen.</summary>
public sealed class TitleScreen : MenuScreen
{
    private const float RoomForWarning = 15;

    /// <summary>
    /// The order must match TitleMenuItem, whose numeric values index both this table and the menu
    /// list: audio is 5, and the entry at index 5 is "Audio". A new item needs the same position in
    /// both.
    /// </summary>
    private static readonly (string Name, float Y, string Description)[] Items =
    [
        ("Play the Computer", 260, "Play against the computer to unlock new characters and build your card collection."),
        ("Play Online", 202.8f, "Play a match over the internet."),
        ("Cards & Decks", 151.6f, "View your card collection and set up decks of favorite cards."),
        ("Characters", 90.4f, "View information about the characters of \"Kestrune.\""),
        ("How to Play", 38.2f, "View game instructions, controls, and credits."),
        ("Audio", -14, "Choose this to change the audio between All On, Music Only, Sounds Only, or Off."),
        ("Music Style", -70.2f, "Choose this to toggle the background music."),
        ("Quit", -123.4f, "Close the application."),
    ];

    private readonly Global global;
    private readonly SaveLoad saveLoad;
    private readonly IShell shell;
    /// <summary>
    /// Null means that the screen gets no store button.
    /// </summary>
    private readonly Uri? storeUrl;
    private readonly SceneObject footer;
    private readonly Label description;
    private readonly Label wins;
    private readonly WarningLine warning;

    public TitleScreen(SceneObject scene, Global global, SaveLoad saveLoad, IShell shell, Uri? storeUrl, Action<int> onHover)
        : base(scene, "Title", Art.Title)
    {
        (this.global, this.saveLoad, this.shell, this.storeUrl) = (global, saveLoad, shell, storeUrl);

        fallingCards = Root.Add(new SceneObject("Falling Cards"));
        Root.Add(new Image("Logo", Art.Logo, 450, 150).At(-8, 312));

        // Anchored low enough that every item lies wholly inside the region where clicks count.
        List = new MenuList(Root, new(0, -72), x: -8, new(400, 46), [.. Items.Select(item => (item.Name, item.Y))], onHover);
        for (int item = 0; item < List.Count; item++)
            List.Ground(item).Active = false;

        footer = Root.Add(new SceneObject("Footer"));
        footer.Add(AddPanel(-8, -276, 940, 46));
        description = footer.Add(new Label("Description", Theme.Body).At(-8, -276));
        footer.Add(AddPanel(-8, -348, 428, 68));
        wins = footer.Add(new Label("Wins", Theme.Caption with { FontSize = 18, MaxWidth = 400 }).At(-8, -348));
        warning = new WarningLine(Root, -8, -385);
        if (storeUrl is not null)
            AddStoreButton();
    }

    public override MenuList List { get; }

    public SceneObject fallingCards { get; }

    public override void Redraw(int cursor) => UpdateDeckCursor(cursor);

    public void UpdateDeckCursor(int cursor)
    {
        wins.Text = $"AI Matches Played: {global.cardsGamesPlayed}, Won: {global.cardsGamesWon}\n"
            + $"Online Matches Played: {global.onlineGamesPlayed}, Won: {global.onlineGamesWon}";
        warning.Show(saveLoad.Warning);
        // Moves the panels and both labels together, as they are children of the footer. The
        // warning line and the store button hang from Root and stay where they are.
        footer.At(0, warning.IsShown ? RoomForWarning : 0);
        // A cursor outside the menu, such as -1, ends here with the statistics and warning already
        // refreshed. It also keeps the index into Items below within bounds.
        if (!Enum.IsDefined((TitleMenuItem)cursor))
            return;

        List.MoveCursor(cursor);
        description.Text = Items[cursor].Description;
    }

    public void UpdateAudioLabels()
    {
        // The pair is sounds first, then music, so (false, true) is music without effects.
        List.Name((int)TitleMenuItem.audio).Text = (global.soundsOn, global.musicOn) switch
        {
            (true, true) => "Audio: All On",
            (false, true) => "Audio: Music Only",
            (true, false) => "Audio: Effects Only",
            (false, false) => "Audio: None",
        };
        // Without a style there is no letter to show: M_NONE is 0 and StyleLetter would give '@',
        // the character before 'A'. The label then keeps its earlier text.
        if (global.MusicStyle != Global.M_NONE)
            List.Name((int)TitleMenuItem.music).Text = $"Music Style: {Sounds.StyleLetter(global.MusicStyle)}";
    }

    /// <summary>Opens the store page.</summary>
    public void OnSteamClick()
    {
        // The address is checked at the click, not when the button is made, so one that fails
        // IsWebAddress still shows a button, which then opens nothing.
        if (storeUrl is not null && GameSettings.IsWebAddress(storeUrl))
            shell.OpenUrl(storeUrl);
    }

    /// <summary>There is nothing to download; a button bound to this does nothing.</summary>
    public void OnDownloadClick()
    {
    }

    private void AddStoreButton()
    {
        var button = Root.Add(new Image("Store", Theme.Panel, 170, 48) { Clicked = OnSteamClick }.At(525, -348));
        button.HitArea = Rect.Centered(button.Size);
        button.Add(new Label("Name", Theme.Subheading with { FontSize = 20 }, "Store Page"));
    }
}
