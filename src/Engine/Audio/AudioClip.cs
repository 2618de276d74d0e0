using Scuffle.Engine.Synthesis;

namespace Scuffle.Engine;

/// <summary>A sound recipe. Its samples are rendered in the background, and only in a run that can be heard.</summary>
public sealed class AudioClip : Asset
{
    private const string InstrumentsFile = "Audio/Instruments.json";

    // Two threads finish well within the loading bar and leave the other cores to the frame.
    private static readonly TaskFactory studio =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private static readonly RunLocal<Dictionary<string, Instrument>> instruments = new(() =>
        ContentJson.Read<Dictionary<string, Instrument>>(InstrumentsFile)
        ?? throw new ContentException($"{InstrumentsFile} is missing."));

    private readonly Synthesiser synthesiser;
    private Task<Pcm>? rendering;

    private AudioClip(Synthesiser synthesiser) => this.synthesiser = synthesiser;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => synthesiser.Length;

    /// <summary>The paths of all clips.</summary>
    public static IEnumerable<string> Paths => Assets.ConfigsIn("Audio/Music").Concat(Assets.ConfigsIn("Audio/Sound"));

    internal float Level => synthesiser.Level;

    /// <summary>Null until they are ready: a frame never waits for them.</summary>
    internal Pcm? Samples => Prepare() is { IsCompleted: true } done ? done.Result : null;

    /// <summary>Starts rendering, unless that has begun.</summary>
    public Task<Pcm> Prepare() => rendering ??= studio.StartNew(synthesiser.Render);

    internal static void PrepareAll()
    {
        List<Task> renders = [];
        foreach (var path in Paths)
            Guard.Call((path, renders), static work => work.renders.Add(Assets.Load<AudioClip>(work.path).Prepare()));
        _ = CollectScratchAfter(renders);
    }

    // Rendering leaves tens of MB of scratch in the large object heap, where it waits for a full collection. One runs as
    // soon as the last clip is ready, which is behind the loading bar, and hands the room back to the system.
    private static async Task CollectScratchAfter(List<Task> renders)
    {
        await Task.WhenAll(renders).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    internal static AudioClip? Read(string path)
    {
        var file = path + ".json";
        try
        {
            return ContentJson.Read<Recipe>(file) is { } recipe ? new AudioClip(new(recipe, instruments.Value)) : null;
        }
        catch (FormatException fault)
        {
            throw new ContentException($"{file}: {fault.Message}", fault);
        }
    }
}
