using Vesk.Platform.Hosting;

namespace Vesk.Game.State.Saving;

/// <summary>Keeps the player's progress on disk. It never replaces a save that it has not loaded, and no failure stops the game.</summary>
public sealed class SaveLoad(Global global, IFileStore files, ILog log, Action<TimeSpan> sleep)
{
    public const string FileName = "ZOV.sav";
    public const string OlderFileName = "wobr.sav";

    private const string LockName = "ZOV.lock";
    private const string DraftSuffix = ".new";

    // A real save takes under 3 KB.
    private const int MaxLength = 64 * 1024;

    private const int Retries = 15;

    private const string NotOwner = "another copy of Vesk is using this save";
    private const string CannotRead = "the save file cannot be read";
    private const string CannotWrite = "the save's folder is full or cannot be written to";
    private const string NotLoaded = "this game has not loaded the save that is there. Restart to load it";

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private bool? ownsFolder;

    /// <summary>The file as this game last loaded or wrote it.</summary>
    private byte[]? known;

    /// <summary>The progress as last loaded or saved, whether or not it reached the disk.</summary>
    private SaveData? latest;

    private string? whyNotSaving;
    private string? setAsideAs;

    /// <summary>One line for the player about trouble with the save, or nothing.</summary>
    public string Warning =>
        whyNotSaving is not null ? $"Progress is not being saved: {whyNotSaving}."
        : setAsideAs is not null ? $"The save was damaged, so this is a new game. The old file is kept as {setAsideAs}."
        : "";

    public void Save()
    {
        latest = SaveData.PrepareSave().AssignFromLive(global);
        if (ClaimFolder() && MayReplaceFile())
            Write(SaveFormat.Encode(latest));
    }

    /// <summary>Leaves <see cref="Global"/> either fully loaded or as it was. A game that already has its progress goes on from that.</summary>
    public void Load()
    {
        latest ??= LoadFile();
        latest?.PullFromData(global);
        if (files.Exists(OlderFileName))
            global.fv = 1;
    }

    /// <summary>The first copy of the game on a folder owns it. A later one never does, since its progress is stale by then.</summary>
    private bool ClaimFolder()
    {
        whyNotSaving = null;
        try
        {
            return (ownsFolder ??= LockPatiently()) || Fail(NotOwner);
        }
        catch (IOException error)
        {
            return Fail(CannotWrite, error);
        }
    }

    private SaveData? LoadFile()
    {
        bool owner = ClaimFolder();
        try
        {
            if (Read(Retries) is not { } bytes)
                return null;

            var data = SaveFormat.Decode(bytes);
            known = bytes;
            return data;
        }
        catch (IOException error)
        {
            Fail(CannotRead, error);
        }
        catch (InvalidDataException error)
        {
            log.Error($"Could not read {files.PathOf(FileName)}: {error.Message}");
            if (owner)
                SetDamagedFileAside();
        }

        return null;
    }

    // A backup or a virus scanner may hold either file for a moment.
    private bool LockPatiently()
    {
        for (int retries = Retries; !files.TryLock(LockName); retries--)
        {
            if (retries == 0)
                return false;
            sleep(RetryPause);
        }

        return true;
    }

    private byte[]? Read(int retries)
    {
        while (true)
        {
            try
            {
                return files.Read(FileName, MaxLength);
            }
            catch (IOException) when (retries-- > 0)
            {
                sleep(RetryPause);
            }
        }
    }

    private bool MayReplaceFile()
    {
        try
        {
            // A file that was never ours is not worth stalling the game for at every save.
            return Read(known is null ? 0 : Retries) is not { } found || (known is not null && found.SequenceEqual(known)) || Fail(NotLoaded);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return Fail(CannotRead, error);
        }
    }

    private void Write(byte[] bytes)
    {
        try
        {
            // The rename replaces the old file in one step, so a save that is cut short leaves it whole.
            string file = files.FollowLinks(FileName);
            files.Write(file + DraftSuffix, bytes);
            files.Move(file + DraftSuffix, file, overwrite: true);
            known = bytes;
        }
        catch (IOException error)
        {
            Fail(CannotWrite, error);
        }
    }

    private void SetDamagedFileAside()
    {
        try
        {
            string file = files.FollowLinks(FileName);
            string keptName = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !files.Exists(name));
            files.Move(file, keptName, overwrite: false);
            setAsideAs = Path.GetFileName(keptName);
            log.Error($"The unreadable save is kept as {files.PathOf(keptName)}.");
        }
        catch (IOException error)
        {
            Fail("the save is damaged and cannot be moved aside", error);
        }
    }

    private bool Fail(string reason, Exception? error = null)
    {
        whyNotSaving = reason;
        log.Error($"Not saving to {files.PathOf(FileName)}: {reason}. {error?.Message}".TrimEnd());
        return false;
    }
}
