namespace Keldane.Screens;

/// <summary>The end of an endless run: how far it came and what that earns, owed since the run ended and handed over when the player leaves.</summary>
public sealed class LevelFailedView_Endless : FailedView
{
    private const float TilesDelay = 1.25f;
    private const float TileInterval = 0.25f;

    public required SceneObject rewardItemsContainer { get; init; }
    public required Text titleText { get; init; }
    public required StatsElement wavesElement { get; init; }
    public required StatsElement wavesHighscoreElement { get; init; }
    public required StatsElement timeElement { get; init; }

    /// <summary>Null again once it has been claimed, or given up for a revive.</summary>
    public InGameReward? RewardToClaim { get; private set; }

    private RewardTiles CurrencyElements => field ??= new RewardTiles(rewardItemsContainer);

    protected override void Open(float closeAfter)
    {
        SetTheBattleAside();
        base.Open(closeAfter);
        Object.StopRoutines();
        StartRoutine(LoadRewardElements(HandleProgressResults()));
    }

    public void OnClick_GoToMenu()
    {
        if (RewardToClaim is not { } reward) return;
        RewardToClaim = null;
        if (reward.DeliveryId is { } owed) OwedGoods.HandOver(owed, reward.Claim);
        else reward.Claim();
    }

    protected override void OnRewardAdCompleted(bool shouldReward)
    {
        if (shouldReward)
        {
            RewardToClaim = null;
            RewardsManager.Instance.LevelRewardsHandler.GiveUpEndlessReward();
        }

        base.OnRewardAdCompleted(shouldReward);
    }

    private InGameReward HandleProgressResults()
    {
        var waves = WaveProvider.GetWaveCounter();
        var best = new ChallengeMetaHandler(LevelProvider.LevelSchema).EndlessMapHighscore;
        titleText.Value = $"Game Over\n{waves} {(waves == 1 ? "Wave" : "Waves")}";
        wavesElement.SetValue($"x{waves}");
        wavesHighscoreElement.SetValue($"x{best}".WithColour(LogColours.Green));
        timeElement.SetValue($"{MathF.Round(Scenes.Active.Age / 60, 1).ToText()} minutes");
        var reward = RewardsManager.Instance.LevelRewardsHandler.EndlessReward
            ?? RewardsManager.Instance.LevelRewardsHandler.OweEndless(LevelProvider.LevelSchema);
        reward.claimCallback = CloseView;
        return RewardToClaim = reward;
    }

    // The goods come as the run's table says; the experience is what the towers take, as the next screen shares it out.
    private static int Told(InGameReward reward, RewardObject line) =>
        line.Schema?.typeOfCurrency == CurrencyTypes.Experience ? TowerProgressView.ExperienceTakenFrom(reward) : line.Value;

    private IEnumerator<Wait> LoadRewardElements(InGameReward reward)
    {
        CurrencyElements.HideAll();
        rewardItemsContainer.SetActive(true);
        yield return Wait.Seconds(TilesDelay);
        foreach (var line in reward.rewardTable)
        {
            // A line that pays nothing, such as experience that no tower takes, is no promise to show.
            var told = Told(reward, line);
            if (told <= 0 || line.Schema is not { } currency || CurrencyElements.For(currency) is not { } tile) continue;
            tile.Object.SetActive(true);
            tile.LoadElementContent(currency, new ElementOptions { CustomValue = $"{told}", CustomTitle = currency.Name, HideBadge = true });
            yield return Wait.Seconds(TileInterval);
        }
    }
}
