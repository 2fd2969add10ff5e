namespace Keldane.Tests;

/// <summary>
/// What a player can meet: the levels on the world maps and the challenge, rift and other screens, the towers that can be obtained,
/// the builders and their spells, the perks that playable levels offer, and what the shop, forges, quests, missions, daily rewards
/// and chests pay. The catalogues as a whole are no root, so a tower or modifier that nothing hands out is not reached.
/// </summary>
internal sealed record ContentReach(ContentGraph Reachable, ContentGraph Everything, List<SceneObject> WorldMaps,
    Dictionary<ProjectileSchema, ProjectileTypes?> ProjectileKinds, List<string> DrawnMaps)
{
    private static readonly Lazy<ContentReach> Built = new(Build);

    public static ContentReach Of => Built.Value;

    public List<TowerSchema> Towers => [.. Reachable.All<TowerSchema>()];

    public List<LevelSchema> Levels => [.. Reachable.All<LevelSchema>()];

    private static ContentReach Build()
    {
        using var game = GameHost.InMenu();
        var store = Store.Instance;
        List<SceneObject> maps = [.. Content.WorldMaps.All.Select(map => map.Prototype)];
        List<object?> meta =
        [
            GameStores.Towers, .. TowerPools(store.RecipeStore), store.BuilderStore, store.ChallengeStore, store.RiftStore,
            store.ShopItemsStore,
            store.QuestStore, store.MissionStore, store.DailyRewardsStore, store.RecipeStore, .. maps,
            .. LevelCatalogue.All.Where(level => level.LevelNUmber < 0),
        ];
        var withoutPerks = new ContentGraph(meta);
        var offersPerks = withoutPerks.All<LevelSchema>().Any(level =>
            level.mapSettings.PerksConfig.nthWave > 0 || level.waveType == WaveType.Endless);
        var reachable = offersPerks
            ? new ContentGraph([.. meta, .. store.LevelModifiersStore.Perks, .. store.LevelModifiersStore.Blessigs,
                .. store.LevelModifiersStore.DevilDeals])
            : withoutPerks;

        var everything = new ContentGraph([GameStores.NewStore(), .. LevelCatalogue.All, SummonCatalogue.Sentry, .. maps]);
        var kinds = everything.All<ProjectileSchema>().ToDictionary(
            projectile => projectile, projectile => projectile.projectileBody?.Prototype.Get<BaseProjectile>()?.ProjectileType);
        return new ContentReach(reachable, everything, maps, kinds, [.. MapCatalogue.DrawnNames]);
    }

    /// <summary>What each tower recipe of the chest selector can give a new player, before and after the first chests.</summary>
    private static IEnumerable<TowerSchema> TowerPools(RecipeStore recipes)
    {
        var firstChests = recipes.TowerRecipes.SelectMany(recipe => Rewards.Utils.GetTowerPool(recipe) ?? []).ToList();
        RewardsHandler.KeyChestsOpenedCounter = int.MaxValue;
        return firstChests.Concat(recipes.TowerRecipes.SelectMany(recipe => Rewards.Utils.GetTowerPool(recipe) ?? []));
    }
}
