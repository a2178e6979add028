/*
 * Builds a full-canvas message that starts out inactive and returns it, leaving it to the caller
 * to place it in the scene, switch it on and dismiss it.
 */
using Vesk.Game.Look;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

/// <summary>A message over a darkened screen, which stays until it is dismissed.</summary>
public static class Notice
{
    public static SceneObject Create(string name, string heading, string text)
    {
        // The hit area covers the whole canvas, not just the panel of 700 by 300.
        var notice = new Image(name, Theme.Veil, Canvas.Width, Canvas.Height) { Active = false, HitArea = Rect.Centered(Canvas.Size) };
        notice.Add(new Image("Panel", Theme.Panel, 700, 300));
        notice.Add(new Label("Heading", Theme.Heading, heading).At(0, 92));
        notice.Add(new Image("Divider", Art.Divider, 400, 16).At(0, 52));
        notice.Add(new Label("Text", Theme.Body.WrappedAt(600), text).At(0, -16));
        notice.Add(new Label("Prompt", Theme.Caption, Theme.ContinuePrompt).At(0, -108));
        return notice;
    }
}
