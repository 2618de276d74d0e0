namespace Scuffle.Engine.Synthesis;

internal static class Glide
{
    /// <summary>The value at <paramref name="progress"/> along evenly spaced points, moving by ratio as hearing does.</summary>
    public static float At(ReadOnlySpan<float> points, float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return index == points.Length - 1
            ? points[index]
            : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
