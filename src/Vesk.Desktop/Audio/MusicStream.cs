using NVorbis;
using SDL;

namespace Vesk.Desktop.Audio;

/// <summary>Plays a piece round and round, decoding it on a thread of its own so that a late frame cannot make it stutter.</summary>
internal sealed class MusicStream : IDisposable
{
    private const int ChunkSamples = 4096;
    private const float SecondsAhead = 0.5f;

    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(100);

    private readonly ManualResetEventSlim stop = new();
    private readonly Thread feeder;

    public MusicStream(SDL_AudioDeviceID device, string file, float volume, Action<Exception> onFailure)
    {
        feeder = new Thread(() =>
        {
            using var voice = new Voice(device);
            try
            {
                while (!stop.IsSet)
                    PlayOnce(voice, file, volume);
            }
            catch (Exception error)
            {
                // There is no telling what a decoder throws at a damaged file.
                onFailure(error);
            }
        });
        feeder.IsBackground = true;
        feeder.Start();
    }

    public void Dispose()
    {
        stop.Set();
        feeder.Join();
        stop.Dispose();
    }

    // The next round is queued right behind the end of this one, which leaves no gap.
    private void PlayOnce(Voice voice, string file, float volume)
    {
        using var reader = new VorbisReader(file);
        if (voice.QueuedSamples <= 0)
            voice.Begin(reader.Channels, reader.SampleRate, volume);

        float[] chunk = new float[ChunkSamples];
        int count = reader.ReadSamples(chunk);
        if (count == 0)
            throw new InvalidDataException("It holds no sound.");

        for (; count > 0 && !stop.IsSet; count = reader.ReadSamples(chunk))
        {
            if (!voice.TryQueue(chunk.AsSpan(0, count)))
                throw new IOException(SDL3.SDL_GetError());

            while (voice.QueuedSamples > SecondsAhead * reader.SampleRate * reader.Channels && !stop.Wait(Rest))
            {
            }
        }
    }
}
