/*
 * Pins down when routines resume and how a frame is cut into ticks. The tests mostly start the Say
 * iterator with some kind of wait, drive frames through the host, then read the words left in
 * steps or ask whether the routine still runs. The host must exist first, because Clock, Routine
 * and Scenes are reached statically.
 */
namespace Halcorn.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> steps = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At speed 1.5 a frame of 1/60 s becomes 1.5/60 s of game time, too long for one tick, so it
    /// is cut into two of 0.75/60. Speed 0 still gives one tick, of length zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0.25f, 1, 0.25f / 60)]
    [InlineData(1.5f, 2, 0.75f / 60)]
    [InlineData(3, 3, 1f / 60)]
    [InlineData(4, 4, 1f / 60)]
    public void A_frame_is_cut_into_ticks_no_longer_than_a_sixtieth(float speed, int ticks, float length)
    {
        Clock.TimeScale = speed;
        host.Step();
        Assert.Equal(ticks, Clock.TickCount);
        Assert.Equal(length, Clock.Time / ticks, 1e-6f);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.0131f)]
    [InlineData(0.047f)]
    public void Chained_waits_do_not_drift(float frameLength)
    {
        // 64 waits of 0.125 s make 8 s. Rounding each wait up to a whole sixtieth would take 8/60
        // s apiece, about 8.53 s in all, so a deadline has to follow from the one before it.
        var routine = Routine.Start(Say(Wait.Seconds(0.125f), times: 64));
        while (routine.IsRunning) host.Runtime.Frame(frameLength);
        Assert.InRange(Clock.Time, 7.999f, 8.001f + frameLength);
    }

    [Fact]
    public void The_first_step_runs_at_once_and_equal_deadlines_resume_in_start_order()
    {
        foreach (var name in "abcde") Routine.Start(Say(Wait.Seconds(0.5f), times: 2, $"{name}"));
        Assert.Equal("abcde", string.Concat(steps));
        host.Run(0.6f);
        Assert.Equal("abcdeabcde", string.Concat(steps));
    }

    [Fact]
    public void A_routine_that_starts_a_timer_and_waits_as_long_finds_it_run()
    {
        Routine.Start(Steps());
        host.Run(1.1f);
        Assert.Equal(["timer", "starter"], steps);

        IEnumerator<Wait> Steps()
        {
            // Both fall due at 1 s, so the timer goes first only because it was started before the
            // wait.
            Routine.After(1, () => steps.Add("timer"));
            yield return Wait.Seconds(1);
            steps.Add("starter");
        }
    }

    [Fact]
    public void A_pause_holds_scaled_waits_only()
    {
        Clock.TimeScale = 0;
        var scaled = Routine.Start(Say(Wait.Seconds(0.1f), times: 1));
        Routine[] others = [.. new[] { Wait.UnscaledSeconds(0.1f), Wait.RealSeconds(0.1f), Wait.Frame, Wait.EndOfFrame }.Select(wait => Routine.Start(Say(wait, times: 3)))];
        host.Run(1);
        Assert.True(scaled.IsRunning);
        Assert.DoesNotContain(others, routine => routine.IsRunning);
    }

    [Fact]
    public void A_wait_on_real_time_counts_a_slow_frame_whole_and_unscaled_time_does_not()
    {
        var real = Routine.Start(Say(Wait.RealSeconds(0.5f), times: 1, "real"));
        var unscaled = Routine.Start(Say(Wait.UnscaledSeconds(0.5f), times: 1, "unscaled"));
        host.Runtime.Frame(0.9f);
        Assert.False(real.IsRunning);
        Assert.True(unscaled.IsRunning);

        // Started after the slow frame, this wait must owe nothing to it: still running after 0.45
        // s, done after 0.55 s.
        var later = Routine.Start(Say(Wait.RealSeconds(0.5f), times: 1));
        host.Run(0.45f);
        Assert.True(later.IsRunning);
        host.Run(0.1f);
        Assert.False(later.IsRunning);
    }

    [Fact]
    public void Stopping_a_routine_stops_the_one_inside_it()
    {
        // The inner routine speaks once on starting and once in the single step; the five steps
        // after the stop must add nothing.
        var outer = Routine.Start(Say(Wait.For(Say(Wait.Frame, times: 100, "inner")), times: 1, "outer"));
        host.Step();
        outer.Stop();
        host.Step(5);
        Assert.Equal(["outer", "inner", "inner"], steps);
    }

    [Fact]
    public void A_bound_routine_does_not_come_back_with_its_object()
    {
        var owner = Scenes.Spawn("Owner");
        Routine.Start(Say(Wait.Frame, times: 100), owner);
        owner.SetActive(false);
        owner.SetActive(true);
        host.Step(3);
        Assert.Single(steps);
        Assert.Equal(0, Routine.RunningCount);
    }

    [Fact]
    public void Integers_exclude_the_top_and_cosmetic_chance_leaves_the_rules_alone()
    {
        int[] Draw() => [.. Enumerable.Range(0, 200).Select(_ => Rng.Rules.Range(0, 3))];
        var first = Draw();
        host.Restart();
        // If both generators shared one sequence, this draw would shift the second set of 200
        // numbers.
        _ = Rng.Cosmetic.Value;
        Assert.Equal(first, Draw());
        Assert.Equal([0, 1, 2], first.Distinct().Order());
    }

    /// <summary>
    /// The word is noted before each wait, so the routine ends only when its last wait is over.
    /// </summary>
    private IEnumerator<Wait> Say(Wait wait, int times, string word = "")
    {
        for (var i = 0; i < times; i++)
        {
            steps.Add(word);
            yield return wait;
        }
    }
}
