namespace Scuffle.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Straight runs to and fro. With the default of one flash, that is one straight run.</summary>
    Flash,
}

public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // One fall and three ever smaller hops, all on the same parabola.
    private static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => Hop(x - 1.5f, 0.75f),
        < 2.5f and var x => Hop(x - 2.25f, 0.9375f),
        var x => Hop(x - 2.625f, 0.984375f),
    };

    private static float Hop(float x, float top) => x * x + top;
}
