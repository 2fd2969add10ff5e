namespace Keldane.Progression;

/// <summary>The game's only client of the back-end. An answer that arrives after its scene has gone is dropped.</summary>
public class BackendManager : Singleton<BackendManager>
{
    public const string LoginCountStatistic = "loginCount";
    public const string DailyRewardScript = "claimDailyReward";

    /// <summary>How many rows are fetched around the player.</summary>
    public const int NeighbourCount = 3;

    private const float ReEntryDelay = 0.25f;

    /// <summary>Carries no result when the login was made in an earlier scene.</summary>
    public static event Action<LoginResult?>? onLogin;

    public static event Action? onLeaderboardUpdated;

    public static event Action<List<PlayerLeaderboardEntry>, DateTime?>? onLeaderboardReceived;

    /// <summary>The balances by code, and when the daily ones are next refilled.</summary>
    public static event Action<Dictionary<string, int>, DateTime?>? onUserWalletReceived;

    public static event Action<List<AccountItem>>? onUserInventoryReceived;

    public static event Action<List<StatisticValue>>? onUserStatisticsReceived;

    /// <summary>Raised when the account stops or starts answering, so that screens of what it holds can say which.</summary>
    public static event Action? onReachChanged;

    /// <summary>
    /// Raised when the account's day may have turned, so that what follows it (boards, seasons) asks again; the wallet and the
    /// statistics are asked for already.
    /// </summary>
    public static event Action? onTodayAsked;

    /// <summary>
    /// Whether the account's last answer was that it cannot be reached. Until one works again, what it holds is unknown, which a
    /// screen must not show as nothing. Each scene asks afresh, so the scene's own manager holds it.
    /// </summary>
    public static bool IsOutOfReach => Scenes.Find<BackendManager>() is { isOutOfReach: true };

    public ExternalCurrencyClient ExternalCurrencyClient { get; } = new();

    public StorableBool HasUpdatedDisplayName { get; } = new("HasUpdatedDisplayName_Variant_2");

    public StorableBool HasRecheckedPlayer { get; } = new("HasRecheckedPlayer_Variant_2");

    public bool HasLoggedIn { get; private set; }

    private bool isOutOfReach;

    /// <summary>When the account said that its next day pays; none once it has come and the account has been asked again.</summary>
    private DateTime? nextRefill;

    private int jumpsSeen;
    private long askedOnFrame = -1;

    private static IBackend Backend => Outside.Services.Backend;

    /// <summary>The statistic of the current level in its current mode.</summary>
    public static string GetLeaderboardName() => LeaderboardNames.Of(LevelProvider.LevelSchema, LevelLoadingHandler.LevelMode);

    public void Login() =>
        Backend.Login(
            new DeviceLogin(Installation.DeviceId, Device.Model, Device.OperatingSystem, HasHadAccount: PlayerInfoHandler.HasLoggedInBefore),
            Reached(InScene<LoginResult>(OnLoginSuccess)),
            OnError);

    public void UpdateDisplayName(string username) => Backend.SetDisplayName(username, () => HasUpdatedDisplayName.Set(true), OnError);

    /// <summary>Tells the gateway who the player is, until it has once agreed.</summary>
    public void RecheckPlayer()
    {
        if (HasRecheckedPlayer.Get() || PlayerInfoHandler.PlayerUsername.Length == 0) return;
        new GatewayAPI().PlayerReCheck(
            new SignupPlayerPayload(PlayerInfoHandler.PlayerID, PlayerInfoHandler.PlayerUsername), OnPlayerRechecked);
    }

    public void FetchPlayerStatistics() => Backend.GetStatistics(Reached<List<StatisticValue>>(statistics =>
        onUserStatisticsReceived?.Invoke(statistics)), OnError);

    public void FetchPlayerInventory() => Backend.GetInventory(Reached<InventoryResult>(inventory =>
    {
        nextRefill = inventory.NextRefill;
        onUserWalletReceived?.Invoke(inventory.Balances, inventory.NextRefill);
        onUserInventoryReceived?.Invoke(inventory.Items);
    }), OnError);

    /// <summary>For a screen of what the account holds, opened while it could not be reached: the account may be back.</summary>
    public void AskAgainIfOutOfReach()
    {
        if (!isOutOfReach) return;
        if (!Backend.IsLoggedIn) Login();
        else
        {
            FetchPlayerInventory();
            FetchPlayerStatistics();
        }
    }

    /// <summary>
    /// The account's day may have turned: a countdown has run out, the next day's refill has come, or the clock has jumped. Asks
    /// the account what today holds, once a frame however many ask.
    /// </summary>
    public void AskForToday()
    {
        if (askedOnFrame == Clock.FrameCount) return;
        askedOnFrame = Clock.FrameCount;
        if (!Backend.IsLoggedIn)
        {
            if (isOutOfReach) Login();
            return;
        }

        FetchPlayerInventory();
        FetchPlayerStatistics();
        onTodayAsked?.Invoke();
    }

    /// <summary>Spends today's token on the day's reward, which is owed until the loot splash hands it over.</summary>
    /// <param name="day">The day whose reward is bought, counted from 1.</param>
    public void ClaimDailyReward(int day, int multiplier, Action<Delivery>? onPaid, Action<string>? onRefused = null) =>
        DeliveryPayment.Buy(
            DeliveryKind.DailyReward, $"{day}", InScene<Delivery>(owed =>
            {
                onPaid?.Invoke(owed);
                FetchPlayerStatistics();
            }), InScene(onRefused), multiplier, [new BackendChargeRequest(BackendChargeKind.Script, DailyRewardScript)]);

