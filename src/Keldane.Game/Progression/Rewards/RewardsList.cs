namespace Keldane.Progression;

/// <summary>Builds the reward tables that are computed and not authored.</summary>
public class RewardsList
{
    private const int TutorialExperience = 450;
    private const int HardModeHonorPoints = 8;
    private const int LuckyChance = 25;
    private const int BlueprintChance = 15;
    private const int BlueprintChancePerTier = 5;
    private const int GemsPerWave = 8;
    private const int MetalPerWave = 25;
    private const int ExperiencePerWave = 100;
    private const int MostEndlessExperience = 2775;
    private const int FlawlessStars = 3;

    public List<RewardObject> GetLevelSuccessRewards()
    {
        var level = LevelProvider.LevelSchema;
        var config = RewardsManager.Instance.LevelRewardsHandler.LevelRewardConfig ?? RewardConfig.Default;
        var lines = GetWinRewards(RewardCalculator.CalculateAchievedStars(), level.IsCompleted, config);
        if (LevelLoadingHandler.LevelMode != LevelModeType.HardMode) return lines;

        var honor = RewardObject.Of(CurrencyTypes.HonorPoints, HardModeHonorPoints);
        return [.. lines, honor, .. GetHardModeRewardsForWorld(level.connectedToWorld)];
    }

    /// <summary>The metal, experience and stars of a win. A level won before pays half.</summary>
    public static List<RewardObject> GetWinRewards(int stars, bool isReplay, RewardConfig config)
    {
        var replayDivisor = isReplay ? 2 : 1;
        var experience = PlayerProgressHandler.HasCompletedTutorial
            ? RewardCalculator.CalculateExperienceAwarded(stars, config) / replayDivisor
            : TutorialExperience;
        return
        [
            RewardObject.Of(CurrencyTypes.Metal, RewardCalculator.CalculateMetalAwarded(stars, config) / replayDivisor),
            RewardObject.Of(CurrencyTypes.Experience, experience),
            RewardObject.Of(CurrencyTypes.Star, stars),
        ];
    }

    /// <summary>
    /// What the victory screen adds to a win: the loot for the stars, halved on a replay but never below one, and on a first win
    /// the level's own extra rewards.
    /// </summary>
    public static IEnumerable<RewardObject> GetWinExtras(int stars, bool isReplay, RewardConfig? config, ScaledMapSettings settings)
    {
        var loot = (config?.RewardsForStars(stars) ?? [])
            .Select(line => isReplay && line.Value != 1 ? line with { Value = line.Value / 2 } : line);
        return isReplay ? loot : loot.Concat(settings.SecondaryRewards);
    }

    /// <summary>
    /// What a win with every star pays into the wallet now, as the victory screen counts it and claims it: one line for each currency,
    /// already multiplied. Stars are left out, since they are a rating and not a payment. An endless level is never won.
    /// </summary>
    public static List<RewardObject> GetFlawlessWinPay(LevelSchema level)
    {
        if (level.waveType == WaveType.Endless) return [];
        var config = LevelRewardsHandler.ConfigFor(level);
        var isReplay = level.IsCompleted;
        var lines = GetWinRewards(FlawlessStars, isReplay, config).Concat(GetWinExtras(FlawlessStars, isReplay, config, level.mapSettings));
        return
        [
            .. RewardObject.MergedByCurrency(lines.Where(line => line.Value > 0 && line.Schema?.typeOfCurrency != CurrencyTypes.Star))
                .Select(line => line with { Value = Amounts.Product(line.Value, LevelRewardsHandler.DoubledReward) }),
        ];
    }

    /// <summary>Whether a hard-mode win in the world pays rare materials besides its honor points; the level screen promises them only here.</summary>
    public static bool HardModePaysMaterials(WorldTypes world) =>
        world is WorldTypes.Autum or WorldTypes.Stone or WorldTypes.Iron_Empire or WorldTypes.Royal_Gardens;

    public List<RewardObject> GetHardModeRewardsForWorld(WorldTypes world)
    {
        if (!HardModePaysMaterials(world)) return [];
        var hasBlueprints = world != WorldTypes.Autum;

        var winsBlueprints = hasBlueprints
            && Core.Roll(BlueprintChance + BlueprintChancePerTier * LevelProvider.LevelSchema.Interface.MetaTier);
        var crystals = RewardObject.Of(CurrencyTypes.AbyssCrystal, GetAbyssCrystalAmountForWorld(world));
        return winsBlueprints ? [crystals, RewardObject.Of(CurrencyTypes.Blueprint, GetBlueprintAmountForWorld(world))] : [crystals];
    }

    public int GetAbyssCrystalAmountForWorld(WorldTypes world) => world switch
    {
        WorldTypes.Autum or WorldTypes.Stone => Draw(usual: 3, lucky: 5),
        WorldTypes.Iron_Empire => Draw(usual: 5, lucky: 7),
        WorldTypes.Royal_Gardens => Draw(usual: 7, lucky: 9),
        _ => 0,
    };

    public int GetBlueprintAmountForWorld(WorldTypes world) => world switch
    {
        WorldTypes.Stone => Draw(usual: 1, lucky: 2),
        WorldTypes.Iron_Empire => Draw(usual: 2, lucky: 3),
        WorldTypes.Royal_Gardens => Draw(usual: 3, lucky: 4),
        _ => 0,
    };

    /// <summary>The contents of a map chest that was given none.</summary>
    public List<RewardObject> GetMapChestRewards() => [RewardObject.Of(CurrencyTypes.Gold, 100), RewardObject.Of(CurrencyTypes.Energy, 5)];

    /// <summary>A new record doubles the gems and the metal.</summary>
    public List<RewardObject> GetEndlessLevelRewards(int waves, int highscore)
    {
        var paidWaves = waves > highscore ? 2 * waves : waves;
        return
        [
            RewardObject.Of(CurrencyTypes.Gem, GemsPerWave * paidWaves),
            RewardObject.Of(CurrencyTypes.Metal, MetalPerWave * paidWaves),
            RewardObject.Of(CurrencyTypes.Experience, Math.Min(ExperiencePerWave * waves, MostEndlessExperience)),
        ];
    }

    private static int Draw(int usual, int lucky) => Core.Roll(LuckyChance) ? lucky : usual;
}
