/*
 * Names the game's audio clips by path and plays the short ones through two sources, one for
 * effects and one for greetings. Play and Greet both end in PlayOn, which alone looks at the sound
 * switch; music is only named here, through Song.
 */
using Vesk.Game.State;
using Vesk.Platform.Audio;

namespace Vesk.Game;

/// <summary>Every sound of the game by its resource path, and the players of those that are not music.</summary>
public sealed class Sounds(Global global, IAudioDevice device)
{
    public static readonly AudioClip menuClick = new("Audio/Menu/MenuClick");
    public static readonly AudioClip menuConfirm = new("Audio/Menu/MenuConfirm");
    public static readonly AudioClip menuCancel = new("Audio/Menu/MenuCancel");
    /// <summary>
    /// Shares the clip of menuCancel, so OneShots leaves it out. Static fields initialise in
    /// textual order, so this must stay below menuCancel or it would be null.
    /// </summary>
    public static readonly AudioClip menuFail = menuCancel;
    public static readonly AudioClip cardLay = new("Audio/Cards/CardPlace");
    public static readonly AudioClip cardTurn = new("Audio/Cards/CardTurn");
    public static readonly AudioClip gameWin = new("Audio/Menu/MenuOpen");
    public static readonly AudioClip gameLose = new("Audio/Menu/MenuClose");

    private readonly AudioSource audioSource = new(device, volume: 1);
    private readonly AudioSource voiceSource = new(device, volume: 1);

    /// <summary>All clips but the music: short ones, which a host may decode ahead of time.</summary>
    public static IEnumerable<AudioClip> OneShots =>
        [menuClick, menuConfirm, menuCancel, cardLay, cardTurn, gameWin, gameLose, .. Characters.All.Select(Greeting)];

    public static AudioClip Greeting(Character character) => new($"Audio/Greetings/{character.ShortName}");

    public static AudioClip Song(int track) => new($"Audio/Music/Song{StyleLetter(track)}");

    /// <summary>
    /// Tracks count from M_A, which is 1: track 1 gives 'A' and track 4 gives 'D'. M_NONE must be
    /// ruled out by the caller.
    /// </summary>
    public static char StyleLetter(int track) => (char)('A' + track - Global.M_A);

    public void Play(AudioClip effect) => PlayOn(audioSource, effect);

    public void Greet(Character opponent) => PlayOn(voiceSource, Greeting(opponent));

    private void PlayOn(AudioSource source, AudioClip clip)
    {
        if (global.soundsOn)
            source.PlayOneShot(clip);
    }
}
