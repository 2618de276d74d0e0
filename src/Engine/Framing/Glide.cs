namespace Scuffle.Engine;

/// <summary>A value on a critically damped spring: it eases out of rest and into its goal at any frame rate.</summary>
internal struct Glide(Vector3 start)
{
    private Vector3 velocity;

    public Vector3 Value { get; private set; } = start;

    /// <param name="settleSeconds">The time in which it covers 95% of the way from rest.</param>
    public void Approach(Vector3 goal, float settleSeconds, float seconds)
    {
        float stiffness = 4.75f / settleSeconds;
        float decay = MathF.Exp(-stiffness * seconds);
        var error = Value - goal;
        var drift = (velocity + error * stiffness) * seconds;
        velocity = (velocity - drift * stiffness) * decay;
        Value = goal + (error + drift) * decay;
    }
}
