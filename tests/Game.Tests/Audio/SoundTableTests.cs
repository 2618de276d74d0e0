/*
 * Checks that the effect table and the unit voices play the clips they list, that the names in
 * SoundClips resolve, and that a crowded fight runs without allocating. AssertPlays does the work
 * for the first two: it calls one play method many times and compares the set of clips heard with
 * the set expected. It reads the shared AudioController, so it releases the sounds before each
 * play.
 */
using com.corvane.modules.audio;

namespace Scuffle.Game.Tests;

public sealed class SoundTableTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    /// <summary>
    /// Builds a new list at each read, which is why the allocation test reads it once into a local.
    /// </summary>
    private static List<UnitSfxSO> Voices => [.. Assets.ConfigsIn("Config/Sfx").Select(Assets.Load<UnitSfxSO>)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_effect_plays_all_its_variants_at_its_volume_and_pitch()
    {
        var table = Assets.Load<SoundSO>("Config/Sound/Sounds");

        AssertPlays(table.PlayUnitOnGroundSound, [table.sfxUnitOnGround]);
        // Volume and pitch default to 1 in AssertPlays, so only the effects that differ name them.
        AssertPlays(table.PlayFinishSound, table.sfxFinish, volume: 0.8f);
        AssertPlays(table.PlaySpawnSound, table.sfxSpawn);
        AssertPlays(table.PlayWinSound, table.sfxWins);
        AssertPlays(table.PlayWinVoice, table.sfxWinVoices);
        AssertPlays(table.PlayCoinSound, [table.sfxCoin]);
        AssertPlays(table.PlayLoseSound, table.sfxLoses);
        AssertPlays(table.PlayDrawCardSound, [table.sfxDrawCard]);
        AssertPlays(table.PlayUpgradeCardSound, table.sfxUpCards);
        AssertPlays(table.PlayBossSelectSound, table.sfxBossSelects);
        AssertPlays(table.PlayFillCardSound, [table.sfxFillCard]);
        AssertPlays(table.PlayOpenPackSound, [table.sfxOpenPack], pitch: 0.9f);
        AssertPlays(table.PlayCardOutPackSound, [table.cardOutPackSound], pitch: 1.2f);
        AssertPlays(table.PlayDrawCardShopSound, [table.sfxDrawCardShopSound]);
        AssertPlays(table.PlayPurchaseSound, [table.sfxPurchaseSound]);
    }

    [Fact]
    public void Every_voice_plays_all_its_clips()
    {
        // Without this an empty folder would pass, since the loop would check nothing.
        Assert.NotEmpty(Voices);
        foreach (var voice in Voices)
        {
            AssertPlays(voice.PlayAttackSound, voice.sfxAttacks, volume: 0.6f, pitch: 1.2f);
            AssertPlays(voice.PlayDeathSound, voice.sfxDeaths, volume: 0.6f, pitch: 1.2f);
            AssertPlays(voice.PlayFinishSound, [voice.sfxFinish], volume: 0.6f, pitch: 1.2f);
        }
    }

    /// <summary>
    /// GetRawConstantValue works only on constants, so a public field of another sort in SoundClips
    /// would make this test fail.
    /// </summary>
    [Fact]
    public void Every_generated_name_has_its_clip() => Assert.All(
        typeof(SoundClips).GetFields(),
        name => Assert.NotNull(AudioController.Instance.GetSound((string)name.GetRawConstantValue()!).clip));

    [Fact]
    public void A_brawl_allocates_nothing_and_does_not_clip()
    {
        var recorder = new Recorder();
        var voices = Voices;
        host.Audio = recorder;
        Recorder.WaitFor(voices.SelectMany(voice => voice.sfxAttacks));

        // A warm-up at twice the measured load, so that sources and lists have grown to size
        // before allocations are counted.
        Brawl(hitsPerFrame: 20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Brawl(hitsPerFrame: 10);

        // The counter covers this thread only; the subtraction comes before anything else that
        // might allocate here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The lower bound proves that the fight was heard at all, the upper that the mix stays
        // below full scale.
        Assert.InRange(recorder.PeakOfLast(4), 0.3, 0.91);

        void Brawl(int hitsPerFrame)
        {
            for (var frame = 0; frame < 120; frame++)
            {
                for (var hit = 0; hit < hitsPerFrame; hit++)
                    Dice.Pick(voices).PlayAttackSound();
                host.Step();
            }
        }
    }

    /// <summary>
    /// Variants are picked at random, so one call can't show them all. Over 60 calls, an even pick
    /// among three misses a given clip with a chance of (2/3)^60, about 3 in 100 billion.
    /// </summary>
    private static void AssertPlays(Action play, IEnumerable<AudioClip?> clips, float volume = 1, float pitch = 1)
    {
        HashSet<AudioClip?> heard = [];
        for (var i = 0; i < 60; i++)
        {
            AudioController.Instance.ReleaseSounds();
            play();
            // Holds because the sounds were just released: one call must start exactly one source.
            var source = Assert.Single(AudioController.Instance.ActiveSounds);
            Assert.Equal((true, volume, pitch), (source.IsPlaying, source.Volume, source.Pitch));
            heard.Add(source.Clip);
        }

        // Sets are compared, so order and repeats don't matter, but a clip that is missing or
        // unexpected fails.
        Assert.Equal(clips.ToHashSet(), heard);
    }
}
