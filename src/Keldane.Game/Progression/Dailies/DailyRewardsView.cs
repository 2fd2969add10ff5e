namespace Keldane.Progression;

/// <summary>The calendar of login rewards. Whether today's can be claimed, and which day it is, are kept by the back-end.</summary>
public class DailyRewardsView : BaseView, IGUICommand
{
    private const float ShowDelay = 0.5f;
    private const int LevelsBeforeFirstShowing = 2;

    private LoadingService? loadingService;
    private bool hasQueuedItself;
    private GUITurn turn = GUITurn.None;

    /// <summary>A claim has been sent and the account has not yet answered it.</summary>
    private bool isClaiming;

    private Countdown? nextDay;

    public required ElementButton ClaimButton { get; init; }

    public IsBuyable? ClaimButtonPurchaseHandler { get; init; }

    public required Text ResetText { get; init; }

    /// <summary>The words over the days, which a tap on a day replaces with all that the day holds.</summary>
    public Text? HintText { get; init; }

    private string hint = "";

    public ElementAdButton? WatchAddButtonElement { get; init; }

    public SceneObject? WatchAddInfoElement { get; init; }

    public required SceneObject rewardItemsContainer { get; init; }

    public required Template rewardItemTemplateReference { get; init; }

    public List<DailyRewardElement> RewardItems { get; } = [];

    public int LoginCount { get; private set; }

    public bool HasLoaded { get; private set; }

    public override string ViewId => "DailyRewardsView";

    public override bool ShowBadge => Token.Value > 0;

    private static BackendValue Token => StatsManager.DailyRewardToken;

    private const int AdMultiplier = 2;

    private static ButtonElementOptions ReadyLook => new() { CustomTitle = "x2 CLAIM" };

    /// <summary>What the calendar says while the account, which keeps the days and the token, does not answer.</summary>
    private const string OutOfReachText = "Your account cannot be reached, so the day's reward cannot be claimed yet. The game keeps trying.";

    /// <summary>While today's reward waits, the time to the next day says nothing that the player needs.</summary>
    private const string ClaimableText = "Today's reward can be claimed.";

    private static ButtonElementOptions OutOfReachLook => new() { CustomTitle = "OUT OF REACH", IsDisabled = true };

    private static ButtonElementOptions ProcessingLook => new() { CustomTitle = "Wait...", ShowSpinner = true, IsDisabled = true };

    public bool ShouldAutoShowView() =>
        Token.Value > 0 && HasLoaded && (LoginCount >= 2 || WorldProgressHandler.HighestLevel > LevelsBeforeFirstShowing);

    public void Que() => HUDManager.Instance.GUICommandInvoker.AddCommand(this);

    public void Execute(GUITurn turn) => After(ShowDelay, () =>
    {
        this.turn = turn;
        ShowView(0);
        if (!ViewDisplayed) ReleaseQueue();
    });

