namespace Vesk.Platform.Loop;

/// <summary>Turns the time that frames take into whole fixed steps.</summary>
public sealed class FixedClock
{
    public const int StepsPerSecond = 50;

    /// <summary>After a stall the game goes on from where it was, rather than racing to catch up.</summary>
    public const int MaxStepsPerFrame = 5;

    private const long StepTicks = TimeSpan.TicksPerSecond / StepsPerSecond;

    private long spareTicks;

    public int StepsFor(TimeSpan elapsed)
    {
        (long steps, spareTicks) = Math.DivRem(spareTicks + elapsed.Ticks, StepTicks);
        return (int)Math.Min(steps, MaxStepsPerFrame);
    }
}
