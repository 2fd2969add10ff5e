namespace Keldane.Progression;

/// <summary>Shows the advertisements that the player watches for a reward.</summary>
public class AdsManager : Singleton<AdsManager>
{
    private const float PollSeconds = 0.25f;
    private const float DeveloperAdSeconds = 1;

    private IAdProvider provider = null!;
    private Routine? poll;

    public static event Action? onRewardedAdReady;

    /// <summary>The placement, and whether the advertisement was watched to its end.</summary>
    public static event Action<string, bool>? onRewardedAdCompleted;

    public bool RewardAdReady { get; private set; }

    public Action<bool>? RewardAdCallback { get; private set; }

    public string CurrentAdPlacement { get; private set; } = "";

    /// <summary>Does nothing, and never calls back, until an advertisement is ready.</summary>
    public void ShowRewardedAd(string placement, Action<bool>? callback)
    {
        if (!RewardAdReady) return;

        (RewardAdCallback, CurrentAdPlacement) = (callback, placement);
        if (Device.IsDeveloper) StartRoutine(PretendToShow(callback));
        else provider.Show();
    }

    protected override void OnEnable()
    {
        provider = Outside.Services.Ads;
        provider.Ended += OnAdEnded;
        poll = StartRoutine(WaitUntilReady());
    }

    protected override void OnDisable()
    {
        provider.Ended -= OnAdEnded;
        poll?.Stop();
    }

    // In real time, because advertisements are offered on screens that pause the game.
    private static IEnumerator<Wait> PretendToShow(Action<bool>? callback)
    {
        yield return Wait.UnscaledSeconds(DeveloperAdSeconds);
        callback?.Invoke(true);
    }

    private IEnumerator<Wait> WaitUntilReady()
    {
        yield return Wait.Seconds(PollSeconds);
        if (!provider.IsInitialised) provider.Initialise();
        while (!provider.IsReady) yield return Wait.Seconds(PollSeconds);
        RewardAdReady = true;
        onRewardedAdReady?.Invoke();
    }

    private void OnAdEnded(bool completed)
    {
        RewardAdCallback?.Invoke(completed);
        onRewardedAdCompleted?.Invoke(CurrentAdPlacement, completed);
        new GatewayAPI().SendNotification(
            new NotificationPayload($"Ad {(completed ? "completed" : "skipped")} ({CurrentAdPlacement})", "ad"));
    }
}
