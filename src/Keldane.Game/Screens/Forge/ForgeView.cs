namespace Keldane.Screens;

/// <summary>The recipes of a forge on the world map, shown once the camera has come down to it.</summary>
public sealed class ForgeView : BaseView
{
    private const float WaitTime = 2;
    private const float CameraReturnDelay = 1;
    private const float LootDelay = 1;

    private readonly TileList<ForgeListElement> tiles = new();

    public static event Action<ForgeRecipeSchema>? onForgeItem;

    public required Template ForgeElementAssetReference { get; init; }
    public required SceneObject ItemsContainer { get; init; }
    public required SceneObject RunesContainer { get; init; }

    /// <summary>Keeps the pointer from the map for as long as the camera is at the forge or on its way.</summary>
    public required SceneObject InputShield { get; init; }

    /// <summary>For a screen whose scene is loaded by the tap that asks for it.</summary>
    public bool ShowsOnStart { get; init; }

    public IReadOnlyList<ForgeListElement> ListElements => tiles.Tiles;

    public override string ViewId => ViewIds.MapIdToString(Interface.View.ForgeView);

    /// <summary>A forge does not answer taps while its own screen or an opening chest is in front.</summary>
    internal static bool IsForgeBusy =>
        ViewProvider.Get<ForgeView>() is { ViewDisplayed: true } || ViewProvider.Get<ChestOpenSplash>() is { ViewDisplayed: true };

    /// <summary>Its one line only pictures the recipe; the claim callback grants what was made.</summary>
    public static RewardEvent GetRewardEventFromRecipe(ForgeRecipeSchema recipe) => new(
        "Item Forged", $"Forged {recipe.Name}",
        new BaseReward { rewardTable = [new RewardObject(recipe.typeOfCurrency.GetSchema(), 1, SchemaReward: recipe)] },
        recipe.LootTable.Claim);

    public void LoadRecipes(List<ForgeRecipeSchema> recipeSchemas)
    {
        tiles.Clear();
        foreach (var recipe in recipeSchemas)
        {
            var tile = tiles.Add(ForgeElementAssetReference, recipe.RecipeItemType == RecipeType.Rune ? RunesContainer : ItemsContainer);
            tile.Object.SiblingIndex = 0;
            tile.LoadElementContent(recipe);
            tile.ForgeCallback = ForgeRecipe;
        }
    }

    public void ForgeRecipe(ForgeRecipeSchema recipe) => recipe.Craft(DeliveryKind.MapForge, owed => OnCraftSuccess(recipe, owed));

    protected override void Open(float closeAfter)
    {
        InputShield.SetActive(true);
        VirtualCameraHandler.SetVirtualCamera(VirtualCameraHandler.VirtualCameraType.Crafting);
        After(WaitTime, () => base.Open(0));
    }

    // The delays are not tied to the view, which may be unloaded as soon as it closes.
    public override void CloseView()
    {
        var wasOpen = ViewDisplayed;
        base.CloseView();
        if (!wasOpen) return;
        tiles.Clear();
        Core.Promise(CameraReturnDelay, () => VirtualCameraHandler.SetVirtualCamera(VirtualCameraHandler.VirtualCameraType.Normal));
        After(CameraReturnDelay, () => InputShield.SetActive(false));
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (ShowsOnStart) ShowView();
    }

    private void OnCraftSuccess(ForgeRecipeSchema recipe, Delivery owed)
    {
        CloseView();
        Core.Promise(LootDelay, () => DeliveryGoods.Present(owed));
        onForgeItem?.Invoke(recipe);
    }
}
