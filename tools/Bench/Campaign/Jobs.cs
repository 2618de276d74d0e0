using System.Collections.Concurrent;

namespace Scuffle.Bench;

internal static class Jobs
{
    /// <summary>Hands the items out one at a time, since games differ so much in length. Results keep the items' order.</summary>
    public static List<TResult> OnEveryCore<T, TResult>(this IEnumerable<T> items, Func<T, TResult> job) =>
        [.. Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(job)];
}
