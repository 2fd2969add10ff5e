namespace Keldane.Content;

/// <summary>
/// The rifts: one level each, played again at every tier with modifiers of its own draw. Their enemies have half their health again
/// for every tier, so that the tenth tier is ten times the first: the levels themselves start gentle.
/// </summary>
public static class RiftCatalogue
{
    /// <summary>The first level of the Iron Empire, below which its rift stays shut.</summary>
    public const int IronRiftOpensAt = 46;

    private static readonly RewardConfig RiftRewards = new()
    {
        DB_ID = "REWARD_CONFIG_RIFT", BaseGold = 60, GoldPerStar = 30, BaseExperience = 150, ExperiencePerStar = 60,
    };

    public static readonly LevelSchema MainLevel = new LevelSheet(
        "The Rift", "A tear in the world, and something new crawls out of it every time. Each tier you close opens a deeper one.")
    {
        Generated = [MapRecipes.Meadow, MapRecipes.Dunes, MapRecipes.Snowfield, MapRecipes.Canyon], Family = EnemyBatchType.Random,
        Waves = new WavePlan(10, 8, 14) { BigFrom = 5, Bosses = [10] }, Health = 0.4f, Crystals = 225, PerkEvery = 3, Rewards = RiftRewards,
    }.Apart(QuestCatalogue.MainRiftId, WorldTypes.Rift);

    public static readonly LevelSchema IronLevel = new LevelSheet(
        "The Iron Rift", "Under the foundries the Empire dug too deep. Its engines still march out of the dark, tier after tier.")
    {
        Generated = [MapRecipes.Foundry, MapRecipes.Causeway], Family = EnemyBatchType.Constructs, Light = LightingPresets.IronNight,
        Waves = new WavePlan(12, 9, 16) { BigFrom = 4, Bosses = [6, 12], Allies = (EnemyBatchType.MountedDwarves, 3) },
        Health = 0.55f, Crystals = 250, PerkEvery = 3, Rewards = RiftRewards,
    }.Apart(QuestCatalogue.IronRiftId, WorldTypes.Rift);

    public static readonly RiftConfigSchema Main = new()
    {
        DB_ID = "RIFT_MAIN", Name = MainLevel.Name, Description = MainLevel.Description, Icon = Icons.Chaos,
        LevelSchema = MainLevel, RiftRewardSchema = RecipeCatalogue.RiftChest, ModifiersCount = 3,
    };

    public static readonly RiftConfigSchema Iron = new()
    {
        DB_ID = "RIFT_IRON_EMPIRE", Name = IronLevel.Name, Description = IronLevel.Description, Icon = IconArt.Shaded("Anvil", Theme.Fire),
        LevelSchema = IronLevel, RiftRewardSchema = RecipeCatalogue.IronRiftChest, ModifiersCount = 4,
    };

    public static List<LevelSchema> Levels { get; } = [MainLevel, IronLevel];
}
