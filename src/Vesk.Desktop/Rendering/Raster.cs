using System.Numerics;
using SkiaSharp;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Rendering;

/// <summary>All that decides the pixels of a sprite.</summary>
internal readonly record struct RasterKey(Sprite Sprite, Vector2 Size, float PixelsPerUnit)
{
    public static RasterKey Of(in DrawItem item, float viewScale) => new(item.Sprite, item.Graphic.Size, item.Magnification * viewScale);
}

/// <summary>A sprite's pixels, in RGBA with straight alpha: the one kind that all of SDL's renderers can blend.</summary>
internal sealed class Raster : IDisposable
{
    private readonly SKBitmap bitmap;

    /// <summary>Paints a raster. The canvas has its origin at the graphic's position, and counts pixels with y down.</summary>
    /// <param name="bands">Into how many strips to cut the work, to be painted side by side.</param>
    public Raster(SKRect bounds, Action<SKCanvas> paint, int bands = 1)
    {
        // A clear pixel all round gives smooth edges to a sprite that is turned.
        bounds.Inflate(1, 1);
        Corner = new Vector2(bounds.Left, bounds.Top);
        bitmap = new SKBitmap((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height), SKColorType.Rgba8888, SKAlphaType.Unpremul);

        // Skia paints fastest with premultiplied alpha, so each band is painted apart and converted as it is copied in.
        Parallel.For(0, bands, band =>
        {
            int top = Height * band / bands;
            var strip = bitmap.Info.WithSize(Width, Height * (band + 1) / bands - top);
            using var surface = SKSurface.Create(strip.WithAlphaType(SKAlphaType.Premul));
            surface.Canvas.Translate(-bounds.Left, -bounds.Top - top);
            paint(surface.Canvas);
            surface.ReadPixels(strip, Pixels + top * Pitch, Pitch, 0, 0);
        });
    }

    /// <summary>The top left corner, relative to the graphic's position, before any <see cref="Stretch"/>.</summary>
    public Vector2 Corner { get; }

    /// <summary>How many pixels of width were left out of the middle, to be made up by stretching the middle column.</summary>
    public float Stretch { get; init; }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public int Pitch => bitmap.RowBytes;

    public nint Pixels => bitmap.GetPixels();

    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    public void Dispose() => bitmap.Dispose();
}
