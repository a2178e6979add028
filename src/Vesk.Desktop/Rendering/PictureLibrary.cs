using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;
using Vesk.Desktop.Services;
using Vesk.Platform.Hosting;

namespace Vesk.Desktop.Rendering;

/// <summary>Reads each SVG once and keeps its drawing commands. One that is missing or damaged is logged once and draws nothing.</summary>
internal sealed class PictureLibrary(Assets assets, ILog log)
{
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = [];

    public SKPicture? Get(string path) => pictures.GetOrAdd(path, _ => new Lazy<SKPicture?>(() => Load(path))).Value;

    private SKPicture? Load(string path)
    {
        try
        {
            using var file = File.OpenRead(assets.PictureFile(path));
            using var svg = new SKSvg();
            var drawing = svg.Load(file) ?? throw new InvalidDataException("It holds no picture.");

            // Recording it anew lets go of the document, which is many times the size.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
        catch (Exception error)
        {
            // There is no telling what a parser throws at a damaged file.
            log.Error($"Could not load the picture {path}: {error.Message}");
            return null;
        }
    }
}
