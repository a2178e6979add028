namespace Vesk.Platform.Audio;

/// <summary>A player of one-shots, such as effects or voices, at a volume of its own.</summary>
public sealed class AudioSource(IAudioDevice device, float volume)
{
    public void PlayOneShot(AudioClip clip) => device.PlayOneShot(clip, volume);
}
