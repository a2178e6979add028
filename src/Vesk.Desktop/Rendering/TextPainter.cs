/*
 * Turns a text block into a raster. Paint has Place lay out the words through TextLayout, measures
 * their ink, and hands Raster the bounds with a callback that draws them. Place also sets the
 * font's ScaleX, so it must run before the ink is measured. The font is disposed when Paint
 * returns, so the callback must have run by then.
 */
using SkiaSharp;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Rendering;

/// <summary>Paints a block of text, cropped to its ink so that a gradient spans the letters.</summary>
internal sealed class TextPainter(Dictionary<FontWeight, SKTypeface> typefaces)
{
    private static readonly SKColor OutlineColor = new(4, 9, 14);

    public Raster Paint(TextBlock block, float scale)
    {
        var style = block.Style;
        using var font = new SKFont(typefaces[style.Weight], style.FontSize * scale)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        var words = Place(block, font, scale);

        var ink = SKRect.Empty;
        foreach (var (run, at) in words)
        {
            font.MeasureText(run.Text, out var bounds);
            bounds.Offset(at);
            // The first word replaces the empty rectangle, as a union with it would stretch the
            // ink to the origin.
            ink = ink.IsEmpty ? bounds : SKRect.Union(ink, bounds);
        }

        float outline = style.Outline * font.Size;
        return new Raster(SKRectI.Ceiling(SKRect.Inflate(ink, outline, outline), outwards: true), canvas =>
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 2 * outline,
                StrokeJoin = SKStrokeJoin.Round,
                Color = OutlineColor,
            };
            using var fill = new SKPaint { IsAntialias = true };
            // A stroke lies half inside its letter, hence the doubled width. All outlines go down
            // before any fill, so none covers a neighbouring letter.
            if (outline > 0)
                words.ForEach(word => canvas.DrawText(word.Run.Text, word.At, SKTextAlign.Left, font, stroke));
            foreach (var (run, at) in words)
            {
                fill.Color = (run.Color ?? style.Ink).ToSkia();
                canvas.DrawText(run.Text, at, SKTextAlign.Left, font, fill);
            }
        });
    }

    /// <summary>Finds where each word's baseline starts, and condenses the font if a line would be too wide.</summary>
    private static List<(TextRun Run, SKPoint At)> Place(TextBlock block, SKFont font, float scale)
    {
        var style = block.Style;
        float maxWidth = style.MaxWidth * scale;
        var lines = TextLayout.Break(block.Text, style.Wraps ? maxWidth : float.PositiveInfinity, word => font.MeasureText(word));
        // The words were measured uncondensed: a widest line of 400 with a maximum of 300 gives
        // 0.75. The inner 1 avoids dividing by zero when the text is blank.
        font.ScaleX = Math.Min(1, maxWidth / Math.Max(1, lines.Max(line => line.Width)));

        float lineHeight = style.LineHeight * font.Size;
        float firstBaseline = font.Metrics.CapHeight / 2 - (style.HangsDown ? 0 : (lines.Count - 1) * lineHeight / 2);
        float share = style.Alignment switch { TextAlignment.Left => 0, TextAlignment.Center => 0.5f, _ => 1 };
        return
        [
            .. lines.SelectMany((line, row) => line.Words.Select(word =>
                (word.Run, new SKPoint((word.X - share * line.Width) * font.ScaleX, MathF.Round(firstBaseline + row * lineHeight))))),
        ];
    }
}
