/*
 * Keeps two saved facts up to date from game events: whether the tutorial is done, and how many
 * levels were lost in a row. The tutorial is marked done on the way from a completed level to the
 * menu, with an analytics event, or once the menu has loaded, without one. Subscribe and
 * UnSubscribe must stay mirrored, and the loading service is kept between them because its event
 * belongs to an instance.
 */
namespace Keldane.Progression;

/// <summary>Follows the tutorial and the player's run of losses.</summary>
public class PlayerProgressHandler : IObserver
{
    private const string TutorialKey = "PLAYER_HAS_COMPLETED_TUTORIAL_KEY";
    private const string StreakKey = "PLAYER_LOOSING_STREAK";

    private LoadingService? loadingService;

    public static bool HasCompletedTutorial { get => Storage.GetBool(TutorialKey); set => Storage.SetBool(TutorialKey, value); }

    /// <summary>Levels lost in a row. Endless ones, which always end in a loss, do not count.</summary>
    public static int LoosingStreak { get => Storage.GetInt(StreakKey); set => Storage.SetInt(StreakKey, value); }

    public bool HasDraggedTower { get; set; }

    public void Subscribe()
    {
        DirectorActionsHandler.onDirectorActionTriggered += OnDirectorAction;
        NavigationManager.onSceneNavigate += OnSceneNavigate;
        loadingService = ServiceExtensions.Get<LoadingService>();
        loadingService.onLoadingComplete += OnLoadingComplete;
        GameManager.onLevelFailed += OnLevelFailed;
        GameManager.onLevelComplete += OnLevelComplete;
    }

    public void UnSubscribe()
    {
        DirectorActionsHandler.onDirectorActionTriggered -= OnDirectorAction;
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
        loadingService?.onLoadingComplete -= OnLoadingComplete;
        GameManager.onLevelFailed -= OnLevelFailed;
        GameManager.onLevelComplete -= OnLevelComplete;
    }

    private static void OnSceneNavigate(string sceneName)
    {
        // Lets through only the move that finishes the tutorial: later ones find the flag set, and
        // an unfinished or missing level stops here.
        if (HasCompletedTutorial || sceneName != SceneNames.Menu || LevelProvider.GetCurrentLevel() is not { IsCompleted: true }) return;
        HasCompletedTutorial = true;
        AnalyticsManager.Instance.TutorialCompleted(wasSkipped: false);
    }

    private static void OnLoadingComplete(GameState.State state)
    {
        // Catches players who reach the menu without completing the level, so the tutorial does
        // not come back.
        if (state == GameState.State.Menu) HasCompletedTutorial = true;
    }

    private static void OnLevelFailed()
    {
        if (!LevelProvider.IsEndless()) LoosingStreak++;
    }

    private static void OnLevelComplete(InGameReward reward)
    {
        if (!LevelProvider.IsEndless()) LoosingStreak = 0;
    }

    /// <summary>
    /// Or-ing keeps the flag true when other actions follow the first drag.
    /// </summary>
    private void OnDirectorAction(DirectorActions action) =>
        HasDraggedTower |= action == DirectorActions.InGame_Tutorial_First_Tower_Dragged;
}
