namespace Keldane.Interface;

/// <summary>Shows the information modal after whatever is showing.</summary>
public sealed class DisplayInfoCommand(InfoView.InfoViewData data) : ICommand
{
    private readonly DisplayModalCommand modal = new(data);

    public void Execute() => Que();

    public void Que() => modal.Que();
}
