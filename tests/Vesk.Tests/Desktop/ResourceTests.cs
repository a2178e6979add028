/*
 * Checks the shipped pictures and sounds against what the game's own tables can ask for, and
 * checks picture failures and text breaking. The first test collects pictures and clips, decodes
 * them in parallel, then compares their number with the files on disk, so a spare file fails as
 * well as a missing one. RecordingLog gathers the errors that the rasteriser reports instead of
 * throwing.
 */
using System.Numerics;
using Vesk.Desktop.Audio;
using Vesk.Desktop.Rendering;
using Vesk.Desktop.Services;
using Vesk.Game;
using Vesk.Game.Look;
using Vesk.Platform.Scenes;

namespace Vesk.Tests.Desktop;

public class ResourceTests
{
    [Fact]
    public void EveryResourceThatTheGameCanAskForDecodesAndNoneIsSpare()
    {
        var log = new RecordingLog();
        var rasteriser = new Rasteriser(Assets.Shipped, log);
        // A set, because a picture reached by two routes is still one file in the count at the
        // end.
        HashSet<Picture> pictures =
        [
            .. typeof(Art).GetFields().Select(field => (Picture)field.GetValue(null)!),
            .. Enumerable.Range(1, Global.MAXCARDS).Select(id => Art.Illustration(new VeskCardData(id))!),
            .. Characters.All.SelectMany(character => new[] { Art.Portrait(character, fierce: false), Art.Portrait(character, fierce: true) }),
            .. Enum.GetValues<CARDELEMTYPE>().Skip(1).SelectMany(element => new[] { Art.ElementIcon(element), Art.ElementBackground(element) }),
        ];
        Parallel.ForEach(pictures, picture =>
        {
            using var raster = rasteriser.Rasterise(new RasterKey(picture, new Vector2(64), 1));
            // A picture that fails to load comes back as zeros, which is one distinct value, so
            // the logged errors are added to the message.
            Assert.True(raster.Bytes.ToArray().Distinct().Count() > 30, $"{picture.Path} is blank. {string.Concat(log.Errors)}");
        });

        var songs = Enumerable.Range(Global.M_A, Global.M_D).Select(Sounds.Song).ToList();
        var sounds = songs.Concat(Sounds.OneShots).ToList();
        Parallel.ForEach(sounds, clip =>
        {
            var decoded = DecodedClip.Load(Assets.Shipped.SoundFile(clip.Path));
            // Samples holds all channels together: 5,760,000 samples in 2 channels at 48,000 Hz
            // last 60 s.
            double seconds = (double)decoded.Samples.Length / decoded.Channels / decoded.SampleRate;
            Assert.InRange(decoded.Samples.Max(Math.Abs), 0.02f, 0.95f);
            Assert.True(songs.Contains(clip) ? seconds >= 60 : seconds <= 3, $"{clip.Path} lasts {seconds} s.");
            // Compares the first channel's first and last samples, so a clip that starts over
            // makes no jump.
            Assert.InRange(decoded.Samples[0] - decoded.Samples[^decoded.Channels], -0.03f, 0.03f);
        });

        Assert.Equal(pictures.Count + sounds.Count, Directory.GetFiles(Assets.Shipped.Folder, "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void AMissingOrDamagedPictureIsLoggedOnceAndDrawsNothing()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "Damaged.svg"), "<svg><pa");
        var log = new RecordingLog();
        var rasteriser = new Rasteriser(new Assets(folder.Path), log);

        // Each name is asked for twice, yet the log must end with one line for each, in the order
        // of the first requests.
        foreach (string name in new[] { "Missing", "Damaged", "Missing", "Damaged" })
        {
            using var raster = rasteriser.Rasterise(new RasterKey(new Picture(name), new Vector2(8), 1));
            Assert.False(raster.Bytes.ContainsAnyExcept((byte)0));
        }

        Assert.Collection(log.Errors, line => Assert.Contains("picture Missing", line), line => Assert.Contains("picture Damaged", line));
    }

    /// <summary>
    /// Width is counted in characters here. "one two" is exactly 7 and fits, while "Nox-card" is 8
    /// and stays whole because it has no blank. A known colour tag takes no room; an unknown one is
    /// kept as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, "one two|three")]
    [InlineData("one\n\ntwo", 99, "one||two")]
    [InlineData("any <color=lime>Nox</color>-card", 7, "any|Nox-card")]
    [InlineData("a <color=plaid>b", 99, "a <color=plaid>b")]
    public void TextBreaksAtBlanksAndLineEndsOnly(string text, int width, string expected) =>
        Assert.Equal(expected, string.Join('|', TextLayout.Break(text, width, word => word.Length)
            .Select(line => string.Concat(line.Words.Select(word => word.Run.Text)).TrimEnd())));
}
