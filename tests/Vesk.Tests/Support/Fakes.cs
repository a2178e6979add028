using System.Collections.Concurrent;
using Vesk.Platform.Audio;
using Vesk.Platform.Hosting;

namespace Vesk.Tests.Support;

public sealed class RecordingLog : ILog
{
    public ConcurrentQueue<string> Lines { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public void Info(string line) => Lines.Enqueue(line);

    public void Error(string line) => Errors.Enqueue(line);
}

public sealed class RecordingAudio : IAudioDevice
{
    public List<AudioClip> Played { get; } = [];

    public (string Path, float Volume)? Music { get; private set; }

    public int MusicStarts { get; private set; }

    public void PlayOneShot(AudioClip clip, float volume) => Played.Add(clip);

    public void PlayMusic(AudioClip clip, float volume) => (Music, MusicStarts) = ((clip.Path, volume), MusicStarts + 1);

    public void StopMusic() => Music = null;
}

public sealed class RecordingShell : IShell
{
    public bool IsAndroid { get; init; }

    public List<string> Calls { get; } = [];

    public void OpenUrl(Uri address) => Calls.Add($"open {address}");

    public void Quit() => Calls.Add("quit");

    public void EndProcess() => Calls.Add("end process");
}

public sealed class ScriptedWeb(Task reply) : IWebClient
{
    public Task Get(Uri address) => reply;
}
