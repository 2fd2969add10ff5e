/*
 * Opens the talent tree for a tower and hands that tower to two partials, one that lays out the
 * branches and one that explains and buys the tapped talent. ViewTalentTree is the way in and
 * loads everything before it shows the view.
 */
namespace Keldane.Screens;

/// <summary>The talents of one kind of tower.</summary>
public sealed class TowerTalentTreeView : BaseView
{
    public static TowerTalentTreeView? Instance => ViewProvider.Get<TowerTalentTreeView>();

    public required SelectedNodePartial SelectedNodePartial { get; init; }
    public required TalentTreeContainerPartial TalentTreeContainerPartial { get; init; }
    public required Image TowerIcon { get; init; }
    public required Text TitleText { get; init; }
    public required Text LevelText { get; init; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.TalentTreeView);

    public override bool HasBackButton => true;

    public void ViewTalentTree(TowerSchema tower)
    {
        TitleText.Value = tower.Name;
        // The purchased level is shown because talent requirements are checked against it.
        LevelText.Value = $"{tower.ProgressInterface.LevelsPurchased}";
        TowerIcon.Sprite = tower.Icon;
        SelectedNodePartial.OnTowerSelected(tower);
        TalentTreeContainerPartial.OnTowerSelected(tower);
        // Opening the tree counts as seeing the news; TowerDetails reads this flag again when the
        // tree closes.
        if (tower.Interface.TalentBadgeVisible) tower.Interface.TalentBadgeVisible = false;
        ShowView();
    }

    protected override void OnCreate() =>
        PartialViews.AddRange(SelectedNodePartial.RegisterPartial(this), TalentTreeContainerPartial.RegisterPartial(this));
}
