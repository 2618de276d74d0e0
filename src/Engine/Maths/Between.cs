namespace Scuffle.Engine;

/// <summary>A range to draw a value from. A plain number is a range of one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
