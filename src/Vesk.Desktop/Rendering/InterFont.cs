using System.Reflection;
using SkiaSharp;
using Vesk.Platform.Hosting;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Rendering;

/// <summary>Takes the typefaces out of the font package, whose one resource is a small archive: an index, then the files.</summary>
internal static class InterFont
{
    private const string PackageFile = "Avalonia.Fonts.Inter.dll";

    /// <summary>Falls back on the system's typeface if the package is missing or damaged.</summary>
    public static Dictionary<FontWeight, SKTypeface> Load(ILog log)
    {
        try
        {
            return Unpack(Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, PackageFile)));
        }
        catch (Exception error)
        {
            log.Error($"Could not load the font {PackageFile}: {error.Message}");
            return Enum.GetValues<FontWeight>().ToDictionary(weight => weight, _ => SKTypeface.Default);
        }
    }

    private static Dictionary<FontWeight, SKTypeface> Unpack(Assembly package)
    {
        using var archive = package.GetManifestResourceStream("!AvaloniaResources")
            ?? throw new InvalidDataException("The font package holds no fonts.");
        using var reader = new BinaryReader(archive);

        int filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToList();

        return Enum.GetValues<FontWeight>().ToDictionary(weight => weight, weight =>
        {
            var file = index.Single(entry => entry.Path.EndsWith($"Inter-{weight}.ttf", StringComparison.Ordinal));
            archive.Position = filesStart + file.Offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(file.Size));
            return SKTypeface.FromData(data);
        });
    }
}
