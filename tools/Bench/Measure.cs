/*
 * Turns repeated runs of an action or a sample into one number: a median, a percentile, or the
 * bytes allocated.
 */
using System.Diagnostics;

namespace Scuffle.Bench;

/// <summary>Times are medians, so that another busy program does not decide the result.</summary>
internal static class Measure
{
    public static double MedianMilliseconds(int times, Action action) => Median(times, () => Milliseconds(action));

    /// <summary>
    /// For 5 samples this takes index 2, the middle; for 300 it takes index 150, the upper of the
    /// two middle ones.
    /// </summary>
    public static double Median(int times, Func<double> sample) =>
        Enumerable.Range(0, times).Select(_ => sample()).Order().ElementAt(times / 2);

    public static double Percentile(IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt(samples.Count * percent / 100);

    public static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Returns the sum over all the runs, and counts the calling thread alone.
    /// </summary>
    public static double AllocatedBytes(int times, Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times; i++)
            action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
