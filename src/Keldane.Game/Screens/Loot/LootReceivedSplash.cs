namespace Keldane.Screens;

/// <summary>Shows loot and grants it, once, when it is claimed. Loot that arrives in the meantime waits its turn.</summary>
public sealed class LootReceivedSplash : SplashView
{
    /// <summary>The towers of the loot on show, by id, until they are granted.</summary>
    private const string ShownTowersKey = "LOOT_TOWERS_SHOWN";

    private readonly Queue<RewardEvent> waiting = [];
    private LoadingService? loadingService;

    /// <summary>The turn of the loot on show, which the closing ends also once the loot has been claimed.</summary>
    private GUITurn shownTurn = GUITurn.None;

    public required Text TitleText { get; init; }
    public required Text DescText { get; init; }
    public required SceneObject TowerItemsContainer { get; init; }

    /// <summary>The large tiles: towers, items, runes and reagents.</summary>
    public required List<TowerRewardOptionElement> TowerRewardElements { get; init; }

    public required List<LevelRewardElement> LootElements { get; init; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.LootSplash);

    /// <summary>The loot on show; null when there is none to claim.</summary>
    public RewardEvent? RewardEvent { get; private set; }

    /// <summary>The towers drawn for the loot on show.</summary>
    private List<TowerSchema> ItemSchemasToReward { get; set; } = [];

    public void OnClaimContents()
    {
        if (RewardEvent is not { } loot || !ViewDisplayed) return;
        Grant(loot);
        RewardEvent = null;
        CloseView();
        if (loot.reward.HasRewardOfType(CurrencyTypes.Tower)) HudManager.ChangeViewById(Interface.View.TowersView);
    }

    public override void CloseView()
    {
        var wasOpen = ViewDisplayed;
        base.CloseView();
        if (wasOpen) shownTurn.End();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ViewLootCommand.onLootShown += waiting.Enqueue;
        loadingService = ServiceExtensions.Get<LoadingService>();
        loadingService.onLoadingComplete += OnLoadingComplete;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ViewLootCommand.onLootShown -= waiting.Enqueue;
        loadingService?.onLoadingComplete -= OnLoadingComplete;
    }

    // What an earlier scene or run was owed and did not hand over comes once the menu is ready for it.
    private static void OnLoadingComplete(GameState.State state) => DeliveryGoods.PresentAllOwed();

    // The next loot comes only when the splash has faded, so that a double click cannot claim it unseen.
    protected override void OnUpdate()
    {
        if (RewardEvent is null && Canvas is not { Enabled: true } && waiting.TryDequeue(out var next)) OnLootViewed(next);
        if (RewardEvent is not null && !ViewDisplayed && CanBeOpened()) ShowView();
    }

    // Loot has been earned or paid for by the time it is shown, so closing the game must not lose it. What is owed in the profile
    // is kept for the next start, where the player sees it.
    protected override void OnQuit()
    {
        if (RewardEvent is { DeliveryId: null } shown) Grant(shown);
        while (waiting.TryDequeue(out var next))
        {
            if (next.DeliveryId is not null) continue;
            ItemSchemasToReward = GetPrimaryTowerSchemas(next.reward);
            Grant(next);
        }
    }

    private static bool IsPrimary(RewardObject line) =>
        line.Schema?.typeOfCurrency is not { } type ? line.SchemaReward is not null : type == CurrencyTypes.Rune || type.IsCraftingReagent();

    private void Grant(RewardEvent loot)
    {
        if (loot.DeliveryId is { } owed) OwedGoods.HandOver(owed, () => GrantNow(loot));
        else GrantNow(loot);
    }

    private void GrantNow(RewardEvent loot)
    {
        loot.reward.Claim();
        loot.claimCallback?.Invoke();
        ItemSchemasToReward.ForEach(InventoryManager.AddTowerToInventory);
        if (ItemSchemasToReward.Count > 0) Storage.DeleteKey(ShownTowersKey);
        RewardsHandler.KeyChestsOpenedCounter++;
    }

    private void OnLootViewed(RewardEvent loot)
    {
        (RewardEvent, shownTurn) = (loot, loot.Turn ?? GUITurn.None);
        (TitleText.Value, DescText.Value) = (loot.RewardTitle, loot.RewardDesc);
        ItemSchemasToReward = GetPrimaryTowerSchemas(loot.reward);

        var lines = loot.reward.rewardTable.FindAll(line => line.Schema?.typeOfCurrency != CurrencyTypes.Tower);
        List<RewardObject> primary = [.. ItemSchemasToReward.Select(tower => new RewardObject(null, 1, SchemaReward: tower)), .. lines.Where(IsPrimary)];
        TowerItemsContainer.SetActive(primary.Count > 0);
        TowerRewardElements.Show(primary, FixedTiles.ShowLine);
        LootElements.Show(lines.FindAll(line => !IsPrimary(line)), FixedTiles.ShowLine);
    }

    /// <summary>
    /// The towers that the loot gives. A draw that was shown and not granted, as when the game was killed with the loot on the
    /// screen, is drawn again as it was, so that ending the game cannot change the towers that the player has seen.
    /// </summary>
    private List<TowerSchema> GetPrimaryTowerSchemas(BaseReward reward)
    {
        if (Math.Min(reward.GetRewardOfType(CurrencyTypes.Tower).Value, TowerRewardElements.Count) is not (var count and > 0)) return [];
        var pool = Rewards.Utils.GetKeyChestTowerRewards();
        var shown = Storage.GetString(ShownTowersKey).Split(',');
        List<TowerSchema> kept = [.. shown.Select(id => pool.Find(tower => tower.DB_ID == id)).OfType<TowerSchema>()];
        List<TowerSchema> drawn = kept.Count == count ? kept : [.. pool.Shuffle().Take(count)];
        Storage.SetString(ShownTowersKey, string.Join(',', drawn.Select(tower => tower.DB_ID)));
        return drawn;
    }
}
