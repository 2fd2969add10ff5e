namespace Keldane;

/// <summary>Removes its object some time after each enabling.</summary>
public sealed class TimeDestroy : Component
{
    private Routine? CoroutineHandle { get; set; }

    public required float delay { get; init; }

    /// <summary>Returns the object to its pool rather than destroy it.</summary>
    public bool pooled { get; init; }

    public bool destroyParent { get; init; }

    /// <summary>Starts the wait again with another length, for this once.</summary>
    public void ResetDelayWith(float newDelay)
    {
        CoroutineHandle?.Stop();
        CoroutineHandle = Routine.After(newDelay, RemoveObject, Object);
    }

    protected override void OnEnable() => ResetDelayWith(delay);

    protected override void OnDisable() => CoroutineHandle?.Stop();

    private void RemoveObject()
    {
        var target = destroyParent ? Object.Parent ?? Object : Object;
        if (pooled) Pools.Despawn(target);
        else target.Destroy();
    }
}
