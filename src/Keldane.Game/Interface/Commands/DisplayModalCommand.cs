namespace Keldane.Interface;

/// <summary>Shows the information modal: at once when executed, in its turn when queued. Closing the modal ends that turn.</summary>
public sealed class DisplayModalCommand : IGUICommand, ICommand
{
    private readonly GUICommandInvoker queue = HUDManager.Instance.GUICommandInvoker;

    /// <summary>A close callback in the data is dropped.</summary>
    public DisplayModalCommand(InfoView.InfoViewData data) => Data = data with { OnCloseCallback = null };

    public static event Action<InfoView.InfoViewData>? onModalShown;

    /// <summary>What the modal shows; its close callback ends the turn that it was shown in.</summary>
    public InfoView.InfoViewData Data { get; private set; }

    /// <summary>Shows it at once, in no turn of the queue.</summary>
    public void Execute() => Execute(GUITurn.None);

    public void Execute(GUITurn turn)
    {
        Data = Data with { OnCloseCallback = turn.End };
        onModalShown?.Invoke(Data);
    }

    public void Que() => queue.AddCommand(this);

    public void OnEnd() { }
}
