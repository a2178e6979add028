/*
 * Covers the menus from the title to the start of a match, driven through TestGame and judged by
 * visible texts, game state, sounds, shell calls and the save. Choose takes entry numbers from
 * screen to screen, Click goes by label or point, and Press sends buttons to the current screen.
 * Many tests rely on the cursor starting at entry 0 and wrapping round at both ends. Tests that
 * try several ways through a menu build a new game for each, because a choice can leave the
 * screen.
 */
using System.Numerics;
using Vesk.Game;
using Vesk.Game.Screens;
using Vesk.Game.State.Saving;
using Vesk.Platform.Input;
using Vesk.Platform.Scenes;

namespace Vesk.Tests.Screens;

public class MenuTests
{
    [Fact]
    public void TheTitleShowsAndPlaysWhatWasSaved()
    {
        var game = new TestGame(files: MemoryFiles.With(Fixture.VeteranSave));
        game.AssertShows("Audio: Music Only", "Music Style: C", "AI Matches Played: 19, Won: 7\nOnline Matches Played: 5, Won: 2");
        Assert.Equal(("Audio/Music/SongC", 0.45f), game.Audio.Music);
    }

    [Fact]
    public void AudioModesAndMusicStylesGoRoundAndAreSavedAtOnce()
    {
        // Three steps up from entry 0 of eight wrap round to entry 5, the audio mode.
        var game = new TestGame().Press([.. Enumerable.Repeat(Button.Up, 3)]);
        (string, bool Sounds, bool Music, int Starts)[] modes =
            [("Music Only", false, true, 1), ("Effects Only", true, false, 1), ("None", false, false, 1), ("All On", true, true, 2)];
        foreach (var (label, sounds, music, starts) in modes)
        {
            // Cleared before the press, so that a sound counted below must come from this change
            // of mode.
            game.Audio.Played.Clear();
            game.Press(Button.btnA).AssertShows($"Audio: {label}");
            // MusicStarts stays at 1 while music plays on or is off, and reaches 2 when All On
            // brings it back.
            Assert.Equal((sounds, music, starts), (game.Audio.Played.Count > 0, game.Audio.Music is not null, game.Audio.MusicStarts));
            Assert.Equal((sounds, music), (game.Files.Saved.soundsOn, game.Files.Saved.musicOn));
        }

        game.Press(Button.Down);
        foreach (var (style, volume, flag) in new[] { ('B', 0.5f, 91), ('C', 0.45f, 92), ('D', 0.4f, 93), ('A', 0.5f, 90) })
        {
            game.Press(Button.btnA).AssertShows($"Music Style: {style}");
            Assert.Equal(($"Audio/Music/Song{style}", volume), game.Audio.Music);
            // Apart from switch 1 just one flag may be set, so choosing a style has to clear the
            // flag of the one before.
            Assert.Equal([1, flag], Fixture.Set(game.Files.Saved.switches));
        }
    }

    [Fact]
    public void EveryTitleItemCanBeClickedOutToItsCorners()
    {
        foreach (int item in Enumerable.Range(0, 8))
        {
            foreach (var corner in new Vector2[] { new(-199, 24), new(199, -24) })
            {
                var game = new TestGame();
                var slot = game.App.Scene.cardChoose.List.Slot(item);
                // A slot's position is relative to its parent, so the two are added before the
                // corner's offset.
                game.Ready().Point(slot.Parent!.Position + slot.Position + corner);
                // Pointing alone has to move the cursor; the click comes afterwards.
                Assert.Equal(item, game.App.Game.Menu.cursor);

                game.Press(Button.Primary);
                // Entries act in different ways, so a new state, a written save or a shell call
                // each count as proof that the click was taken.
                Assert.True(game.State != CardGameState.title || game.Files.Exists(SaveLoad.FileName) || game.Shell.Calls.Count > 0);
            }
        }
    }

