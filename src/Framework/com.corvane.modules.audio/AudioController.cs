/*
 * Plays clips on pooled sources and keeps those in use in one list for each kind. A play call
 * finds the clip, resets and starts an idle source, lists it and returns a handle; a stop call
 * takes the source off its list, at once or after a fade. Switches and volumes are stored for
 * later clips and applied to the listed sources. A source is on at most one list, and stays there
 * after its clip runs out, until it is stopped or used again.
 */
using com.corvane.pattern.singleton;

namespace com.corvane.modules.audio;

/// <summary>Plays sounds and music by name on a pool of sources, with one switch and one volume for each kind.</summary>
public sealed class AudioController : MonoSingleton<AudioController>
{
    private const string SoundFolder = "Audio/Sound/";
    private const string MusicFolder = "Audio/Music/";

    private readonly SceneObject _holderObject = new("Audio Source Holder");
    private readonly List<AudioSource> audioSources = [];
    private readonly List<AudioSource> activeSounds = [];
    private readonly List<AudioSource> activeMusic = [];
    private readonly Dictionary<AudioSource, Routine> fades = [];

    // A battle plays hundreds of sounds a second: neither their paths nor their handles are made anew.
    private readonly Dictionary<string, AudioClip?> soundClips = [];
    private readonly Dictionary<AudioSource, AudioCase> cases = [];

    private bool soundState = true;
    private bool musicState = true;
    private float soundVolume = 1;
    private float musicVolume = 1;

    public IReadOnlyList<AudioSource> ActiveSounds => activeSounds;

    public IReadOnlyList<AudioSource> ActiveMusic => activeMusic;

    public void PlaySound(string clip, float pitch = 1) => PlaySmartSound(clip, pitch);

    public AudioCase PlaySmartSound(string clip, float pitch = 1) => Play(GetSound(clip).clip, AudioType.Sound, pitch);

    public void PlayMusic(string clip) => PlaySmartMusic(clip);

    public AudioCase PlaySmartMusic(string clip, float pitch = 1) => Play(GetMusic(clip).clip, AudioType.Music, pitch);

    /// <summary>
    /// The folder is listed without its final slash, and the prefix is cut from the pick because
    /// GetMusic adds it again: "Audio/Music/Theme" becomes "Theme".
    /// </summary>
    public void PlayRandomMusic() => PlayMusic(Dice.Pick([.. Assets.ConfigsIn(MusicFolder[..^1])])[MusicFolder.Length..]);

    /// <summary>
    /// The handle's type picks the list; if the source has since gone to the other kind, Stop does
    /// not find it there and does nothing.
    /// </summary>
    public void StopStream(AudioCase audioCase, float fadeTime = 0) => Stop(audioCase.source, ActiveOf(audioCase.type), fadeTime);

    public void StopSound(AudioSource source, float fadeTime = 0) => Stop(source, activeSounds, fadeTime);

    public void StopMusic(AudioSource source, float fadeTime = 0) => Stop(source, activeMusic, fadeTime);

    public void ReleaseSounds() => Release(activeSounds);

    public void ReleaseMusic() => Release(activeMusic);

    public void TurnOnOffSound(bool state)
    {
        soundState = state;
        activeSounds.ForEach(source => source.Mute = !state);
    }

    /// <summary>
    /// Unlike the sound switch, true mutes the music that is playing, and callers pass the negated setting. Music started
    /// later is muted on false, so whoever starts it sets its mute flag afterwards.
    /// </summary>
    public void TurnOnOffMusic(bool state)
    {
        musicState = state;
        activeMusic.ForEach(source => source.Mute = state);
    }

    public void ChangeSoundVolume(float volume)
    {
        // A value outside 0 to 1 is clamped, so 1.4 becomes 1. On a source that is fading, the
        // next step of the fade overwrites it, except that 0 ends the fade and retires the source.
        soundVolume = Math.Clamp(volume, 0, 1);
        activeSounds.ForEach(source => source.Volume = soundVolume);
    }

    public void ChangeMusicVolume(float volume)
    {
        musicVolume = Math.Clamp(volume, 0, 1);
        activeMusic.ForEach(source => source.Volume = musicVolume);
    }

    public Sound GetSound(string soundClip)
    {
        // A missing clip is stored as null and counts as found, so Assets is asked once for each
        // name.
        if (!soundClips.TryGetValue(soundClip, out var clip))
            clip = soundClips[soundClip] = Assets.Find<AudioClip>(SoundFolder + soundClip);
        return new Sound(soundClip, clip);
    }

