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
    private Task<float[]>? rendering;

    private AudioClip(Synthesiser synthesiser) => this.synthesiser = synthesiser;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => synthesiser.Length;

    /// <summary>The paths of all clips.</summary>
    public static IEnumerable<string> Paths => Assets.ConfigsIn("Audio/Music").Concat(Assets.ConfigsIn("Audio/Sound"));

    internal float Level => synthesiser.Level;

    /// <summary>Null until they are ready: a frame never waits for them.</summary>
    internal float[]? Samples => Prepare() is { IsCompleted: true } done ? done.Result : null;

    /// <summary>Starts rendering, unless that has begun.</summary>
    public Task<float[]> Prepare() => rendering ??= studio.StartNew(synthesiser.Render);

    internal static void PrepareAll()
    {
        foreach (var path in Paths)
            Guard.Call(path, static path => Assets.Load<AudioClip>(path).Prepare());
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
