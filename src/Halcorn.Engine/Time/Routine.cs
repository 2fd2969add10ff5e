namespace Halcorn.Engine;

/// <summary>Work spread over time, written as an iterator that yields a <see cref="Wait"/> between its steps.</summary>
public sealed class Routine
{
    private readonly SceneObject? owner;
    private readonly int ownerLease;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? outerSteps;

    private Routine(IEnumerator<Wait> steps, SceneObject? owner)
    {
        this.steps = steps;
        this.owner = owner;
        ownerLease = owner?.RoutineLease ?? 0;
    }

    /// <summary>How many routines are waiting to go on.</summary>
    public static int RunningCount => Runtime.Current.Routines.RunningCount;

    public bool IsRunning => steps is not null && (owner is null || owner.IsActive && owner.RoutineLease == ownerLease);

    internal bool IsBound => owner is not null;
    internal Func<bool>? Condition { get; set; }

    /// <summary>
    /// Runs the first step at once. With an owner the routine ends when that object is deactivated or destroyed, and does not
    /// begin on one that already is. Without one it ends with the main scene.
    /// </summary>
    public static Routine Start(IEnumerator<Wait> steps, SceneObject? owner = null)
    {
        var routine = new Routine(steps, owner);
        routine.Resume(Clock.ExactTime);
        return routine;
    }

    /// <summary>Calls the action once, after so many seconds of game time.</summary>
    public static Routine After(float seconds, Action action, SceneObject? owner = null)
    {
        return Start(Steps(), owner);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Ends the routine and those inside it. A routine that stops itself runs on to its next wait.</summary>
    public void Stop() => (steps, outerSteps, Condition) = (null, null, null);

    /// <param name="due">When this step should have run; a timed wait counts from there, so that lateness does not add up.</param>
    internal void Resume(double due)
    {
        try
        {
            if (IsRunning && Condition?.Invoke() == false) Runtime.Current.Routines.Schedule(this, Wait.Until(Condition), due);
            else RunToNextWait(due);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait(double due)
    {
        while (IsRunning)
        {
            var current = steps!;
            var hasMore = current.MoveNext();
            if (!IsRunning) break;

            if (!hasMore)
            {
                steps = outerSteps is { Count: > 0 } ? outerSteps.Pop() : null;
            }
            else if (current.Current.Steps is { } inner)
            {
                (outerSteps ??= []).Push(current);
                steps = inner;
            }
            else
            {
                Runtime.Current.Routines.Schedule(this, current.Current, due);
                return;
            }
        }
        Stop();
    }
}
