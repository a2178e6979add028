/*
 * Runs SaveLoad over DiskFileStore in a temporary folder. Start opens another store on the same
 * folder and loads a fresh game from it, which acts as another running copy of the program. The
 * stores stay open until Dispose unless a test closes one, so copies can compete for the folder.
 * SaveWins saves through a game and then reads the file itself, so its result tells whether the
 * save reached the disk. The sleep callback stands in for the pauses between attempts and lets a
 * test free a file in the middle of them.
 */
using Vesk.Desktop.Services;
using Vesk.Game.State.Saving;

namespace Vesk.Tests.Desktop;

/// <summary>Saving on a real disk.</summary>
public sealed class SaveFolderTests : IDisposable
{
    private readonly TemporaryFolder root = new();
    private readonly List<DiskFileStore> stores = [];
    private readonly RecordingLog log = new();

    private string Data => Path.Combine(root.Path, "data");

    private string SaveFile => Path.Combine(Data, SaveLoad.FileName);

    /// <summary>
    /// The pattern also matches names that go on after ".sav", so a leftover draft or a set-aside
    /// save shows up in the list.
    /// </summary>
    private string[] Saves => [.. Directory.GetFiles(Data, "*.sav*").Select(file => Path.GetFileName(file)).Order()];

    public void Dispose()
    {
        // The stores close before their folder is removed. A test may have closed one already, so
        // closing twice must be harmless.
        stores.ForEach(store => store.Dispose());
        root.Dispose();
    }

    [Fact]
    public void ALaterCopyPlaysOnAndSavesNothingEvenOnceTheFirstHasGone()
    {
        Put(SaveFile, Fixture.VeteranSave);
        // Tuple elements are evaluated from left to right, so first owns the folder before later
        // tries.
        var (first, later) = (Start(), Start());
        Assert.Equal((7, ""), (later.Global.cardsGamesWon, first.SaveLoad.Warning));
        Assert.Contains("another copy", later.SaveLoad.Warning);

        // The veteran save holds 7 wins, so getting 7 back means that the 1 was not written.
        Assert.Equal(7, SaveWins(later, 1));
        Assert.Equal(8, SaveWins(first, 8));
        // Closing the first store does not promote the later copy: its 2 is not written, and it
        // takes a new Start to save 9.
        stores[0].Dispose();
        Assert.Equal(8, SaveWins(later, 2));
        Assert.Equal(9, SaveWins(Start(), 9));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(int.MaxValue, false)]
    public void ASaveThatIsLockedAtStartIsWaitedForAndThenLeftAlone(int lockedForPauses, bool loads)
    {
        Put(SaveFile, Fixture.VeteranSave);
        using var backup = LockSaveFile();
        var game = Start(sleep: _ =>
        {
            // With 3, the third pause frees the file and loading succeeds. With int.MaxValue the
            // count never gets to zero, so the load has to give up.
            if (--lockedForPauses == 0)
                backup.Dispose();
        });
        backup.Dispose();

        Assert.Equal((loads ? 7 : 0, loads), (game.Global.cardsGamesWon, game.SaveLoad.Warning == ""));
        // A game that could not read the save must not overwrite it, even though the lock is gone
        // by now.
        Assert.Equal(loads ? 8 : 7, SaveWins(game, 8));
        Assert.Equal(["ZOV.sav"], Saves);
    }

    [Fact]
    public void AMomentsHoldOnTheLockFileOrOnTheSaveLosesNoSave()
    {
        Put(SaveFile, Fixture.VeteranSave);
        var scanner = File.Create(Path.Combine(Data, "ZOV.lock"));
        // The lambda captures the variable, not the stream. It first frees the lock file during
        // Start, and after the next line the same callback frees the save itself.
        var game = Start(sleep: _ => scanner.Dispose());
        scanner = LockSaveFile();
        Assert.Equal(8, SaveWins(game, 8));
    }

