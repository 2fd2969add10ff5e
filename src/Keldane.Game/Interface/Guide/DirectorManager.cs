/*
 * Ties the guide to this component's enabled time: it sets up the ActionsHandler and listens for
 * loading and for splashes. The guide's canvas is switched on when a splash is shown and off when
 * one closes.
 */
namespace Keldane.Interface;

/// <summary>Owns a scene's guide, which is off while the bot plays.</summary>
public sealed class DirectorManager : Singleton<DirectorManager>
{
    public required Canvas directorCanvasContainer { get; init; }

    /// <summary>The aura of the booster tile that the tutorial shows.</summary>
    public AuraSchema? DamageStatAura { get; init; }

    public DirectorActionsHandler ActionsHandler { get; } = new();
    public List<DirectorSplash> DirectorSplashes { get; } = [];

    protected override void OnEnable()
    {
        // Leaves before anything is subscribed, so no guide action is watched for.
        if (BotPlayer.IsActive) return;
        ActionsHandler.Setup();
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingComplete;
        DirectorSplash.onDirectorSplashShown += OnSplashShown;
        DirectorSplash.onDirectorSplashClosed += OnSplashClosed;
    }

    protected override void OnDisable()
    {
        // Runs even if the bot kept OnEnable from subscribing; there is then nothing to remove,
        // and these calls change nothing.
        ActionsHandler.TearDown();
        ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingComplete;
        DirectorSplash.onDirectorSplashShown -= OnSplashShown;
        DirectorSplash.onDirectorSplashClosed -= OnSplashClosed;
    }

    private void OnLoadingComplete(GameState.State state)
    {
        if (state == GameState.State.Menu) return;
        // Reached for states other than Menu; splashes without a view are passed over.
        foreach (var splash in DirectorSplashes) splash.View?.Hide(instant: true);
    }

    private void OnSplashShown(DirectorSplashIds id) => directorCanvasContainer.Enabled = true;

    private void OnSplashClosed(DirectorSplashIds id) => directorCanvasContainer.Enabled = false;
}
