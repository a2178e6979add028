using SDL;
using static SDL.SDL3;

namespace Vesk.Desktop.Audio;

/// <summary>One SDL audio stream. SDL converts what is queued on it and mixes it with the device's other voices.</summary>
internal sealed unsafe class Voice : IDisposable
{
    private readonly SDL_AudioStream* stream = SDL_CreateAudioStream(null, null);

    public Voice(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, stream);

    public int QueuedSamples => SDL_GetAudioStreamQueued(stream) / sizeof(float);

    /// <summary>Drops what is queued, and sets up for a new sound.</summary>
    public void Begin(int channels, int sampleRate, float volume)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
        SDL_ClearAudioStream(stream);
        SDL_SetAudioStreamFormat(stream, &format, null);
        SDL_SetAudioStreamGain(stream, volume);
    }

    public bool TryQueue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            return SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    /// <summary>Says that no more is coming, so that the very end is played too.</summary>
    public void End() => SDL_FlushAudioStream(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
