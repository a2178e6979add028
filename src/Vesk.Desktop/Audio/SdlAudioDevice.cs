/*
 * Plays one-shot sounds on a fixed pool of voices, and one piece of music at a time on a stream
 * with its own thread. One-shots are decoded whole and cached, partly ahead of time by a
 * background task, while music is decoded as it plays. Both report a failed file through the same
 * once-per-clip log. Without a device the pool stays empty and music is not started, so calls do
 * nothing.
 */
using System.Collections.Concurrent;
using SDL;
using Vesk.Desktop.Services;
using Vesk.Platform.Audio;
using Vesk.Platform.Hosting;
using static SDL.SDL3;

namespace Vesk.Desktop.Audio;

/// <summary>The default sound output. Where there is none, it says so once and stays silent.</summary>
internal sealed class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int VoiceCount = 8;

    private readonly Assets assets;
    private readonly ILog log;
    private readonly SDL_AudioDeviceID device;
    private readonly Voice[] voices = [];
    /// <summary>
    /// Holds null for a clip that failed, so it is not tried again.
    /// </summary>
    private readonly ConcurrentDictionary<AudioClip, Lazy<DecodedClip?>> clips = [];
    private readonly ConcurrentDictionary<AudioClip, bool> reported = [];
    private MusicStream? music;

    /// <param name="expected">One-shots to decode in the background, so that each starts at once when first played.</param>
    public unsafe SdlAudioDevice(Assets assets, ILog log, IEnumerable<AudioClip> expected)
    {
        (this.assets, this.log) = (assets, log);
        // Must come before the device is opened, which is when ALSA would print its messages.
        Alsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (!IsOpen)
        {
            log.Error($"No sound device, so the game will be silent: {SDL_GetError()}");
            return;
        }

        voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice(device))];
        Task.Run(() =>
        {
            foreach (var clip in expected)
                _ = Decoded(clip);
        });
    }

    private bool IsOpen => device != default;

    /// <summary>
    /// An empty pool makes MinBy return null, and the clip is then not even decoded. A clip that is
    /// not ready yet holds up the caller until its decoding ends.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float volume)
    {
        // With every voice busy, the one nearest its end gives way.
        if (voices.MinBy(voice => voice.QueuedSamples) is not { } voice || Decoded(clip) is not { } sound)
            return;

        voice.Begin(sound.Channels, sound.SampleRate, volume);
        if (voice.TryQueue(sound.Samples))
            voice.End();
    }

    public void PlayMusic(AudioClip clip, float volume)
    {
        // Waits for the old feeder thread to finish, so two pieces never overlap.
        StopMusic();
        if (IsOpen)
            music = new MusicStream(device, assets.SoundFile(clip.Path), volume, error => Report(clip, error));
    }

    public void StopMusic()
    {
        music?.Dispose();
        music = null;
    }

    public void Dispose()
    {
        // Music and voices go first, since their streams are bound to the device closed below.
        StopMusic();
        Array.ForEach(voices, voice => voice.Dispose());
        if (IsOpen)
            SDL_CloseAudioDevice(device);
    }

    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only the stored Lazy is evaluated,
    /// so each clip is decoded once.
    /// </summary>
    private DecodedClip? Decoded(AudioClip clip) => clips.GetOrAdd(clip, _ => new Lazy<DecodedClip?>(() =>
    {
        try
        {
            return DecodedClip.Load(assets.SoundFile(clip.Path));
        }
        catch (Exception error)
        {
            Report(clip, error);
            return null;
        }
    })).Value;

    private void Report(AudioClip clip, Exception error)
    {
        // TryAdd succeeds for the first failure only. Reports can come from the decoding task and
        // the music thread, hence the concurrent dictionary.
        if (reported.TryAdd(clip, true))
            log.Error($"Could not load the sound {clip.Path}: {error.Message}");
    }
}
