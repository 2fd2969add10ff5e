namespace Keldane;

/// <summary>
/// Shows modals one at a time, in order of request. Each command, when shown, is handed a <see cref="GUITurn"/>, and stays on the
/// screen until its view ends that turn.
/// </summary>
/// <param name="isHeldBack">
/// While true, nothing new is shown: a modal that opened under a held pointer would take its release, and the drag or press that the
/// player began would be lost. The owner calls <see cref="ShowWaiting"/> each frame to go on once it is false again.
/// </param>
public sealed class GUICommandInvoker(Func<bool>? isHeldBack = null)
{
    private readonly Queue<IGUICommand> _commandBuffer = [];
    private readonly Func<bool> isHeldBack = isHeldBack ?? (() => false);
    private GUITurn? turn;

    /// <summary>The command on show; none when the queue is idle.</summary>
    public IGUICommand? CurrentCommand => turn?.Command;

    public void AddCommand(IGUICommand command)
    {
        _commandBuffer.Enqueue(command);
        ShowWaiting();
    }

    /// <summary>Shows the next command when nothing is shown and nothing holds it back any more.</summary>
    public void ShowWaiting()
    {
        if (turn is not null || isHeldBack() || !_commandBuffer.TryDequeue(out var next)) return;
        turn = new GUITurn(this, next);
        next.Execute(turn);
    }

    internal void End(GUITurn ending)
    {
        if (ending != turn) return;
        turn = null;
        ending.Command!.OnEnd();
        ShowWaiting();
    }
}
