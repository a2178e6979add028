using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>A whole screen: opaque, hidden at first, and in the pointer's way.</summary>
public abstract class Screen(SceneObject scene, string name, Picture backdrop)
{
    public SceneObject Root { get; } = scene.Add(new Image(name, backdrop, Canvas.Width, Canvas.Height)
    {
        Active = false,
        CoversCanvas = true,
        HitArea = Rect.Centered(Canvas.Size),
    });

    protected Label AddLabel(string labelName, TextStyle style, float x, float y, string text = "") =>
        Root.Add(new Label(labelName, style, text).At(x, y));

    protected Image AddPanel(float x, float y, float width, float height) => Root.Add(new Image("Panel", Theme.Panel, width, height).At(x, y));

    /// <summary>The screen's title, at the top over a gold rule.</summary>
    protected Label AddHeading(string text)
    {
        Root.Add(new Image("Divider", Art.Divider, 500, 20).At(0, 308));
        return AddLabel("Main Label", Theme.Heading, 0, 348, text);
    }
}
