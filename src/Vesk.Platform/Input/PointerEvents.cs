using Vesk.Platform.Scenes;

namespace Vesk.Platform.Input;

/// <summary>Tells the front-most object under the pointer when it is entered and when it is clicked.</summary>
internal sealed class PointerEvents(InputState input, SceneObject root)
{
    private SceneObject? hovered;
    private SceneObject? pressed;

    public void Deliver()
    {
        var hit = input.PointerInUse ? HitTest.FrontMost(root, input.Pointer) : null;
        if (hit != hovered)
        {
            hovered = hit;
            hit?.PointerEntered?.Invoke();
        }

        var primary = input[Button.Primary];
        if (primary.Pressed)
            pressed = hit;
        else if (primary.Released && hit == pressed)
            hit?.Clicked?.Invoke();
    }
}
