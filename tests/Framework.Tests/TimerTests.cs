/*
 * Checks repeating ticks and one-time delayed calls by the marks they append to the string calls.
 * Tick builds a tick, Register starts it, and the host's steps move time on at 60 frames a second.
 * Ticks with the same segment and delay form a group that fires together.
 */
using com.corvane.tick;

namespace Scuffle.Framework.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private string calls = "";

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Delay 0 fires at registration and in each of 120 frames: 121. Delay 0.25 gives 1 + 8, delay
    /// 1 gives 1 + 2, and delay 2, being over a second, only the call when it is due.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 121)]
    [InlineData(0.25f, 1, 9)]
    [InlineData(1, 1, 3)]
    [InlineData(2, 0, 1)]
    public void A_tick_of_at_most_a_second_is_also_called_at_once(float delay, int atOnce, int afterTwoSeconds)
    {
        Tick(delay, "a").Register();
        Assert.Equal(atOnce, calls.Length);

        host.Advance(2);
        Assert.Equal(afterTwoSeconds, calls.Length);
    }

    [Fact]
    public void A_group_shares_its_phase_until_its_last_member_leaves()
    {
        var (a, b) = (Tick(1, "a"), Tick(1, "b"));
        a.Register();
        host.Advance(0.5f);
        b.Register();
        b.Register();
        host.Advance(0.5f);
        // Both registrations of b call it at once, yet it ticks only once at second 1, in step
        // with a.
        Assert.Equal("abbab", calls);

        host.Advance(0.5f);
        a.UnRegister();
        b.UnRegister();
        // With both gone the group has ended, so a starts a new phase: one call now, the next
        // after a full second.
        a.Register();
        host.Advance(0.9f);
        Assert.Equal("abbaba", calls);
        Assert.Equal((true, false), (a.IsValid(), b.IsValid()));
    }

    [Fact]
    public void A_tick_that_throws_is_reported_and_its_group_goes_on_without_those_that_left()
    {
        host.ExpectsFailures = true;
        var (leaver, stayer) = (Tick(0, "x"), Tick(0, "s"));
        Action fail = () => throw new FormatException("oops");
        // This throws three times, at registration and in both steps, giving one log entry and two
        // failures. It removes leaver before its turn, so x is heard just from its registration.
        new TickData(Segment.Update, 0) { Action = leaver.UnRegister + fail }.Register();
        leaver.Register();
        stayer.Register();
        host.Step(2);

        Assert.Equal("xsss", calls);
        Assert.Equal(["[Timer]: oops"], host.Logged);
        Assert.Equal(2, host.Failures.Count);
    }

    [Fact]
    public void A_running_tick_allocates_nothing()
    {
        new TickData(Segment.Update, 0) { Action = () => { } }.Register();
        // Ten steps first let one-off allocations happen before the count.
        host.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_key_holds_one_pending_call_which_only_a_real_wait_replaces()
    {
        var key = new InvokeKey();
        key.Register(() => calls += "replaced", 0.01f);
        key.Register(() => key.Register(() => calls += "again", 0.5f), frame: 3);
        // A wait of 200000 seconds is not accepted, and the two below that are not positive run at
        // once. None of them disturbs the pending call that is due in frame 3.
        key.Register(() => calls += "never", 200000f);
        key.Register(() => calls += "a", -1f);
        key.Register(() => calls += "b", frame: 0);
        host.Step(2);
        Assert.Equal(("ab", 1), (calls, key.Key));

        host.Step();
        Assert.Equal(2, key.Key);
        host.Advance(0.5f);
        Assert.Equal(("abagain", false), (calls, key.IsRunning));
    }

    [Fact]
    public void Cancelling_and_quitting_leave_everything_idle()
    {
        var (cancelled, pending, tick) = (new InvokeKey(), new InvokeKey(), Tick(5, "tick"));
        cancelled.Register(() => calls += "cancelled", 0.1f);
        pending.Register(() => calls += "pending", 5f);
        tick.Register();
        cancelled.UnRegister();
        host.Advance(1);
        host.Quit();
        // Registering after the quit must not start the tick again.
        tick.Register();

        Assert.Equal(("", false, false, false), (calls, cancelled.IsRunning, pending.IsRunning, tick.IsRunning));
    }

    private TickData Tick(float delay, string mark) => new(Segment.Update, delay) { Action = () => calls += mark };
}
