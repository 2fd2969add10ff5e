/*
 * Setup picks watchers by the game state at that moment and subscribes them, and TearDown undoes
 * this; DirectorManager calls the two as it is enabled and disabled. Actions leave through the
 * static onDirectorActionTriggered, which Raise invokes.
 */
namespace Keldane.Interface;

/// <summary>Turns what happens in a scene into the guide's actions, through the watchers that the scene calls for.</summary>
public sealed class DirectorActionsHandler
{
    private const string DemoKey = "CAN_CLAIM_DEMO_COMPLETED";
    private const string LevelUpKey = "FIRST_TIME_TOWER_LEVEL_UP_CLAIMED";
    private const string ChestKey = "FIRST_TIME_CHEST_AVAILABLE_CLAIMED";
    private const int LastDemoLevel = 14;

    private readonly List<IObserver> watchers = [];

    public static event Action<DirectorActions>? onDirectorActionTriggered;

    public static bool CanClaimDemoCompleted { get => Store.GetBool(DemoKey); set => Store.SetBool(DemoKey, value); }
    public static bool HasClaimedFirstTimeTowerLevelUp { get => Store.GetBool(LevelUpKey); set => Store.SetBool(LevelUpKey, value); }
    public static bool HasClaimedFirstTimeChestAvailable { get => Store.GetBool(ChestKey); set => Store.SetBool(ChestKey, value); }

    public GuideSplashReactions Reactions { get; } = new();

    public static void Raise(DirectorActions action) => onDirectorActionTriggered?.Invoke(action);

    /// <summary>
    /// The event is read when the delay ends, so listeners added in the meantime hear the action
    /// too.
    /// </summary>
    public static void RaiseAfter(float seconds, DirectorActions action) => Core.Promise(seconds, () => Raise(action));

    public void Setup()
    {
        watchers.Add(Reactions);
        if (GameState.IsInMenu) watchers.Add(new MenuGuide());
        // Checked only here: finishing the tutorial later does not remove its watcher before
        // TearDown.
        if (GameState.IsInGame && !PlayerProgressHandler.HasCompletedTutorial) watchers.Add(new TutorialGuide());
        if (GameState.IsInGame) GameManager.onLevelComplete += OnLevelComplete;
        watchers.ForEach(watcher => watcher.Subscribe());
    }

    public void TearDown()
    {
        // Harmless when Setup did not subscribe, as in the menu, since removing an absent handler
        // does nothing.
        GameManager.onLevelComplete -= OnLevelComplete;
        watchers.ForEach(watcher => watcher.UnSubscribe());
        // Without this, the next Setup would subscribe the old watchers again beside the new ones.
        watchers.Clear();
    }

    private static void OnLevelComplete(InGameReward reward)
    {
        // Level 14 does not set the flag; level 15 is the first that does.
        if (LevelProvider.LevelSchema.LevelNUmber > LastDemoLevel) CanClaimDemoCompleted = true;
    }
}
