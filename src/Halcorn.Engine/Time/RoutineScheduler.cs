/*
 * Parks each waiting routine in a queue chosen by the kind of its wait, and resumes it when that
 * wait is over. A resumed routine runs to its next wait and comes back through Schedule, so the
 * queues can grow while they are being emptied. Three queues are ordered by deadline, each against
 * its own clock; the other two are first in, first out.
 */
namespace Halcorn.Engine;

/// <summary>Holds the waiting routines. One that waits for a time costs nothing until then.</summary>
internal sealed class RoutineScheduler
{
    /// <summary>Ticks are floats, so their sum can fall a hair short of a deadline that they should meet exactly.</summary>
    private const double Slack = 1e-6;

    private readonly PriorityQueue<Waiting, (double Deadline, long StartOrder)> timed = new();
    private readonly PriorityQueue<Waiting, (double Deadline, long StartOrder)> unscaled = new();
    private readonly PriorityQueue<Waiting, (double Deadline, long StartOrder)> real = new();
    private readonly Queue<Waiting> nextTick = [];
    private readonly Queue<Waiting> endOfFrame = [];
    private readonly List<(Waiting Waiting, double Deadline)> due = [];

    // Of two waits with one deadline, the one that began first ends first, however old their routines are.
    private long waitsBegun;

    public int RunningCount => All.Count(routine => routine.IsRunning);

    private IEnumerable<Routine> All =>
        timed.UnorderedItems.Concat(unscaled.UnorderedItems).Concat(real.UnorderedItems).Select(item => item.Element)
            .Concat(nextTick).Concat(endOfFrame).Select(waiting => waiting.Routine);

    public void Schedule(Routine routine, Wait wait, double from)
    {
        var waiting = new Waiting(routine, Clock.TickCount, waitsBegun++);
        // Set for every wait, so that a null clears the condition of the one before.
        routine.Condition = wait.Condition;
        switch (wait.Kind)
        {
            case Wait.Kinds.Seconds:
                // Counts from when the last step was due, but at most one longest tick back. A
                // one-second wait due from 5.00 and scheduled at 5.01 ends at 6.00, not 6.01.
                timed.Enqueue(waiting, (Math.Max(from, Clock.ExactTime - Clock.LongestTick) + wait.Duration, waiting.StartOrder));
                break;
            case Wait.Kinds.UnscaledSeconds:
                unscaled.Enqueue(waiting, (Clock.ExactUnscaledTime + wait.Duration, waiting.StartOrder));
                break;
            case Wait.Kinds.RealSeconds:
                real.Enqueue(waiting, (Clock.ExactRealTime + wait.Duration, waiting.StartOrder));
                break;
            case Wait.Kinds.EndOfFrame:
                endOfFrame.Enqueue(waiting);
                break;
            // Frame and Condition waits land here; Routine.Resume tests the condition and
            // schedules the routine again while it is false.
            default:
                nextTick.Enqueue(waiting);
                break;
        }
    }

    public void ResumeDue()
    {
        while (nextTick.TryPeek(out var waiting) && waiting.SinceTick < Clock.TickCount) nextTick.Dequeue().Routine.Resume(Clock.ExactTime);
        Resume(timed, Clock.ExactTime);
        Resume(unscaled, Clock.ExactUnscaledTime);
        Resume(real, Clock.ExactRealTime);
    }

    public void ResumeAtEndOfFrame()
    {
        // The count is taken first, so a routine that yields EndOfFrame again waits for the next
        // call.
        for (var count = endOfFrame.Count; count > 0; count--) endOfFrame.Dequeue().Routine.Resume(Clock.ExactTime);
    }

    public void StopUnbound()
    {
        // A stopped routine keeps its queue entry until its turn comes, and resuming it then runs
        // no step.
        foreach (var routine in All.Where(routine => !routine.IsBound || !routine.IsRunning)) routine.Stop();
    }

    /// <summary>
    /// Takes out what is due before resuming any of it, since a resumed routine may add to this
    /// same queue.
    /// </summary>
    private void Resume(PriorityQueue<Waiting, (double Deadline, long StartOrder)> queue, double now)
    {
        while (queue.TryPeek(out _, out var key) && key.Deadline <= now + Slack) due.Add((queue.Dequeue(), key.Deadline));

        foreach (var (waiting, deadline) in due)
        {
            // Even a wait of no length lets one tick pass.
            if (waiting.SinceTick == Clock.TickCount) queue.Enqueue(waiting, (deadline, waiting.StartOrder));
            else waiting.Routine.Resume(queue == timed ? deadline : Clock.ExactTime);
        }
        due.Clear();
    }

    private readonly record struct Waiting(Routine Routine, long SinceTick, long StartOrder);
}
