/*
 * Stands in for the host services that a game is given: log, sound, shell, web, clock and chance.
 * The recorders do nothing but note their calls for a test to read afterwards. The web, the clock
 * and the random source are steered by the test, so that replies, timeouts and draws come when and
 * as it decides.
 */
using System.Collections.Concurrent;
using Vesk.Platform.Audio;
using Vesk.Platform.Hosting;

namespace Vesk.Tests.Support;

public sealed class RecordingLog : ILog
{
    /// <summary>
    /// A concurrent queue, so lines may also arrive from other threads.
    /// </summary>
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

    /// <summary>
    /// Counting the starts lets a test tell music that plays on from the same clip started again,
    /// which leaves Music equal.
    /// </summary>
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
    /// <summary>
    /// Each request gets the same task, so a test can hold the reply back, or fail it, by how it
    /// completes that task.
    /// </summary>
    public Task Get(Uri address) => reply;
}

/// <summary>A clock whose timers go off only when a test says so, however slow the machine is.</summary>
public sealed class StoppedClock : TimeProvider
{
    private readonly ConcurrentQueue<(TimeSpan Due, Action Ring)> timers = [];

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        timers.Enqueue((dueTime, () => callback(state)));
        // The real timer is created with infinite times and so stays silent; only Pass runs the
        // callback. The period is not used.
        return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Times do not add up over calls: two calls of 3 seconds do not ring a timer due after 5, but
    /// one call of 6 does.
    /// </summary>
    public void Pass(TimeSpan time)
    {
        foreach (var timer in timers.Where(timer => timer.Due <= time))
            timer.Ring();
    }
}

/// <summary>Chance that can be started anew, so that a test can draw the same numbers as the game is about to.</summary>
public sealed class ReseedableRandom(int seed) : Random
{
    private Random source = new(seed);

    /// <summary>Returns a twin.</summary>
    public Random Reseed(int newSeed)
    {
        // Two separate generators with one seed, so drawing from the twin does not advance the
        // game's own numbers.
        source = new Random(newSeed);
        return new Random(newSeed);
    }

    public override int Next() => source.Next();

    public override int Next(int minValue, int maxValue) => source.Next(minValue, maxValue);

    public override long NextInt64() => source.NextInt64();

    /// <summary>
    /// Base methods that draw through Sample reach the current source this way too.
    /// </summary>
    protected override double Sample() => source.NextDouble();
}
