/*
 * Keeps the upgrade and sell buttons in line with the selected tower. Selecting or upgrading a
 * tower refreshes the prices; a change in what the player can afford, or the end of the time lock,
 * refreshes only whether upgrading is enabled. Each of these paths ends in UpdateAvailability,
 * which combines the lock, the buy handler's verdict and the tower's own conditions.
 * OnTowerUpgraded expects a tower to have been selected before.
 */
namespace Keldane.Interface;

/// <summary>The prices on the upgrade and sell buttons. Upgrading rests for a moment after each use, against double taps.</summary>
public sealed class TowerUpgradeButtons : PartialView
{
    private const float LockSeconds = 0.5f;

    public required Text upgradeButtonTowerCost { get; init; }
    public required Text sellButtonGoldAmount { get; init; }
    public required ElementButton UpgradeButton { get; init; }
    public required IsBuyable upgradeButtonBuyHandler { get; init; }

    public BaseTower? SelectedTower { get; private set; }
    public bool IsTimeLocked { get; private set; }

    /// <summary>
    /// Comparing with true turns the null of a missing tower into false.
    /// </summary>
    private bool IsAuraTower => SelectedTower?.Schema.DB_ID.StartsWith(TowerIds.AuraPrefix, StringComparison.Ordinal) == true;

    private bool IsNextLevelAvailable =>
        SelectedTower?.TowerInputModule is { } input && input.CanAffordUpgrade() && input.HasUpgradeUnlocked() && !IsAuraTower;

    public static void OnTowerDeSelected(BaseTower tower) => tower.BodyModule.ToggleRangeRadiusIndicator(false);

    /// <summary>
    /// The buy handler judges the cost last given to it by ChangeCost, so it must be up to date
    /// before this is asked.
    /// </summary>
    public bool GetCanUpgrade() => upgradeButtonBuyHandler.GetCanAfford() && IsNextLevelAvailable;

    public void OnTowerSelected(BaseTower tower)
    {
        SelectedTower = tower;
        UpdateButtonVisuals();
    }

    public void OnTowerUpgraded()
    {
        StartRoutine(TimeLock());
        UpdateButtonVisuals();
    }

    protected override void OnCreate() => upgradeButtonBuyHandler.onAffordableStateChanged += OnAffordableStateChanged;

    protected override void OnDestroy() => upgradeButtonBuyHandler.onAffordableStateChanged -= OnAffordableStateChanged;

    private void UpdateButtonVisuals()
    {
        // Without an input module there are no prices to read, and the buttons keep their last
        // look.
        if (SelectedTower?.TowerInputModule is not { } input) return;

        // A piece of maze has no levels to offer.
        UpgradeButton.Object.SetActive(!SelectedTower.Schema.shouldIgnoreTowerRelatedConfigs);
        // Set before UpdateAvailability below, or the button would be judged by the previous
        // tower's or level's cost.
        upgradeButtonBuyHandler.ChangeCost(input.NextLevelUpgradeCost);
        sellButtonGoldAmount.Value = $"{input.SellRefund}";
        // The aura test comes first, so such a tower shows "N/A" even when a next level is
        // unlocked. For the others, "MAX" stands for no unlocked upgrade.
        upgradeButtonTowerCost.Value = IsAuraTower ? "N/A" : input.HasUpgradeUnlocked() ? $"{input.NextLevelUpgradeCost}" : "MAX";
        UpdateAvailability();
    }

    /// <summary>
    /// The argument is not enough by itself: an affordable upgrade can still be locked, so the
    /// whole condition is worked out again.
    /// </summary>
    private void OnAffordableStateChanged(bool isAffordable) => UpdateAvailability();

    private void UpdateAvailability() => UpgradeButton.IsDisabled = IsTimeLocked || !GetCanUpgrade();

    // In real time: the lock guards against a finger's bounce, which knows nothing of the game's speed.
    private IEnumerator<Wait> TimeLock()
    {
        IsTimeLocked = true;
        yield return Wait.UnscaledSeconds(LockSeconds);
        // Cleared before the refresh, which would otherwise leave the button disabled until some
        // later event.
        IsTimeLocked = false;
        UpdateAvailability();
    }
}
