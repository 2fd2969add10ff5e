/*
 * Shows the name, icon, upgrade stars and stats of the tapped tower, and passes upgrade and sell
 * clicks on to it. A tap raises BaseTower.onTowerClicked; OnTowerSelected then stores the tower,
 * opens the panel and has UpdatePartials hand the tower to the partials. A sale, a failed level, a
 * director splash or certain other views lead to OnClickCloseUpgradeWindow. SelectedTower stays
 * set after closing, so the click handlers test it before use.
 */
namespace Keldane.Interface;

/// <summary>The panel of the tower that was tapped last.</summary>
public sealed class TowerUpgradeView : BaseView
{
    /// <summary>
    /// Matched exactly against BaseView.ViewId, so an id changed there must change here too, or
    /// that view no longer closes this panel.
    /// </summary>
    private static readonly string[] ViewsThatCloseIt = ["PerkSelectionView", "LevelSuccessView", "LevelFailView", "PauseView"];

    public required Text TowerTitleText { get; init; }
    public Image? TowerIcon { get; init; }
    public required TowerUpgradeButtons PartialUpgradeButton { get; init; }
    public required TowerUpgradeInfo PartialUpgradeInfo { get; init; }
    public required TowerUpgradeStats TowerUpgradeStats { get; init; }

    public BaseTower? SelectedTower { get; private set; }

    public override string ViewId => "TowerUpgradeView";

    protected override void Open(float closeAfter)
    {
        // Returning before base.Open leaves a hidden panel hidden, and UpdatePartials then does
        // nothing.
        if (GameManager.Instance.HasGameEnded || ViewProvider.Get<PerkSelectionSplash>() is { ViewDisplayed: true }) return;
        base.Open(closeAfter);
    }

    public void OnTowerSelected(BaseTower tower)
    {
        SelectedTower = tower;
        // Must come before UpdatePartials, which fills in nothing until the view is displayed.
        ShowView(0);
        UpdatePartials();
    }

    public void UpdatePartials()
    {
        if (!ViewDisplayed || SelectedTower is not { } tower) return;
        TowerTitleText.Value = tower.Schema.shouldIgnoreTowerRelatedConfigs ? tower.Schema.Name : $"Lvl{tower.Level} {tower.Schema.Name}";
        TowerIcon?.Sprite = tower.Schema.Icon;
        PartialUpgradeButton.OnTowerSelected(tower);
        PartialUpgradeInfo.UpdateUpgradeSlotVisuals(tower);
        TowerUpgradeStats.OnTowerSelected(tower);
    }

    public void OnClickUpgrade()
    {
        if (!SelectedTower.Exists() || !SelectedTower.TowerInputModule.CanUpgrade())
        {
            AudioManager.Instance.Error();
            return;
        }

        SelectedTower.Upgrade();
        PartialUpgradeButton.OnTowerUpgraded();
        // Selecting the same tower again removes its buff handlers before adding them, so they
        // don't double, and refreshes the stats both now and after a short delay.
        TowerUpgradeStats.OnTowerSelected(SelectedTower);
    }

    public void OnClickSell()
    {
        // The pattern also rejects null, so no selection, an unfinished tower and a sold one all
        // get the error sound.
        if (SelectedTower is not { HasBeenBuilt: true, IsSold: false } tower)
        {
            AudioManager.Instance.Error();
            return;
        }

        tower.Sell(giveRefund: true);
        TowerUpgradeButtons.OnTowerDeSelected(tower);
    }

    public void OnClickCloseUpgradeWindow()
    {
        CloseView();
        if (SelectedTower.Exists()) TowerUpgradeButtons.OnTowerDeSelected(SelectedTower);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Registering gives each partial its owner; being in the list is what gets it told of
        // opening and closing.
        PartialViews.AddRange(
            PartialUpgradeButton.RegisterPartial(this), PartialUpgradeInfo.RegisterPartial(this), TowerUpgradeStats.RegisterPartial(this));
    }

    protected override void OnEnable()
    {
        // The base call subscribes the view to the handlers behind openOnViewClosed and
        // closeOnViewOpened.
        base.OnEnable();
        BaseTower.onTowerClicked += OnTowerSelected;
        BaseTower.onTowerUpgraded += OnTowerUpgraded;
        BaseTower.onTowerSold += OnTowerSold;
        GameManager.onLevelFailed += OnClickCloseUpgradeWindow;
        DirectorSplash.onDirectorSplashShown += OnDirectorSplashShown;
        onViewOpened += OnOtherViewOpened;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BaseTower.onTowerClicked -= OnTowerSelected;
        BaseTower.onTowerUpgraded -= OnTowerUpgraded;
        BaseTower.onTowerSold -= OnTowerSold;
        GameManager.onLevelFailed -= OnClickCloseUpgradeWindow;
        DirectorSplash.onDirectorSplashShown -= OnDirectorSplashShown;
        onViewOpened -= OnOtherViewOpened;
    }

    /// <summary>
    /// Whichever tower was upgraded, it is the selected one that is redrawn.
    /// </summary>
    private void OnTowerUpgraded(BaseTower tower) => UpdatePartials();

    private void OnTowerSold(BaseTower tower) => OnClickCloseUpgradeWindow();

    private void OnDirectorSplashShown(DirectorSplashIds id) => OnClickCloseUpgradeWindow();

    private void OnOtherViewOpened(BaseView view)
    {
        // The event is raised for this panel's own opening too; its id is not in the list, so it
        // doesn't close itself.
        if (ViewsThatCloseIt.Contains(view.ViewId)) OnClickCloseUpgradeWindow();
    }
}