    [Fact]
    public void ASaveThatIsLockedAtAReloadCostsNothing()
    {
        Put(SaveFile, Fixture.VeteranSave);
        var game = Start();
        // The lock outlasts Load, so no attempt can open the file. The game must still own card 30
        // afterwards and be able to save.
        using (LockSaveFile())
        {
            game.Global.ResetAll();
            game.SaveLoad.Load();
        }

        Assert.Equal((true, 8), (game.Global.Owns(30), SaveWins(game, 8)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatTurnsUpLateStaysInPlace(bool afterOurFirstSave)
    {
        // A file in the folder's place keeps anyone out, which permissions would not.
        Put(Data, []);
        var game = Start();
        Assert.NotEmpty(game.SaveLoad.Warning);
        File.Delete(Data);
        // In the true case the game's own save has landed and cleared the warning before a foreign
        // file replaces it.
        if (afterOurFirstSave)
            Assert.Equal((1, ""), (SaveWins(game, 1), game.SaveLoad.Warning));

        Put(SaveFile, Fixture.VeteranSave);
        // The 7 wins survive because the game has never loaded that file.
        Assert.Equal(7, SaveWins(game, 2));
        Assert.Contains("has not loaded", game.SaveLoad.Warning);
        Assert.Contains("has not loaded", log.Errors.Last());
    }

    [Fact]
    public void AnOversizedSaveIsKeptAndANewOneTakesItsPlace()
    {
        Put(SaveFile, new byte[1 << 20]);
        Assert.Equal(1, SaveWins(Start(), 1));
        Assert.Equal(["ZOV.sav", "ZOV.sav.unreadable-1"], Saves);
    }

    [LinksFact]
    public void ALinkedSaveIsSavedToItsTargetAndALinkedDraftIsNotFollowed()
    {
        // The folder links to synced/vesk, and the save in it links to ../real.sav, which leads to
        // target. Links named ".new" wait beside both the save and its target; a draft written
        // through either would change the bystander's single byte.
        string target = Path.Combine(root.Path, "synced", "real.sav"), bystander = Path.Combine(root.Path, "bystander");
        Put(target, Fixture.VeteranSave);
        Put(bystander, [42]);
        Directory.CreateSymbolicLink(Data, Directory.CreateDirectory(Path.Combine(root.Path, "synced", "vesk")).FullName);
        File.CreateSymbolicLink(SaveFile, Path.Combine("..", "real.sav"));
        File.CreateSymbolicLink(SaveFile + ".new", bystander);
        File.CreateSymbolicLink(target + ".new", bystander);

        SaveWins(Start(), 8);

        Assert.Equal(8, WinsIn(target));
        // LinkTarget is null for an ordinary file, so this shows that the link was not replaced by
        // the save.
        Assert.NotNull(new FileInfo(SaveFile).LinkTarget);
        Assert.Equal([42], File.ReadAllBytes(bystander));
    }

    private static void Put(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    private static int WinsIn(string file) => SaveFormat.Decode(File.ReadAllBytes(file)).cardsGamesWon;

    /// <summary>
    /// The save must exist already. FileShare.None refuses other opens until the stream is
    /// disposed.
    /// </summary>
    private FileStream LockSaveFile() => File.Open(SaveFile, FileMode.Open, FileAccess.Read, FileShare.None);

    private (Global Global, SaveLoad SaveLoad) Start(Action<TimeSpan>? sleep = null)
    {
        stores.Add(new DiskFileStore(Data));
        var global = Fixture.NewGame();
        // Without a callback the pauses take no time, so retries follow at once.
        var saveLoad = new SaveLoad(global, stores[^1], log, sleep ?? (_ => { }));
        saveLoad.Load();
        return (global, saveLoad);
    }

    /// <summary>Has a game save this count of wins, and returns the count that is then on disk.</summary>
    private int SaveWins((Global Global, SaveLoad SaveLoad) game, int wins)
    {
        game.Global.cardsGamesWon = wins;
        game.SaveLoad.Save();
        return WinsIn(SaveFile);
    }

    private sealed class LinksFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit skips a fact whose Skip is not null. Elsewhere than on Windows, or with raised
        /// rights, it stays null and the test runs.
        /// </summary>
        public LinksFactAttribute() =>
            Skip = OperatingSystem.IsWindows() && !Environment.IsPrivilegedProcess ? "Making a link takes an administrator." : null;
    }
}
