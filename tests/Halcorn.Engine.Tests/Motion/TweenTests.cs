/*
 * Checks tweens: their easing, delay, loops, clocks, callbacks and end, and how several of them
 * share one object. Most tests start tweens, step the host and compare a value with the one worked
 * out by hand. A second is 60 frames, so Step(15) is 0.25 seconds. Linear easing is set wherever a
 * value in the middle of a tween is compared, since progress then equals elapsed time.
 */
using Halcorn.Testing;

namespace Halcorn.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private static readonly Vector3 Punch = new(0.2f, 0.2f, 0);

    /// <summary>
    /// Declared before the object, because field initialisers run in text order and the spawn needs
    /// the host in place.
    /// </summary>
    private readonly TestHost host = new();
    private readonly SceneObject thing = Scenes.Spawn("Thing");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // An even run changes by 0.001 a step, so 0.02 leaves room for a steep ease but not
            // for a jump.
            for (var i = 0; i < 1000; i++) Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void A_move_starts_from_where_the_object_is_after_the_delay_and_lands_exactly_on_time()
    {
        var calls = new List<string>();
        var goal = new Vector3(10.3f, 0, 0);
        thing.MoveTo(goal, 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => calls.Add("then")).Finally(() => calls.Add("finally"));
        host.Step(15);
        // Moved during the delay, after 0.25 of its 0.5 seconds. The tween must read its start
        // when the delay ends, not when it was created.
        thing.Position = new Vector3(2.3f, 0, 0);

        host.Step(45);
        // Frame 60 is 0.5 seconds into the move, halfway from 2.3 to 10.3.
        Assert.Equal(6.3f, thing.Position.X, 0.001f);
        host.Step(29);
        Assert.Empty(calls);
        host.Step(1);
        // Frame 90 is the delay plus the full second. The comparison has no tolerance, so the last
        // step must set the goal itself and not a rounded sum.
        Assert.Equal(goal, thing.Position);
        host.Step(5);
        Assert.Equal(["then", "finally"], calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.YoYo, 7.5f, 0)]
    public void Loops_go_on_in_their_own_way(LoopMode mode, float inSecondPass, float atEnd)
    {
        var value = 0f;
        var tween = Tween.Value(Vector2.Zero, new Vector2(10, 0), 1, v => value = v.X).Eased(Ease.Linear).Looped(mode, 2);
        host.Step(75);
        // At 1.25 seconds the second pass is a quarter done: 2.5 when it restarts, 10 - 2.5 when
        // it runs back.
        Assert.Equal(inSecondPass, value, 0.01f);
        host.Step(45);
        Assert.Equal((atEnd, false), (value, tween.IsPlaying));
    }

    [Fact]
    public void Only_unscaled_tweens_run_in_a_pause_and_only_scaled_ones_hurry()
    {
        float scaled = 0, unscaled = 0;
        Tween.Value(Vector2.Zero, new Vector2(10, 0), 10, v => scaled = v.X).Eased(Ease.Linear);
        Tween.Value(Vector2.Zero, new Vector2(10, 0), 10, v => unscaled = v.X).Eased(Ease.Linear).Unscaled();
        Clock.TimeScale = 0;
        host.Step(60);
        Clock.TimeScale = 4;
        host.Step(60);

        // The scaled tween gains nothing in the pause and then 4 seconds in one. The unscaled one
        // counts both seconds alike.
        Assert.Equal(4, scaled, 0.01f);
        Assert.Equal(2, unscaled, 0.01f);
    }

    [Fact]
    public void Killing_calls_finally_once_and_destroying_calls_nothing()
    {
        var calls = new List<string>();
        var doomed = Scenes.Spawn("Doomed");
        var flight = thing.MoveTo(Vector3.One, 1).Then(() => calls.Add("landed")).Finally(() => calls.Add("killed"));
        doomed.MoveTo(Vector3.One, 1).Finally(() => calls.Add("doomed"));
        host.Step(10);
        var stoppedAt = thing.Position;

        thing.KillTweens();
        // The tween is already dead here, so this second kill must not call Finally again.
        flight.Kill();
        doomed.Destroy();
        host.Run(2);

        Assert.Equal(["killed"], calls);
        Assert.Equal(stoppedAt, thing.Position);
    }

    [Fact]
    public void A_new_scene_ends_every_tween_but_those_of_objects_kept_across_scenes()
    {
        thing.KeepAcrossScenes();
        var kept = thing.MoveBy(Vector3.One, 1).Looped();
        var bound = Scenes.Spawn("Left behind").PunchScale(Vector3.One, 1).Looped();
        var free = Tween.Count(0, 9, 1, _ => { }).Looped();
        Scenes.Register(new SceneDefinition("Next", _ => { }));
        Scenes.Load("Next");
        host.Run(1);

        // Looped tweens do not end by themselves, so one that has stopped was ended by the change
        // of scene.
        Assert.Equal((true, false, false), (kept.IsPlaying, bound.IsPlaying, free.IsPlaying));
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_holds_up_no_other()
    {
        Tween.Value(Vector2.Zero, Vector2.One, 1, _ => throw new InvalidOperationException());
        // Started after the throwing tween, and with no duration, so it has to land in the same
        // single frame.
        thing.MoveTo(Vector3.One, 0);

        Assert.Single(host.CatchLogged(() => host.Runtime.Frame(0.1f)));
        Assert.Equal(Vector3.One, thing.Position);
    }

    [Fact]
    public void Overlapping_punches_end_at_the_resting_scale()
    {
        thing.LocalScale = new Vector3(2);
        for (var i = 0; i < 10; i++)
        {
            // A new punch starts every 0.05 seconds and lasts 0.4, so up to eight overlap. Were
            // they added up, or a swollen scale taken as the new rest, X would climb past 2.2.
            thing.PunchScale(Punch, 0.4f);
            host.Step(3);
            Assert.InRange(thing.LocalScale.X, 2.1f, 2.21f);
        }

        host.Run(1);
        Assert.Equal(new Vector3(2), thing.LocalScale);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.8f)]
    public void A_punch_on_a_growing_object_leaves_it_fully_grown(float growTime)
    {
        thing.LocalScale = Vector3.Zero;
        thing.ScaleTo(1, growTime);
        host.Step(2);
        thing.PunchScale(Punch, 0.4f);
        host.Run(1);
        Assert.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void A_straight_path_is_travelled_evenly_and_faced_along_despite_repeated_points()
    {
        thing.FollowPath([Vector3.Zero, new(0, 0, 2), new(0, 0, 2), new(8, 0, 2)], 1, PathShape.Straight, faceAlong: true);
        host.Step(30);
        // The legs are 2, 0 and 8 long. Half of 10 is 5: 2 along z, then 3 along x. The repeated
        // point makes a leg without a direction, which must not upset the facing.
        Assert.True(thing.Position.DistanceTo(new Vector3(3, 0, 2)) < 0.001f);
        Assert.True(thing.Forward.DistanceTo(Directions.Right) < 0.001f);
    }

    [Fact]
    public void A_smooth_path_meets_its_points_evenly_and_does_not_overshoot_a_short_last_leg()
    {
        Vector3[] points = [new(0, 4, 0), new(15, 4, 0), new(30, 1, 0), new(30, 0, 0)];
        var path = new Spline(points);
        var samples = Enumerable.Range(0, 501).Select(i => path.PointAt(i / 500f)).ToList();

        Assert.All(points, point => Assert.True(samples.Min(sample => sample.DistanceTo(point)) < 0.05f));
        // The last leg is 1 long after one of about 15, where a curve easily swings out beyond x =
        // 30.
        Assert.All(samples, sample => Assert.InRange(sample.X, 0, 30.3f));
        // Each step times 500 over the length is its ratio to an even step.
        Assert.All(samples.Zip(samples.Skip(1), Vector3.Distance), step => Assert.InRange(step * 500 / path.Length, 0.7f, 1.3f));
    }
}