    public void GetLeaderboard(string statistic, Action<LeaderboardResult>? onSuccess, int count) =>
        Backend.GetLeaderboard(statistic, count, Reached(Announcing(onSuccess)), OnError);

    public void GetLeaderboardAroundPlayer(string statistic, Action<LeaderboardResult>? onSuccess, int count) =>
        Backend.GetLeaderboardAroundPlayer(statistic, count, Reached(Announcing(onSuccess)), OnError);

    public void SendToLeaderboard(int value)
    {
        var statistic = GetLeaderboardName();
        AccountWrites.Make(AccountWrite.BoardResult, () => Backend.SubmitStatistic(statistic, value, () =>
        {
            onLeaderboardUpdated?.Invoke();
            GetLeaderboardAroundPlayer(statistic, null, NeighbourCount);
        }, OnError));
    }

    /// <summary>Gives back what was subtracted for something that then could not be had.</summary>
    public void RefundCurrency(CurrencyAmount taken) => Backend.AddCurrency(taken, FetchPlayerInventory, OnError);

    public void CurrencyTransaction(Transaction<int> transaction, Action? onSuccess = null, Action<string>? onError = null)
    {
        transaction.OnSuccess = Refetching(onSuccess);
        transaction.OnError = message =>
        {
            LogFailure("Backend Error: " + message, transaction.FailedOutOfReach);
            if (transaction.FailedOutOfReach) Heard(isReached: false);
            InScene(onError)(message);
        };
        if (!AccountWrites.Make(AccountWrite.Balance, () => ExternalCurrencyClient.ProcessTransaction(transaction)))
            InScene(onError)(AccountWrites.Unsaved);
    }

    protected override void OnEnable()
    {
        UsernameModalView.onUsernameSubmitted += OnUsernameSubmitted;
        if (Backend.IsLoggedIn) Core.Promise(ReEntryDelay, ResumeSession);
        else Login();
    }

    protected override void OnDisable() => UsernameModalView.onUsernameSubmitted -= OnUsernameSubmitted;

    // Nothing else tells the game that midnight has come, or that the player has set the clock.
    protected override void OnFrame()
    {
        var hasJumped = Clock.DateJumps != jumpsSeen;
        jumpsSeen = Clock.DateJumps;
        if (nextRefill is { } refill && refill <= Clock.UtcNow) nextRefill = null;
        else if (!hasJumped) return;
        AskForToday();
    }

    // An account out of reach has been told to the player already, and play goes on without it: it is trouble, not a fault.
    private void OnError(BackendError error)
    {
        var isOutOfReachNow = error.Code == BackendErrorCode.Unavailable;
        LogFailure($"Backend Error: {error.Message} - {error.Code}", isOutOfReachNow);
        if (isOutOfReachNow) Heard(isReached: false);
    }

    private void Heard(bool isReached)
    {
        if (!this.Exists() || isOutOfReach != isReached) return;
        isOutOfReach = !isReached;
        onReachChanged?.Invoke();
    }

    private Action<T> Reached<T>(Action<T> onResult) => result =>
    {
        Heard(isReached: true);
        onResult(result);
    };

    private static void LogFailure(string line, bool isOutOfReach)
    {
        if (isOutOfReach) Log.Warning(line);
        else Log.Error(line);
    }

    private void OnLoginSuccess(LoginResult result)
    {
        HasLoggedIn = true;
        DeliveryPayment.Resume(DeliveryGoods.Present);
        // An account brought back from its copy, or begun afresh, may not have the name that the progress says was sent.
        if (PlayerInfoHandler.PlayerUsername is { Length: > 0 } username && (!HasUpdatedDisplayName.Get() || result.DisplayName != username))
            UpdateDisplayName(username);
        if (PlayerInfoHandler.PlayerID != result.BackendId) new SetPlayerIdCommand(result.BackendId).Execute();
        onLogin?.Invoke(result);
        FetchPlayerStatistics();
        FetchPlayerInventory();
        RecheckPlayer();
    }

    private void ResumeSession()
    {
        HasLoggedIn = true;
        DeliveryPayment.Resume(DeliveryGoods.Present);
        onLogin?.Invoke(null);
        FetchPlayerInventory();
        FetchPlayerStatistics();
    }

    private void OnUsernameSubmitted(string typed)
    {
        if (Backend.IsLoggedIn) UpdateDisplayName(PlayerNames.Clean(typed));
        RecheckPlayer();
    }

    private void OnPlayerRechecked(APIResponse response)
    {
        if (string.Equals(response.message, "success", StringComparison.OrdinalIgnoreCase)) HasRecheckedPlayer.Set(true);
    }

    private Action<LeaderboardResult> Announcing(Action<LeaderboardResult>? onSuccess) => InScene<LeaderboardResult>(result =>
    {
        if (onLeaderboardReceived is { } listeners)
        {
            // Times are sent negated, so that the fastest ranks highest.
            foreach (var entry in result.Entries) entry.StatValue = Math.Abs(entry.StatValue);
            listeners(result.Entries, result.NextReset);
        }

        onSuccess?.Invoke(result);
    });

    private Action Refetching(Action? onSuccess) => () =>
    {
        FetchPlayerInventory();
        if (this.Exists()) onSuccess?.Invoke();
    };

    private Action<T> InScene<T>(Action<T>? callback) => answer =>
    {
        if (this.Exists()) callback?.Invoke(answer);
    };
}
