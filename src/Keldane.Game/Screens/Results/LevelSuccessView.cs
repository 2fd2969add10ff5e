/*
 * Plays the screen of a won level and pays out its reward. LoadView records the reward and the
 * time played at once, then after a short delay opens the view and runs LoadRewardElements, which
 * pops the stars, counts the tiles and only then shows the next button. A rewarded advertisement
 * can change the multiplier and count the tiles again while the reward is unclaimed. The
 * leaderboard may answer before or after that sequence ends, so the stored entry and the flag that
 * marks the end together decide when the ranked panel appears.
 */
namespace Keldane.Screens;

/// <summary>Shows a win: the stars, each reward counting up, and then the run's time beside the player's best.</summary>
public sealed class LevelSuccessView : BaseView
{
    private const float RevealDelay = 0.5f;
    private const float TileInterval = 0.1f;
    private const int LabelSize = 52;
    private const int TimeSize = 72;

    /// <summary>Read at the win: the level's clock runs on behind this screen.</summary>
    private int secondsPlayed;

    public required Panel nextButtonContainer { get; init; }
    public required Panel adButtonContainer { get; init; }
    public required Panel rankedContainer { get; init; }
    public required ElementAdButton elementRewardAdButton { get; init; }
    public required SceneObject rewardItemsContainer { get; init; }
    public required StarsElement starsElement { get; init; }
    public required Text RankText { get; init; }
    public required Text RankValueText { get; init; }
    public required Text ThisRoundText { get; init; }
    public required SceneObject EasyDifficultyInfo { get; init; }
    public required SceneObject bonusBanner { get; init; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.LevelSuccessView);

    /// <summary>Null again once it has been claimed.</summary>
    public InGameReward? RewardToClaim { get; private set; }

    private static LevelRewardsHandler Rewards => RewardsManager.Instance.LevelRewardsHandler;

    /// <summary>
    /// Set at the end of LoadRewardElements and not reset afterwards. A leaderboard answer that
    /// comes earlier is only stored, and LoadRewardElements then shows it.
    /// </summary>
    private bool HasFinishedLoadingAllRewards { get; set; }

    private RewardTiles CurrencyElements => field ??= new RewardTiles(rewardItemsContainer);

    private PlayerLeaderboardEntry? PlayerLeaderboardEntry { get; set; }

    /// <inheritdoc cref="RewardObject.MergedByCurrency"/>
    public static List<RewardObject> GetMergedRewardValuesByType(IEnumerable<RewardObject> lines) => RewardObject.MergedByCurrency(lines);

    public void LoadView(InGameReward reward)
    {
        nextButtonContainer.SetVisible(false, instant: true);
        adButtonContainer.SetVisible(false, instant: true);
        secondsPlayed = (int)LevelManager.Instance.LevelHandler.GetGameTimer();
        SetupPlayerRewards(reward);
        Core.Promise(RevealDelay, () =>
        {
            ShowView(0);
            StartRoutine(LoadRewardElements(reward));
        });
    }

    protected override void Open(float closeAfter)
    {
        HUDManager.Instance.CloseAllViews(this);
        base.Open(closeAfter);
    }

    public void OnClick_OK()
    {
        // Clearing RewardToClaim before the claim makes a second tap return here, so the reward is
        // handed over once. One with a DeliveryId goes through OwedGoods under that id; any other
        // is claimed directly.
        if (RewardToClaim is not { } reward) return;
        RewardToClaim = null;
        if (reward.DeliveryId is { } owed) OwedGoods.HandOver(owed, reward.Claim);
        else reward.Claim();
    }

    protected override void OnCreate()
    {
        OnlyOnce = true;
        base.OnCreate();
        CurrencyElements.HideAll();
        rankedContainer.SetVisible(false, instant: true);
    }

