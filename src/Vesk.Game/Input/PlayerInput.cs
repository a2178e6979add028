using Vesk.Game.State;
using Vesk.Platform.Input;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Input;

/// <summary>Turns raw input into the few actions that screens understand, and keeps the two timers that pace them.</summary>
/// <param name="touchTimeStop">A press of this many frames or more is no tap.</param>
public sealed class PlayerInput(InputState raw, Global global, int touchTimeStop = 8)
{
    /// <summary>The lock after a move, a confirm or a back, and so the rate at which a held input repeats.</summary>
    public const int inputTimeStop = 10;

    public const int LongLock = 20;

    private const int HoverLock = 3;
    private const float AxisThreshold = 0.3f;

    private int touchTime;
    private bool lockedByHover;

    /// <summary>The input lock, in fixed steps.</summary>
    public int inputTime { get; private set; } = inputTimeStop;

    public bool IsLocked => inputTime > 0;

    /// <summary>-1 for up or previous, 1 for down or next.</summary>
    public int VerticalStep => StepOf(raw.Vertical);

    /// <summary>-1 for left, 1 for right.</summary>
    public int HorizontalStep => StepOf(raw.Horizontal);

    /// <summary>The primary button has been released after a short press.</summary>
    public bool Tapped => raw[Button.Primary].Released && touchTime >= 1;

    public bool Confirm => raw[Button.btnA].Held || raw[Button.Primary].Released;

    public bool TapConfirm => raw[Button.btnA].Held || Tapped;

    /// <summary>On the title a tap counts only over the column of items.</summary>
    public bool TitleConfirm =>
        raw[Button.btnA].Held || (Tapped && raw.PointerFraction is { X: > 0.33f and < 0.66f, Y: > 0.2f and < 0.8f });

    public bool ConfirmReleased => raw[Button.btnA].Released || raw[Button.Primary].Released;

    public bool Back => raw[Button.btnB].Held || raw[Button.Secondary].Released;

    public bool Clicked(SceneObject element) => Tapped && raw.Hovered == element;

    /// <summary>
    /// The test of a confirm that cannot be undone. A key means whatever the cursor is on; a click means it only if
    /// one of the <paramref name="elements"/> that stand for it lies under the pointer.
    /// </summary>
    public bool AimsAt(params IEnumerable<SceneObject> elements) => !Tapped || elements.Any(Clicked);

    /// <param name="byHover">The pointer's own move set this lock, so a click waits for its end instead of being lost.</param>
    public void Lock(int steps = inputTimeStop, bool byHover = false) => (inputTime, lockedByHover) = (steps, byHover);

    /// <summary>The lock after a cursor has moved.</summary>
    public void LockAfterMove(bool byHover) => Lock(byHover ? HoverLock : inputTimeStop, byHover);

    public void CountDownLock() => inputTime = Math.Max(0, inputTime - 1);

    /// <summary>Keeps the tap timer, and has clicks wait while a hover's lock runs.</summary>
    public void EndFrame()
    {
        touchTime = raw[Button.Primary].Held ? Math.Max(0, touchTime - 1) : touchTimeStop;
        if (IsLocked && lockedByHover)
            raw.DeferClicks();
    }

    /// <summary>The pointer has entered a numbered element: a menu entry, a square or a grid position.</summary>
    public void OnPointerSquare(int s) => global.mouseSlotOver = s;

    /// <summary>Uses up the pending hover. One that is not among the screen's <paramref name="entries"/> is left over from another.</summary>
    public int? TakeSlotHover(int entries) => Take(ref global.mouseSlotOver, entries);

    public int? TakeCardHover() => Take(ref global.mouseCardOver, Deck.Size);

    private static int? Take(ref int hover, int entries)
    {
        (int taken, hover) = (hover, Global.NoHover);
        return taken >= 0 && taken < entries ? taken : null;
    }

    private static int StepOf(float axis) => Math.Abs(axis) > AxisThreshold ? Math.Sign(axis) : 0;
}
