/*
 * Checks what SaveLoad does with good, damaged and unwritable saves. Load builds a fresh Global
 * and SaveLoad over a MemoryFiles folder, so calling it twice on one folder acts out a restart of
 * the game. Damaged bytes go through LoadsOrIsKept, which accepts only two endings: a full load,
 * or a new game with the bytes kept under another name. The tests of warnings play a TestGame
 * instead, and switch the folder's failures on and off between steps.
 */
using CsCheck;
using Vesk.Game.State.Saving;
using Vesk.Platform.Input;

namespace Vesk.Tests.State;

public class SaveTests
{
    /// <summary>
    /// Shared between tests, so whoever damages it works on a copy or a slice.
    /// </summary>
    private static readonly byte[] NewGame = Fixture.Snapshot(Fixture.NewGame());

    /// <summary>
    /// Each change is made to a decoded save that is then encoded again, so it is the contents and
    /// not broken bytes that must be refused.
    /// </summary>
    public static TheoryData<string, Action<SaveData>> Impossible => new()
    {
        { "a card past the catalogue", data => data.decks[4][9] = 42 },
        { "a negative card", data => data.decks[0][0] = -1 },
        { "a short deck", data => data.decks[2] = [1, 2, 3] },
        { "a starting card missing", data => data.cardInventory[9] = false },
    };

    [Fact]
    public void ASaveFromAnotherSerialiserLoadsAndSurvivesBeingSavedAgain()
    {
        var files = MemoryFiles.With(Fixture.VeteranSave);
        // The first load and save rewrite the file in this game's own encoding, and the second
        // load reads that back.
        Load(files).SaveLoad.Save();
        var global = Load(files).Global;

        // Differing bytes prove that the file was really rewritten, so the values below come from
        // the new encoding.
        Assert.NotEqual(Fixture.VeteranSave, files.Contents[SaveLoad.FileName]);
        Assert.Equal((12.5f, false, true), (global.playTime, global.soundsOn, global.musicOn));
        Assert.Equal([1, 2, 3, 92], Fixture.Set(global.switches));
        Assert.Equal((7, 19, 2, 5), (global.cardsGamesWon, global.cardsGamesPlayed, global.onlineGamesWon, global.onlineGamesPlayed));
        Assert.Equal([.. Enumerable.Range(1, 10), 14, 21, 26, 28, 30], Enumerable.Range(1, 100).Where(global.Owns));
        Assert.Equal([30, 28, 26, 21, 14, 5, 6, 7, 8, 9], global.decks[1].Ids);
        // Gaps in a half-filled deck keep their places: card 4 stays in the fourth slot and does
        // not move up behind card 26.
        Assert.Equal([26, 0, 0, 4, 0, 0, 0, 0, 0, 0], global.decks[2].Ids);
    }

    [Fact]
    public void ANewGameSavesTheStartingStateAndTheOlderFileOnlyLeavesAMark()
    {
        // The older file is one byte, 0xFF, yet no error may be logged: its presence sets fv to 1.
        var files = new MemoryFiles { Contents = { [SaveLoad.OlderFileName] = [0xFF] } };
        var (global, saveLoad, log) = Load(files);
        saveLoad.Save();

        Assert.Equal(1, global.fv);
        Assert.Empty(log.Errors);
        Assert.Equal([1, 90], Fixture.Set(files.Saved.switches));
        Assert.Equal([0], Fixture.Set(files.Saved.cardsWin));
        Assert.Equal(Enumerable.Range(0, 10), Fixture.Set(files.Saved.cardInventory));
        // Five decks of ten in a row: cards 1 to 10 in the first, then 40 zeros for the four empty
        // ones.
        Assert.Equal([.. Enumerable.Range(1, 10), .. new int[40]], files.Saved.decks.SelectMany(deck => deck));
    }

