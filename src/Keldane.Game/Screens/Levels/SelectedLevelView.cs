namespace Keldane.Screens;

public sealed class SelectedLevelView : BaseView
{
    public override string ViewId => ViewIds.MapIdToString(Interface.View.SelectedLevelView);
}
