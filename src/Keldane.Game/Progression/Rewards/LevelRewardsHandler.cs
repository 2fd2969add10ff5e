namespace Keldane.Progression;

/// <summary>The reward settings in force for the level being played.</summary>
public class LevelRewardsHandler : IObserver
{
    public const string RemoteKey = "WORLD_CONFIG";

    /// <summary>Every level's reward is claimed twice over; the screens that promise a reward multiply by it too.</summary>
    public const int DoubledReward = 2;

    private ConfigService? configService;
    private LevelSchema? loadedLevel;

    /// <summary>None until a level has loaded.</summary>
    public RewardConfig? LevelRewardConfig { get; private set; }

    /// <summary>The stars that the level had before this run.</summary>
    public int PreviousAchievedStars { get; private set; }

    public int RewardMultiplier { get; private set; } = DoubledReward;

    /// <summary>The factor on every crystal payout of the level.</summary>
    public float GoldMultiplier { get; private set; } = 1;

    /// <summary>The reward of the endless run that ended last in this level, owed since its end; null before.</summary>
    public InGameReward? EndlessReward { get; private set; }

    /// <summary>Whether <see cref="EndlessReward"/> was given up for a revive, so that the run's next end or leaving drops it.</summary>
    public bool IsEndlessRewardGivenUp { get; private set; }

    public int SetLevelRewardMultiplierOnAdCompleted() => RewardMultiplier = DoubledReward;

    /// <summary>
    /// What the level pays by: its own reward settings, else its world's, else the default, with the remote numbers that the last
    /// fetch gives that level. The level in play and every screen that tells what a level pays ask this alone, so they agree.
    /// </summary>
    public static RewardConfig ConfigFor(LevelSchema level)
    {
        var own = OwnConfigFor(level);
        var json = Outside.Services.RemoteConfig.GetLevelJson(level.DB_ID, RemoteKey);
        return ConfigDtoHandler.Read<RewardConfigDto>(RemoteKey, json) is { } remote
            ? own.WithRemoteNumbers(remote.Value, remote.Check)
            : own;
    }

    /// <summary>Adds what the victory screen adds to a win, once, whoever asks first: the screen, or the record of the win.</summary>
    public void Complete(InGameReward reward)
    {
        if (reward.IsComplete) return;
        reward.IsComplete = true;
        reward.RewardMultiplier = RewardMultiplier;

        var isReplay = LevelManager.Instance.LevelHandler.LevelHasBeenCompletedPreviously;
        var stars = reward.GetRewardOfType(CurrencyTypes.Star).Value;
        reward.rewardTable.AddRange(RewardsList.GetWinExtras(stars, isReplay, LevelRewardConfig, LevelProvider.GetCurrentSettings()));
    }

    /// <summary>
    /// Owes the whole reward of a win and the towers' experience, in the frame that records the win, until the result screens hand
    /// them over.
    /// </summary>
    public void Owe(InGameReward reward, LevelSchema level)
    {
        Complete(reward);
        OweWithExperience(reward, level);
    }

    /// <summary>
    /// Owes the reward of an endless run that has just ended, and its towers' experience, in the frame that records how far it came.
    /// A reward given up for a revive earlier in the run is dropped in the same frame, as this one takes its place.
    /// </summary>
    public InGameReward OweEndless(LevelSchema level)
    {
        DropGivenUpEndlessReward();
        var waves = WaveProvider.GetWaveCounter();
        var best = new ChallengeMetaHandler(level).EndlessMapHighscore;
        var reward = new InGameReward
        {
            rewardTable = RewardsManager.Instance.RewardsList.GetEndlessLevelRewards(waves, best), IsComplete = true,
        };
        OweWithExperience(reward, level);
        return EndlessReward = reward;
    }

    /// <summary>
    /// The run goes on after a revive, so its reward is no longer the player's to claim. It stays owed until the run ends again or is
    /// left, so that a game that dies in the revived run still hands over what the player had before the revive.
    /// </summary>
    public void GiveUpEndlessReward() => IsEndlessRewardGivenUp = EndlessReward is not null;

    public void Subscribe()
    {
        LevelManager.onLevelLoaded += OnLevelLoaded;
        NavigationManager.onSceneNavigate += OnSceneNavigate;
        configService = ServiceExtensions.Get<ConfigService>();
        configService.onRemoteConfigsFetched += OnRemoteConfigsFetched;
    }

    public void UnSubscribe()
    {
        LevelManager.onLevelLoaded -= OnLevelLoaded;
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
        configService?.onRemoteConfigsFetched -= OnRemoteConfigsFetched;
    }

    private void OweWithExperience(InGameReward reward, LevelSchema level)
    {
        DeliveryPayment.Buy(
            DeliveryKind.LevelReward, level.DB_ID, owed => reward.DeliveryId = owed.Id, multiplier: reward.RewardMultiplier,
            lines: reward.rewardTable.Select(DeliveryLine.Of));
        if (Screens.TowerProgressView.SharesOf(reward) is { Count: > 0 } shares)
        {
            DeliveryPayment.Buy(
                DeliveryKind.TowerExperience, level.DB_ID, owed => reward.ExperienceDeliveryId = owed.Id, experience: shares);
        }
    }

    private void DropGivenUpEndlessReward()
    {
        if (IsEndlessRewardGivenUp && EndlessReward is { } givenUp)
        {
            if (givenUp.DeliveryId is { } goods) OwedGoods.Cancel(goods);
            if (givenUp.ExperienceDeliveryId is { } experience) OwedGoods.Cancel(experience);
        }

        IsEndlessRewardGivenUp = false;
    }

    // Leaving a revived run, to the menu or to play again, is the player's choice and ends it without a reward.
    private void OnSceneNavigate(string sceneName) => DropGivenUpEndlessReward();

    private static RewardConfig OwnConfigFor(LevelSchema level) => level.mapSettings.RewardConfigOverride
        ?? Store.Instance.WorldsStore.All.Find(candidate => candidate.WorldType == level.connectedToWorld)?.RewardConfig
        ?? RewardConfig.Default;

    private void OnLevelLoaded(LevelSchema level)
    {
        DropGivenUpEndlessReward();
        EndlessReward = null;
        PreviousAchievedStars = level.Interface.AchievedStars;
        loadedLevel = level;
        LevelRewardConfig = ConfigFor(level);
        if (level.mapSettings.RewardConfigOverride is not null) return;

        GoldMultiplier += Scaling.Utils.GetValueForModifier(level.mapSettings, LevelModifierTypes.GoldDropped);
    }

    // The level's fetch may bring numbers newer than the menu's; before a level has loaded there is nothing to pay by yet.
    private void OnRemoteConfigsFetched(ConfigResponse response)
    {
        if (loadedLevel is { } level) LevelRewardConfig = ConfigFor(level);
    }
}
