namespace Keldane.Progression;

/// <summary>What a delivery holds, found again from its source, and the screen that hands it over as the player would see it.</summary>
public static class DeliveryGoods
{
    public const string DailyRewardTitle = "Daily Reward";

    private const string LevelRewardTitle = "Level Reward";
    private const string QuestTitle = "Quest Completed!";
    private const string MissionTitle = "Mission Completed!";

    // A scene takes the screens and their queues with it, so what one scene was shown the next is shown again.
    private static readonly RunLocal<(Scene? Scene, HashSet<string> Ids)> Presented = new(() => (null, []));

    /// <summary>Hands the goods to their screen, which grants them and settles the delivery. Outside the menu they wait for it.</summary>
    public static void Present(Delivery owed)
    {
        if (!GameState.IsInMenu || !owed.IsPaid || !IsNewInScene(owed.Id)) return;
        if (owed.Kind == DeliveryKind.ForgeChest) ViewProvider.Get<Screens.ChestOpenSplash>()?.Open(owed);
        else if (owed.Kind == DeliveryKind.ShopItem) HandOverPurchase(owed);
        else if (owed.Kind == DeliveryKind.TowerExperience) OwedGoods.HandOver(owed.Id, () => GrantExperience(owed));
        else if (LootOf(owed) is { } loot) new ViewLootCommand(loot).Que();
    }

    /// <summary>Hands over, each on its own screen, what is paid for and still owed, as when an earlier run ended first.</summary>
    public static void PresentAllOwed()
    {
        foreach (var owed in OwedGoods.All.Where(owed => owed.IsPaid)) Present(owed);
    }

    /// <summary>The loot splash's view of the delivery; null for goods that are not shown there, or whose source is gone.</summary>
    public static RewardEvent? LootOf(Delivery owed)
    {
        var store = Store.Instance;
        RewardEvent? loot = owed.Kind switch
        {
            DeliveryKind.MapForge when store.RecipeStore.Find(owed.SourceId) is { } recipe =>
                Screens.ForgeView.GetRewardEventFromRecipe(recipe),
            DeliveryKind.ChampionChest when store.RecipeStore.Find(owed.SourceId) is { } recipe =>
                new RewardEvent(recipe.Name, recipe.Description, recipe.LootTable),
            DeliveryKind.Container when store.InventoryStore.GetById(owed.SourceId) is { } item =>
                new RewardEvent(item.Name, item.Description, item.LootTable),
            DeliveryKind.Quest when store.QuestStore.GetById(owed.SourceId) is { } quest =>
                new RewardEvent(QuestTitle, quest.Name, quest.LootTable),
            DeliveryKind.Mission when store.MissionStore.GetById(owed.SourceId) is { } mission =>
                new RewardEvent(MissionTitle, mission.Name, mission.LootTable),
            DeliveryKind.LevelReward => new RewardEvent(
                LevelRewardTitle, World.LevelManager.InstanceOrNull?.GetLevelWithId(owed.SourceId)?.Name ?? "",
                new BaseReward { rewardTable = [.. owed.Lines.Select(LineOf)] }),
            DeliveryKind.DailyReward when int.TryParse(owed.SourceId, out var day)
                && store.DailyRewardsStore.GetRewardForDay(day) is { } daily =>
                new RewardEvent(DailyRewardTitle, daily.RewardTitle, daily.Reward),
            _ => null,
        };
        if (loot is null) Log.Warning($"Delivery {owed.Id} names {owed.Kind} {owed.SourceId}, which the game does not have.");
        return loot is { } found ? Multiplied(found, owed) : null;
    }

    private static ShopItemSchema? FindShopItem(string id)
    {
        var shop = Store.Instance.ShopItemsStore;
        return shop.All.Concat(shop.NonStoreItems).Concat(shop.RankedItems).Concat(shop.upgradeItems)
            .FirstOrDefault(item => item.DB_ID == id);
    }

    // The schema's own table stays as it is. A copy carries the multiplier in its amounts, so that the splash shows what it pays.
    private static RewardEvent Multiplied(RewardEvent loot, Delivery owed) => loot with
    {
        reward = new BaseReward { rewardTable = [.. loot.reward.rewardTable.Select(line => Multiplied(line, owed.Multiplier))] },
        DeliveryId = owed.Id,
    };

    // As a claim multiplies: marks and trophies never, a tower line counts the towers to pick from and stars count keys.
    private static RewardObject Multiplied(RewardObject line, int multiplier) =>
        line.Schema?.typeOfCurrency is CurrencyTypes.ChampionMark or CurrencyTypes.SeasonTrophy or CurrencyTypes.Tower
            or CurrencyTypes.Star
            ? line
            : line with { Value = Amounts.Product(line.Value, multiplier) };

    private static RewardObject LineOf(DeliveryLine line) =>
        new(line.Currency?.GetSchema(), line.Value, SchemaReward: ThingOf(line.ThingId));

    private static BaseSchema? ThingOf(string? id)
    {
        if (id is null) return null;
        var store = Store.Instance;
        return (BaseSchema?)store.InventoryStore.GetById(id) ?? store.QuestStore.GetById(id) ?? store.MissionStore.GetById(id)
            ?? (BaseSchema?)store.TowerStore.towerSchemas.Find(tower => tower.DB_ID == id) ?? store.RecipeStore.Find(id);
    }

    // The screen that shares experience out was gone before it could show it, so each tower is given what is left at once.
    private static void GrantExperience(Delivery owed)
    {
        foreach (var (towerId, amount) in owed.Experience)
        {
            if (Store.Instance.TowerStore.towerSchemas.Find(tower => tower.DB_ID == towerId) is not { } tower) continue;
            float? left = amount;
            while (left is { } gain and > 0)
            {
                left = null;
                new TowerProgressInterface(tower).GainExperience(gain, overflow => left = overflow);
            }
        }
    }

    private static bool IsNewInScene(string id)
    {
        var scene = Scenes.Active;
        if (Presented.Value.Scene != scene) Presented.Value = (scene, []);
        return Presented.Value.Ids.Add(id);
    }

    private static void HandOverPurchase(Delivery owed)
    {
        if (FindShopItem(owed.SourceId) is not { } item)
        {
            Log.Warning($"Delivery {owed.Id} names shop item {owed.SourceId}, which the game does not have.");
            return;
        }

        OwedGoods.HandOver(owed.Id, () => ShopManager.PurchaseSuccess(new PurchaseData(item)));
    }
}
