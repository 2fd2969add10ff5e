/*
 * Handles moves back and home in the menu, shows the gem count and decides what a returning player
 * sees. While enabled it listens to the views, the gem count and the loading service; OnDisable
 * takes the same handlers off again. When loading completes it queues the award for unclaimed keys
 * and, after a losing streak, asks for the difficulty scene. That scene's view arrives through
 * AddView, whose event leads OnViewAdded to queue the splash.
 */
namespace Keldane.Interface;

/// <summary>The menu's HUD root: the back and home actions, and what awaits a player who returns from a level.</summary>
public class HUDMenuManager : HUDManager
{
    private const string HomeViewId = "HomeView";
    private const float DifficultySplashDelay = 0.25f;
    private const float DifficultyOfferDelay = 1;
    private const int DefeatsBeforeOffer = 2;

    public Text? CurrencyGemsText { get; set; }
    public SceneObject? BackButton { get; set; }
    public SceneObject? ToastIconRect { get; set; }

    /// <summary>The bars and the home screen: the map's labels keep clear of all that they paint over it.</summary>
    public List<SceneObject> MapCovers { get; } = [];
    public SceneObject? IosContainer { get; set; }
    public SceneObject? AndroidContainer { get; set; }

    /// <summary>Opens the difficulty splash as soon as its add-on scene has brought it.</summary>
    public static void OnViewAdded(BaseView view)
    {
        if (!View.DifficultyView.HasId(view.ViewId)) return;

        var splash = ViewProvider.Get<DifficultySplash>();
        Core.Promise(DifficultySplashDelay, () =>
        {
            // The splash may be gone by the time the delay ends, so it is checked just before it
            // is queued.
            if (splash.Exists()) splash.Que();
        });
    }

    public void OnClick_Back()
    {
        // A view's own BackToViewID wins over the history. LastView is null when no screen came
        // before, and ChangeView then does nothing.
        if (CurrentView is null) Log.Error("There is no view to go back from");
        else if (CurrentView.RootView) OnClick_Home();
        else if (string.IsNullOrEmpty(CurrentView.BackToViewID)) ChangeView(LastView);
        else ChangeToRequiredView(CurrentView.BackToViewID);
    }

    public void OnClick_Home() => ChangeToRequiredView(HomeViewId);

    public virtual void OnGemsChanged(int current) => CurrencyGemsText?.Value = $"{current}";

    public void OnViewOpened(BaseView view)
    {
        if (view.HasBackButton) BackButton?.SetActive(true);
    }

    /// <summary>
    /// Hides the button whichever view closed. ChangeView closes the old screen before it shows the
    /// new one, so a new screen with a back button can turn it on again.
    /// </summary>
    public void OnViewClosed(string viewId) => BackButton?.SetActive(false);

    public override void OnLoadingComplete(GameState.State gameState)
    {
        base.OnLoadingComplete(gameState);
        if (RewardsHandler.UnClaimedKeys > 0) DisplayCoresAwardedCommand();
        // A streak of 1 stops here. At 2 the offer is made and the count goes back to 0, so the
        // streak must reach 2 again before the next offer.
        if (PlayerProgressHandler.LoosingStreak < DefeatsBeforeOffer) return;

        PlayerProgressHandler.LoosingStreak = 0;
        Core.Promise(DifficultyOfferDelay, DisplayDifficultySelection);
    }

    public void DisplayDifficultySelection() => SceneLoadingManager.Instance.AddOrRemove(SceneNames.Difficulty);

    public void DisplayCoresAwardedCommand() => GUICommandInvoker.AddCommand(new DisplaysCoresCommand(ToastIconRect?.Position ?? default));

    protected override void OnStart()
    {
        IosContainer?.SetActive(false);
        AndroidContainer?.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StatsManager.Gems.onValueChanged += OnGemsChanged;
        BaseView.onViewOpened += OnViewOpened;
        BaseView.onViewClosed += OnViewClosed;
        onViewAdded += OnViewAdded;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingComplete;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StatsManager.Gems.onValueChanged -= OnGemsChanged;
        BaseView.onViewOpened -= OnViewOpened;
        BaseView.onViewClosed -= OnViewClosed;
        onViewAdded -= OnViewAdded;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingComplete;
    }

    private void ChangeToRequiredView(string viewId)
    {
        // ChangeView ignores a missing view in silence, so the lookup is made here first and a
        // failure is logged with its id.
        if (FindView(viewId) is { } view) ChangeView(view);
        else Log.Error($"There is no view with the id {viewId}");
    }
}
