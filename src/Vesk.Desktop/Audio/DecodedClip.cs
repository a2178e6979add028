/*
 * Decodes an entire Ogg Vorbis file into memory, and throws if it yields no samples.
 */
using NVorbis;

namespace Vesk.Desktop.Audio;

/// <summary>A whole sound as interleaved samples.</summary>
internal sealed record DecodedClip(float[] Samples, int Channels, int SampleRate)
{
    public static DecodedClip Load(string file)
    {
        using var reader = new VorbisReader(file);
        // TotalSamples counts per channel: one second of stereo at 44,100 Hz takes 88,200 floats.
        float[] samples = new float[reader.TotalSamples * reader.Channels];
        int count = reader.ReadSamples(samples, 0, samples.Length);
        if (count == 0)
            throw new InvalidDataException("It holds no sound.");

        // A short read is trimmed, so no silence trails the sound.
        return new DecodedClip(count == samples.Length ? samples : samples[..count], reader.Channels, reader.SampleRate);
    }
}
