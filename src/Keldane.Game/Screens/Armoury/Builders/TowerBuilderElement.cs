/*
 * Follows the showcase's events and fills the card for the builder they carry. ReloadContent
 * redraws the card and the equipment slots, while LoadElementContent redraws the card alone, which
 * is enough after a spell or perk is bought. UnlockCostHandler keeps the unlock button in step
 * with the player's funds between loads.
 */
namespace Keldane.Screens;

/// <summary>The card of the builder on show: price or choice, spells, perks and equipment.</summary>
public sealed class TowerBuilderElement : ElementItem
{
    public required ElementButton SelectButton { get; init; }
    public required ElementButton UnlockButton { get; init; }
    public required ElementItem UnlockCostElement { get; init; }
    public required IsBuyable UnlockCostHandler { get; init; }
    public List<BuilderItemElement> SpellElements { get; init; } = [];
    public List<BuilderItemElement> PerkElements { get; init; } = [];

    public BuilderSchema? BuilderSchema => schema as BuilderSchema;

    public ArmorSlots PartialArmorSlots => Require<ArmorSlots>();

    public override string TitlePath => "UpperContainer/Title";

    public override string DescPath => "UpperContainer/Desc";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        // With no builder, the buttons, price and item tiles keep what they last showed.
        if (BuilderSchema is not { } builder) return;
        // The returned state is applied at once; later changes of funds arrive through
        // onAffordableStateChanged.
        OnUnlockAffordableChanged(UnlockCostHandler.ChangeCurrencyAndCost(builder.Cost, builder.typeOfCurrency.GetSchema()!));
        UnlockCostElement.ShowPrice(builder.typeOfCurrency, builder.Cost);
        PerkElements.Show(builder.LevelModifierSchemas, ShowItem);
        SpellElements.Show(builder.SpellSchemas, ShowItem);
        UpdateButtons(builder);
    }

    public void ReloadContent(BuilderSchema builder)
    {
        LoadElementContent(builder);
        PartialArmorSlots.OnBuilderViewed(builder);
    }

    protected override void OnStart()
    {
        // Subscribed from start to destruction and not just while enabled, so a hidden card also
        // keeps up with the builder on show.
        BuilderDisplayHandler.Listen(ReloadContent);
        UnlockCostHandler.onAffordableStateChanged += OnUnlockAffordableChanged;
        ReloadContent(Store.Instance.BuilderStore.Selected);
    }

    protected override void OnDestroy()
    {
        BuilderDisplayHandler.StopListening(ReloadContent);
        UnlockCostHandler.onAffordableStateChanged -= OnUnlockAffordableChanged;
    }

    private void OnUnlockAffordableChanged(bool canAfford) => UnlockButton.IsDisabled = !canAfford;

    private void ShowItem(BuilderItemElement tile, BaseSchema item)
    {
        // Reads BuilderSchema when it runs, so if the player has moved on during the tile's delay,
        // the builder now on the card is reloaded. That reload also restores the custom title,
        // which the tile's own reload does not pass.
        tile.OnPuchasedCallback = () => LoadElementContent(BuilderSchema);
        tile.LoadElementContent(item, new ElementOptions { CustomTitle = item.NameWithValue(), Punch = false });
    }

    private void UpdateButtons(BuilderSchema builder)
    {
        // Just one of the two buttons is active: select for an unlocked builder, unlock for the
        // others.
        var isUnlocked = builder.Interface.IsUnlocked;
        SelectButton.Object.SetActive(isUnlocked);
        UnlockButton.Object.SetActive(!isUnlocked);
        SelectButton.ApplyOptions(new ButtonElementOptions
        {
            CustomTitle = builder.IsCurrentBuilder ? "SELECTED" : "SELECT", IsDisabled = builder.IsCurrentBuilder || !isUnlocked,
        });
    }
}
