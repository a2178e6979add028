using System.Numerics;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Windowing;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle, with bars where the shapes differ.</summary>
/// <param name="Scale">Pixels to a unit of the canvas.</param>
internal readonly record struct Viewport(int X, int Y, int Width, int Height, float Scale)
{
    /// <summary>From the canvas to pixels, counted from the viewport's top left corner.</summary>
    public Matrix3x2 FromCanvas => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(Math.Max(windowWidth, 1) / (float)Canvas.Width, Math.Max(windowHeight, 1) / (float)Canvas.Height);
        var (width, height) = ((int)MathF.Round(Canvas.Width * scale), (int)MathF.Round(Canvas.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, scale);
    }

    public Vector2 ToCanvas(Vector2 windowPixel) => new Vector2(windowPixel.X - X - Width / 2f, Y + Height / 2f - windowPixel.Y) / Scale;
}
