using System.Numerics;
using SkiaSharp;
using Vesk.Desktop.Services;
using Vesk.Platform.Hosting;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Rendering;

/// <summary>Paints sprites with Skia, at exactly the size at which they will be seen. Safe to use from several threads.</summary>
internal sealed class Rasteriser(Assets assets, ILog log)
{
    private const int PixelsPerBand = 25_000;

    private readonly PictureLibrary pictures = new(assets, log);
    private readonly Task<TextPainter> text = Task.Run(() => new TextPainter(InterFont.Load(log)));

    /// <summary>Starts reading pictures that will be wanted soon.</summary>
    public void Preload(params Picture[] soon) => Task.Run(() => Array.ForEach(soon, picture => pictures.Get(picture.Path)));

    /// <param name="urgent">A frame is waiting, so a large picture is worth spreading over the processors.</param>
    public Raster Rasterise(RasterKey key, bool urgent = false)
    {
        var size = Vector2.Round(key.Size * key.PixelsPerUnit);
        var area = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        int bands = urgent ? Math.Clamp((int)(size.X * size.Y / PixelsPerBand), 1, Environment.ProcessorCount) : 1;
        return key.Sprite switch
        {
            Picture picture => new Raster(area, canvas => Paint(canvas, picture, area, key.PixelsPerUnit), bands),
            Plate plate => Paint(plate, area, key.PixelsPerUnit),
            TextBlock block => text.Result.Paint(block, key.PixelsPerUnit),
            _ => throw new NotSupportedException($"{key.Sprite} cannot be drawn."),
        };
    }

    private static Raster Paint(Plate plate, SKRect area, float scale)
    {
        float halo = MathF.Ceiling(plate.HaloWidth * scale);

        // Between its two ends a plate is the same all along, so little more than the ends is painted.
        float ends = 2 * MathF.Ceiling((plate.CornerRadius + plate.BorderWidth) * scale + halo + 1);
        float stretch = Math.Max(0, area.Width - ends);
        area.Inflate(-stretch / 2, 0);

        return new Raster(SKRect.Inflate(area, halo, halo), canvas =>
        {
            using var shape = new SKRoundRect(area, plate.CornerRadius * scale);
            if (halo > 0)
                PaintHalo(canvas, shape, plate.Halo, halo);

            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [plate.Top.ToSkia(), plate.Bottom.ToSkia()], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRoundRect(shape, fill);

            using var border = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = plate.BorderWidth * scale,
                Color = plate.Border.ToSkia(),
            };
            shape.Deflate(border.StrokeWidth / 2, border.StrokeWidth / 2);
            canvas.DrawRoundRect(shape, border);
        })
        { Stretch = stretch };
    }

    private static void PaintHalo(SKCanvas canvas, SKRoundRect shape, Color color, float width)
    {
        // A blur has all but faded at this many standard deviations.
        const float reach = 2.5f;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width / reach);
        using var paint = new SKPaint { MaskFilter = blur, Color = color.ToSkia() };
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(shape, paint);
        canvas.Restore();
    }

    private void Paint(SKCanvas canvas, Picture picture, SKRect area, float scale)
    {
        if (pictures.Get(picture.Path) is not { } drawing)
            return;

        canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawPicture(drawing, SKMatrix.CreateScaleTranslation(
            area.Width / drawing.CullRect.Width, area.Height / drawing.CullRect.Height, area.Left, area.Top));
        canvas.Restore();

        // Erasing the corners afterwards is cleaner than a round clip, whose soft edge every layer would add to.
        if (picture.CornerRadius > 0)
        {
            using var outer = new SKRoundRect(SKRect.Inflate(area, 1, 1));
            using var inner = new SKRoundRect(area, picture.CornerRadius * scale);
            using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
            canvas.DrawRoundRectDifference(outer, inner, eraser);
        }
    }
}
