using Vesk.Game.State.Saving;
using Vesk.Platform.Hosting;

namespace Vesk.Tests.Support;

/// <summary>A data folder in memory, whose operations can be made to fail.</summary>
public sealed class MemoryFiles : IFileStore
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Asked before each operation, by its name. A write that fails leaves half of its bytes behind.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    public SaveData Saved => SaveFormat.Decode(Contents[SaveLoad.FileName]);

    public static MemoryFiles With(byte[] save) => new() { Contents = { [SaveLoad.FileName] = save } };

    /// <summary>A folder with the save of a new game that has been changed by <paramref name="progress"/>.</summary>
    public static MemoryFiles With(Action<Global> progress)
    {
        var global = Fixture.NewGame();
        progress(global);
        return With(Fixture.Snapshot(global));
    }

    public string PathOf(string name) => $"/data/{name}";

    public bool Exists(string name) => Contents.ContainsKey(name);

    public string FollowLinks(string name) => name;

    public bool TryLock(string name) => true;

    public byte[]? Read(string name, int maxLength) =>
        Fails(nameof(Read)) ? throw new IOException("Cannot read.") : Contents.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes)
    {
        Contents[name] = bytes[..(bytes.Length / 2)];
        Contents[name] = Fails(nameof(Write)) ? throw new IOException("The disk is full.") : bytes;
    }

    public void Move(string from, string to, bool overwrite)
    {
        if (Fails(nameof(Move)) || (!overwrite && Exists(to)))
            throw new IOException("Cannot rename.");

        Contents[to] = Contents[from];
        Contents.Remove(from);
    }
}
