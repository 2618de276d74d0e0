/*
 * Checks how AudioController hands out sources, applies the mute switches and volume, fades music
 * and reports the end of a sound. A test plays something, keeps the source it got, advances the
 * HeadlessHost and then looks at that source or at the active lists. Sounds and music draw on the
 * same sources, so several tests check that a setting for one kind does not reach the other.
 */
using com.corvane.modules.audio;

namespace Scuffle.Game.Tests;

public sealed class AudioControllerTests : IDisposable
{
    private const string Tap = "tap_btn";
    private const string Tune = "bg_home";

    private readonly HeadlessHost host = HeadlessHost.Empty();

    private static AudioController Audio => AudioController.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Overlapping_sounds_take_a_source_each_and_later_ones_reuse_the_first()
    {
        // No step separates the three plays, so none has ended when the next asks for a source.
        AudioSource[] sources = [.. Enumerable.Range(0, 3).Select(_ => Audio.PlaySmartSound(Tap).source)];
        host.Advance(1);

        Assert.Distinct(sources);
        Assert.Same(sources[0], Audio.PlaySmartSound(Tap).source);
        // Finished sources stay in the list, and reuse keeps it at three instead of growing it to
        // four.
        Assert.Equal(3, Audio.ActiveSounds.Count);
    }

    [Fact]
    public void The_sound_switch_mutes_playing_and_later_sounds_but_not_music_on_a_reused_source()
    {
        var first = Audio.PlaySmartSound(Tap).source;
        host.Advance(1);
        var music = Audio.PlaySmartMusic(Tune).source;
        var playing = Audio.PlaySmartSound(Tap).source;
        // Confirms the premise: the music now runs on a source that used to belong to a sound,
        // which the switch must no longer touch.
        Assert.Same(first, music);

        foreach (var isOn in (bool[])[false, true])
        {
            Audio.TurnOnOffSound(isOn);
            // With the switch off the expected mutes are (true, true, false); with it on, all
            // three are false.
            Assert.Equal((!isOn, !isOn, false), (playing.Mute, Audio.PlaySmartSound(Tap).source.Mute, music.Mute));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_switch_keeps_the_polarity_that_its_callers_rely_on(bool state)
    {
        var playing = Audio.PlaySmartMusic(Tune).source;
        Audio.TurnOnOffMusic(state);
        // The flag acts in opposite ways: true mutes the tune already playing but leaves the next
        // one audible, and false does the reverse. The left value is read before the second tune
        // starts.
        Assert.Equal((state, !state), (playing.Mute, Audio.PlaySmartMusic(Tune).source.Mute));
    }

    [Fact]
    public void A_fade_lowers_the_music_evenly_and_then_stops_it()
    {
        var music = Audio.PlaySmartMusic(Tune);
        host.Step();
        Audio.StopStream(music, 1);

        host.Advance(0.5f);
        Assert.Equal(0.5, music.source.Volume, tolerance: 0.03);
        // Half of the one-second fade is already over, so the stop is due 0.5 seconds from here,
        // with 0.1 to spare.
        Assert.InRange(host.StepUntil(() => !music.source.IsPlaying), 0.5, 0.6);
        Assert.Empty(Audio.ActiveMusic);
    }

    [Fact]
    public void Music_restarted_during_a_fade_plays_on()
    {
        Audio.StopStream(Audio.PlaySmartMusic(Tune), 1);
        host.Advance(0.5f);
        Audio.ReleaseMusic();
        Audio.PlayRandomMusic();
        // Runs well past the end of the old fade, which would lower or stop the new music if it
        // were still at work.
        host.Advance(2);

        Assert.True(Audio.ActiveMusic is [{ IsPlaying: true, Volume: 1 }]);
    }

    [Fact]
    public void Stopping_at_once_clears_only_a_source_of_that_kind()
    {
        var source = Audio.PlaySmartSound(Tap).source;
        // The source is playing a sound, so the music call has to leave it alone.
        Audio.StopMusic(source);
        Assert.True(source.IsPlaying);

        Audio.StopSound(source);
        Assert.True(source is { IsPlaying: false, Clip: null });
        Assert.Empty(Audio.ActiveSounds);
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-2, 0)]
    public void The_sound_volume_reaches_playing_and_later_sounds(float asked, float given)
    {
        var playing = Audio.PlaySmartSound(Tap).source;
        Audio.ChangeSoundVolume(asked);
        // Requests are clamped to 0..1: 1.5 becomes 1 and -2 becomes 0, while 0.3 passes
        // unchanged.
        Assert.Equal((given, given), (playing.Volume, Audio.PlaySmartSound(Tap).source.Volume));
        Assert.Equal(1, Audio.PlaySmartMusic(Tune).source.Volume);
    }

    [Fact]
    public void A_missing_clip_is_logged_and_plays_nothing()
    {
        // A missing clip still returns an object with a source, so callers can read it without a
        // null check.
        Assert.False(Audio.PlaySmartSound("nothing").source.IsPlaying);
        Assert.Contains("[AudioController]: Audio clip is null", host.Logged);
    }

    [Fact]
    public void A_watcher_hears_of_the_end_once()
    {
        var ends = 0;
        var sound = Audio.PlaySmartSound("UI/fight");
        Audio.InvokeAudioRoutine(AudioUtils.OnComplete(sound, () => ends++));

        Assert.Equal(sound.source.Clip!.Length, host.StepUntil(() => ends > 0), tolerance: 0.04);
        // Completing the sound by hand after its natural end must not call the watcher again.
        sound.Complete();
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_controller_outlives_its_scene_and_is_still_heard()
    {
        var recorder = new Recorder();
        var controller = Audio;
        host.Audio = recorder;
        host.Await(() => Scenes.LoadAsync("Empty", SceneMode.Single));

        // The reference was taken before the Single load replaced the scene, so this proves the
        // same controller survived.
        Assert.Same(controller, Audio);
        Recorder.WaitFor(Audio.GetSound(Tap).clip!);
        Audio.PlaySound(Tap);
        host.Advance(0.1f);
        Assert.True(recorder.PeakOfLast(0.1f) > 0.1f);
    }
}
