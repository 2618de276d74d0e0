public sealed partial class GamePlay
{
    /// <summary>
    /// The physics step shrinks with the time scale: 0.5 gives 0.01, so the steps per real second
    /// stay the same.
    /// </summary>
    private const float FixedStep = 0.02f;
    private const float SecondsBetweenSlowMotions = 1;

    private Routine? slowMotion;
    private bool isSlowMotion;

    /// <summary>All times are real seconds. Ignored during another slow motion and for a second after it.</summary>
    public void SlowMotion(float targetScale, float enterTime, float slowTime, float exitTime, Action? onDone = null)
    {
        // A refused request never calls its onDone.
        if (isSlowMotion || MainGame.Instance.IsChangingScene)
            return;

        // After ForceSlowMotion the old routine may still be easing, and both would set the scale.
        // If stopped early, it skips its onDone.
        slowMotion?.Stop();
        slowMotion = StartRoutine(SlowDown(targetScale, enterTime, slowTime, exitTime, onDone));
    }

    /// <summary>Lets the next request take over from the one that runs.</summary>
    public void ForceSlowMotion() => isSlowMotion = false;

    public void EndSlowMotion()
    {
        slowMotion?.Stop();
        isSlowMotion = false;
        SetTimeScale(1);
    }

    private static void SetTimeScale(float scale) => (Time.Scale, Time.FixedDelta) = (scale, FixedStep * scale);

    private static IEnumerable<Wait> EaseTimeScale(float from, float to, float seconds)
    {
        for (float t = 0; t < seconds;)
        {
            // Unscaled, or the ease would slow itself down. From 1 to 0.2 in 0.5 seconds, the
            // scale is 0.6 after 0.25.
            t += Time.UnscaledDelta;
            SetTimeScale(float.Lerp(from, to, Math.Min(t / seconds, 1)));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> SlowDown(float targetScale, float enterTime, float slowTime, float exitTime, Action? onDone)
    {
        isSlowMotion = true;
        // Starts from the current scale, so a takeover does not jump.
        foreach (var frame in EaseTimeScale(Time.Scale, targetScale, enterTime))
            yield return frame;
        yield return Wait.UnscaledSeconds(slowTime);
        foreach (var frame in EaseTimeScale(targetScale, 1, exitTime))
            yield return frame;

        // Restores normal speed even when exitTime is 0 and the ease has no step.
        SetTimeScale(1);
        onDone?.Invoke();
        yield return Wait.UnscaledSeconds(SecondsBetweenSlowMotions);
        isSlowMotion = false;
    }
}
