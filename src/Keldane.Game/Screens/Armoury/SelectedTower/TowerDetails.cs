namespace Keldane.Screens;

/// <summary>A tower's stats and damage effects, and the two ways to buy its next level.</summary>
public sealed class TowerDetails : PartialView
{
    private const int GoldPerLevel = 50;

    public static event Action<TowerSchema>? onTowerLevelPurchased;

    public required StatsElement DamageElement { get; init; }
    public required StatsElement AttackSpeedElement { get; init; }
    public required StatsElement AttackRangeElement { get; init; }
    public required StatsElement BuyCostElement { get; init; }
    public required ElementBadge TalentTreeBadge { get; init; }
    public required SceneObject utilityStatsContainer { get; init; }
    public required Template utilityStatPrefabReference { get; init; }
    public required Text upgradeDescText { get; init; }
    public required Text upgradeCostText { get; init; }
    public required ElementButton upgradeButtonElement { get; init; }
    public required ElementButton upgradeButtonScrollElement { get; init; }
    public required IsBuyable UpgradeLevelScrollBuyableHandler { get; init; }
    public TileList<StatsElement> UtilityStats { get; } = new();
    public TowerSchema? CurrentTowerSchema { get; private set; }

    public int NextLevelUpgradeCost => LevelsPurchased * GoldPerLevel;

    public int ScrollUpgradeCost => LevelsPurchased + 1;

    public bool CanUpgradeLevel => LevelsPurchased < CurrentTowerSchema?.ProgressInterface.LevelsUnlocked;

    private static List<StatSchema> StatSchemas => SettingsManager.StatsLibrary.damageEffects;

    private int LevelsPurchased => CurrentTowerSchema?.ProgressInterface.LevelsPurchased ?? 0;

    public void OnTowerLoaded(TowerSchema tower)
    {
        CurrentTowerSchema = tower;
        TalentTreeBadge.Toggle(tower.Interface.TalentBadgeVisible);
        if (tower.Interface.BadgeVisible) tower.Interface.BadgeVisible = false;
        UpdateLevelUpgradeContainer();
        LoadTowerStats(tower);
        LoadTowerUtilityStats(tower);
    }

    public void OnClick_BuyLevelUpgrade()
    {
        if (CurrentTowerSchema is not { } tower) return;
        upgradeButtonElement.ApplyOptions(new ButtonElementOptions { CustomTitle = " ", ShowSpinner = true, IsDisabled = true });
        var price = RewardObject.Of(CurrencyTypes.Gold, NextLevelUpgradeCost);
        PlayerManager.Pay(price, () => OnTowerLevelUpgradeSuccess(tower), UpdateLevelUpgradeContainer);
    }

    public void OnClick_BuyLevelUpgradeScroll()
    {
        if (CurrentTowerSchema is not { } tower) return;
        if (CurrencyTypes.Scroll.GetCurrentAmount() < ScrollUpgradeCost)
        {
            UpdateLevelUpgradeContainer();
            return;
        }

        var price = RewardObject.Of(CurrencyTypes.Scroll, ScrollUpgradeCost);
        PlayerManager.Pay(price, () => OnScrollsPaid(tower), UpdateLevelUpgradeContainer);
    }

    /// <summary>Only the chance of a critical hit has a value that depends on the tower.</summary>
    public (bool HasCustomValue, string Text) GetStatSpecificValues(StatSchema? stat)
    {
        if (stat?.statType != StatTypes.CritChance || CurrentTowerSchema is not { } tower) return (false, "");
        var fromTalents = tower.GetBoughtTalents().Select(node => node.TalentSchema)
            .Where(talent => talent.talentEffect?.statType == StatTypes.CritChance)
            .Sum(talent => talent.talentEffect!.effectValue * tower.Talents.GetStacksBought(talent));
        return (true, $"{(StatTypes.CritChance.GetGlobalUpgradeValue() * 100 + fromTalents).ToText()}%");
    }

    private static IEnumerable<DamageEffectType> EffectsOf(TowerSchema tower) => tower.GetBoughtTalents()
        .SelectMany(node => node.TalentSchema.talentEffect?.GetModifiers() ?? [])
        .Concat(tower.Projectile?.GetModifiers() ?? []).Concat(tower.Modifiers).Distinct();

    /// <summary>The library's entry or, for an effect that only a talent gives, that talent.</summary>
    private static BaseSchema? Explain(DamageEffectType effect, TowerSchema tower) =>
        StatSchemas.Find(stat => stat.statEffect == effect) ?? (BaseSchema?)tower.GetBoughtTalents().Select(node => node.TalentSchema)
            .FirstOrDefault(talent => talent.talentEffect?.GetModifiers().Contains(effect) == true);

    private static void ShowValue(StatsElement tile, string value) => tile.LoadCustomContent(new ElementOptions { CustomValue = value });

    private void OnScrollsPaid(TowerSchema tower)
    {
        // A new level starts without experience, which a bought one should not cost.
        var progress = tower.ProgressInterface;
        var experience = progress.CurrentXp;
        progress.LevelsUnlocked++;
        progress.CurrentXp = experience;
        OnTowerLevelUpgradeSuccess(tower);
    }

    private void OnTowerLevelUpgradeSuccess(TowerSchema tower)
    {
        tower.ProgressInterface.LevelsPurchased++;
        UpdateLevelUpgradeContainer();
        AnalyticsManager.Instance.OnTowerLevelUpgraded(tower);
        onTowerLevelPurchased?.Invoke(tower);
    }

    private void UpdateLevelUpgradeContainer()
    {
        var offer = $"Unlock Lvl. {LevelsPurchased + 1}";
        upgradeDescText.Value = $"Unlocks Lvl. {LevelsPurchased + 1} to be used in battles!";
        upgradeButtonElement.Object.SetActive(CanUpgradeLevel);
        upgradeButtonElement.ApplyOptions(new ButtonElementOptions { CustomTitle = CanUpgradeLevel ? offer : "Locked" });
        upgradeButtonScrollElement.ApplyOptions(new ButtonElementOptions { CustomTitle = offer });
        UpgradeLevelScrollBuyableHandler.SetupAffordTracking(ScrollUpgradeCost, CurrencyTypes.Scroll.GetSchema());
        if (CanUpgradeLevel) upgradeCostText.Value = $"{NextLevelUpgradeCost}";
    }

    private void LoadTowerStats(TowerSchema tower)
    {
        ShowValue(DamageElement, tower.AttackDamage.Value.ToText());
        ShowValue(AttackSpeedElement, tower.AttackSpeed.Value.ToText());
        ShowValue(AttackRangeElement, tower.AttackRange.Value.ToText());
        ShowValue(BuyCostElement, $"{tower.Interface.BuildCost}");
    }

    private void LoadTowerUtilityStats(TowerSchema tower)
    {
        UtilityStats.Clear();
        foreach (var stat in EffectsOf(tower).Select(effect => Explain(effect, tower)).OfType<BaseSchema>())
        {
            var tile = UtilityStats.Add(utilityStatPrefabReference, utilityStatsContainer);
            tile.LoadElementContent(stat);
            tile.SetValue(GetStatSpecificValues(stat as StatSchema).Text);
        }
    }
}
