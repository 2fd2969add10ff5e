namespace Keldane.Screens;

/// <summary>
/// A tower's stats and what its talents, runes and the shop's upgrades add to them, its talents and damage effects, and the two ways
/// to buy its next level.
/// </summary>
public sealed class TowerDetails : PartialView
{
    private const int GoldPerLevel = 50;

    /// <summary>Smaller additions than this read as none.</summary>
    private const float Unchanged = 0.005f;

    public static event Action<TowerSchema>? onTowerLevelPurchased;

    public required StatsElement DamageElement { get; init; }
    public required StatsElement AttackSpeedElement { get; init; }
    public required StatsElement AttackRangeElement { get; init; }
    public required StatsElement CritChanceElement { get; init; }
    public required StatsElement CritDamageElement { get; init; }
    public required StatsElement BuyCostElement { get; init; }
    public required ElementBadge TalentTreeBadge { get; init; }
    public required SceneObject utilityStatsContainer { get; init; }
    public required Template utilityStatPrefabReference { get; init; }
    public required Text upgradeDescText { get; init; }
    public required Text upgradeCostText { get; init; }
    public required ElementButton upgradeButtonElement { get; init; }
    public required ElementButton upgradeButtonScrollElement { get; init; }
    public required IsBuyable UpgradeLevelScrollBuyableHandler { get; init; }

    /// <summary>The colours of an addition that makes the tower stronger, and of one that makes it weaker.</summary>
    public required Color BetterColour { get; init; }

    public required Color WorseColour { get; init; }

    public TileList<StatsElement> UtilityStats { get; } = new();
    public TowerSchema? CurrentTowerSchema { get; private set; }

    public int NextLevelUpgradeCost => LevelsPurchased * GoldPerLevel;

    public int ScrollUpgradeCost => LevelsPurchased + 1;

    public bool CanUpgradeLevel => LevelsPurchased < CurrentTowerSchema?.ProgressInterface.LevelsUnlocked;

    private static List<StatSchema> StatSchemas => SettingsManager.StatsLibrary.damageEffects;

    private int LevelsPurchased => CurrentTowerSchema?.ProgressInterface.LevelsPurchased ?? 0;

    /// <summary>The level up to which the next battle lets the tower be upgraded once one more level is bought, the builder's bonus counted.</summary>
    private int LevelOpenedInBattle => TowerInputModule.HighestLevelWith(
        LevelsPurchased + 1, BuilderModifiersHandler.ForNextBattle().GetStat(BuilderModifierTypes.UpgradeLevelBonus));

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
        return (true, $"{TowerStatSheet.ForNextBattle(tower).CritChance.ToText()}%");
    }

    /// <summary>Talents that raise stats or act on their own, where the others lend damage effects: each is a line with its ranks.</summary>
    private static IEnumerable<(BaseSchema Shown, string Value)> TalentsOf(TowerSchema tower) => tower.GetBoughtTalents()
        .Where(node => node.TalentSchema.talentEffect is { } effect && effect.GetModifiers().Count == 0)
        .Select(node => ((BaseSchema)node.TalentSchema, RanksOf(tower, node)));

    private static string RanksOf(TowerSchema tower, TalentNode node)
    {
        var most = node.TalentSchema.talentEffect is { singlePurchase: false } effect ? effect.maxStacks : 1;
        return most > 1 ? $"{TowerTalentsModule.StacksOf(tower, node)}/{most}" : "";
    }

    private static IEnumerable<DamageEffectType> EffectsOf(TowerSchema tower) => tower.GetBoughtTalents()
        .SelectMany(node => node.TalentSchema.talentEffect?.GetModifiers() ?? [])
        .Concat(tower.Projectile?.GetModifiers() ?? []).Concat(tower.Modifiers).Distinct();

    /// <summary>The library's entry or, for an effect that only a talent gives, that talent.</summary>
    private static BaseSchema? Explain(DamageEffectType effect, TowerSchema tower) =>
        StatSchemas.Find(stat => stat.statEffect == effect) ?? (BaseSchema?)tower.GetBoughtTalents().Select(node => node.TalentSchema)
            .FirstOrDefault(talent => talent.talentEffect?.GetModifiers().Contains(effect) == true);

    private static void ShowValue(StatsElement tile, string value) => tile.LoadCustomContent(new ElementOptions { CustomValue = value });

    private static string Signed(float difference) => $"{(difference > 0 ? "+" : "-")}{MathF.Round(MathF.Abs(difference), 2).ToText()}";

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
        upgradeDescText.Value = $"Unlocks Lvl. {LevelOpenedInBattle} to be used in battles!";
        upgradeButtonElement.Object.SetActive(CanUpgradeLevel);
        upgradeButtonElement.ApplyOptions(new ButtonElementOptions { CustomTitle = CanUpgradeLevel ? offer : "Locked" });
        upgradeButtonScrollElement.ApplyOptions(new ButtonElementOptions { CustomTitle = offer });
        UpgradeLevelScrollBuyableHandler.SetupAffordTracking(ScrollUpgradeCost, CurrencyTypes.Scroll.GetSchema());
        if (CanUpgradeLevel) upgradeCostText.Value = $"{NextLevelUpgradeCost}";
    }

    /// <summary>The tower as its kind is written, and beside each stat what it will have more or less when it stands in the next battle.</summary>
    private void LoadTowerStats(TowerSchema tower)
    {
        var (plain, next) = (new TowerStatSheet(tower), TowerStatSheet.ForNextBattle(tower));
        foreach (var row in new[] { DamageElement, AttackSpeedElement, CritChanceElement, CritDamageElement }) row.Object.SetActive(tower.Shoots);
        AttackRangeElement.Object.SetActive(next.AttackRange > 0);
        ShowStat(DamageElement, plain.Damage, next.Damage);
        ShowStat(AttackSpeedElement, plain.AttackSpeed, next.AttackSpeed, lowerIsBetter: true);
        ShowStat(AttackRangeElement, plain.AttackRange, next.AttackRange);
        ShowStat(CritChanceElement, plain.CritChance, next.CritChance, unit: "%");
        ShowStat(CritDamageElement, CritHitFactor(plain), CritHitFactor(next), prefix: "x");
        ShowValue(BuyCostElement, $"{tower.Interface.BuildCostWith(BuilderModifiersHandler.ForNextBattle())}");
    }

    // How many times its damage a critical hit deals, as the battle's panel tells it.
    private static float CritHitFactor(TowerStatSheet sheet) => sheet.GetStat(StatTypes.CritDamageMultiplier) + 1;

    private void ShowStat(StatsElement tile, float plain, float next, bool lowerIsBetter = false, string prefix = "", string unit = "")
    {
        ShowValue(tile, $"{prefix}{plain.ToText()}{unit}");
        if (tile.PDesc is not { } addition) return;
        var difference = next - plain;
        addition.Value = MathF.Abs(difference) < Unchanged ? "" : $"{Signed(difference)}{unit}";
        addition.Color = difference > 0 != lowerIsBetter ? BetterColour : WorseColour;
    }

    private void LoadTowerUtilityStats(TowerSchema tower)
    {
        UtilityStats.Clear();
        var effects = EffectsOf(tower).Select(effect => Explain(effect, tower)).OfType<BaseSchema>()
            .Select(stat => (Shown: stat, GetStatSpecificValues(stat as StatSchema).Text));
        foreach (var (shown, value) in TalentsOf(tower).Concat(effects))
        {
            var tile = UtilityStats.Add(utilityStatPrefabReference, utilityStatsContainer);
            tile.LoadElementContent(shown);
            tile.SetValue(value);
        }
    }
}
