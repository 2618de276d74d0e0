namespace Scuffle.Game.Tests;

/// <summary>
/// Notes every text that is too small to read or leaves the screen.
/// With <c>SCUFFLE_PICTURES</c> set to a folder, it also leaves a picture there of each view that it reads.
/// </summary>
internal sealed class Proofreader(HeadlessHost host, string tour)
{
    private const float SmallestText = 26;

    private static readonly string? Folder = Environment.GetEnvironmentVariable("SCUFFLE_PICTURES");

    private readonly SortedSet<string> faults = [];
    private int views;

    /// <summary>The usual window, the tallest and the widest.</summary>
    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 540, 1260 }, { 720, 960 } };

    public void Read(string view)
    {
        if (Folder is not null)
            host.SavePicture(Path.Combine(Folder, $"{Display.Size.X}x{Display.Size.Y}", $"{tour}-{++views:00}-{view}.png"));
        foreach (var label in Sight.Labels())
        {
            if (FaultOf(label) is { } fault)
                faults.Add($"{view}: \"{label.Text}\" {fault}");
        }
    }

    public void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join('\n', faults));

    private static string? FaultOf(Label label)
    {
        if (label.GetInParents<Canvas>() is not { } canvas)
            return null;

        float size = label.ShownSize * new Vector2(label.WorldMatrix.M21, label.WorldMatrix.M22).Length() / canvas.LocalScale.Y;
        if (MathF.Round(size) < SmallestText)
            return $"is {size:0} units tall";

        var letters = new Rect(label.Rect.Min + (label.Size - label.TextSize) * label.Align, label.TextSize)
            .Transformed(label.WorldMatrix);
        bool isOnScreen = Display.Bounds.Contains(letters.Min) && Display.Bounds.Contains(letters.Max);
        return isOnScreen || label.GetInParents<ScrollView>() is not null ? null : "leaves the screen";
    }
}