    public void OnEnd() { }

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        HintText?.Value = hint;
        WatchAddButtonElement?.Object.SetActive(false);
        WatchAddInfoElement?.SetActive(false);
        OnDailyRewardTokensChanged(Token.Value);
        BackendManager.Instance.AskAgainIfOutOfReach();
    }

    public override void CloseView()
    {
        var wasDisplayed = ViewDisplayed;
        base.CloseView();
        if (!wasDisplayed) return;

        HUDManager.Instance.ChangeViewById("HomeView");
        ReleaseQueue();
    }

    /// <summary>Pays what the button says: the advertisement that doubles it completes at once here, as for a level's reward.</summary>
    public void ClaimContents() => Claim(RewardsManager.Instance.LevelRewardsHandler.RewardMultiplier);

    protected override void OnCreate()
    {
        base.OnCreate();
        ClaimButtonPurchaseHandler?.onAffordableStateChanged += isAffordable => ClaimButton.IsDisabled = !isAffordable;
        nextDay = Countdown.On(Object, ResetInterval.Daily, ShowWait, () => Token.ResetTime);
        hint = HintText?.Value ?? "";

        // The days and what each gives are the game's own, so the calendar is whole before the account tells which day it is.
        BuildTiles();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WatchAddButtonElement?.onRewardedCompleted += OnAdCompleted;
        BackendManager.onUserStatisticsReceived += OnPlayerStatisticsUpdated;
        Token.onValueChanged += OnDailyRewardTokensChanged;
        BackendManager.onReachChanged += OnReachChanged;
        loadingService = ServiceExtensions.Get<LoadingService>();
        loadingService.onLoadingComplete += OnLoadingComplete;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        WatchAddButtonElement?.onRewardedCompleted -= OnAdCompleted;
        BackendManager.onUserStatisticsReceived -= OnPlayerStatisticsUpdated;
        Token.onValueChanged -= OnDailyRewardTokensChanged;
        BackendManager.onReachChanged -= OnReachChanged;
        loadingService?.onLoadingComplete -= OnLoadingComplete;
    }

    private static void RecordClaim(DailyReward reward)
    {
        AnalyticsManager.Instance.OnDailyRewardClaimed(reward);
        new ProgressAchievmentCommand(AchievementTypes.Login_5_Days).Execute();
        new GatewayAPI().SendNotification(new NotificationPayload($"Daily reward #{reward.DayCount} claimed", "daily_reward"));
    }

    private void OnLoadingComplete(GameState.State state)
    {
        HasLoaded = true;
        QueueIfDue();
    }

    // Loading, the wallet and the statistics arrive in any order, so each of them asks.
    private void QueueIfDue()
    {
        if (hasQueuedItself || HasBeenShown || BotPlayer.IsActive || !ShouldAutoShowView()) return;
        hasQueuedItself = true;
        Que();
    }

    // A turn that has ended, or a showing at the player's touch, which holds none, lets nothing through.
    private void ReleaseQueue() => turn.End();

    private void OnPlayerStatisticsUpdated(List<StatisticValue> values)
    {
        LoginCount = values.Find(value => value.Name == BackendManager.LoginCountStatistic)?.Value ?? LoginCount;
        BuildTiles();
        QueueIfDue();
    }

    private void BuildTiles()
    {
        foreach (var tile in RewardItems) tile.Object.Destroy();
        RewardItems.Clear();
        foreach (var reward in Store.Instance.DailyRewardsStore.All.Where(day => day.Reward.rewardTable.Count > 0)) AddTile(reward);
    }

    private void AddTile(DailyReward reward)
    {
        var tile = rewardItemTemplateReference.Instantiate(rewardItemsContainer).Require<DailyRewardElement>();
        RewardItems.Add(tile);
        (tile.Reward, tile.LoginCount) = (reward, LoginCount);
        tile.onTapped += ShowDay;
        var first = reward.Reward.rewardTable[0];
        tile.LoadElementContent(
            first.Schema, new ElementOptions { CustomTitle = $"Day {RewardItems.Count}", CustomValue = $"{first.Value}" });
    }

    private void ShowDay(DailyRewardElement tile)
    {
        if (tile.Reward is { } day) HintText?.Value = $"Day {tile.DayNumber}, {day.RewardTitle}: {day.GetDescription(", ")}";
    }

    private void OnReachChanged() => OnDailyRewardTokensChanged(Token.Value);

    private void OnDailyRewardTokensChanged(int amount)
    {
        UpdateBadgeVisibility();

        // A claim that the account is still answering has already spent the day, so the button waits for its answer.
        if (!isClaiming && BackendManager.IsOutOfReach) ClaimButton.ApplyOptions(OutOfReachLook);
        else if (!isClaiming && amount > 0) ClaimButton.ApplyOptions(ReadyLook);
        nextDay?.Refresh();
        foreach (var tile in RewardItems) tile.UpdateUI();
        QueueIfDue();
    }

    /// <summary>Tells the wait for the next day, which runs on while the screen is open, unless today's can be claimed.</summary>
    private void ShowWait(WaitWords wait)
    {
        var isWaiting = !BackendManager.IsOutOfReach && Token.Value <= 0;
        ResetText.Value = BackendManager.IsOutOfReach ? OutOfReachText : isWaiting ? wait.After("Next reward") : ClaimableText;
        if (isWaiting && !isClaiming) ClaimButton.ApplyOptions(new ButtonElementOptions { CustomTitle = wait.Text, IsDisabled = true, Punch = false });
    }

    private void OnAdCompleted(bool shouldRewardPlayer)
    {
        if (shouldRewardPlayer) Claim(AdMultiplier);
    }

    private void Claim(int multiplier)
    {
        if (isClaiming) return;
        isClaiming = true;
        WatchAddButtonElement?.IsDisabled = true;
        ClaimButton.ApplyOptions(ProcessingLook);
        BackendManager.Instance.ClaimDailyReward(LoginCount, multiplier, OnClaimed, OnClaimRefused);
    }

    private void OnClaimed(Delivery owed)
    {
        isClaiming = false;
        ClaimButton.ApplyOptions(new ButtonElementOptions { CustomTitle = "CLAIMED", IsDisabled = true });
        if (int.TryParse(owed.SourceId, out var day) && Store.Instance.DailyRewardsStore.GetRewardForDay(day) is { } reward)
            RecordClaim(reward);
        DeliveryGoods.Present(owed);
        CloseView();
    }

    private void OnClaimRefused(string reason)
    {
        isClaiming = false;
        new DisplayModalCommand(new InfoView.InfoViewData
        {
            Title = "Claim daily reward",
            Message = reason,
            IsWarning = true,
            BannerType = InfoView.InfoViewBannerType.Fail,
        }).Execute();
        ClaimButton.ApplyOptions(ReadyLook);

        // A refusal is most often a day that the wallet still counts and the account has spent; the account's count then
        // turns the button to the time of the next day.
        BackendManager.Instance.FetchPlayerInventory();
    }
}
