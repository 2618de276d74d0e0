/*
 * Checks the values, timing and callbacks of tweens, alone and in sequences. Most tests turn Owner
 * with TurnTo, which is linear and lasts one second, so that AssertEachHalfSecond can compare the
 * rotation with round numbers. That helper advances the host before each comparison, so its calls
 * carry on from one another. Callbacks note the frame, at 60 frames to the second.
 */
namespace Scuffle.Engine.Tests;

public class TweenTests : EngineTest
{
    private const float Tolerance = 1e-3f;

    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_runs_from_0_to_1_without_a_jump(Ease ease)
    {
        Assert.Equal(0, ease.At(0), Tolerance);
        Assert.Equal(1, ease.At(1), Tolerance);
        // Neighbouring samples are 0.001 apart and may differ by 0.01, so a steep ease passes but
        // a step does not. Values outside 0 to 1 are allowed on the way.
        for (int i = 0; i < 1000; i++)
            Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.01f);
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_and_completes_once_on_time()
    {
        TurnTo(30).Delayed(1).OnComplete(() => Heard.Add($"done {Time.Frame}"));
        Host.Advance(0.5f);
        Owner.LocalRotation = 10;

        // The delay ends at one second, when the rotation is 10 and no longer 0, so halfway
        // through the tween it is 20. The end comes after two seconds, on frame 120.
        AssertEachHalfSecond(10, 20, 30, 30);
        AssertHeard("done 120");
    }

    [Fact]
    public void Loops_restart_and_yoyos_return()
    {
        // The count is of single passes: two make one trip out and one back.
        TurnTo(10).Yoyo(2);
        AssertEachHalfSecond(5, 10, 5, 0, 0);

        TurnTo(10).Loop(2);
        // The quarter second keeps the samples off the instant of the restart, where 10 and 0
        // meet.
        Host.Advance(0.25f);
        AssertEachHalfSecond(7.5f, 2.5f, 7.5f, 10);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_and_joined_ones_together()
    {
        Owner.Sequence()
            .Append(TurnTo(10))
            .AppendInterval(0.5f)
            .Append(TurnTo(30))
            .Join(Owner.FadeTo(0, 0.5f).OnComplete(() => Heard.Add($"faded {Time.Frame}")))
            .OnComplete(() => Heard.Add($"done {Time.Frame}"));

        // The second turn and the fade both start at 1.5 seconds, after the turn and the pause.
        // The fade ends at 2 seconds (frame 120) and the turn at 2.5 (frame 150).
        AssertEachHalfSecond(5, 10, 10, 20, 30);
        AssertHeard("faded 120", "done 150");
    }

    [Fact]
    public void A_looping_sequence_replays_every_part_even_one_shorter_than_a_frame()
    {
        Owner.Sequence()
            .Append(Owner.FadeTo(0, 0.001f).OnComplete(() => Heard.Add("first")))
            .Append(TurnTo(10))
            .Append(TurnTo(30).OnComplete(() => Heard.Add("last")))
            .Loop(2);
        Host.Advance(2.5f);
        // One pass lasts 2.001 seconds, so the second is about half a second into its first turn.
        // A value near 5 shows that this turn starts from 0 again and not from the 30 left by the
        // first pass.
        Assert.Equal(5, Owner.LocalRotation, 0.1f);
        Host.Advance(2);

        AssertHeard("first", "last", "first", "last");
    }

    /// <summary>
    /// Three yoyo passes go forward, back and forward, and the way back must stay silent. Two loops
    /// go forward twice, so both cases hear the same four marks.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_part_that_takes_no_time_happens_on_every_way_forward(bool yoyo, int times)
    {
        Tween Mark(string name) => Owner.FadeTo(0, 0).OnComplete(() => Heard.Add(name));
        var sequence = Owner.Sequence().Append(Mark("start")).Append(TurnTo(10)).Append(Mark("end"));
        _ = yoyo ? sequence.Yoyo(times) : sequence.Loop(times);
        Host.Advance(times);

        AssertHeard("start", "end", "start", "end");
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still()
    {
        Time.Scale = 0;
        Owner.FadeTo(0, 1);
        TurnTo(10).Unscaled();

        AssertEachHalfSecond(5, 10);
        Assert.Equal(1, Owner.Alpha);
    }

    [Fact]
    public void A_killed_tween_stops_where_it_is_and_its_handle_cannot_touch_a_later_one()
    {
        var old = TurnTo(10).OnComplete(() => Heard.Add("done"));
        Host.Advance(0.5f);
        old.Kill();
        AssertEachHalfSecond(5, 5);

        TurnTo(15);
        // The old handle is used while the new tween runs from 5 to 15; reaching 10 half a second
        // later shows that the new one was not stopped.
        old.Kill();
        AssertEachHalfSecond(10);
        Owner.KillTweens();
        AssertEachHalfSecond(10, 10);
        AssertHeard();
    }

    [Fact]
    public void Shakes_and_punches_move_and_end_where_they_began()
    {
        Owner.ShakeRotation(20, 1, vibrato: 10);
        Owner.PunchScale(Vector2.One, 1, vibrato: 10);
        Host.Step(5);
        Assert.True(Owner.LocalRotation > 1 && Owner.LocalScale.X > 1.1f);

        Host.Advance(1);
        // The comparison is exact, so the end must restore the starting values and not merely come
        // near them.
        Assert.Equal((0f, Vector2.One), (Owner.LocalRotation, Owner.LocalScale));
    }

    [Fact]
    public void A_sequence_may_end_in_an_endless_part()
    {
        Owner.Sequence().AppendInterval(1).Append(Owner.RotateTo(100, 1).Eased(Ease.Linear).Loop());
        Host.Advance(3.5f);
        // After the one second pause 2.5 seconds remain, which is two whole turns and half of a
        // third.
        Assert.Equal(50, Owner.LocalRotation, 0.1);
    }

    private Tween TurnTo(float degrees) => Owner.RotateTo(degrees, 1).Eased(Ease.Linear);

    private void AssertEachHalfSecond(params float[] rotations)
    {
        foreach (float rotation in rotations)
        {
            Host.Advance(0.5f);
            Assert.Equal(rotation, Owner.LocalRotation, Tolerance);
        }
    }
}
