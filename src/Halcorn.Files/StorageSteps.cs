namespace Halcorn.Files;

/// <summary>
/// Every step that a store of a profile takes on its files passes here, so that each can be failed in turn, as the disk or
/// another program may fail it, and what survives be checked. Nothing fails here unless a fault is given for the calling flow.
/// </summary>
public static class StorageSteps
{
    private static readonly AsyncLocal<Func<string, Exception?>?> Fault = new();

    /// <summary>Throws the fault that is given for this step, if any.</summary>
    /// <param name="step">What the step does, for the fault to tell steps apart and the test to report.</param>
    public static void Take(string step)
    {
        if (Fault.Value?.Invoke(step) is { } error)
            throw error;
    }

    /// <summary>Fails the steps of this flow for which the fault gives an exception, until the result is disposed.</summary>
    public static IDisposable FailWith(Func<string, Exception?> fault)
    {
        Fault.Value = fault;
        return new Ending();
    }

    private sealed class Ending : IDisposable
    {
        public void Dispose() => Fault.Value = null;
    }
}
