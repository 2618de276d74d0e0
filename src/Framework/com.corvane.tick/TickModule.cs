/*
 * Groups registrations by TickKey, with one routine and one member list for each group. Register
 * joins or starts a group, _Tick calls its members after each wait, and the last member to leave
 * stops the routine. IsRunning on the data must agree with membership in a list.
 */
namespace com.corvane.tick;

/// <summary>Runs repeating ticks. Those with the same segment and interval share one routine, and so one phase.</summary>
public sealed class TickModule : Behaviour
{
    /// <summary>
    /// A tick of 0.5 seconds is also called on registering; one of 2 seconds first waits.
    /// </summary>
    private const float LongestDelayCalledAtOnce = 1;

    private readonly Dictionary<TickKey, TickHandle> handle = [];

    public void Register(TickData data)
    {
        if (data.Action is null)
            return;

        // Keeps the data from being listed twice.
        UnRegister(data);
        var key = TickKey.Of(data);
        (handle.GetValueOrDefault(key) ?? Play(key)).Data.Add(data);
        // Set before the first call, so that the action can unregister its own tick.
        data.IsRunning = true;
        if (data.Delay <= LongestDelayCalledAtOnce)
            TimerManager.CallLogged(data.Action);
    }

    public void UnRegister(TickData data)
    {
        var key = TickKey.Of(data);
        if (!handle.TryGetValue(key, out var group) || !group.Data.Remove(data))
            return;

        if (group.Data.Count == 0)
            Stop(key);
        data.IsRunning = false;
    }

    public bool IsValid(TickData? data) =>
        data is { Action: not null, IsRunning: true } && handle.GetValueOrDefault(TickKey.Of(data))?.Data.Contains(data) == true;

    public void Clear()
    {
        // Also silences ticks that _Tick has copied but not yet called.
        foreach (var data in handle.Values.SelectMany(group => group.Data))
            data.IsRunning = false;
        handle.Clear();
        StopRoutines();
    }

    private TickHandle Play(TickKey key)
    {
        List<TickData> members = [];
        // The handle and the routine hold the same list, so later members join the running loop.
        return handle[key] = new TickHandle(members, StartRoutine(_Tick(key, members), key.Segment));
    }

    private void Stop(TickKey key)
    {
        handle[key].Handle.Stop();
        handle.Remove(key);
    }

    private static IEnumerable<Wait> _Tick(TickKey key, List<TickData> members)
    {
        // A copy, because an action may register and unregister.
        List<TickData> due = [];
        while (true)
        {
            yield return key.Delay == 0 ? Wait.NextFrame : Wait.Seconds(key.Delay);
            due.AddRange(members);
            // A tick registered during this pass waits for the next one.
            foreach (var data in due)
                CallReported(data);
            due.Clear();
        }
    }

    private static void CallReported(TickData data)
    {
        try
        {
            // An earlier action in this pass may have unregistered it.
            if (data.IsRunning)
                data.Action?.Invoke();
        }
        catch (Exception failure)
        {
            // Caught per tick, so one failure stops neither the others nor the routine.
            Runtime.Report(failure);
        }
    }

    private readonly record struct TickKey(Segment Segment, float Delay)
    {
        public static TickKey Of(TickData data) => new(data.Segment, data.Delay);
    }

    private sealed record TickHandle(List<TickData> Data, Routine Handle);
}
