/*
 * Waits for two events that can come in either order, the end of loading and the arrival of the
 * remote configuration, before asking for a review. Each handler records its own flag and calls
 * PromptIfDue, so whichever comes last finds both set. The request then goes to the review service
 * after a delay.
 */
namespace Keldane.Progression;

/// <summary>Asks for a review in the menu, of a player who is well into the game and has not just lost.</summary>
public class AutoReviewOperation(ReviewService reviewService) : ServiceOperation
{
    private const string EnabledKey = "IS_REVIEWS_ENABLED";
    private const int LowestLevel = 9;
    private const float PromptDelay = 2;

    private LoadingService? loadingService;
    private ConfigService? configService;

    public bool IsEnabled { get; private set; }

    public bool HaveConfigs { get; private set; }

    public bool HaveLoaded { get; private set; }

    public override void Subscribe()
    {
        // Outside the menu both services stay null, and the null-conditional operators in
        // UnSubscribe then make it do nothing.
        if (!GameState.IsInMenu) return;

        loadingService = ServiceExtensions.Get<LoadingService>();
        configService = ServiceExtensions.Get<ConfigService>();
        loadingService.onLoadingComplete += OnLoadingComplete;
        configService.onRemoteConfigsFetched += OnRemoteConfigsFetched;
    }

    public override void UnSubscribe()
    {
        loadingService?.onLoadingComplete -= OnLoadingComplete;
        configService?.onRemoteConfigsFetched -= OnRemoteConfigsFetched;
    }

    private void OnLoadingComplete(GameState.State state)
    {
        HaveLoaded = true;
        PromptIfDue();
    }

    private void OnRemoteConfigsFetched(ConfigResponse response)
    {
        // Must be read before PromptIfDue runs, since that call tests the switch.
        IsEnabled = Outside.Services.RemoteConfig.GetBool(EnabledKey);
        HaveConfigs = true;
        PromptIfDue();
    }

    private void PromptIfDue()
    {
        // At level 9 with no losing streak this holds; level 8, or a streak of 1, rules the prompt
        // out.
        var isDoingWell = WorldProgressHandler.HighestLevel >= LowestLevel && PlayerProgressHandler.LoosingStreak == 0;
        if (HaveConfigs && HaveLoaded && IsEnabled && isDoingWell && GameState.IsInMenu)
            Core.Promise(PromptDelay, reviewService.RequestReview);
    }
}
