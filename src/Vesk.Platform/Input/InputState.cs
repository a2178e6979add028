using System.Numerics;
using Vesk.Platform.Scenes;

namespace Vesk.Platform.Input;

/// <summary>The host reports input as it happens; the game reads it a frame at a time.</summary>
public sealed class InputState
{
    private const float StickWakesAt = 0.5f;

    private readonly ButtonState[] buttons = [.. Enum.GetValues<Button>().Select(_ => new ButtonState())];
    private Vector2 stick;
    private long? deferredIn;

    public long Frame { get; private set; }

    public ButtonState this[Button button] => buttons[(int)button];

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Horizontal => Axis(Button.Left, Button.Right, stick.X);

    /// <summary>From -1 (up) to 1 (down).</summary>
    public float Vertical => Axis(Button.Up, Button.Down, stick.Y);

    /// <summary>The pointer on the canvas.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The front-most object under the pointer, while the pointer is in use.</summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The pointer as a fraction of the canvas, from its bottom left corner.</summary>
    public Vector2 PointerFraction => Pointer / Canvas.Size + new Vector2(0.5f);

    /// <summary>False from any key or pad input until the pointer is used again, so that a parked mouse selects nothing.</summary>
    public bool PointerInUse { get; private set; }

    /// <summary>The field that takes typing. While there is one, the host reports letters as text and not as buttons.</summary>
    public TextField? Focus { get; set; }

    internal ClickQueue Clicks { get; } = new();

    internal bool ClicksDeferred => deferredIn == Frame - 1;

    public void Report(Button button, bool down, bool byFinger = false)
    {
        bool ofPointer = button is Button.Primary or Button.Secondary;
        if (!ofPointer)
            this[button].Report(down);
        else if (down)
            Clicks.Press(button, Frame, byFinger);
        else
            Clicks.Release(button, Frame);

        if (down)
            PointerInUse = ofPointer;
    }

    public void ReportPointer(Vector2 position)
    {
        Clicks.MoveTo(position);
        PointerInUse = true;
    }

    /// <summary>The stick's deflection, with y pointing down.</summary>
    public void ReportStick(Vector2 deflection)
    {
        stick = deflection;
        PointerInUse &= deflection.Length() < StickWakesAt;
    }

    /// <summary>Keeps clicks waiting through the next frame, for a game that is still busy with a move of the pointer.</summary>
    public void DeferClicks() => deferredIn = Frame;

    /// <summary>Lets go of everything without a release being seen, as when the window loses focus.</summary>
    public void Cancel()
    {
        stick = Vector2.Zero;
        Clicks.Cancel();
        foreach (var button in buttons)
            button.Cancel();
    }

    internal void BeginFrame()
    {
        Frame++;
        Pointer = Clicks.Pointer;
        foreach (var button in buttons)
            button.BeginFrame(Frame);
    }

    private float Axis(Button negative, Button positive, float analog) =>
        Math.Clamp((this[positive].Held ? 1 : 0) - (this[negative].Held ? 1 : 0) + analog, -1, 1);
}
