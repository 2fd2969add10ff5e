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

    /// <summary>
    /// Pays at once, or later when the back-end holds part of the cost, and owes what it yields until the screen of the kind hands it
    /// over. Unaffordable, it calls neither callback; refused, it tells why.
    /// </summary>
    public void Craft(DeliveryKind kind, Action<Delivery>? onPaid, Action<string>? onFail = null)
    {
        if (!CanAfford()) return;
        var costs = Costs.ToList();
        DeliveryPayment.Buy(
            kind, DB_ID, onPaid, onFail,
            charges: costs.Where(IsHeldByBackend).Select(cost => BackendChargeRequest.Currency(cost.CurrencyType, cost.Cost)),
            localCost: costs.Where(cost => !IsHeldByBackend(cost)).Select(cost => new DeliveryCost(cost.CurrencyType, cost.Cost)));
    }

    /// <summary>For goods that the callback makes itself, in the frame that the price is taken.</summary>
    public void Craft(Action? onMade, Action<string>? onFail = null) =>
        Craft(DeliveryKind.MapForge, owed => OwedGoods.HandOver(owed.Id, () => onMade?.Invoke()), onFail);

    private static bool IsHeldByBackend(ItemPurchaseData cost) =>
        cost.CurrencyType is CurrencyTypes.HonorPoints or CurrencyTypes.DailyChampionToken or CurrencyTypes.WeeklyChampionToken;
}

public enum RecipeType { Tower, Item, Rune }