    [Theory]
    [InlineData(-8, 188, CardGameState.chooseCharacter)]
    [InlineData(-500, 188, CardGameState.title)]
    [InlineData(0, 300, CardGameState.title)]
    public void OnlyAClickOverTheColumnConfirmsOnTheTitle(float x, float y, CardGameState expected) =>
        Assert.Equal(expected, new TestGame().Click(new Vector2(x, y)).State);

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, "Play with deck #1.", "Deck #2 needs", "cannot back out", "choice of opponent")]
    [InlineData(new[] { 1, 0 }, "Play with deck #1.", "Deck #2 needs", "cannot back out", "choice of character")]
    [InlineData(new[] { 2 }, "Assign cards to deck #1.", "Assign cards to deck #2.", "Look through", "Return to title screen.")]
    public void TheDeckScreenDescribesWhatItsEntriesDo(int[] wayIn, params string[] lines)
    {
        var game = new TestGame().Choose(wayIn);
        // The steps add up from one line to the next: 0, 1, 4, 1 visit entries 0, 1, 5 and 6. With
        // no step the first description is read as the screen opened.
        foreach (var (steps, line) in new[] { 0, 1, 4, 1 }.Zip(lines))
            Assert.Contains(line, game.Press([.. Enumerable.Repeat(Button.Down, steps)]).Seen<Label>("Description").Text);
    }

    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(0.31f, 3)]
    [InlineData(-0.31f, 5)]
    public void AHeldStickRepeatsEveryTenSteps(float deflection, int cursor)
    {
        var game = new TestGame().Ready();
        game.Input.ReportStick(new(0, deflection));
        // At one move in ten steps, 30 steps give three moves: down to entry 3, or up past 0 to
        // entry 5. A deflection of exactly 0.3 does not count yet.
        game.Steps(30);
        Assert.Equal(cursor, game.App.Game.Menu.cursor);
    }

    [Theory]
    [InlineData(false, "quit")]
    [InlineData(true, "end process")]
    public void AndroidEndsTheProcessAndHasNoFallingCards(bool android, string call)
    {
        var game = new TestGame(android: android).Click("Quit");
        Assert.Equal([call], game.Shell.Calls);
        // Checked both ways: Android has no falling cards and the other platform must have some.
        Assert.Equal(android, game.App.Scene.cardChoose.fallingCards.Children.Count == 0);
    }

    [Theory]
    [InlineData("https://example.com/vesk", true)]
    [InlineData("file:///bin/sh", false)]
    public void TheStoreButtonOpensWebAddressesOnlyAndConfirmsNothing(string url, bool opens)
    {
        var game = new TestGame(settings: new GameSettings { StoreUrl = new Uri(url) }).Click("Store Page");
        // The file address must reach no shell call at all, and in both cases the game stays on
        // the title.
        Assert.Equal(opens ? [$"open {url}"] : [], game.Shell.Calls);
        Assert.Equal(CardGameState.title, game.State);
        // Without a store address in the settings the button is not shown.
        Assert.DoesNotContain("Store Page", new TestGame().Texts);
    }

    [Fact]
    public void OnlinePlayWaitsForTheVersionRequestAndTheTitleStaysTrueToItsCursor()
    {
        // The reply stays open until the test completes it, which holds the version request in its
        // waiting state.
        var reply = new TaskCompletionSource();
        var game = new TestGame(versionReply: reply.Task).Choose(1);
        Assert.Equal(CardGameState.verFail, game.State);

        game.Press(Button.btnB).AssertShows("Play against the computer to unlock new characters and build your card collection.");
        // A failed request also ends the wait: online play then opens, and the avatar screen
        // appears.
        reply.SetException(new HttpRequestException());
        game.Choose(1).AssertShows("Choose Avatar", "Choose this character as your avatar. Cosmetic.");
    }

    [Fact]
    public void ALockedAvatarAndAnIncompleteDeckAreRefused()
    {
        // Deck 2 gets a single card, so it is incomplete when it is chosen further down.
        var game = new TestGame(files: MemoryFiles.With(global => global.decks[1].Add(5))).Click("Play the Computer", "Rik");
        Assert.Equal((CardGameState.chooseCharacter, Sounds.menuCancel), (game.State, game.Audio.Played[^1]));

        game.Click("The Princess", "Nix");
        // The last sound is read each time, because earlier choices have played sounds of their
        // own.
        Assert.Equal("Audio/Greetings/Nix", game.Audio.Played[^1].Path);
        game.Click("Deck 2");
        Assert.Equal((CardGameState.deckGame, Sounds.menuCancel), (game.State, game.Audio.Played[^1]));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, new[] { CardGameState.chooseOpponent, CardGameState.chooseCharacter, CardGameState.title })]
    [InlineData(new[] { 1, 0 }, new[] { CardGameState.chooseCharacter, CardGameState.title })]
    [InlineData(new[] { 2 }, new[] { CardGameState.title })]
    [InlineData(new[] { 3 }, new[] { CardGameState.title })]
    [InlineData(new[] { 4 }, new[] { CardGameState.title })]
    public void BackAndTheReturnEntryRetraceTheWayIn(int[] wayIn, CardGameState[] wayOut)
    {
        // The third way goes up from the first entry, wraps to the last, which is the return
        // entry, and confirms it.
        foreach (var leave in new Button[][] { [Button.btnB], [Button.Secondary], [Button.Up, Button.btnA] })
        {
            var game = new TestGame().Choose(wayIn);
            // The presses happen while the list is built, one for each screen expected on the way
            // out; ToList makes sure they are sent once.
            Assert.Equal(wayOut, wayOut.Select(_ => game.Press(leave).State).ToList());
            game.AssertShows("Play against the computer to unlock new characters and build your card collection.");
        }
    }

    [Fact]
    public void TheOpponentScreenListsRewardsWithoutGapsAndGreysThoseOwned()
    {
        new TestGame().Choose(0, 0).AssertShows("Difficulty: ★ (Practice Round)");

        var game = new TestGame(files: MemoryFiles.With(Fixture.VeteranSave)).Choose(0, 0);
        game.AssertShows("Difficulty: ★★");
        // Red at 0.2 marks a reward already owned and 1 one still to be won, so here only the
        // second is left.
        Assert.Equal([0.2f, 1, 0.2f, 0.2f], Rewards().Select(line => line.Color.R));

        game.Press(Button.Up, Button.Up).AssertShows("Difficulty: ★★★★★★★★★");
        Assert.Equal(
            [("Reward 1", "Character Card: Looming Silhouette"), ("Reward 2", "Land Card: Silk Trespass")],
            Rewards().Select(line => (line.Name, line.Text)));

        // Reads the screen anew at each call, so the same function serves before and after the
        // opponent is changed.
        IEnumerable<Label> Rewards() => game.Visible.Select(item => item.Graphic).OfType<Label>().Where(label => label.Name.StartsWith("Reward "));
    }

    [Fact]
    public void OneBiographyShowsAtATimeAndNoneOnTheWayOut()
    {
        var game = new TestGame().Choose((int)TitleMenuItem.characters);
        Assert.Equal(["RikBio"], Biographies(Button.Down));
        // From the second entry two steps up pass the first and wrap to the last, the way out,
        // which has no biography.
        Assert.Empty(Biographies(Button.Up, Button.Up));

        string[] Biographies(params Button[] presses) =>
            [.. game.Press(presses).Visible.Select(item => item.Graphic.Name).Where(name => name.EndsWith("Bio"))];
    }

    [Fact]
    public void TheOlderSavesMarkIsTakenOffWhenTheMatchStarts()
    {
        // An empty file under the older name is enough to bring playerChar to 101 on the way
        // through the menus. The match must still open with its greeting.
        var game = new TestGame(files: new MemoryFiles { Contents = { [SaveLoad.OlderFileName] = [] } }).Choose(0, 0);
        Assert.Equal(101, game.Global.playerChar);
        game.Choose(0, 0).AssertShows("En Garde");
    }
}
