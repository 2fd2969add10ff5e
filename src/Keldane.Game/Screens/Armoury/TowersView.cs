/*
 * Gives the towers view its id, mapped from Interface.View.TowersView.
 */
namespace Keldane.Screens;

public sealed class TowersView : BaseView
{
    public override string ViewId => ViewIds.MapIdToString(Interface.View.TowersView);
}