    [Fact]
    public void AResetKeepsUnlocksAndStatisticsAndRebuildsTheRest()
    {
        var global = Load(MemoryFiles.With(Fixture.VeteranSave)).Global;
        global.switches[93] = true;
        Array.Reverse(global.opponentDecks[0]);
        global.ResetAll();

        // Switch 92 of the old save is gone and 90, which a new game has, is back, while 1, 2, 3
        // and 93 are kept.
        Assert.Equal([1, 2, 3, 90, 93], Fixture.Set(global.switches));
        Assert.Equal((19, true, false, 0), (global.cardsGamesPlayed, global.soundsOn, global.Owns(26), global.decks[1].Count));
        Assert.Equal(Characters.All[0].Deck, global.opponentDecks[0]);
    }

    [Fact]
    public void AFailureAtAnyFileOperationLeavesTheOldProgressOrTheNew()
    {
        // Has no upper bound because the number of file operations in a save is not assumed: the
        // loop ends at the first save that finishes in fewer than failAt operations.
        for (int failAt = 1; ; failAt++)
        {
            var files = MemoryFiles.With(Fixture.VeteranSave);
            var (global, saveLoad, log) = Load(files);
            int operations = 0;
            // Set after loading, so only the save's operations are counted. From number failAt on
            // each one fails, so a retry or a clean-up fails too.
            files.Fails = _ => ++operations >= failAt;
            global.cardsGamesWon = 8;
            saveLoad.Save();

            bool failed = operations >= failAt;
            // Saved decodes the stored bytes directly and does not ask Fails. It must show the 7
            // wins of the old file with one error logged, or the 8 of the new with none.
            Assert.Equal((failed ? 7 : 8, failed ? 1 : 0), (files.Saved.cardsGamesWon, log.Errors.Count));
            if (!failed)
                return;
        }
    }

    [Fact]
    public void EveryTruncationIsRefused()
    {
        // Takes each proper prefix, from no bytes at all to all but the last one.
        foreach (byte[] whole in new[] { NewGame, Fixture.VeteranSave })
            Assert.All(Enumerable.Range(0, whole.Length), length => Assert.False(LoadsOrIsKept(whole[..length])));
    }

    [Fact]
    public void AnyCorruptionEndsInAFullLoadOrACleanRefusal()
    {
        // One to four edits, with values weighted towards small bytes and 0x7F. Positions may lie
        // past the end and are wrapped round: in a file of 500 bytes, position 1203 changes byte
        // 203.
        var damage = Gen.Select(Gen.Int[0, 1 << 16], Gen.OneOf(Gen.Byte[0, 24], Gen.Byte, Gen.Const((byte)0x7F))).Array[1, 4];
        Gen.Select(Gen.OneOf(Gen.Const(NewGame), Gen.Const(Fixture.VeteranSave)), damage).Sample((whole, edits) =>
        {
            byte[] bytes = [.. whole];
            foreach (var (at, value) in edits)
                bytes[at % bytes.Length] = value;

            // Counted per thread because CsCheck runs samples in parallel. The limit of 4 MiB
            // catches a damaged length that makes the decoder reserve memory for data that is not
            // there.
            long before = GC.GetAllocatedBytesForCurrentThread();
            LoadsOrIsKept(bytes);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }, iter: 20_000);
    }

    [Theory]
    [MemberData(nameof(Impossible))]
    public void ImpossibleContentsCountAsUnreadable(string what, Action<SaveData> spoil)
    {
        var data = SaveFormat.Decode(Fixture.VeteranSave);
        spoil(data);
        Assert.False(LoadsOrIsKept(SaveFormat.Encode(data)), what);
    }

    /// <summary>
    /// The save is a new game's with just that switch cleared, and the switch must be on again
    /// after loading.
    /// </summary>
    [Fact]
    public void ASaveWithNoAvatarGetsThePrincessBack() =>
        Assert.True(Load(MemoryFiles.With(global => global.switches[Global.PRINCESS] = false)).Global.switches[Global.PRINCESS]);

