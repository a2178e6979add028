using SDL;
using SkiaSharp;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Rendering;

internal static class ColorConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SDL_FColor Premultiplied(this Color color) =>
        new() { r = color.R * color.A, g = color.G * color.A, b = color.B * color.A, a = color.A };
}
