/*
 * Lists the store's recipes as tiles and crafts the one that is tapped. OnStart hands ForgeRecipe
 * to the layout's own tiles, then makes a tile for each recipe that is not a tower. A tap runs
 * Craft, whose success callback closes the view, raises onForgeItem and presents the delivery.
 * While enabled, the view also listens to three balances to keep its badge right.
 */
namespace Keldane.Screens;

/// <summary>The menu's crafting screen. A craft closes it, and the chest-opening splash takes over.</summary>
public sealed class ChestSelectorView : BaseView
{
    private const string FirstChestKey = "HasOpenedFirstChest";
    private const float BadgeDelay = 0.25f;

    public static event Action<ForgeRecipeSchema>? onForgeItem;

    public static bool HasOpenedFirstChest { get => Storage.GetBool(FirstChestKey); set => Storage.SetBool(FirstChestKey, value); }

    /// <summary>The tiles that are part of the layout, each with its recipe. Only these count for the badge.</summary>
    public required List<ForgeListElement> ForgeElements { get; init; }

    public required Template ForgeElementAssetReference { get; init; }
    public required SceneObject ItemsContainer { get; init; }
    public required SceneObject RunesContainerNormal { get; init; }
    public required SceneObject RunesContainerAbyss { get; init; }

    /// <summary>The headings in the container. A recipe goes under the one that its order indexes.</summary>
    public required List<SceneObject> ItemSeparators { get; init; }

    /// <inheritdoc cref="ItemSeparators"/>
    public required List<SceneObject> RuneSeparators { get; init; }

    /// <summary>The tiles made for the recipes of the store.</summary>
    public List<ForgeListElement> ListElements { get; } = [];

    public override string ViewId => ViewIds.MapIdToString(Interface.View.ChestSelectorView);
    public override bool HasBackButton => true;
    public override bool ShowBadge => CanAffordAnyCrafting() && !IsLocked;

    /// <summary>
    /// OnEnable and OnDisable both walk this list, so a balance added here is subscribed and
    /// released without further changes.
    /// </summary>
    private static Raisable<int>[] BadgeBalances => [StatsManager.Keys, StatsManager.Gems, StatsManager.Metals];

    /// <summary>
    /// A tile without a recipe gives null, which does not equal true, so it counts as one that
    /// cannot be afforded.
    /// </summary>
    public bool CanAffordAnyCrafting() => ForgeElements.Exists(tile => tile.ForgeRecipeSchema?.CanAfford() == true);

    public void ForgeRecipe(ForgeRecipeSchema recipe) => recipe.Craft(DeliveryKind.ForgeChest, owed => OnCraftSuccess(recipe, owed));

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        RefreshButtons();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var tile in ForgeElements) tile.ForgeCallback = ForgeRecipe;
        var recipes = Store.Instance.RecipeStore.All.Where(recipe => recipe.RecipeItemType != RecipeType.Tower);
        foreach (var recipe in recipes.OrderBy(recipe => recipe.Name, StringComparer.Ordinal)) AddTile(recipe);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var balance in BadgeBalances) balance.onValueChanged += OnBalanceChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var balance in BadgeBalances) balance.onValueChanged -= OnBalanceChanged;
    }

    private void AddTile(ForgeRecipeSchema recipe)
    {
        // The order of the cases matters: an item of Abyss rarity matches the first one and stays
        // with the items, so rarity only decides between the two rune containers.
        var (container, separators) = recipe switch
        {
            { RecipeItemType: RecipeType.Item } => (ItemsContainer, ItemSeparators),
            { RecipeRarityType: EquipmentsRarityTypes.Abyss } => (RunesContainerAbyss, RuneSeparators),
            _ => (RunesContainerNormal, RuneSeparators),
        };
        var tile = ForgeElementAssetReference.Instantiate(container).Require<ForgeListElement>();
        // Order must be a valid index into the chosen headings, or the indexer throws. Each tile
        // takes the place right after its heading and pushes earlier ones down, so recipes added
        // as A, B, C under one heading end up as C, B, A.
        tile.Object.SiblingIndex = separators[recipe.Order].SiblingIndex + 1;
        tile.LoadElementContent(recipe);
        tile.ForgeCallback = ForgeRecipe;
        ListElements.Add(tile);
    }

    private void OnBalanceChanged(int amount)
    {
        // A balance can rise or fall, so the badge may have to appear or go; both are tried.
        ShowBadgeIfNeeded(0);
        HideBadgeIfNeeded();
    }

    private void OnCraftSuccess(ForgeRecipeSchema recipe, Delivery owed)
    {
        CloseView();
        // Raised before the loot is presented; key chest tiles that are still enabled drop their
        // focus frame on it.
        onForgeItem?.Invoke(recipe);
        DeliveryGoods.Present(owed);
        After(BadgeDelay, HideBadgeIfNeeded);
        HasOpenedFirstChest = true;
        RefreshButtons();
    }

    /// <summary>
    /// Reaches the layout's tiles only. Those in ListElements rely on their own checks, made when
    /// they are enabled and when a watched cost changes.
    /// </summary>
    private void RefreshButtons() => ForgeElements.ForEach(tile => tile.SetButtonState());
}
