namespace Vesk.Platform.Audio;

/// <summary>The sound output: any number of one-shots over one looping piece of music.</summary>
public interface IAudioDevice
{
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Replaces the music, starting from the beginning of the clip.</summary>
    void PlayMusic(AudioClip clip, float volume);

    void StopMusic();
}
