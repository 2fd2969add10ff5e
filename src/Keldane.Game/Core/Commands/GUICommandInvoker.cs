namespace Keldane;

/// <summary>Shows modals one at a time, in order of request. A command stays current until its view calls <see cref="RunNext"/>.</summary>
/// <param name="isHeldBack">
/// While true, nothing new is shown: a modal that opened under a held pointer would take its release, and the drag or press that the
/// player began would be lost. The owner calls <see cref="ShowWaiting"/> each frame to go on once it is false again.
/// </param>
public sealed class GUICommandInvoker(Func<bool>? isHeldBack = null)
{
    private readonly Queue<IGUICommand> _commandBuffer = [];
    private readonly Func<bool> isHeldBack = isHeldBack ?? (() => false);

    public IGUICommand? CurrentCommand { get; set; }

    public void AddCommand(IGUICommand command)
    {
        _commandBuffer.Enqueue(command);
        if (CurrentCommand is null) RunNext();
    }

    public void RunNext()
    {
        CurrentCommand?.OnEnd();
        CurrentCommand = null;
        if (isHeldBack()) return;

        CurrentCommand = _commandBuffer.TryDequeue(out var next) ? next : null;
        next?.Execute();
    }

    /// <summary>Shows the next command when nothing is shown and nothing holds it back any more.</summary>
    public void ShowWaiting()
    {
        if (CurrentCommand is null && _commandBuffer.Count > 0 && !isHeldBack()) RunNext();
    }
}
