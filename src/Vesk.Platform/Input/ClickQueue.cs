using System.Numerics;

namespace Vesk.Platform.Input;

/// <summary>A finished press of a pointer button.</summary>
/// <param name="MustStay">It was held so long that it counts only if it ends on the element where it began.</param>
internal readonly record struct Click(Button Button, long PressFrame, Vector2 From, Vector2 To, bool MustStay);

/// <summary>Tells which presses of a mouse or a finger are clicks, and keeps them until the game can take them.</summary>
internal sealed class ClickQueue
{
    /// <summary>A press of more frames than this, about 0.3 s, is a hold.</summary>
    private const int LongestTap = 9;

    /// <summary>How far, on the canvas, a finger may roll before it is sliding.</summary>
    private const float FingerSlop = 24;

    private readonly Dictionary<Button, (long Frame, Vector2 At, bool ByFinger)> presses = [];
    private readonly Queue<Click> clicks = [];
    private Vector2 position;

    public bool IsWaiting => clicks.Count > 0;

    /// <summary>The pointer stays where a waiting click was made, however far the device has moved on.</summary>
    public Vector2 Pointer => clicks.TryPeek(out var click) ? click.To : position;

    public void MoveTo(Vector2 to)
    {
        position = to;
        if (presses.TryGetValue(Button.Primary, out var press) && press.ByFinger && Vector2.Distance(press.At, to) > FingerSlop)
            presses.Remove(Button.Primary);
    }

    public void Press(Button button, long frame, bool byFinger) => presses.TryAdd(button, (frame, position, byFinger));

    public void Release(Button button, long frame)
    {
        if (!presses.Remove(button, out var press))
            return;

        bool held = frame - press.Frame > LongestTap;
        if (!(held && press.ByFinger))
            clicks.Enqueue(new Click(button, press.Frame, press.At, position, MustStay: held && button == Button.Primary));
    }

    public Click? Take() => clicks.TryDequeue(out var click) ? click : null;

    /// <summary>Forgets the presses that are under way. Finished clicks still count.</summary>
    public void Cancel() => presses.Clear();
}
