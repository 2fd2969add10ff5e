/*
 * Drives a level by turning events of other systems into state changes. OnStart leads to
 * Initialising, the end of loading to InitialisingCompleted, and a loaded maze, after a delay, to
 * ReadyToPlay. Closing the level start view or the welcome splash starts play, and clearing the
 * waves or running out of life ends it. Other classes follow along through the static events or
 * read the current state. The subscriptions made in OnEnable are undone in OnDisable.
 */
namespace Keldane;

/// <summary>The state machine of one level. Each trigger has its own guard; nothing else orders the states.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>
    /// These delays are in seconds of game time, as Core.Promise counts them, so a time scale of 0
    /// holds them back.
    /// </summary>
    private const float InitialiseDelay = 0.25f;
    private const float ReadyDelay = 1;
    private const float BotDelay = 3;

    public static event Action<InGameState>? onGameStateChanged;

    /// <summary>Raised, like <see cref="onLevelFailed"/>, before the state becomes <see cref="InGameState.GameEnded"/>.</summary>
    public static event Action<InGameReward>? onLevelComplete;

    public static event Action? onLevelFailed;

    /// <summary>Nothing enters <see cref="Paused"/>: a pause is a game speed.</summary>
    public enum InGameState { Loading, Initialising, InitialisingCompleted, ReadyToPlay, Playing, Paused, GameEnded }

    /// <summary>Every write is announced, also one that changes nothing.</summary>
    public InGameState CurrentGameState
    {
        get;
        set
        {
            // The value is stored before the event, so a handler that reads CurrentGameState sees
            // the new state.
            field = value;
            onGameStateChanged?.Invoke(value);
        }
    }

    public bool HasGameStarted => CurrentGameState == InGameState.Playing;
    public bool HasGameEnded => CurrentGameState == InGameState.GameEnded;
    /// <summary>
    /// Set by the first increase of the wave; nothing in this class clears it again, not even a
    /// restarted wave.
    /// </summary>
    public bool HasWavesBegun { get; set; }
    public bool IsWavesPaused { get; set; }

    public void StartPlayLevel()
    {
        // Keeps a second trigger, such as the splash closing after the view, from announcing
        // Playing again.
        if (!HasGameStarted) CurrentGameState = InGameState.Playing;
    }

    public void LevelSuccess()
    {
        // The first ending wins: once the state is GameEnded, a late loss of life cannot turn a
        // success into a failure, and the rewards are not drawn again.
        if (HasGameEnded) return;
        onLevelComplete?.Invoke(new InGameReward { rewardTable = RewardsManager.Instance.RewardsList.GetLevelSuccessRewards() });
        CurrentGameState = InGameState.GameEnded;
    }

    public void LevelFail()
    {
        if (HasGameEnded) return;
        onLevelFailed?.Invoke();
        CurrentGameState = InGameState.GameEnded;
    }

    protected override void OnStart() => Core.Promise(InitialiseDelay, () => CurrentGameState = InGameState.Initialising);

    /// <summary>
    /// Several of these events are static and outlive the scene. A subscription added here needs
    /// its counterpart in OnDisable, or a destroyed manager would go on reacting and be kept in
    /// memory.
    /// </summary>
    protected override void OnEnable()
    {
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingComplete;
        var waves = ServiceExtensions.Get<WavesService>();
        waves.onAllWaveCleared += LevelSuccess;
        waves.onWaveIncreased += OnWaveIncreased;
        waves.onWaveRestarted += OnWaveRestarted;
        waves.onWavePaused += OnWavesPaused;
        StatsManager.Life.onValueChanged += OnLifeChanged;
        MazeManager.onMazeLoaded += OnMazeLoaded;
        BaseView.onViewClosed += OnViewClosed;
        DirectorSplash.onDirectorSplashClosed += OnDirectorSplashClosed;
    }

    protected override void OnDisable()
    {
        ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingComplete;
        var waves = ServiceExtensions.Get<WavesService>();
        waves.onAllWaveCleared -= LevelSuccess;
        waves.onWaveIncreased -= OnWaveIncreased;
        waves.onWaveRestarted -= OnWaveRestarted;
        waves.onWavePaused -= OnWavesPaused;
        StatsManager.Life.onValueChanged -= OnLifeChanged;
        MazeManager.onMazeLoaded -= OnMazeLoaded;
        BaseView.onViewClosed -= OnViewClosed;
        DirectorSplash.onDirectorSplashClosed -= OnDirectorSplashClosed;
    }

    private void OnLoadingComplete(GameState.State state) => CurrentGameState = InGameState.InitialisingCompleted;

    private void OnMazeLoaded(MazeStructure structure) => Core.Promise(ReadyDelay, BecomeReady);

    private void BecomeReady()
    {
        // Two mazes loaded in quick succession schedule two calls. The second finds the state
        // already ready and stops, so it neither announces it again nor activates another bot.
        if (CurrentGameState == InGameState.ReadyToPlay) return;
        CurrentGameState = InGameState.ReadyToPlay;
        if (BotPlayer.IsActive) Core.Promise(BotDelay, new BotPlayer().Activate);
    }

    private void OnViewClosed(string viewId)
    {
        if (View.LevelStart.HasId(viewId)) StartPlayLevel();
    }

    private void OnDirectorSplashClosed(DirectorSplashIds id)
    {
        if (id == DirectorSplashIds.InGame_Tutorial_Welcome_Message_1) StartPlayLevel();
    }

    /// <summary>
    /// A new wave also lifts a pause of the waves, so IsWavesPaused needs no separate resume event.
    /// </summary>
    private void OnWaveIncreased(Wave wave) => (HasWavesBegun, IsWavesPaused) = (true, false);

    /// <summary>
    /// Written without the check in StartPlayLevel: it announces Playing even during play, and it
    /// also leaves GameEnded, after which LevelSuccess and LevelFail can act again.
    /// </summary>
    private void OnWaveRestarted() => CurrentGameState = InGameState.Playing;

    private void OnWavesPaused() => IsWavesPaused = true;

    private void OnLifeChanged(int total)
    {
        // Damage may take the total below zero, hence not a test for exactly 0. Further reports
        // after the end are absorbed by the guard in LevelFail.
        if (total <= 0) LevelFail();
    }
}
