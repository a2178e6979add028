using System.Numerics;

namespace Vesk.Platform.Scenes;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public static Rect Centered(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y > Bottom && point.Y <= Top;

    /// <summary>The same rectangle in another space. The transform must not rotate.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var a = Vector2.Transform(new Vector2(Left, Bottom), transform);
        var b = Vector2.Transform(new Vector2(Right, Top), transform);
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return new Rect(min.X, min.Y, max.X, max.Y);
    }
}
