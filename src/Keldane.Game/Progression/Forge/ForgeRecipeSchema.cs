namespace Keldane.Progression;

/// <summary>A shop item whose price is a table of reagents.</summary>
public class ForgeRecipeSchema : ShopItemSchema
{
    /// <summary>The cost.</summary>
    public BaseReward RecipesTable { get; init; } = new();

    /// <summary>What it yields. The screen that crafts it grants this.</summary>
    public BaseReward LootTable { get; init; } = new();

    /// <summary>The level at which a crafted tower starts.</summary>
    public int RewardedTowerLevel { get; init; }

    public RecipeType RecipeItemType { get; init; }

    public EquipmentsRarityTypes RecipeRarityType { get; init; }

    private IEnumerable<ItemPurchaseData> Costs =>
        from line in RecipesTable.rewardTable
        where line.Schema is not null
        select new ItemPurchaseData(line.Amount, line.Schema!.typeOfCurrency);

    public override bool CanAfford() => ItemPurchaseData.CanAffordAll(Costs);

    /// <summary>Pays at once, or later when the back-end holds part of the cost. Unaffordable, it calls neither callback.</summary>
    public void Craft(Action? onSuccess, Action? onFail = null)
    {
        if (CanAfford()) Pay([.. Costs.Where(IsHeldByBackend)], 0, onSuccess, onFail);
    }

    private static bool IsHeldByBackend(ItemPurchaseData cost) =>
        cost.CurrencyType is CurrencyTypes.HonorPoints or CurrencyTypes.DailyChampionToken or CurrencyTypes.WeeklyChampionToken;

    private static CurrencyAmount AmountOf(ItemPurchaseData cost) => new(cost.CurrencyType.GetCode(), cost.Cost);

    // The wallet is checked again at the end, since it can be spent while the back-end answers.
    private void Pay(List<ItemPurchaseData> backendCosts, int taken, Action? onSuccess, Action? onFail)
    {
        if (taken < backendCosts.Count)
            BackendManager.Instance.SubtractCurrency(
                AmountOf(backendCosts[taken]), () => Pay(backendCosts, taken + 1, onSuccess, onFail), _ => Undo());
        else if (ItemPurchaseData.CanAffordAll(Costs.Where(cost => !IsHeldByBackend(cost))))
            PlayerManager.Pay(RecipesTable.rewardTable, onSuccess, onFail);
        else
            Undo();

        void Undo()
        {
            foreach (var cost in backendCosts.Take(taken)) BackendManager.Instance.RefundCurrency(AmountOf(cost));
            onFail?.Invoke();
        }
    }
}

public enum RecipeType { Tower, Item, Rune }
