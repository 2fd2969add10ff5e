/*
 * Shows one tower through three partials and keeps them current while the view is enabled.
 * ViewTowerDetails is the way in, both for a tap in the tower list and for stepping to a
 * neighbour: it stores CurrentTowerSchema, loads each partial, then shows the view. A purchased
 * level refreshes the level display and the rune slots, and closing the talent tree or the
 * equipment view reloads the stats. OnCreate has to register the partials before a tower is
 * loaded.
 */
namespace Keldane.Screens;

/// <summary>One kind of tower: what it does, its level, its target mode and its runes.</summary>
public sealed class SelectedTowerView : ModalView
{
    /// <summary>Seconds between closing on one tower and opening on its neighbour.</summary>
    private const float _fadeInDElAy = 0.1f;

    public static SelectedTowerView? Instance => ViewProvider.Get<SelectedTowerView>();

    public required TowerDetails PartialTowerDetails { get; init; }
    public required TowerTargetModes PartialTowerTargetModes { get; init; }
    public required RuneForging PartialRuneForging { get; init; }
    public required Text DescText { get; init; }
    public required Text LevelText { get; init; }
    public Progressbar? Progressbar { get; init; }
    public List<BadgeVisibilityHandler> DirectorBadges { get; init; } = [];
    public TowerSchema? CurrentTowerSchema { get; private set; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.SelectedTowerView);

    public override string BackToViewID => ViewIds.MapIdToString(Interface.View.TowersView);

    public override bool HasBackButton => true;

    /// <summary>
    /// CurrentTowerSchema is never set back to null, so after the first tower is loaded this stays
    /// false.
    /// </summary>
    public override bool ShowBadge => ViewDisplayed && CurrentTowerSchema is null;

    public void ViewTowerDetails(TowerSchema? tower)
    {
        // Null leaves the view as it was and does not open it.
        if (tower is null) return;
        foreach (var badge in DirectorBadges) badge.RefreshIfNotCompleted();
        CurrentTowerSchema = tower;
        PartialTowerDetails.OnTowerLoaded(tower);
        PartialTowerTargetModes.OnTowerLoaded(tower);
        PartialRuneForging.OnTowerLoaded(tower);
        TitleText?.Value = tower.Name;
        DescText.Value = tower.Description;
        Icon?.Sprite = tower.Icon;
        ShowLevel(tower);
        ShowView();
    }

    public void OnClick_ViewTalentTree()
    {
        if (CurrentTowerSchema is { } tower) TowerTalentTreeView.Instance?.ViewTalentTree(tower);
    }

    public void OnClick_GoToNextTower() => Step(1);

    public void OnClick_GoToPreviousTower() => Step(-1);

    protected override void OnCreate()
    {
        PartialView[] partials = [PartialTowerDetails, PartialTowerTargetModes, PartialRuneForging];
        // Registration does real work: TowerTargetModes collects its buttons there, and without it
        // no mode button would be updated or answer to a tap.
        PartialViews.AddRange(partials.Select(partial => partial.RegisterPartial(this)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ListTowerElement.onTowerElementSelected += ViewTowerDetails;
        TowerDetails.onTowerLevelPurchased += OnTowerLevelPurchased;
        onViewClosed += OnViewClosed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ListTowerElement.onTowerElementSelected -= ViewTowerDetails;
        TowerDetails.onTowerLevelPurchased -= OnTowerLevelPurchased;
        onViewClosed -= OnViewClosed;
    }

    /// <summary>
    /// Refreshes the tower on show, whichever was purchased. Paying with scrolls also raises
    /// LevelsUnlocked, hence the level text, and a purchased level may open a rune slot.
    /// TowerDetails has already updated its own buttons by the time it raises the event.
    /// </summary>
    private void OnTowerLevelPurchased(TowerSchema purchased)
    {
        if (CurrentTowerSchema is not { } tower) return;
        ShowLevel(tower);
        PartialRuneForging.OnTowerLoaded(tower);
    }

    // The talent tree and the rune list lie over this view, and what was bought or worn there changes the tower's stats and effects.
    private void OnViewClosed(string viewId)
    {
        var changesTower = Interface.View.TalentTreeView.HasId(viewId) || Interface.View.EquipmentsView.HasId(viewId);
        if (changesTower && CurrentTowerSchema is { } tower) PartialTowerDetails.OnTowerLoaded(tower);
    }

    /// <summary>
    /// The label shows the unlocked level, which can be ahead of the purchased level that opens
    /// rune slots and talents.
    /// </summary>
    private void ShowLevel(TowerSchema tower)
    {
        var progress = tower.ProgressInterface;
        LevelText.Value = $"Lv{progress.LevelsUnlocked}";
        Progressbar?.ChangeToPercent(progress.Progress, $"{progress.CurrentXp.ToText()} / {progress.MaxXp.ToText()}");
    }

    private void Step(int direction)
    {
        var unlocked = Store.Instance.TowerStore.Unlocked;
        // Leaves before closing, so the view stays open when there is no tower to step to.
        if (unlocked.Count == 0) return;
        var next = unlocked.Beside(CurrentTowerSchema, direction);
        CloseView();
        // The neighbour is picked before the view closes and is shown only after the delay.
        // Opening it first would let CloseView shut the view that was just opened.
        After(_fadeInDElAy, () =>
        {
            SelectedTowerCameraHandler.InstanceOrNull?.OnTowerSelected(next);
            ViewTowerDetails(next);
        });
    }
}
