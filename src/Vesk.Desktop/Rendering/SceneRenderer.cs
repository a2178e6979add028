using System.Numerics;
using SDL;
using Vesk.Desktop.Windowing;
using Vesk.Platform.Scenes;
using static SDL.SDL3;

namespace Vesk.Desktop.Rendering;

/// <summary>Draws a scene into the window, one textured quad for each graphic.</summary>
internal sealed unsafe class SceneRenderer(GameWindow window, Rasteriser rasteriser) : IDisposable
{
    /// <summary>While the window is being resized the old textures are stretched. They are painted anew once it has held still this long.</summary>
    private const int FramesToSettle = 4;

    private static readonly int[] QuadIndices = [0, 1, 2, 2, 1, 3];

    private readonly DrawList drawList = new();
    private Viewport viewport = window.Viewport;
    private int framesAtThisSize;

    public TextureCache Textures { get; private set; } = new(window, rasteriser, window.Viewport.Scale);

    public void Draw(SceneObject scene)
    {
        FollowWindowSize();
        var items = drawList.Visible(scene);
        Textures.Prepare(items);

        var area = new SDL_Rect { x = viewport.X, y = viewport.Y, w = viewport.Width, h = viewport.Height };
        SDL_SetRenderViewport(window.Renderer, &area);
        SDL_RenderClear(window.Renderer);
        foreach (ref readonly var item in items)
            Draw(item, Textures[item]);
        SDL_RenderPresent(window.Renderer);

        if (!Textures.HasBegunWarming)
            Textures.Warm(drawList.Everything(scene));
    }

    public void DropTextures()
    {
        Textures.Dispose();
        Textures = new TextureCache(window, rasteriser, viewport.Scale);
    }

    public void Dispose() => Textures.Dispose();

    private void FollowWindowSize()
    {
        framesAtThisSize = window.Viewport == viewport ? framesAtThisSize + 1 : 0;
        viewport = window.Viewport;
        if (viewport.Scale != Textures.Scale && framesAtThisSize >= FramesToSettle)
            DropTextures();
    }

    private void Draw(in DrawItem item, Texture texture)
    {
        if (texture.Handle is null)
            return;

        // From the texture's pixels to the window's. For a graphic at rest that is one to one.
        float texel = 1 / (item.Magnification * Textures.Scale);
        var toWindow = Matrix3x2.CreateTranslation(texture.Corner) * Matrix3x2.CreateScale(texel, -texel) * item.Transform * viewport.FromCanvas;
        if (toWindow is { M12: 0, M21: 0 })
            toWindow.Translation = Vector2.Round(toWindow.Translation + new Vector2(0.01f));

        SetClip(item.Clip);
        float width = texture.Size.X, middle = width / 2, stretch = texture.Stretch;
        if (stretch == 0)
        {
            DrawSlice(item.Graphic, texture, toWindow, from: (0, width), to: (0, width));
            return;
        }

        DrawSlice(item.Graphic, texture, toWindow, from: (0, middle), to: (0, middle));
        DrawSlice(item.Graphic, texture, toWindow, from: (middle, middle + 1), to: (middle, middle + stretch));
        DrawSlice(item.Graphic, texture, toWindow, from: (middle, width), to: (middle + stretch, width + stretch));
    }

    /// <summary>Draws the columns <paramref name="from"/> of a texture over the columns <paramref name="to"/>, at their full height.</summary>
    private void DrawSlice(Graphic graphic, Texture texture, in Matrix3x2 toWindow, (float Left, float Right) from, (float Left, float Right) to)
    {
        var vertices = stackalloc SDL_Vertex[4];
        for (int i = 0; i < 4; i++)
        {
            var (left, top) = (i % 2 == 0, i < 2);
            var position = Vector2.Transform(new Vector2(left ? to.Left : to.Right, top ? 0 : texture.Size.Y), toWindow);
            vertices[i] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = position.X, y = position.Y },
                tex_coord = new SDL_FPoint { x = (left ? from.Left : from.Right) / texture.Size.X, y = top ? 0 : 1 },
                color = (graphic.Color * (top ? graphic.vertex1 : graphic.vertex2)).ToSdl(),
            };
        }

        // SDL's software renderer is slow at triangles and fails at large ones, so a plain upright quad is copied instead.
        if (toWindow is { M11: > 0, M12: 0, M21: 0, M22: > 0 } && graphic.vertex1 == graphic.vertex2)
        {
            Copy(texture, topLeft: vertices[0], bottomRight: vertices[3]);
            return;
        }

        fixed (int* indices = QuadIndices)
            SDL_RenderGeometry(window.Renderer, texture.Handle, vertices, 4, indices, QuadIndices.Length);
    }

    private void Copy(Texture texture, in SDL_Vertex topLeft, in SDL_Vertex bottomRight)
    {
        var source = Between(topLeft.tex_coord, bottomRight.tex_coord, texture.Size);
        var target = Between(topLeft.position, bottomRight.position, Vector2.One);
        SDL_SetTextureColorModFloat(texture.Handle, topLeft.color.r, topLeft.color.g, topLeft.color.b);
        SDL_SetTextureAlphaModFloat(texture.Handle, topLeft.color.a);
        SDL_RenderTexture(window.Renderer, texture.Handle, &source, &target);

        // Whole pixels, since a width that falls a hair short would lose a column in software.
        static SDL_FRect Between(SDL_FPoint a, SDL_FPoint b, Vector2 scale)
        {
            var (from, to) = (Vector2.Round(new Vector2(a.x, a.y) * scale), Vector2.Round(new Vector2(b.x, b.y) * scale));
            return new SDL_FRect { x = from.X, y = from.Y, w = to.X - from.X, h = to.Y - from.Y };
        }
    }

    private void SetClip(Rect? clip)
    {
        // In pixels y points down, so the rectangle's bottom is its upper edge.
        var pixels = clip.GetValueOrDefault().Transformed(viewport.FromCanvas);
        var area = new SDL_Rect
        {
            x = (int)pixels.Left,
            y = (int)pixels.Bottom,
            w = (int)(pixels.Right - pixels.Left),
            h = (int)(pixels.Top - pixels.Bottom),
        };
        SDL_SetRenderClipRect(window.Renderer, clip is null ? null : &area);
    }
}
