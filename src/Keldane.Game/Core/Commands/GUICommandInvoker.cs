namespace Keldane;

/// <summary>Shows modals one at a time, in order of request. A command stays current until its view calls <see cref="RunNext"/>.</summary>
public sealed class GUICommandInvoker
{
    private readonly Queue<IGUICommand> _commandBuffer = [];

    public IGUICommand? CurrentCommand { get; set; }

    public void AddCommand(IGUICommand command)
    {
        _commandBuffer.Enqueue(command);
        if (CurrentCommand is null) RunNext();
    }

    public void RunNext()
    {
        CurrentCommand?.OnEnd();
        CurrentCommand = _commandBuffer.TryDequeue(out var next) ? next : null;
        next?.Execute();
    }
}
