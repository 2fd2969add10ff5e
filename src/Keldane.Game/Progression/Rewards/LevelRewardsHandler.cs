using System.Text.Json;

namespace Keldane.Progression;

/// <summary>The reward settings in force for the level being played.</summary>
public class LevelRewardsHandler : IObserver
{
    private const string RemoteKey = "WORLD_CONFIG";

    /// <summary>Every level's reward is claimed twice over; the screens that promise a reward multiply by it too.</summary>
    public const int DoubledReward = 2;

    private ConfigService? configService;

    /// <summary>None until a level has loaded.</summary>
    public RewardConfig? LevelRewardConfig { get; private set; }

    /// <summary>The stars that the level had before this run.</summary>
    public int PreviousAchievedStars { get; private set; }

    public int RewardMultiplier { get; private set; } = DoubledReward;

    /// <summary>The factor on every crystal payout of the level.</summary>
    public float GoldMultiplier { get; private set; } = 1;

    public int SetLevelRewardMultiplierOnAdCompleted() => RewardMultiplier = DoubledReward;

    /// <summary>The level's own reward settings, else its world's, else the default.</summary>
    public static RewardConfig ConfigFor(LevelSchema level) => level.mapSettings.RewardConfigOverride
        ?? Store.Instance.WorldsStore.All.Find(candidate => candidate.WorldType == level.connectedToWorld)?.RewardConfig
        ?? RewardConfig.Default;

    public void Subscribe()
    {
        LevelManager.onLevelLoaded += OnLevelLoaded;
        configService = ServiceExtensions.Get<ConfigService>();
        configService.onRemoteConfigsFetched += OnRemoteConfigsFetched;
    }

    public void UnSubscribe()
    {
        LevelManager.onLevelLoaded -= OnLevelLoaded;
        configService?.onRemoteConfigsFetched -= OnRemoteConfigsFetched;
    }

    private void OnLevelLoaded(LevelSchema level)
    {
        PreviousAchievedStars = level.Interface.AchievedStars;
        LevelRewardConfig = ConfigFor(level);
        if (level.mapSettings.RewardConfigOverride is not null) return;

        GoldMultiplier += Scaling.Utils.GetValueForModifier(level.mapSettings, LevelModifierTypes.GoldDropped);
    }

    private void OnRemoteConfigsFetched(ConfigResponse response)
    {
        var json = Outside.Services.RemoteConfig.GetJson(RemoteKey);
        if (json == "{}") return;

        try
        {
            if (JsonSerializer.Deserialize<RewardConfigDto>(json) is { } numbers)
                RewardConfigConverters.ConvertToRewardConfig(numbers, LevelRewardConfig);
        }
        catch (JsonException error)
        {
            Log.Warning($"{RemoteKey} is ignored: {error.Message}");
        }
    }
}
