namespace Keldane.Progression;

/// <summary>The one path by which every reward reaches the player.</summary>
public class RewardsManager : Singleton<RewardsManager>, IContractor
{
    public RewardsList RewardsList { get; } = new();

    public LevelRewardsHandler LevelRewardsHandler { get; } = new();

    public LootHandler LootHandler { get; } = new();

    public List<MapRewardChest> MapRewardsChests { get; } = [];

    public List<string> ValidContracts => [ExternalCurrencyClient.AddContract];

    /// <summary>
    /// Whether a claim's multiplier multiplies the line. Marks and trophies are counted won, and a quest or a tower is had once, so
    /// they come once however the claim is made; every other currency and item comes as often as the multiplier says.
    /// </summary>
    public static bool IsMultipliedByClaim(RewardObject line) => line.SchemaReward switch
    {
        InventoryItemSchema => true,
        not null => false,
        null => line.Schema is { typeOfCurrency: var currency } && !IsCountedOnce(currency),
    };

    private static bool IsCountedOnce(CurrencyTypes currency) => currency is CurrencyTypes.ChampionMark or CurrencyTypes.SeasonTrophy;

    public void ClaimReward(BaseReward reward) => ClaimReward(reward.rewardTable, reward.RewardMultiplier);

    public void ClaimReward(List<RewardObject> lines, int multiplier)
    {
        foreach (var line in lines) InjectReward(line, multiplier);
    }

    public void InjectReward(RewardObject line, int multiplier)
    {
        GrantThing(line, multiplier);
        if (line.Schema is not { typeOfCurrency: var currency }) return;

        if (IsCountedOnce(currency)) multiplier = 1;
        PlayerManager.Gain([line with { Multiplier = multiplier }]);
        if (currency == CurrencyTypes.HonorPoints) GrantHonorPoints(multiplier * line.Value);
        if (currency == CurrencyTypes.Star) RewardsHandler.UnClaimedKeys += RewardCalculator.CalculateStarsToAwardPlayer(line.Value);
    }

    protected override void OnEnable()
    {
        LevelRewardsHandler.Subscribe();
        LootHandler.Subscribe();
        ShopManager.onItemBought += OnShopItemBought;
    }

    protected override void OnDisable()
    {
        LevelRewardsHandler.UnSubscribe();
        LootHandler.UnSubscribe();
        ShopManager.onItemBought -= OnShopItemBought;
    }

    private static void GrantThing(RewardObject line, int multiplier)
    {
        switch (line.SchemaReward)
        {
            case InventoryItemSchema item:
                for (var i = 0; i < multiplier * line.Value; i++) InventoryManager.AddItemToInventory(item);
                break;
            case QuestSchema quest:
                quest.Interface.SetActive();
                break;
        }
    }

    // The account adds at once and the profile saves as the frame ends, so honour among owed goods is named after their delivery:
    // goods handed over again after a game died in between add it once.
    private void GrantHonorPoints(int amount) => new ExternalCurrencyTransactionCommand(new Transaction<int>(this)
    {
        TransactionType = ExternalCurrencyClient.AddContract,
        TransactionMeta = CurrencyTypes.HonorPoints.GetCode(),
        Value = amount,
        Receipt = OwedGoods.HandingOver is { } owed ? $"goods of {owed.Id}" : null,
    }).Execute();

    private void OnShopItemBought(PurchaseData purchase)
    {
        foreach (var line in ShopExtensions.ExtractLootTable(purchase)) InjectReward(line, line.Multiplier);
    }
}
