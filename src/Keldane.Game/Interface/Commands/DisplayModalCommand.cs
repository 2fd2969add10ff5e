namespace Keldane.Interface;

/// <summary>Shows the information modal: at once when executed, in its turn when queued. Closing the modal moves the queue on.</summary>
public sealed class DisplayModalCommand : IGUICommand
{
    private readonly GUICommandInvoker queue = HUDManager.Instance.GUICommandInvoker;

    /// <summary>A close callback in the data is dropped.</summary>
    public DisplayModalCommand(InfoView.InfoViewData data) => Data = data with { OnCloseCallback = queue.RunNext };

    public static event Action<InfoView.InfoViewData>? onModalShown;

    public InfoView.InfoViewData Data { get; }

    public void Execute() => onModalShown?.Invoke(Data);

    public void Que() => queue.AddCommand(this);

    public void OnEnd() { }
}
