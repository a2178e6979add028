using Vesk.Platform.Hosting;

namespace Vesk.Game.State.Saving;

/// <summary>Keeps the player's progress on disk. No failure loses what was there, and none stops the game.</summary>
public sealed class SaveLoad(Global global, IFileStore files, ILog log)
{
    public const string FileName = "ZOV.sav";
    public const string OlderFileName = "wobr.sav";

    private const string DraftName = FileName + ".new";

    // A real save takes under 3 KB.
    private const int MaxLength = 64 * 1024;

    private bool unreadableFileInTheWay;

    public void Save()
    {
        try
        {
            if (unreadableFileInTheWay)
                SetUnreadableFileAside();

            // The rename replaces the old file in one step, so a save that is cut short leaves it whole.
            files.Write(DraftName, SaveFormat.Encode(SaveData.PrepareSave().AssignFromLive(global)));
            files.Move(DraftName, FileName, overwrite: true);
        }
        catch (IOException error)
        {
            log.Error($"Could not save to {files.PathOf(FileName)}: {error.Message}");
        }
    }

    /// <summary>Leaves <see cref="Global"/> either fully loaded or as it was.</summary>
    public void Load()
    {
        unreadableFileInTheWay = false;
        try
        {
            if (files.Exists(FileName))
                SaveFormat.Decode(files.Read(FileName, MaxLength)).PullFromData(global);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            log.Error($"Could not read {files.PathOf(FileName)}: {error.Message}");
            KeepUnreadableFile();
        }

        if (files.Exists(OlderFileName))
            global.fv = 1;
    }

    private void KeepUnreadableFile()
    {
        unreadableFileInTheWay = true;
        try
        {
            SetUnreadableFileAside();
        }
        catch (IOException error)
        {
            log.Error($"Could not move it aside, and will not save over it: {error.Message}");
        }
    }

    private void SetUnreadableFileAside()
    {
        if (files.Exists(FileName))
        {
            string keptName = Enumerable.Range(1, int.MaxValue).Select(n => $"{FileName}.unreadable-{n}").First(name => !files.Exists(name));
            files.Move(FileName, keptName, overwrite: false);
            log.Error($"The unreadable save is kept as {files.PathOf(keptName)}.");
        }

        unreadableFileInTheWay = false;
    }
}
