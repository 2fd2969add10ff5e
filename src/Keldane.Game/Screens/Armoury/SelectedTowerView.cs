/*
 * Remembers the tower it was last given, storing it before the view is shown.
 */
namespace Keldane.Screens;

public sealed class SelectedTowerView : BaseView
{
    public override string ViewId => ViewIds.MapIdToString(Interface.View.SelectedTowerView);

    public TowerSchema? SelectedTower { get; private set; }

    public void ViewTowerDetails(TowerSchema tower)
    {
        SelectedTower = tower;
        ShowView();
    }
}