    public Music GetMusic(string musicClip) => new(musicClip, Assets.Find<AudioClip>(MusicFolder + musicClip));

    public Routine InvokeAudioRoutine(IEnumerable<Wait> enumerator) => StartRoutine(enumerator);

    public void StopAudioRoutine(Routine routine) => routine.Stop();

    // The saved switches are applied once, at start-up, and the loading scene's listener goes with that scene:
    // so the controller lasts for the whole run and brings a listener of its own.
    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        _holderObject.With(new AudioListener()).SetParent(Object);
    }

    private AudioCase Play(AudioClip? clip, AudioType type, float pitch)
    {
        // A missing clip is logged, yet the call goes on, so callers get a handle in that case
        // too.
        if (clip is null)
            Log.Error("[AudioController]: Audio clip is null");

        var source = GetAudioSource();
        // The reset comes first, since it clears the clip and puts volume and pitch back to 1.
        SetSourceDefaultSettings(source, type);
        source.Clip = clip;
        source.Volume = type is AudioType.Sound ? soundVolume : musicVolume;
        source.Pitch = pitch;
        source.Play();

        if (type is AudioType.Sound)
            AddSound(source);
        else
            AddMusic(source);
        return CaseFor(source, type);
    }

    /// <summary>
    /// A handle is used again for the same source and kind, unless someone listens to it: a
    /// listener waits for the end of its own clip and must not be carried over to the next. The
    /// AudioCase constructor sets the source's clip, so it is given the one already there.
    /// </summary>
    private AudioCase CaseFor(AudioSource source, AudioType type) =>
        cases.TryGetValue(source, out var last) && last.type == type && !last.IsWatched
            ? last
            : cases[source] = new AudioCase(source.Clip, source, type);

    /// <summary>
    /// With 12 sources all playing, a 13th is created and stays in the pool for later clips.
    /// </summary>
    private AudioSource GetAudioSource() => audioSources.Find(static source => !source.IsPlaying) ?? CreateAudioSourceObject();

    private AudioSource CreateAudioSourceObject()
    {
        var source = _holderObject.Add(new AudioSource());
        SetSourceDefaultSettings(source, AudioType.Sound);
        audioSources.Add(source);
        return source;
    }

    private void SetSourceDefaultSettings(AudioSource source, AudioType type)
    {
        source.Loop = type is AudioType.Music;
        source.Mute = !(type is AudioType.Music ? musicState : soundState);
        source.Clip = null;
        source.Volume = 1;
        source.Pitch = 1;
    }

    private void AddSound(AudioSource source) => Enlist(source, activeSounds);

    private void AddMusic(AudioSource source) => Enlist(source, activeMusic);

    private List<AudioSource> ActiveOf(AudioType type) => type is AudioType.Sound ? activeSounds : activeMusic;

    private void Enlist(AudioSource source, List<AudioSource> active)
    {
        // Taken off first, because a source whose clip ran out is still listed and would otherwise
        // be there twice.
        Unlist(source);
        active.Add(source);
    }

    // Neither the other kind's switch nor a fade of the last clip may reach whatever the source plays next.
    private void Unlist(AudioSource source)
    {
        activeSounds.Remove(source);
        activeMusic.Remove(source);
        CancelFade(source);
    }

    private void CancelFade(AudioSource source)
    {
        if (fades.Remove(source, out var fade))
            fade.Stop();
    }

    private void Release(List<AudioSource> active)
    {
        // Ends because an immediate stop removes the source from the list; with a fade it would
        // stay listed and the loop would not finish.
        while (active is [.., var last])
            Stop(last, active, 0);
    }

    private void Stop(AudioSource source, List<AudioSource> active, float fadeTime)
    {
        if (!active.Contains(source))
            return;

        if (fadeTime == 0)
        {
            Retire(source);
            source.Clip = null;
        }
        else
        {
            // A new stop replaces a running fade and starts from the volume reached so far. The
            // source stays listed until the fade ends, so the switches still reach it.
            CancelFade(source);
            fades[source] = StartRoutine(AudioUtils.FadeVolum(source, 0, fadeTime, () => Retire(source)));
        }
    }

    private void Retire(AudioSource source)
    {
        // After a fade this runs as the last step of the fade itself, and Unlist clears its entry.
        Unlist(source);
        source.Stop();
    }
}