    [Fact]
    public void AnUnreadableFileNeverReplacesAnEarlierKeptOne()
    {
        var files = MemoryFiles.With([1]);
        Load(files);
        // The first load has moved the first bad file aside, so the save's own name is free for a
        // second one.
        files.Contents[SaveLoad.FileName] = [2];
        var log = Load(files).Log;

        // The kept names end in 1 and 2, so sorting by name gives the order in which they were
        // kept.
        Assert.Equal([[1], [2]], files.Contents.OrderBy(file => file.Key).Select(file => file.Value));
        Assert.Contains(log.Errors, line => line.Contains("/data/ZOV.sav.unreadable-2"));
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedIsNotSavedOver()
    {
        var files = MemoryFiles.With([]);
        files.Fails = operation => operation == "Move";
        var saveLoad = Load(files).SaveLoad;
        // Moving works again before the save, so what protects the file is SaveLoad's own refusal
        // to write and not a failing folder.
        files.Fails = _ => false;
        saveLoad.Save();
        Assert.Equal([], Assert.Single(files.Contents).Value);
    }

    [Fact]
    public void TheBannerAndTheTitleWarnWhileSavingFailsAndBackingOutOfTheLobbyKeepsWhatWasWon()
    {
        var game = new TestGame(files: new MemoryFiles { Fails = operation => operation == "Write" }).StartMatch().PlayToEnd();
        const string warning = "Progress is not being saved: the save's folder is full or cannot be written to.";
        game.AssertShows("Player Wins!", warning);
        // Leaves the result, enters the online lobby and backs out again, all while writing still
        // fails.
        game.Press(Button.btnA).Choose(1, 0, 0).Press(Button.btnB).AssertShows("Play Online", warning);

        game.Files.Fails = _ => false;
        // By the end of this click a save must have succeeded: the warning is gone, and the win
        // that was held only in memory is in the file.
        Assert.DoesNotContain(warning, game.Click("Music Style: A").Texts);
        Assert.Equal((1, true), (game.Files.Saved.cardsGamesWon, game.Files.Saved.cardInventory[25]));
    }

    [Fact]
    public void ASaveThatFailsAtTheResultIsMadeUpOnLeavingIt()
    {
        var game = new TestGame(files: new MemoryFiles { Fails = operation => operation == "Write" }).StartMatch().PlayToEnd();
        // Writing recovers after the save at the result has failed, so the win can reach the file
        // only through another save on leaving.
        game.Files.Fails = _ => false;
        Assert.Equal(1, game.Press(Button.btnA).Files.Saved.cardsGamesWon);
    }

    [Fact]
    public void TheTitleAndTheBannerTellOfADamagedSave()
    {
        const string warning = "The save was damaged, so this is a new game. The old file is kept as ZOV.sav.unreadable-1.";
        var game = new TestGame(files: MemoryFiles.With([1]));
        game.AssertShows(warning);
        game.StartMatch().PlayToEnd().AssertShows(warning);
    }

    /// <summary>
    /// Returns whether the bytes loaded, and fails the test if the outcome is anything between a
    /// full load and a refusal.
    /// </summary>
    private static bool LoadsOrIsKept(byte[] bytes)
    {
        var files = MemoryFiles.With(bytes);
        var (global, _, log) = Load(files);
        // A logged error is the sign of a refusal. The expected state is then that of a new game,
        // and otherwise what the file decodes to.
        bool loaded = log.Errors.IsEmpty;
        var expected = Fixture.NewGame();
        if (loaded)
            files.Saved.PullFromData(expected);
        Assert.Equal(Fixture.Snapshot(expected), Fixture.Snapshot(global));
        // There must be exactly one file with the bytes unchanged, under the save's name if it
        // loaded and under another if it did not.
        Assert.Equal((loaded, bytes), (files.Exists(SaveLoad.FileName), Assert.Single(files.Contents).Value));
        return loaded;
    }

    private static (Global Global, SaveLoad SaveLoad, RecordingLog Log) Load(MemoryFiles files)
    {
        var (global, log) = (Fixture.NewGame(), new RecordingLog());
        // The sleep given here returns at once, so waits that SaveLoad asks for cost the tests no
        // time.
        var saveLoad = new SaveLoad(global, files, log, sleep: _ => { });
        saveLoad.Load();
        return (global, saveLoad, log);
    }
}
