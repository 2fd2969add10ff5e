/*
 * Shows one talent's price and stacks for a tower and buys a stack on a click. LoadElementContent
 * sets what depends on the talent, and UpdateElementWithTowerData then sets what depends on the
 * tower. Whatever changes, the button's state is worked out again in OnAffordableChanged.
 */
namespace Keldane.Screens;

/// <summary>A row that buys stacks of one talent for one kind of tower.</summary>
public sealed class TowerUpgradeElement : TalentElement
{
    public required ElementItem CostFrameElement { get; init; }

    public IsBuyable BuyHandler => Require<IsBuyable>();

    public Text? LevelText => Object.Find<Text>("Level");

    public override string IconPath => "Icon";

    public override string ButtonPath => "BuyButton";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (TalentSchema is not { } talent) return;
        PTitle?.Value = TalentName;
        PDesc?.Value = TalentDescription;
        CostFrameElement.ShowPrice(talent.typeOfCurrency, talent.Cost);
        OnAffordableChanged(BuyHandler.SetupAffordTracking(talent.Cost, talent.typeOfCurrency.GetSchema()));
    }

    public void UpdateElementWithTowerData(TowerSchema tower)
    {
        TowerSchema = tower;
        // The maximum is tested first, so a full talent reads "Max" whatever the tower's level;
        // below that, a missing level hides the stack count.
        LevelText?.Value = IsMaxLevel ? "Max" : HasRequiredLevel ? StacksText : $"Req Lv.{RequiredLevel}";
        OnAffordableChanged(BuyHandler.GetCanAfford());
    }

    public void OnClick_Upgrade() => ShopManager.Purchase(new PurchaseData(TalentSchema, SuccessCallback: OnUpgradeBuySuccess));

    protected override void OnCreate()
    {
        base.OnCreate();
        BuyHandler.onAffordableStateChanged += OnAffordableChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the row up to date with what changed while it was disabled; before the first
        // tower there is nothing to show.
        if (TowerSchema is { } tower) UpdateElementWithTowerData(tower);
    }

    /// <summary>
    /// Money alone is not enough: the button also stays disabled at the maximum or below the
    /// required level.
    /// </summary>
    private void OnAffordableChanged(bool canAfford) => IsDisabled = !canAfford || IsMaxLevel || !HasRequiredLevel;

    private void OnUpgradeBuySuccess(PurchaseData purchase)
    {
        // The stack is added before the redraw, so that the text and the button already count it.
        AddStack();
        if (TowerSchema is { } tower) UpdateElementWithTowerData(tower);
    }
}