    /// <summary>
    /// These subscriptions must match OnDisable one for one: a handler left behind would run twice
    /// for each event after the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        AdsManager.onRewardedAdReady += OnRewardAdsReady;
        BackendManager.onLeaderboardReceived += OnLeaderboardReceived;
        elementRewardAdButton.onRewardedCompleted += OnRewardAdCompleted;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AdsManager.onRewardedAdReady -= OnRewardAdsReady;
        BackendManager.onLeaderboardReceived -= OnLeaderboardReceived;
        elementRewardAdButton.onRewardedCompleted -= OnRewardAdCompleted;
    }

    /// <summary>
    /// Puts a small yellow label above a larger white time. The best round arrives as its score, so
    /// seconds can be negative here: a run of 95 seconds comes in as -95.
    /// </summary>
    private static string Timed(string label, int seconds) =>
        $"{label.WithSize(LabelSize).WithColour(LogColours.Yellow)}\n{$"{seconds}".SecondsToTimeSpan().WithSize(TimeSize).WithColour(Color.White)}\n";

    private void SetupPlayerRewards(InGameReward reward)
    {
        RewardToClaim = reward;
        // Closing is left to the claim, as OnClick_OK does not call CloseView itself.
        reward.claimCallback = CloseView;
        Rewards.Complete(reward);
    }

    private IEnumerator<Wait> LoadRewardElements(InGameReward reward)
    {
        rewardItemsContainer.SetActive(true);
        yield return Wait.Seconds(0.25f);

        var haveStarsPopped = false;
        starsElement.StarsAcheived = reward.GetRewardOfType(CurrencyTypes.Star).Value;
        // Has to be in place before LoadElementContent, since the wait below ends only through
        // this callback; without it neither the tiles nor the next button would come.
        starsElement.StarsLoadedCallback = () => haveStarsPopped = true;
        starsElement.LoadElementContent(null, null);
        yield return Wait.Until(() => haveStarsPopped);

        yield return Wait.For(CountTiles(reward));
        bonusBanner.SetActive(true);
        yield return Wait.Seconds(0.75f);

        nextButtonContainer.Show();
        HasFinishedLoadingAllRewards = true;
        if (PlayerLeaderboardEntry is not null) Routine.After(RevealDelay, ShowRankedElement, Object);
    }

    /// <summary>Counts each tile up to what it pays: from nothing, or, after an advertisement, from what a single claim would pay.</summary>
    private IEnumerator<Wait> CountTiles(InGameReward reward, bool fromSingleClaim = false)
    {
        // Stars are left out because starsElement has already shown them. The rest is merged by
        // currency, since RewardTiles finds one tile for each currency.
        var shown = reward.rewardTable.Where(line => line.Value > 0 && line.Schema?.typeOfCurrency != CurrencyTypes.Star);
        foreach (var line in GetMergedRewardValuesByType(shown))
        {
            // A line that pays nothing, such as experience that no tower takes, is no promise to count up.
            var told = Told(reward, line);
            // The amount is tested first, so a line that pays nothing does not make For log a
            // missing tile, and skipped lines add no pause.
            if (told <= 0 || CurrencyElements.For(line.Schema!) is not { } tile) continue;
            yield return Wait.Seconds(TileInterval);
            // With told at 100 and a multiplier of 2, the count after an advertisement runs from
            // 50 to 100, while the first count starts at 0. The integer division drops a
            // remainder, so 125 starts from 62.
            GainReward(tile, line.Schema!, fromSingleClaim ? told / reward.RewardMultiplier : 0, told);
        }
    }

    // Goods are claimed with the level's multiplier; the experience is what the towers take, as the experience screen shares it out.
    private static int Told(InGameReward reward, RewardObject line) =>
        line.Schema?.typeOfCurrency == CurrencyTypes.Experience
            ? TowerProgressView.ExperienceTakenFrom(reward)
            : Amounts.Product(line.Value, Rewards.RewardMultiplier);

    private static void GainReward(LevelRewardElement tile, CurrencySchema currency, int start, int end)
    {
        tile.Object.SetActive(true);
        tile.LoadElementContent(currency, new ElementOptions
        {
            CustomValue = $"{start}", CustomTitle = start != 0 ? $"+{start}" : currency.Name,
            LerpValues = new Vector2(start, end), LerpDuration = 1, HideBadge = true,
        });
    }

    private void OnRewardAdsReady()
    {
        if (PlayerProgressHandler.HasCompletedTutorial) adButtonContainer.Show();
    }

    private void OnRewardAdCompleted(bool shouldReward)
    {
        adButtonContainer.Hide();
        if (!shouldReward || RewardToClaim is not { } reward) return;
        // Must come before CountTiles, which divides by this multiplier to find its starting
        // figure, while Told reads the one kept by the rewards handler.
        reward.RewardMultiplier = Rewards.SetLevelRewardMultiplierOnAdCompleted();
        StartRoutine(CountTiles(reward, fromSingleClaim: true));
    }

    private void OnLeaderboardReceived(List<PlayerLeaderboardEntry> entries, DateTime? nextReset)
    {
        PlayerLeaderboardEntry = entries.Find(entry => entry.BackendId == PlayerInfoHandler.PlayerID);
        if (HasFinishedLoadingAllRewards) Routine.After(RevealDelay, ShowRankedElement, Object);
    }

    /// <summary>
    /// Reached from LoadRewardElements or OnLeaderboardReceived, whichever comes last. For a player
    /// without an entry in the list, the rank texts are left unwritten and only this round's time
    /// is set.
    /// </summary>
    private void ShowRankedElement()
    {
        rankedContainer.Show();
        starsElement.Object.SetActive(false);

        // A time is scored as a negative number, so that the quickest ranks first. Only 0 means no result.
        if (PlayerLeaderboardEntry is { StatValue: not 0 } best)
        {
            RankText.Value = $"{best.Position + 1}";
            RankValueText.Value = Timed("Best round", best.StatValue);
        }
        ThisRoundText.Value = Timed("This round", secondsPlayed);
        EasyDifficultyInfo.SetActive(ServiceExtensions.Get<ScalingService>().GetDifficultyType() == ScalingService.DifficultyType.Easy);
    }
}
