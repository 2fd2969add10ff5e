/*
 * Leads from the menu into play and keeps the next-level button in step with the map.
 * UpdateNextButton asks whether any level point is current, and runs when the screen opens, when a
 * world is entered and shortly after loading completes. A press looks the point up again, moves
 * the camera to it and then calls its SaveLevel. Director splashes hide the buttons for as long as
 * they are up.
 */
namespace Keldane.Screens;

/// <summary>The menu's root screen, laid over the world map: the ways to the next level, the sandbox and the rift.</summary>
public sealed class HomeView : BaseView
{
    private const float OpenDelay = 0.15f;
    private const float SettleDelay = 0.5f;
    private const float CameraLead = 14;
    private const float CameraSeconds = 0.8f;

    /// <summary>
    /// Searched for on every read. The null is suppressed rather than handled, so callers must know
    /// that the screen exists.
    /// </summary>
    public static HomeView Instance => Scenes.Find<HomeView>()!;

    public required ElementButton NextButton { get; init; }

    public required ElementButton HeroicButton { get; init; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.HomeView);

    public override bool ShowBadge => true;

    private static List<LevelPoint> LevelPoints => WorldsManager.Instance.LevelPoints;

    public void OnClick_PlayNextLevel()
    {
        // The button's state dates from the last check, so the point is looked up afresh and a
        // miss is logged instead of failing on null.
        if (LevelPoints.Find(point => point.IsCurrent) is not { } next)
        {
            Log.Error("Failed to find next Level");
            return;
        }
        CameraManager.Instance.MoveToPos(next.Position.Mod(x: CameraLead));
        // SaveLevel is held back for 0.8 seconds from the start of the camera move, so the map is
        // seen travelling first.
        Routine.After(CameraSeconds, next.SaveLevel, next.Object);
    }

    /// <summary>The button is put right as the screen opens too: a press before the map has settled would find no level to play.</summary>
    protected override void Open(float closeAfter)
    {
        UpdateNextButton();
        base.Open(closeAfter);
    }

    public void OnClick_PlaySandbox()
    {
        // If no level has the sandbox id, the press does nothing.
        if (LevelManager.Instance.GetLevelWithId(LevelIds.Sandbox) is { } sandbox) LevelManager.Instance.SetAndDisplayLevel(sandbox);
    }

    public void OnClick_PlayRift() => HudManager.ChangeViewById(Interface.View.RiftView);

    protected override void OnEnable()
    {
        base.OnEnable();
        DirectorSplash.onDirectorSplashShown += OnSplashShown;
        DirectorSplash.onDirectorSplashClosed += OnSplashClosed;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingComplete;
        WorldTraversalHandler.onWorldEntered += OnWorldEntered;
        After(OpenDelay, SetActiveView);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DirectorSplash.onDirectorSplashShown -= OnSplashShown;
        DirectorSplash.onDirectorSplashClosed -= OnSplashClosed;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingComplete;
        WorldTraversalHandler.onWorldEntered -= OnWorldEntered;
    }

    /// <summary>The next level is offered only on the map that holds it.</summary>
    private void UpdateNextButton() => NextButton.IsDisabled = !LevelPoints.Exists(point => point.IsCurrent);

    private void OnWorldEntered(WorldSchema world) => UpdateNextButton();

    /// <summary>
    /// Checking at once could miss a current point on a map that has not settled and leave the
    /// button disabled, so the check waits half a second.
    /// </summary>
    private void OnLoadingComplete(GameState.State state) => After(SettleDelay, UpdateNextButton);

    /// <summary>
    /// The next button goes for any splash. The heroic one stays for Menu_View_Challenges alone.
    /// </summary>
    private void OnSplashShown(DirectorSplashIds splash) => ShowButtons(next: false, heroic: splash == DirectorSplashIds.Menu_View_Challenges);

    private void OnSplashClosed(DirectorSplashIds splash) => ShowButtons(next: true, heroic: true);

    /// <summary>
    /// Switches the objects on and off but leaves IsDisabled alone, so what UpdateNextButton
    /// decided still holds when a splash closes.
    /// </summary>
    private void ShowButtons(bool next, bool heroic)
    {
        NextButton.Object.SetActive(next);
        HeroicButton.Object.SetActive(heroic);
    }
}
