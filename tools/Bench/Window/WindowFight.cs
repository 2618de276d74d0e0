using System.Diagnostics;

namespace Scuffle.Bench;

/// <summary>The idle home screen and the fight of 150 against 150, with everything drawn.</summary>
internal sealed class WindowFight(Stage stage)
{
    public const string Ratio = "ratio";
    public const string Frame = "frame";
    public const string HomeGarbage = "home garbage";
    public const string FightGarbage = "fight garbage";
    public const string Memory = "memory";

    /// <summary>A guy's height in the world, which the bare loop takes for the side of its sprites.</summary>
    private const float GuyHeight = 3;

    private readonly BattleHost host = stage.Host;

    public Dictionary<string, double> Run()
    {
        var step = () => host.Step();
        stage.Launch();
        host.Advance(10);
        double homeGarbage = Measure.AllocatedBytes(300, step);

        host.StartBrawl(BattleFigures.PerSide);
        stage.Frames.Clear();
        using var bare = new BareLoop();

        // A bare frame follows each real one, so that both meet the same load on the machine.
        List<double> bareFrames = [];
        double garbage = BattleFigures.EachFrame(host, () =>
        {
            double bytes = Measure.AllocatedBytes(1, step);
            bareFrames.Add(Measure.Milliseconds(() => DrawBare(bare)));
            return bytes;
        }).Average();

        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"     ({stage.Frames.Count} frames of {stage.Frames.Average():F2} ms; bare {bareFrames.Average():F2} ms)");
        return new()
        {
            [Ratio] = stage.Frames.Average() / bareFrames.Average(),
            [Frame] = stage.Frames.Average(),
            [HomeGarbage] = homeGarbage,
            [FightGarbage] = garbage,
            [Memory] = process.PeakWorkingSet64 / 1e6,
        };
    }

    private void DrawBare(BareLoop bare)
    {
        float side = GuyHeight * Display.Size.Y / (Camera.Main?.View.Height ?? 1);
        stage.Window.Draw(bare, (loop, canvas) => loop.Draw(canvas, host.Runtime.SpritesDrawn, side));
    }
}
