namespace Halcorn.Engine;

/// <summary>
/// A value that starts afresh with every <see cref="Runtime"/>. Static state and the caches of shared content go in one,
/// so that nothing of one run is left for the next in the same process.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private int run = -1;
    private T value = default!;

    public T Value
    {
        get
        {
            if (run != Runtime.RunNumber) Value = create();
            return value;
        }
        set => (this.value, run) = (value, Runtime.RunNumber);
    }
}
