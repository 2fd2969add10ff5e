/*
 * Starts a countdown when the build queue empties or a cast ends, and stops it on a new target or
 * cast. When it runs out, the builder passes OnIdleStarted to its modules.
 */
namespace Keldane.Towers;

/// <summary>Notices when the builder has had nothing to do for a while.</summary>
public sealed class BuilderIdleModule : BuilderModule
{
    private const float IdleAfter = 3;

    private Routine? countdown;

    public bool HasTarget { get; private set; }

    public override void OnNewTargetSelected(SceneObject target)
    {
        HasTarget = true;
        countdown?.Stop();
    }

    public override void OnBuildingQueEmpty()
    {
        HasTarget = false;
        RestartCountdown();
    }

    public override void OnCastStart(Vector3 castPoint) => countdown?.Stop();

    public override void OnCastStop() => RestartCountdown();

    private void RestartCountdown()
    {
        // Leaves at most one countdown running. A cast that ends while a tower is waiting starts
        // none.
        countdown?.Stop();
        if (!HasTarget) countdown = Routine.After(IdleAfter, Builder.OnIdleStarted, Object);
    }
}
