namespace Scuffle.Engine;

/// <param name="Ease">How the value arrives here from the key before.</param>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, through keys in time order. Beyond the first and the last it holds.</summary>
public sealed class Curve(params Key[] keys)
{

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At(Math.Max(time - from.Time, 0) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
