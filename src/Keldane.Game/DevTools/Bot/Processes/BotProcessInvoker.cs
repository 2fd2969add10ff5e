namespace Keldane.DevTools;

/// <summary>A scripted walk through the real screens. It waits fixed times, and does not check what came of a press.</summary>
public interface IBotProccess
{
    IEnumerator<Wait> Process();
}

/// <summary>Runs processes strictly one after another.</summary>
public sealed class BotProcessInvoker
{
    private readonly Queue<IBotProccess> _commandBuffer = [];

    public event Action? onQueEmpty;

    public IBotProccess? CurrentProcess { get; private set; }

    public void AddCommand(IBotProccess process) => _commandBuffer.Enqueue(process);

    public void TryRunNext()
    {
        CurrentProcess = _commandBuffer.TryDequeue(out var next) ? next : null;
        if (next is null) onQueEmpty?.Invoke();
        else CoroutineManager.Instance.StartRoutine(Run(next));
    }

    private IEnumerator<Wait> Run(IBotProccess process)
    {
        yield return Wait.For(process.Process());
        TryRunNext();
    }
}

public static class BotSteps
{
    /// <summary>Presses a button, if there is one, and gives the screen time to answer.</summary>
    public static Wait PressAndWait(this ElementButtonID id, float seconds)
    {
        id.ClickInteractable();
        return Wait.Seconds(seconds);
    }
}
