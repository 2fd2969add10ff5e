namespace Halcorn.Engine;

/// <summary>Something that happens a number of seconds into a clip or a timeline.</summary>
internal readonly record struct Cue<T>(float Time, T Value);

/// <summary>Cues in order of time; those at the same time keep the order in which they were added.</summary>
internal sealed class CueList<T>
{
    private readonly List<Cue<T>> cues = [];

    public int Count => cues.Count;

    public Cue<T> this[int index] => cues[index];

    public void Add(float time, T value) => cues.Insert(cues.FindLastIndex(cue => cue.Time <= time) + 1, new Cue<T>(time, value));
}

/// <summary>A position in time that hands out every cue it has passed, once for each pass, however far it jumps.</summary>
internal sealed class Playhead<T>(CueList<T> cues)
{
    /// <summary>Summed ticks fall a hair short of a round time, which must not cost a whole tick more.</summary>
    private const float Tolerance = 1e-4f;

    private int next;

    public float Time { get; private set; }

    public bool HasReached(float time) => Time >= time - Tolerance;

    public void Advance(float seconds) => Time += seconds;

    /// <summary>Takes the next cue that is due, wrapping round at <paramref name="length"/> when looping.</summary>
    public bool TryTakeCue(float length, bool loops, out Cue<T> cue)
    {
        while (next == cues.Count || cues[next].Time > length || !HasReached(cues[next].Time))
        {
            if (!loops || length <= Tolerance || !HasReached(length))
            {
                cue = default;
                return false;
            }

            Time -= length;
            next = 0;
        }

        cue = cues[next++];
        return true;
    }
}
