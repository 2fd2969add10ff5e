/*
 * Fills a panel with the talent node tapped last and sells stacks of it. Taps arrive through the
 * static click event of ElementButton, and OnNodeSelected copies the node's texts and price.
 * OnClick_Upgrade goes through ShopManager, and only its success callback adds the stack. The buy
 * button follows the node's CanPurchase and is set again on selection, on a change of metals and
 * after a failed purchase. A new tower or a closed view clears the panel.
 */
namespace Keldane.Screens;

/// <summary>The panel beside the tree, which explains the tapped talent and buys a stack of it.</summary>
public sealed class SelectedNodePartial : PartialView
{
    public required ElementItem CostFrameElement { get; init; }
    public required Text LevelRequiredText { get; init; }
    public required Text TitleText { get; init; }
    public required Text DescriptionText { get; init; }
    public required Image Icon { get; init; }
    public required ElementButton PurchaseButton { get; init; }
    public TowerTalentNodeElement? SelectedNode { get; private set; }
    public TowerSchema? SelectedTower { get; private set; }

    /// <summary>
    /// The sprite the icon had at creation, which Clear puts back.
    /// </summary>
    private Sprite? EmptyIcon { get; set; }

    public void OnTowerSelected(TowerSchema tower)
    {
        SelectedTower = tower;
        Clear();
    }

    public void OnNodeSelected(TowerTalentNodeElement node)
    {
        // A node without a talent leaves the earlier selection standing.
        if (node.TalentSchema is not { } talent) return;
        SelectedNode = node;
        Icon.Sprite = talent.Icon;
        CostFrameElement.Object.SetActive(!node.IsMaxLevel);
        CostFrameElement.ShowPrice(talent.typeOfCurrency, talent.Cost);
        TitleText.Value = node.TalentName;
        DescriptionText.Value = node.TalentDescription;
        LevelRequiredText.Value = $"Req Lvl {node.RequiredLevel}";
        SetButtonState();
    }

    /// <summary>
    /// With no node selected the pattern fails, so the button is disabled.
    /// </summary>
    public void SetButtonState() => PurchaseButton.IsDisabled = SelectedNode is not { CanPurchase: true };

    public void OnClick_Upgrade()
    {
        if (SelectedNode is not { TalentSchema: { } talent } node) return;
        ShopManager.Purchase(new PurchaseData(talent, SuccessCallback: OnBought, FailedCallback: _ => SetButtonState()));

        // Works on the node captured at the click, so the stack goes to the talent that was paid
        // for even if another is tapped meanwhile. AddStack comes first because UpdateNode and the
        // panel read the new count.
        void OnBought(PurchaseData purchase)
        {
            node.AddStack();
            node.UpdateNode();
            node.Punch();
            OnNodeSelected(node);
        }
    }

    public override void OnViewClosed() => Clear();

    protected override void OnCreate() => EmptyIcon = Icon.Sprite;

    protected override void OnEnable()
    {
        ElementButton.onButtonElementClicked += OnElementClicked;
        StatsManager.Metals.onValueChanged += OnMetalsChanged;
    }

    protected override void OnDisable()
    {
        ElementButton.onButtonElementClicked -= OnElementClicked;
        StatsManager.Metals.onValueChanged -= OnMetalsChanged;
    }

    private void OnMetalsChanged(int metals) => SetButtonState();

    private void OnElementClicked(ElementButton button)
    {
        // The event reports other kinds of button too, the purchase button among them, and those
        // must not change the selection.
        if (button is TowerTalentNodeElement node) OnNodeSelected(node);
    }

    private void Clear()
    {
        SelectedNode = null;
        Icon.Sprite = EmptyIcon;
        CostFrameElement.Object.SetActive(false);
        (TitleText.Value, DescriptionText.Value, LevelRequiredText.Value) = ("Select a Talent", "", "");
        // Runs after SelectedNode is null, which leaves the button disabled.
        SetButtonState();
    }
}
