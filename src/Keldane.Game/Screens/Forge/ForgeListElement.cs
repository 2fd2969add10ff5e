/*
 * Shows what a recipe costs and keeps the figures and the button current through a watcher on its
 * cost table. Loading, starting and enabling lead to FollowCosts, which points the watcher at the
 * recipe's costs and redraws; a change in a watched currency redraws again, and disabling drops
 * the subscriptions. A tap only passes the recipe to ForgeCallback, so the owning view must set
 * that for anything to be crafted.
 */
namespace Keldane.Screens;

/// <summary>A recipe: what it makes, its costs against what the player holds, and a button that works when it can be crafted.</summary>
public class ForgeListElement : ElementButton
{
    /// <summary>One for each cost line that there is room to show.</summary>
    public List<LevelRewardElement> LootElements { get; init; } = [];

    /// <summary>Shown on a tower recipe that has no tower left to give.</summary>
    public SceneObject? ExhaustedNote { get; init; }

    public Action<ForgeRecipeSchema>? ForgeCallback { get; set; }
    public ForgeRecipeSchema? ForgeRecipeSchema => schema as ForgeRecipeSchema;

    public override string IconPath => "Frame/Mask/Icon";
    public override string ValuePath => "Button/Container/Value";
    public override string ButtonPath => "Button";

    private BuyableReagentsWatcher BuyableReagentsWatcher => field ??= new BuyableReagentsWatcher(OnCurrencyAmountChanged);

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        // An inactive tile does not subscribe here. OnEnable does so later, which keeps each
        // subscription paired with the OnDisable that ends it.
        if (IsActiveAndEnabled) FollowCosts();
    }

    public void SetButtonState()
    {
        if (ForgeRecipeSchema is not { } recipe) return;
        // A null pool and an empty one both count as exhausted. That disables the button even when
        // the costs could be met.
        var isExhausted = recipe.RecipeItemType == RecipeType.Tower && Rewards.Utils.GetTowerPool(recipe) is not { Count: > 0 };
        ExhaustedNote?.SetActive(isExhausted);
        IsDisabled = isExhausted || !recipe.CanAfford();
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        if (ForgeRecipeSchema is { } recipe) ForgeCallback?.Invoke(recipe);
    }

    protected override void OnStart()
    {
        base.OnStart();
        FollowCosts();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowCosts();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BuyableReagentsWatcher.UnSubscribeAll();
    }

    private static string CostText(RewardObject line)
    {
        if (line.Schema?.typeOfCurrency is not { } currency || !currency.IsCraftingReagent()) return $"{line.Value}";
        // With 3 held of a reagent that costs 5, the text is 3/5 with the 3 in red; from 5 held
        // on, it is green. A line that is not a crafting reagent has returned above with its plain
        // value.
        var held = (int)currency.GetCurrentAmount();
        return $"<color=\"{(held >= line.Value ? "green" : "red")}\">{held}</color>/{line.Value}";
    }

    private void FollowCosts()
    {
        // Starting or enabling can come before a recipe is loaded; there is nothing to watch until
        // then.
        if (ForgeRecipeSchema is not { } recipe) return;
        BuyableReagentsWatcher.ChangeTo(recipe.RecipesTable.rewardTable);
        ShowCosts();
    }

    private void OnCurrencyAmountChanged(int amount) => ShowCosts();

    private void ShowCosts()
    {
        SetButtonState();
        LootElements.Show(
            ForgeRecipeSchema?.RecipesTable.rewardTable ?? [],
            (tile, line) => tile.LoadElementContent(line.Schema, new ElementOptions { CustomValue = CostText(line), Punch = false }));
    }
}
