namespace Keldane.Screens;

/// <summary>The end of an endless run: how far it came and what that earns, granted when the player leaves.</summary>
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

    public override void ShowView(float closeAfter = 0)
    {
        HUDManager.Instance.CloseAllViews(this);
        base.ShowView(closeAfter);
        Object.StopRoutines();
        StartRoutine(LoadRewardElements(HandleProgressResults()));
    }

    public void OnClick_GoToMenu()
    {
        var reward = RewardToClaim;
        RewardToClaim = null;
        reward?.Claim();
    }

    protected override void OnRewardAdCompleted(bool shouldReward)
    {
        if (shouldReward) RewardToClaim = null;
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
        return RewardToClaim = new InGameReward
        {
            rewardTable = RewardsManager.Instance.RewardsList.GetEndlessLevelRewards(waves, best), claimCallback = CloseView,
        };
    }

    private IEnumerator<Wait> LoadRewardElements(InGameReward reward)
    {
        CurrencyElements.HideAll();
        rewardItemsContainer.SetActive(true);
        yield return Wait.Seconds(TilesDelay);
        foreach (var line in reward.rewardTable)
        {
            if (line.Schema is not { } currency || CurrencyElements.For(currency) is not { } tile) continue;
            tile.Object.SetActive(true);
            tile.LoadElementContent(currency, new ElementOptions { CustomValue = $"{line.Value}", CustomTitle = currency.Name, HideBadge = true });
            yield return Wait.Seconds(TileInterval);
        }
    }
}
