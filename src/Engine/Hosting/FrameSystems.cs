namespace Scuffle.Engine;

/// <summary>Where in <see cref="Runtime.Step"/> an engine service runs.</summary>
internal enum FrameStage
{
    Simulation,
    Presentation,
}

/// <summary>Engine services join the frame when they are first used; a run pays only for those it touches.</summary>
internal static class FrameSystems
{
    private static readonly RunLocal<List<(FrameStage Stage, Action Step)>> systems = new(() => []);

    public static void Add(FrameStage stage, Action step) => systems.Value.Add((stage, step));

    public static void Run(FrameStage stage)
    {
        var all = systems.Value;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Stage == stage)
                Guard.Call(all[i].Step);
        }
    }
}
