namespace Keldane.Screens;

/// <summary>
/// Opens a champion chest with the tokens that playing every level of a period earns. The seasonal one takes its chest from the
/// running season. It is enabled exactly while the chest can be paid for.
/// </summary>
public sealed class ChampionElementButton : ElementButton
{
    public bool IsSeasonalChest { get; init; }

    /// <summary>Says in the locked message which period's levels are missing.</summary>
    public ResetInterval ResetInterval { get; init; }

    public LevelMetaTags LevelMetaTag { get; init; }

    public ForgeRecipeSchema? ForgeRecipeSchema { get; private set; }

    public override string ButtonPath => "Button";

    private BuyableReagentsWatcher Watcher => field ??= new BuyableReagentsWatcher(_ => UpdateAffordability());

    private ConfigService? configService;

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (loadedSchema is null)
        {
            IsDisabled = true;
            return;
        }

        ForgeRecipeSchema = loadedSchema as ForgeRecipeSchema;
        if (ForgeRecipeSchema is { } recipe) Watcher.ChangeTo(recipe.RecipesTable.rewardTable);
        UpdateAffordability();
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        IsDisabled = true;
        ForgeRecipeSchema?.Craft(DeliveryKind.ChampionChest, DeliveryGoods.Present, OnRefused);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClickDisabledEvent = _ => ShowLockedInfo();
        ChallengesProvider.onChallengeEntryAdded += OnEntryAdded;
        configService = ServiceExtensions.Get<ConfigService>();
        configService.onRemoteConfigsFetched += OnRemoteConfigsFetched;
        configService.onRemoteConfigsRefreshed += OnRemoteConfigsFetched;
    }

    protected override void OnDestroy()
    {
        ChallengesProvider.onChallengeEntryAdded -= OnEntryAdded;
        configService?.onRemoteConfigsFetched -= OnRemoteConfigsFetched;
        configService?.onRemoteConfigsRefreshed -= OnRemoteConfigsFetched;
        Watcher.UnSubscribeAll();
        base.OnDestroy();
    }

    // The tokens are still the player's, so the chest can be opened again once whatever refused it is put right. An answer that
    // comes after the menu has gone has no one to tell.
    private void OnRefused(string reason)
    {
        if (!this.Exists()) return;
        ShopManager.PurchaseFailed(reason);
        UpdateAffordability();
    }

    private void UpdateAffordability() => IsDisabled = ForgeRecipeSchema is not { } recipe || !recipe.CanAfford();

    private void OnEntryAdded(string levelId, PlayerLeaderboardEntry? entry) => UpdateAffordability();

    private void ShowLockedInfo()
    {
        var period = ResetInterval == ResetInterval.Daily ? "for today" : "for this week";
        var info = new InfoModalBuilder().WithTitle("Locked").WithMessage($"You need to complete all levels {period}");
        new DisplayInfoCommand(info.Build()).Que();
    }

    private void OnRemoteConfigsFetched(ConfigResponse response)
    {
        if (!IsSeasonalChest) return;
        var chestId = SeasonalModifiersHandler.GetSeason(LevelMetaTag)?.seasonalChestId;
        ForgeRecipeSchema = Store.Instance.RecipeStore.SeasonalChests.Find(chest => chest.DB_ID == chestId);
        if (ForgeRecipeSchema is { } recipe) LoadElementContent(recipe);
        else IsDisabled = true;
    }
}
