using Vesk.Game.State;
using Vesk.Platform.Audio;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match;

/// <summary>The one music player of a running game. It stays when the scene is loaded again.</summary>
public sealed class MusicManager(SceneObject owner, Global global, IAudioDevice musicSource) : Behaviour(owner)
{
    public override void Awake() => Owner.SurvivesReload = true;

    /// <summary>Starts the chosen style's track from its beginning if music is on, and stops it if not.</summary>
    /// <param name="trackno">Only <see cref="Global.M_NONE"/> matters, which stops what is playing first.</param>
    public void PlayMusic(int trackno)
    {
        if (trackno == Global.M_NONE || !global.musicOn)
            musicSource.StopMusic();
        if (global.MusicStyle != Global.M_NONE)
            global.CURRMUSIC = global.MusicStyle;
        if (global.musicOn)
            musicSource.PlayMusic(Sounds.Song(global.CURRMUSIC), VolumeOf(global.CURRMUSIC));
    }

    private static float VolumeOf(int track) => track switch
    {
        Global.M_C => 0.45f,
        Global.M_D => 0.4f,
        _ => 0.5f,
    };
}
