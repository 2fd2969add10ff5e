namespace Keldane.Screens;

public sealed class HomeView : BaseView
{
    public override string ViewId => ViewIds.MapIdToString(Interface.View.HomeView);
}
