using System.Diagnostics;

namespace Vesk.Desktop.Windowing;

/// <summary>Keeps frames at a steady rate whatever the display's, by sleeping until each is due.</summary>
internal sealed class FramePacer(Func<long> timestamp, Action<TimeSpan> sleep)
{
    private long lastFrame = timestamp();
    private long due;

    public bool IsDue => timestamp() >= due;

    /// <summary>Returns the time since the last frame began.</summary>
    public TimeSpan WaitForNextFrame(int framesPerSecond)
    {
        long now = timestamp();
        if (now < due)
        {
            sleep(Stopwatch.GetElapsedTime(now, due));
            now = timestamp();
        }

        // Counting from when the frame was due evens out rough sleeps. Frames missed in a stall are not made up.
        long interval = Stopwatch.Frequency / framesPerSecond;
        due = (now - due > interval ? now : due) + interval;

        var elapsed = Stopwatch.GetElapsedTime(lastFrame, now);
        lastFrame = now;
        return elapsed;
    }
}
