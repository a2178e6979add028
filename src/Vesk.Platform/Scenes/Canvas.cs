using System.Numerics;

namespace Vesk.Platform.Scenes;

/// <summary>The space that scenes are laid out in: origin at the centre, y up, whatever the window's size.</summary>
public static class Canvas
{
    public const int Width = 1280;
    public const int Height = 800;

    public static Vector2 Size => new(Width, Height);
}
