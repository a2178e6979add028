/*
 * Converts scene colours for the two graphics libraries: Skia's are rounded to bytes, SDL's stay
 * floating-point.
 */
using SDL;
using SkiaSharp;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Rendering;

internal static class ColorConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SDL_FColor ToSdl(this Color color) => new() { r = color.R, g = color.G, b = color.B, a = color.A };
}
