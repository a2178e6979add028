/*
 * Handles the title's entries and the screens that return to it: help, biographies, the version
 * notice and the deck list for editing. Choose acts on the confirmed entry and either opens a
 * state through the menu, changes an audio setting in place or quits. The Update methods then run
 * one state each and lead back to the title. For a match, Choose only sets the shared fields in
 * Global that the later selection reads.
 */
using Vesk.Game.Input;
using Vesk.Game.Match;
using Vesk.Game.State;

namespace Vesk.Game.Screens;

/// <summary>What input does on the title, and on the screens that lead only back to it.</summary>
public sealed class TitleFlow(GameServices services, CardScene scene, Menu menu, MusicManager music)
{
    private readonly Global global = services.Global;
    private readonly PlayerInput input = services.Input;
    private readonly Sounds sounds = services.Sounds;

    public void UpdateTitle()
    {
        // The cursor is cast straight to the enum, so the order of the title's list has to match
        // the values of TitleMenuItem.
        if (menu.Navigate(input.TitleConfirm) == MenuAction.Confirm)
            Choose((TitleMenuItem)menu.cursor);
    }

    /// <summary>
    /// Navigate is bypassed because the help page has no list; it would move the cursor of the
    /// title behind it.
    /// </summary>
    public void UpdateHelp()
    {
        if (input.Confirm || input.Back)
            menu.Retreat(CardGameState.title);
    }

    public void UpdateBiographies()
    {
        // Confirm and Back do the same on any entry, since there is nothing to choose.
        if (menu.Navigate(input.TapConfirm) != MenuAction.None)
            menu.Retreat(CardGameState.title);
    }

    public void UpdateVersionNotice()
    {
        if (!input.TapConfirm && !input.Back)
            return;

        // The sound is played here and the title opened with Open, as Advance or Retreat would add
        // a sound of their own. If both inputs come together, confirm decides the sound.
        sounds.Play(input.TapConfirm ? Sounds.menuConfirm : Sounds.menuCancel);
        scene.versionInfo.Active = false;
        menu.Open(CardGameState.title);
        input.Lock(PlayerInput.LongLock);
    }

    /// <summary>The deck screen as the way into the collection.</summary>
    public void UpdateDeckSetup()
    {
        var action = menu.Navigate(input.Confirm);
        if (action == MenuAction.Confirm && menu.cursor != DeckScreen.ReturnEntry)
        {
            // The deck states must follow one another in the enum: cursor 0 gives cardDeck1, and
            // cursor 2 the value two after it.
            global.navState = menu.cursor == DeckScreen.CollectionEntry ? NAVSTATE.cardBrowsing : NAVSTATE.cardDeck1 + menu.cursor;
            menu.Advance(CardGameState.manualchoose);
        }
        else if (action != MenuAction.None)
        {
            menu.Retreat(CardGameState.title);
        }
    }

    /// <summary>Takes over again once the collection has closed.</summary>
    public void ReturnFromCollection()
    {
        global.navState = NAVSTATE.none;
        global.ClearHovers();
        // Edited decks are stored at this point, before the title is opened.
        services.SaveLoad.Save();
        menu.Open(CardGameState.title);
    }

    private void Choose(TitleMenuItem item)
    {
        switch (item)
        {
            // Has to precede the next case, which also accepts playOnline and would let differing
            // versions through. Retreat gets no screen here, so the title stays in front with the
            // notice switched on over it.
            case TitleMenuItem.playOnline when global.readVer != Global.thisVer:
                global.playingOnline = false;
                scene.versionInfo.Active = true;
                menu.Retreat(CardGameState.verFail);
                break;
            case TitleMenuItem.playComputer or TitleMenuItem.playOnline:
                // Both sides start from the same character, until the choices that follow replace
                // them.
                global.playerChar = global.cardNPC = Global.PRINCESS;
                global.playingOnline = item == TitleMenuItem.playOnline;
                global.skillsAllowed = !global.playingOnline;
                menu.Advance(CardGameState.chooseCharacter, scene.chooseChar);
                break;
            case TitleMenuItem.cards:
                global.navState = NAVSTATE.cardActionChoice;
                scene.deckChooseInterface.SetPurpose(forMatch: false);
                menu.Advance(CardGameState.deckchoose, scene.deckChooseInterface);
                break;
            case TitleMenuItem.characters:
                menu.Advance(CardGameState.charBrowse, scene.charactersScreen);
                break;
            case TitleMenuItem.help:
                menu.Advance(CardGameState.credits, scene.helpScreen);
                break;
            case TitleMenuItem.audio:
                NextAudioMode();
                break;
            case TitleMenuItem.music:
                NextMusicStyle();
                break;
            case TitleMenuItem.quit:
                Quit();
                break;
        }
    }

    /// <summary>
    /// Goes round four settings: both on, music only, sounds only, both off, and back to both on.
    /// </summary>
    private void NextAudioMode()
    {
        bool musicWasOn = global.musicOn;
        (global.soundsOn, global.musicOn) = (global.soundsOn, global.musicOn) switch
        {
            (true, true) => (false, true),
            (false, true) => (true, false),
            (true, false) => (false, false),
            (false, false) => (true, true),
        };

        // Two of the four steps leave the music as it was, such as the one from both on to music
        // only, and the tune then plays on without a restart.
        if (global.musicOn != musicWasOn)
            music.PlayMusic(global.CURRMUSIC);
        sounds.Play(Sounds.menuConfirm);
        KeepAudioSettings();
    }

    private void NextMusicStyle()
    {
        sounds.Play(Sounds.menuConfirm);
        if (global.MusicStyle != Global.M_NONE)
        {
            // Steps through consecutive values from M_A to M_D and then wraps round. M_NONE is
            // kept out of the cycle by the check above.
            global.MusicStyle = global.MusicStyle == Global.M_D ? Global.M_A : global.MusicStyle + 1;
            music.PlayMusic(global.CURRMUSIC);
        }

        KeepAudioSettings();
    }

    /// <summary>
    /// These settings change without opening a state, so the redraw and the input lock that Open
    /// would bring are done here. The labels are updated before the redraw, which keeps the cursor
    /// where it is.
    /// </summary>
    private void KeepAudioSettings()
    {
        scene.cardChoose.UpdateAudioLabels();
        services.SaveLoad.Save();
        scene.cardChoose.Redraw(menu.cursor);
        input.Lock();
    }

    private void Quit()
    {
        sounds.Play(Sounds.menuCancel);
        input.Lock();
        if (services.Host.Shell.IsAndroid)
            services.Host.Shell.EndProcess();
        else
            services.Host.Shell.Quit();
    }
}
