using System.Numerics;

namespace Vesk.Platform.Scenes;

public static class HitTest
{
    /// <summary>The front-most active object whose hit area holds a point, given in the space of <paramref name="node"/>'s parent.</summary>
    public static SceneObject? FrontMost(SceneObject node, Vector2 point)
    {
        bool canBeHit = node.Active && (node.HitArea is not null || node.Children.Count > 0);
        if (!canBeHit || !Matrix3x2.Invert(node.LocalTransform, out var toLocal))
            return null;

        point = Vector2.Transform(point, toLocal);
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FrontMost(node.Children[i], point) is { } hit)
                return hit;
        }

        return node.HitArea?.Contains(point) == true ? node : null;
    }
}
