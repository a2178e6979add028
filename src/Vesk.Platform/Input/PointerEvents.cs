using Vesk.Platform.Scenes;

namespace Vesk.Platform.Input;

/// <summary>Tells the front-most object under the pointer when it is entered and, in a later frame, when it is clicked.</summary>
internal sealed class PointerEvents(InputState input, SceneObject root)
{
    public void Deliver()
    {
        var hit = input.PointerInUse || input.Clicks.IsWaiting ? HitTest.FrontMost(root, input.Pointer) : null;
        if (hit != input.Hovered)
        {
            input.Hovered = hit;
            hit?.PointerEntered?.Invoke();
        }
        else if (!input.ClicksDeferred && input.Clicks.Take() is { } click && (!click.MustStay || HitTest.FrontMost(root, click.From) == hit))
        {
            input[click.Button].Click(click.PressFrame);
            if (click.Button == Button.Primary)
                hit?.Clicked?.Invoke();
        }
    }
}
