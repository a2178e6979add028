using System.Reflection;
using SkiaSharp;
using Vesk.Platform.Scenes;

namespace Vesk.Desktop.Rendering;

/// <summary>Takes the typefaces out of the font package, whose one resource is a small archive: an index, then the files.</summary>
internal static class InterFont
{
    public static Dictionary<FontWeight, SKTypeface> Load()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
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
