using System.Numerics;
using System.Runtime.InteropServices;

namespace Vesk.Platform.Scenes;

/// <summary>One thing to draw.</summary>
/// <param name="Transform">From the graphic's space to the canvas.</param>
/// <param name="Magnification">How much larger than its own size the graphic appears when at rest.</param>
/// <param name="Clip">The part of the canvas that it is confined to.</param>
public readonly record struct DrawItem(Graphic Graphic, Sprite Sprite, Matrix3x2 Transform, float Magnification, Rect? Clip);

/// <summary>Flattens a scene into the order of drawing, back to front. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private bool includeHidden;

    /// <summary>What can be seen now.</summary>
    public ReadOnlySpan<DrawItem> Visible(SceneObject root) => Collect(root, hiddenToo: false);

    /// <summary>All that the scene holds, shown or not, so that a host can prepare it ahead of time.</summary>
    public ReadOnlySpan<DrawItem> Everything(SceneObject root) => Collect(root, hiddenToo: true);

    private static bool Shows(Graphic graphic, in Matrix3x2 transform, float magnification)
    {
        var beyondEdge = Vector2.Abs(transform.Translation) - Canvas.Size / 2;
        bool nearCanvas = Math.Max(beyondEdge.X, beyondEdge.Y) <= graphic.Size.Length() * magnification / 2;
        return nearCanvas && graphic.Enabled && graphic.Color.A > 0;
    }

    private ReadOnlySpan<DrawItem> Collect(SceneObject root, bool hiddenToo)
    {
        items.Clear();
        includeHidden = hiddenToo;
        Visit(root, Matrix3x2.Identity, 1, null);
        return CollectionsMarshal.AsSpan(items);
    }

    private void Visit(SceneObject node, in Matrix3x2 parentTransform, float magnification, Rect? mask)
    {
        if (!includeHidden && !node.Active)
            return;
        if (!includeHidden && node.CoversCanvas)
            items.Clear();

        var transform = node.LocalTransform * parentTransform;
        magnification *= (node as Graphic)?.RestScale ?? Math.Abs(node.Scale.Y);

        if (node is Graphic { Content: { } sprite } graphic && (includeHidden || Shows(graphic, transform, magnification)))
            items.Add(new DrawItem(graphic, sprite, transform, magnification, graphic.Maskable ? mask : null));
        if (node is Image { MaskEnabled: true } image)
            mask = Rect.Centered(image.Size).Transformed(transform);

        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], transform, magnification, mask);
    }
}
