using Vesk.Desktop.Services;
using Vesk.Desktop.Windowing;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Rendering;

/// <summary>
/// The textures for one scale of the canvas. What the scene holds from the start is painted in the background and kept;
/// all else is painted when first seen, and what is out of sight makes way once a budget is spent.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    /// <summary>The budget for passing textures, as so many canvases full of pixels.</summary>
    private const int PassingCanvases = 3;

    private const int UploadsPerFrame = 24;

    private readonly GameWindow window;
    private readonly Rasteriser rasteriser;
    private readonly Dictionary<RasterKey, Texture> textures = [];
    private readonly HashSet<RasterKey> permanent = [];
    private readonly HashSet<RasterKey> missing = [];
    private readonly long budget;
    private BackgroundPainter? painter;
    private long passingBytes;
    private long frame;

    public TextureCache(GameWindow window, Rasteriser rasteriser, float scale)
    {
        (this.window, this.rasteriser, Scale) = (window, rasteriser, scale);
        budget = (long)(PassingCanvases * Canvas.Width * Canvas.Height * sizeof(int) * scale * scale);
    }

    /// <summary>The pixels to a canvas unit that these textures are made for.</summary>
    public float Scale { get; }

    public long Bytes => textures.Values.Sum(texture => (long)texture.Bytes);

    /// <summary>How many textures have been made so far.</summary>
    public int Uploads { get; private set; }

    /// <summary>Whether all that was painted in the background has been collected.</summary>
    public bool IsWarm { get; private set; }

    public bool HasBegunWarming => painter is not null;

    /// <summary>The texture of an item that <see cref="Prepare"/> has seen in this frame.</summary>
    public Texture this[in DrawItem item] => textures[RasterKey.Of(item, Scale)];

    /// <summary>Starts painting what is not on show yet, so that no screen has to wait for it on first opening.</summary>
    public void Warm(ReadOnlySpan<DrawItem> wholeScene)
    {
        List<RasterKey> wanted = [];
        foreach (ref readonly var item in wholeScene)
        {
            var key = RasterKey.Of(item, Scale);
            if (!permanent.Add(key))
                continue;

            if (textures.TryGetValue(key, out var texture))
                passingBytes -= texture.Bytes;
            else
                wanted.Add(key);
        }

        painter = new BackgroundPainter(rasteriser, wanted);
    }

    /// <summary>Makes sure that each of a frame's items has its texture.</summary>
    public void Prepare(ReadOnlySpan<DrawItem> items)
    {
        frame++;
        if (!IsWarm && painter is not null)
            CollectFrom(painter);

        foreach (ref readonly var item in items)
        {
            var key = RasterKey.Of(item, Scale);
            if (textures.TryGetValue(key, out var texture))
                texture.LastUsedFrame = frame;
            else
                missing.Add(key);
        }

        if (missing.Count > 0)
            PaintMissing();
    }

    public void Dispose()
    {
        painter?.Dispose();
        foreach (var texture in textures.Values)
            texture.Dispose();
    }

    private void CollectFrom(BackgroundPainter background)
    {
        for (int i = 0; i < UploadsPerFrame && background.TryTake(out var key, out var raster); i++)
            Upload(key, raster);

        IsWarm = background.IsDone;
        if (IsWarm)
            Task.Run(NativeHeap.Trim);
    }

    private void PaintMissing()
    {
        RasterKey[] keys = [.. missing];
        var rasters = new Raster[keys.Length];
        missing.Clear();
        Parallel.For(0, keys.Length, i => rasters[i] = rasteriser.Rasterise(keys[i], urgent: true));
        for (int i = 0; i < keys.Length; i++)
            Upload(keys[i], rasters[i]);

        if (passingBytes > budget)
            EvictUnseen();
    }

    private void Upload(RasterKey key, Raster raster)
    {
        using (raster)
        {
            if (textures.ContainsKey(key))
                return;

            var texture = textures[key] = new Texture(window.Renderer, raster) { LastUsedFrame = frame };
            passingBytes += permanent.Contains(key) ? 0 : texture.Bytes;
            Uploads++;
        }
    }

    private void EvictUnseen()
    {
        foreach (var (key, texture) in textures)
        {
            if (texture.LastUsedFrame == frame || permanent.Contains(key))
                continue;

            textures.Remove(key);
            passingBytes -= texture.Bytes;
            texture.Dispose();
        }

        Task.Run(NativeHeap.Trim);
    }
}
