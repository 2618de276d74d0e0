/// <summary>In 64 bits, because a stored stamp can lie further back than 32 bits of seconds reach.</summary>
internal static class Countdown
{
    /// <summary>A clock set back counts as no time.</summary>
    public static long WholeSeconds(TimeSpan time) => Math.Max((long)time.TotalSeconds, 0);

    public static int Shorten(int secondsLeft, long seconds) => (int)Math.Max(secondsLeft - seconds, 0);
}
