/*
 * Shows a lasting upgrade's level and next price, and buys the next level on a click. Loading
 * wraps the schema in a ShopUpgradeInterface, which holds the level, and UpdateUpgradeData derives
 * the cost, the texts and the button from that level. A successful purchase raises the level and
 * runs the same update again.
 */
using System.Globalization;

namespace Keldane.Screens;

/// <summary>A row that buys levels of a lasting bonus for every tower.</summary>
public sealed class UpgradeElement : ElementButton
{
    public required ElementItem CostFrameElement { get; init; }
    public ShopUpgradeInterface? UpgradeInterface { get; private set; }
    public int UpgradeCost { get; private set; }

    public ShopUpgradeItemSchema? ShopItemSchema => schema as ShopUpgradeItemSchema;

    public IsBuyable BuyHandler => Require<IsBuyable>();

    public Text? LevelText => Object.Find<Text>("Level");

    /// <summary>
    /// If either side is null the comparison is false, so an element that has not been loaded does
    /// not count as maxed.
    /// </summary>
    public bool IsMaxLevel => UpgradeInterface?.UpgradeLevel >= ShopItemSchema?.maxLevel;

    public override string IconPath => "Icon";

    public override string ButtonPath => "BuyButton";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (ShopItemSchema is not { } upgrade) return;
        UpgradeInterface = new ShopUpgradeInterface(upgrade);
        // The invariant culture makes "1.5" mean one and a half even on a device that writes
        // decimals with a comma.
        UpgradeInterface.UpgradeValuePerLevel = float.Parse(upgrade.Value, CultureInfo.InvariantCulture);
        UpdateUpgradeData(upgrade, UpgradeInterface.UpgradeLevel);
    }

    /// <summary>
    /// The question marks stand until a schema has been loaded.
    /// </summary>
    public string GetLevelText() => UpgradeInterface is null ? "?!?" : IsMaxLevel ? "Max Lvl" : $"Lvl {UpgradeInterface.UpgradeLevel}";

    /// <summary>
    /// The price is passed along because it depends on the level reached, and it is the same figure
    /// that the row shows.
    /// </summary>
    public void OnClick_Upgrade() => ShopManager.Purchase(new PurchaseData(ShopItemSchema, UpgradeCost, OnUpgradeBuySuccess));

    protected override void OnCreate()
    {
        base.OnCreate();
        BuyHandler.onAffordableStateChanged += OnGoldChanged;
    }

    private void OnGoldChanged(bool canAfford) => IsDisabled = !canAfford || IsMaxLevel;

    private void UpdateUpgradeData(ShopUpgradeItemSchema upgrade, int level)
    {
        // Has to come first, since the shown price and the affordability check below both use it.
        UpgradeCost = upgrade.CostAfter(level);
        LevelText?.Value = GetLevelText();
        CostFrameElement.ShowPrice(upgrade.typeOfCurrency, UpgradeCost);
        OnGoldChanged(BuyHandler.SetupAffordTracking(UpgradeCost, upgrade.typeOfCurrency.GetSchema()));
    }

    private void OnUpgradeBuySuccess(PurchaseData purchase)
    {
        // A purchase of another item, or one that returns before anything is loaded, must not
        // raise this level.
        if (ShopItemSchema is not { } upgrade || UpgradeInterface is not { } saved || purchase.ItemToBuy?.DB_ID != upgrade.DB_ID) return;
        // The prefix increment stores the new level and hands it on: from 3, both the saved level
        // and the redraw get 4.
        UpdateUpgradeData(upgrade, ++saved.UpgradeLevel);
        AnalyticsManager.Instance.OnGlobalUpgradeBought(upgrade, saved.UpgradeLevel);
    }
}
