/*
 * Shows the level's name and types out its description once the map is ready to play; the OK
 * button stays disabled until the typing ends. LoadView is the entry: it stores the level, starts
 * the routine that waits for the loading overlay, and may request scores. Game state and
 * leaderboard events then fill in the rest, and both rely on CurrentLevel being set. CloseView
 * makes sure that the splash was opened before it closes, then moves the camera to its normal view
 * after a delay.
 */
namespace Keldane.Interface;

/// <summary>Introduces the level, with its leaderboard for a seasoned player. Closing it starts the level.</summary>
public sealed class LevelStartSplash : SplashView
{
    private const float SecondsPerLetter = 0.025f;
    private const float CameraDelay = 1;
    private const int FetchesScoresFromLevel = 6;
    private const int ShowsScoresFromLevel = 3;

    private Routine? opening;

    public required Text TitleText { get; init; }
    public required Text DescriptionText { get; init; }
    public required ElementButton OkButton { get; init; }
    public required SceneObject LeaderboardItemsContainer { get; init; }
    public required LeaderboardListElement PlayerListElement { get; init; }
    public required Template LeaderboardElementReference { get; init; }

    public LevelSchema? CurrentLevel { get; private set; }

    public override string ViewId => "LevelStartModal";

    /// <summary>
    /// Wider than the condition for fetching. At a highest level of 4, LoadView requests no scores,
    /// but those that arrive through the events are still shown; from 6 on it does both. The empty
    /// list pattern keeps the board off levels that have map generation schemas.
    /// </summary>
    private bool ShowsScores =>
        PlayerProgressHandler.HasCompletedTutorial && WorldsManager.HighestLevel >= ShowsScoresFromLevel
        && CurrentLevel is { MapGenerationSchemas: [] };

    public override bool CanBeOpened() => true;

    public void LoadView(LevelSchema level)
    {
        CurrentLevel = level;
        TitleText.Value = level.Name;
        // Enabled again only by the callback at the end of the typed description.
        OkButton.IsDisabled = true;
        opening = StartRoutine(ShowOnceUncovered());
        // Nothing but the score requests may follow this return, as newer players leave here.
        if (WorldsManager.HighestLevel < FetchesScoresFromLevel) return;

        // The board of the mode being played: a win's time read as an endless run's waves would be nonsense.
        var statistic = LeaderboardNames.Of(level, LevelLoadingHandler.LevelMode);
        LeaderboardsProvider.FetchLeaderboardFor(statistic);
        LeaderboardsProvider.FetchLeaderboardAroundPlayerFor(statistic);
    }

    public override void CloseView()
    {
        // Closed before the loading overlay had let it show, as by a walkover, it still opens and so starts the level.
        if (opening is { IsRunning: true })
        {
            // Stopped before the splash is shown by hand, or the routine would show it a second
            // time after it had closed.
            opening.Stop();
            ShowView(0);
        }

        base.CloseView();
        Core.Promise(CameraDelay, () => VirtualCameraHandler.SetVirtualCamera(VirtualCameraHandler.VirtualCameraType.Normal));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameManager.onGameStateChanged += OnGameStateChanged;
        LeaderboardsProvider.onLeaderboardUpdated += OnLeaderboardUpdated;
        LeaderboardsProvider.onPlayerEntryUpdated += OnPlayerEntryUpdated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameManager.onGameStateChanged -= OnGameStateChanged;
        LeaderboardsProvider.onLeaderboardUpdated -= OnLeaderboardUpdated;
        LeaderboardsProvider.onPlayerEntryUpdated -= OnPlayerEntryUpdated;
    }

    private IEnumerator<Wait> ShowOnceUncovered()
    {
        yield return HUDManager.UntilUncovered();
        ShowView(0);

        // A small map can be ready before the splash shows.
        OnGameStateChanged(GameManager.Instance.CurrentGameState);
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        // A ready state that arrives while the overlay still covers the splash is dropped here, as
        // the view is not displayed yet. ShowOnceUncovered passes the current state in again after
        // showing it, so the description is not lost.
        if (state != GameManager.InGameState.ReadyToPlay || CurrentLevel is null || !ViewDisplayed) return;
        // The delay is per letter, so a description of 80 letters takes about 2 seconds before the
        // button is enabled.
        DescriptionText.TypeInText(CurrentLevel.Description, SecondsPerLetter, () => OkButton.IsDisabled = false);
    }

    private void OnLeaderboardUpdated(string levelId, List<PlayerLeaderboardEntry> entries)
    {
        if (!ShowsScores) return;
        foreach (var entry in entries)
        {
            Fill(LeaderboardElementReference.Instantiate(LeaderboardItemsContainer).Require<LeaderboardListElement>(), entry);
        }
    }

    private void OnPlayerEntryUpdated(PlayerLeaderboardEntry entry)
    {
        if (!ShowsScores) return;
        // The player's own row is a single existing object that is moved into the list and
        // refilled, whereas the other rows are instantiated from the template.
        PlayerListElement.Object.SetParent(LeaderboardItemsContainer, keepWorldPlace: false);
        PlayerListElement.Object.SetActive(true);
        Fill(PlayerListElement, entry);
    }

    /// <summary>
    /// The level cannot be null here: both callers return first unless ShowsScores holds, and that
    /// requires a level.
    /// </summary>
    private void Fill(LeaderboardListElement row, PlayerLeaderboardEntry entry) =>
        row.Show(entry, LeaderboardListElement.SuffixFor(CurrentLevel!, LeaderboardNames.SuffixOf(LevelLoadingHandler.LevelMode)));
}
