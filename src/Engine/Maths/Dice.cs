namespace Scuffle.Engine;

/// <summary>The run's uniform generator, seeded by the host.</summary>
public static class Dice
{
    private static readonly RunLocal<Random> shared = new(() => new Random(Runtime.Current.Host.Seed));

    public static Random Generator => shared.Value;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    public static Vector2 Direction => Vectors.FromAngle(Range(0f, 360f));

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    /// <summary>A generator of its own that still repeats with the run's seed.</summary>
    public static Random NewGenerator() => new(Generator.Next());

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static int Range(int min, int maxExclusive) => Generator.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
