namespace Vesk.Platform.Input;

/// <summary>One button, frame by frame. A press shorter than a frame is held for one frame and released in the next.</summary>
public sealed class ButtonState
{
    private bool isDown;
    private bool pressPending;

    public bool Held { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    /// <summary>The frame in which the latest press began.</summary>
    public long PressFrame { get; private set; }

    internal void Report(bool down)
    {
        pressPending |= down && !isDown;
        isDown = down;
    }

    internal void BeginFrame(long frame)
    {
        // A new press while the last still counts as held waits a frame, so that the release between them is seen.
        Released = Held && (pressPending || !isDown);
        Pressed = !Held && pressPending;
        Held = Pressed || (Held && !Released);

        if (Pressed)
        {
            pressPending = false;
            PressFrame = frame;
        }
    }

    /// <summary>Shows a whole click in this frame, as a press of no length.</summary>
    internal void Click(long pressFrame) => (Pressed, Released, PressFrame) = (true, true, pressFrame);

    internal void Cancel() => isDown = pressPending = Held = Pressed = Released = false;
}
