/*
 * Checks how an animator chooses clips, raises their events and poses the parts of a model. Each
 * test gets a fresh host and a figure whose animator idles, builds while a flag is set, attacks
 * once on a trigger and stays fallen after another. Raised events are collected in a shared list.
 * The host runs 60 frames a second, so the step counts below are exact clip times.
 */
using Halcorn.Testing;

namespace Halcorn.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 ArmRest = new(1, 2, 0);
    private static readonly AnimationClip Idle = new("Idle", 1, loops: true);
    /// <summary>
    /// Lift is declared after Hit but lies earlier in the clip, so the order of events must come
    /// from their times.
    /// </summary>
    private static readonly AnimationClip Build =
        new AnimationClip("Build", 1, loops: true).PacedBy("Pace").Event("Hit", 0.5f).Event("Lift", 0);
    private static readonly AnimationClip Attack = new AnimationClip("Attack", 1).Move("Arm", (0.5f, 0, 0, 3)).Event("Fire", 1);
    /// <summary>
    /// The key at 1 marks the end of this half-second clip, not one second. The figure has no Tail,
    /// so the clip also names a part that is missing.
    /// </summary>
    private static readonly AnimationClip Fall = new AnimationClip("Fall", 0.5f).Scale("Arm", (1, 0.5f)).Turn("Tail", (1, 90, 0, 0));

    private readonly TestHost host = new();
    private readonly Animator animator =
        new() { Clips = new AnimationSet(Idle).While("IsBuilding", Build).On("Attack", Attack).StayOn("Die", Fall) };
    private readonly List<string> events = [];
    private readonly SceneObject arm;

    public AnimatorTests()
    {
        animator.EventRaised += events.Add;
        arm = Scenes.Spawn("Figure", root => root.With(animator).AddChild("Torso").AddChild("Arm").At(ArmRest)).Find("Torso/Arm")!;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(4, 1, 8)]
    [InlineData(1, 200, 400)]
    [InlineData(0, 1, 0)]
    public void Events_fire_once_a_pass_and_in_order_at_any_speed(float timeScale, float pace, int hits)
    {
        Clock.TimeScale = timeScale;
        animator.Set("Pace", pace);
        animator.Set("IsBuilding", true);
        host.Step(120);

        Assert.Equal(hits, events.Count(name => name == "Hit"));
        Assert.All(events.Index(), raised => Assert.Equal(raised.Index % 2 == 0 ? "Lift" : "Hit", raised.Item));
    }

    [Fact]
    public void A_new_pace_takes_hold_while_the_clip_plays()
    {
        animator.Set("IsBuilding", true);
        host.Step(60);
        animator.Set("Pace", 4);
        host.Step(60);
        // One hit in the first second, as a pace that was not set counts as 1, and four in the
        // second.
        Assert.Equal(5, events.Count(name => name == "Hit"));
    }

    [Fact]
    public void A_listener_that_ends_the_clip_hears_no_more_of_it()
    {
        // Ten passes a frame, so many more events are due in the same frame when the listener
        // stops the clip.
        animator.Speed = 600;
        animator.OnEvent("Hit", () => animator.Set("IsBuilding", false)).Set("IsBuilding", true);
        host.Step(2);
        Assert.Equal(["Lift", "Hit"], events);
    }

    [Fact]
    public void A_trigger_plays_once_and_a_death_lasts_until_the_model_is_reused()
    {
        animator.Trigger("Unknown");
        animator.Trigger("Attack");
        host.Run(3);
        Assert.Equal(["Fire"], events);
        Assert.Same(Idle, animator.CurrentClip);

        animator.Trigger("Die");
        animator.Trigger("Attack");
        animator.Set("IsBuilding", true);
        host.Run(3);
        Assert.Same(Fall, animator.CurrentClip);

        // Deactivating the object is what ends the death. The IsBuilding flag outlives it, so
        // Build plays next rather than Idle.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        host.Step(1);
        Assert.Same(Build, animator.CurrentClip);
    }

    [Fact]
    public void Parts_are_posed_from_their_rest_only_when_shown_and_fade_between_clips()
    {
        animator.Trigger("Attack");
        host.Step(29);
        // The clip has run for 29 frames, but parts are left alone while nothing is presented.
        Assert.Equal(ArmRest, arm.LocalPosition);

        Display.IsPresented = true;
        host.Step(1);
        // Frame 30 is 0.5 seconds, where the key adds (0, 0, 3) to the rest position (1, 2, 0).
        Assert.True(arm.LocalPosition.DistanceTo(new Vector3(1, 2, 3)) < 0.001f);

        animator.Trigger("Die");
        host.Step(3);
        // Fall does not move the arm, so the fade leads from about 3 back to the resting 0 and is
        // under way here.
        Assert.InRange(arm.LocalPosition.Z, 1, 2);
        host.Run(1);
        Assert.Equal((ArmRest, new Vector3(0.5f)), (arm.LocalPosition, arm.LocalScale));
    }
}
