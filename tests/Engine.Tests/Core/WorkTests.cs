/*
 * Checks when waits, calls, tweens and routines run, and that they end with their owner, their
 * handle or their token. The helpers Await and Ticks write a name and the frame number to Heard,
 * so one AssertHeard covers both order and timing. It also empties the list, so a later call in
 * the same test names only what came since.
 */
namespace Scuffle.Engine.Tests;

public class WorkTests : EngineTest
{
    [Fact]
    public void Waits_resume_on_the_frame_in_which_they_are_over()
    {
        Time.Scale = 0.5f;
        Await("end", Owner.EndOfFrame());
        Await("next", Owner.NextFrame());
        Await("scaled", Owner.Delay(1));
        Await("unscaled", Owner.DelayUnscaled(1));
        Await("until", Owner.Until(() => Time.Frame >= 7));
        Host.Advance(3);

        // At half speed a scaled second takes 120 frames and an unscaled one 60. "end" was begun
        // before "next" but is heard after it, because the end of a frame comes after the point
        // where NextFrame resumes.
        AssertHeard("next 1", "end 1", "until 7", "unscaled 60", "scaled 120");
    }

    [Fact]
    public void All_work_ends_quietly_with_its_owner()
    {
        var other = Scenes.Add(new SceneObject());
        Await("wait", Owner.Delay(1));
        Owner.CallAfter(1, () => Heard.Add("call"));
        Owner.ScaleTo(2, 1).OnComplete(() => Heard.Add("tween"));
        var routine = Owner.StartRoutine(Ticks("tick", Wait.Seconds(1)));
        Owner.Run(async () =>
        {
            await WorkOfOther();
            Heard.Add("after the other's work");
        });

        Owner.Destroy();
        Host.Advance(2);

        // The routine had its first step when it was started, before Destroy, hence "tick 0". The
        // other object's call still runs and completes the task, but Owner's continuation stays
        // silent.
        AssertHeard("tick 0", "the other's work");
        Assert.False(routine.IsRunning);

        async Task WorkOfOther()
        {
            var done = new TaskCompletionSource();
            other.CallAfter(1, () =>
            {
                Heard.Add("the other's work");
                done.SetResult();
            });
            await done.Task;
        }
    }

    [Fact]
    public void Cancelled_waits_and_calls_never_run_and_leave_the_others_alone()
    {
        using var cancel = new CancellationTokenSource();
        Action call = () => Heard.Add("cancelled call");
        Await("cancelled wait", Owner.Delay(1, cancel.Token));
        // The delegate is kept in a variable because CancelCall is given it to find the call. It
        // is cancelled after half a second, before it is due.
        Owner.CallAfter(1, call);
        Owner.CallAfter(0.5f, () => Owner.CancelCall(call));
        Await("kept", Owner.Delay(1));

        cancel.Cancel();
        Host.Advance(2);

        AssertHeard("kept 60");
    }

    [Fact]
    public void A_task_finished_by_another_thread_resumes_in_the_frame_loop()
    {
        var done = new TaskCompletionSource();
        Owner.Run(async () =>
        {
            await done.Task;
            Heard.Add($"thread {Environment.CurrentManagedThreadId}");
        });

        var thread = new Thread(done.SetResult);
        thread.Start();
        thread.Join();
        // The join guarantees that the result is set by now, so an empty list shows that the other
        // thread did not run the continuation itself.
        AssertHeard();
        Host.Step();
        AssertHeard($"thread {Environment.CurrentManagedThreadId}");
    }

    [Fact]
    public void A_failure_in_work_that_nobody_awaits_is_reported_once()
    {
        Host.ExpectsFailures = true;
        Owner.Run(async () =>
        {
            await Owner.NextFrame();
            throw new FormatException("await");
        });
        Await("never", Owner.Until(() => throw new FormatException("condition")));
        Owner.CallAfter(0, () => throw new FormatException("call"));
        Owner.TweenValue(0, 1, 1, _ => throw new FormatException("tween"));
        // Five frames give the throwing condition and tween the chance to fail again, so one
        // report each shows that they were dropped after the first.
        Host.Step(5);

        Assert.Equal(["await", "call", "condition", "tween"], Host.Failures.Select(failure => failure.Message).Order());
    }

    [Fact]
    public void Routines_step_at_once_and_then_in_the_order_of_their_segments()
    {
        // With a fixed step of half a frame there are two fixed steps in each frame, which is why
        // "FixedUpdate 1" is heard twice.
        Time.FixedDelta = HeadlessHost.FrameSeconds / 2;
        foreach (var segment in Enum.GetValues<Segment>().Reverse())
            Owner.StartRoutine(Ticks($"{segment}", Wait.NextFrame), segment);
        // The first step happens inside StartRoutine, so this is the reversed order of starting.
        // The frame that follows uses the order of the segments instead.
        AssertHeard("EndOfFrame 0", "LateUpdate 0", "FixedUpdate 0", "Update 0");

        Host.Step();
        AssertHeard("FixedUpdate 1", "FixedUpdate 1", "Update 1", "LateUpdate 1", "EndOfFrame 1");
    }

    [Fact]
    public void A_routine_ends_by_its_handle_or_for_good_when_its_owner_is_switched_off()
    {
        Owner.StartRoutine(Ticks("a", Wait.NextFrame)).Stop();
        Owner.StartRoutine(Ticks("b", Wait.NextFrame));
        Host.Step();
        Owner.SetActive(false);
        Owner.SetActive(true);
        Host.Step();

        AssertHeard("a 0", "b 0", "b 1");
    }

    private void Await(string name, Pending wait) => Owner.Run(async () =>
    {
        await wait;
        Heard.Add($"{name} {Time.Frame}");
    });

    /// <summary>
    /// Never ends by itself, so a routine made from it stops only from outside. The entry is
    /// written before the yield, so the first one appears as soon as the routine starts.
    /// </summary>
    private IEnumerable<Wait> Ticks(string name, Wait between)
    {
        while (true)
        {
            Heard.Add($"{name} {Time.Frame}");
            yield return between;
        }
    }
}
