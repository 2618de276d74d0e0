public static partial class Utils
{
    private const float NormalFixedStep = 0.02f;
    private const float SlowMotionScale = 0.2f;

    /// <summary>
    /// The arms are tried from the top: 1_500_000 gives "1.5M", 12_345 gives "12.3K", and 9_999
    /// stays as it is. Negative values fall under the third arm and are written in full.
    /// </summary>
    public static string FormatWithSuffix(long value) => value switch
    {
        > 999_999_999 => $"{value / 1e9f:0.#}B",
        > 999_999 => $"{value / 1e6f:0.#}M",
        < 10_000 => value.ToString(),
        _ => $"{value / 1e3f:0.#}K",
    };

    /// <summary>Halves go up, also below zero.</summary>
    public static int FloatToInt(float value) => (int)Math.Floor(value + 0.5);

    /// <summary>Not clamped.</summary>
    public static float MapValue(float value, float fromMin, float fromMax, float toMin, float toMax) =>
        (value - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;

    /// <summary>
    /// The pair's Y becomes Z, which leaves the height at 0.
    /// </summary>
    public static Vector3 ToVector3(this IntPair v) => new(v.X, 0, v.Y);

    /// <summary>
    /// Measures the straight distance between the red, green and blue parts; alpha does not count,
    /// and a distance equal to disMax is not similar.
    /// </summary>
    public static bool IsColorSimilar(Color a, Color b, float disMax) =>
        new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < disMax;

    /// <summary>The test is signed, so layer 31 never matches.</summary>
    public static bool CheckLayerMaskCollier(LayerMask layerMask, CircleCollider other) =>
        ((int)layerMask.Bits & 1 << other.Layer) > 0;

    public static void SlowMotionOn() => SetTimeScale(SlowMotionScale);

    public static void SlowMotionOff() => SetTimeScale(1);

    private static void SetTimeScale(float scale)
    {
        Time.Scale = scale;
        // The fixed step shrinks with the scale, 0.2 giving 0.004.
        Time.FixedDelta = scale * NormalFixedStep;
    }
}
