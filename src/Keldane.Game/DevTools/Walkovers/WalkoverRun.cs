using Halcorn.Files;

namespace Keldane.DevTools;

/// <summary>
/// Plays each trial in a real level, on a profile wiped before every one, so that no reward of an earlier trial makes a later army
/// stronger. A trial passes when its army loses. A lent profile has its progress set aside before the first wipe.
/// </summary>
public sealed class WalkoverRun : Component
{
    /// <summary>Game time in which even the longest level is won or lost several times over.</summary>
    private const float Patience = 3600;

    private WalkoverTrial current;
    private WalkoverBuilder? builder;
    private float startedAt;
    private bool isBetweenTrials = true;

    /// <summary>In the order in which they are played.</summary>
    public required IReadOnlyList<WalkoverTrial> Trials { get; init; }

    /// <summary>Leaves a wiped profile as a new player's after the tutorial, with the start towers chosen.</summary>
    public required Action PrepareProfile { get; init; }

    public required Action<WalkoverOutcome> Report { get; init; }

    public List<WalkoverOutcome> Outcomes { get; } = [];

    private Queue<WalkoverTrial> Waiting => field ??= new(Trials);

    public bool IsOver { get; private set; }

    /// <summary>Where the progress of a lent profile was copied before the first trial wiped it; null for the run's own profile.</summary>
    public string? ProgressCopy { get; private set; }

    /// <summary>Why the run could not play every trial; null while all is well.</summary>
    public string? Failure { get; private set; }

    /// <summary>Ends a run that cannot go on, as a failure.</summary>
    public void GiveUp(string reason) => End(reason);

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnEnable()
    {
        GameManager.onGameStateChanged += OnGameStateChanged;
        GameManager.onLevelComplete += OnLevelComplete;
        GameManager.onLevelFailed += OnLevelFailed;
        BaseView.onViewOpened += OnViewOpened;
        Runtime.Current.Logged += OnLogged;
    }

    protected override void OnDisable()
    {
        GameManager.onGameStateChanged -= OnGameStateChanged;
        GameManager.onLevelComplete -= OnLevelComplete;
        GameManager.onLevelFailed -= OnLevelFailed;
        BaseView.onViewOpened -= OnViewOpened;
        Runtime.Current.Logged -= OnLogged;
        builder?.UnSubscribe();
    }

    protected override void OnFrame()
    {
        if (IsOver) return;
        if (isBetweenTrials) PlayNext();
        else if (Clock.Time - startedAt > Patience) End($"{current.Level.DB_ID} came to no end");
    }

    private void PlayNext()
    {
        if (!Waiting.TryDequeue(out current))
        {
            End(failure: null);
            return;
        }

        if (Outcomes.Count == 0 && !TrySetProfileAside()) return;
        Store.DeleteAll();
        PrepareProfile();
        foreach (var action in Enum.GetValues<DirectorActions>()) action.SetCompleted();
        foreach (var splash in Enum.GetValues<DirectorSplashIds>()) splash.SetViewed();
        LevelLoadingHandler.StoredLevelID = current.Level.DB_ID;
        (isBetweenTrials, startedAt) = (false, Clock.Time);
        Scenes.Load(SceneNames.Level);
    }

    private bool TrySetProfileAside()
    {
        try
        {
            ProgressCopy = LentProfile.SetAsideAndEraseAccount("walkover");
            return true;
        }
        catch (Exception error) when (StorageFailure.Is(error))
        {
            End($"the profile's progress could not be set aside, so it was left as it was ({error.Message})");
            return false;
        }
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.ReadyToPlay) ViewProvider.Get<LevelStartSplash>()?.CloseView();
        if (state != GameManager.InGameState.Playing || builder is not null) return;

        TimeManager.Instance.SetGameSpeed(GameTimeType.Quadrouple);
        builder = new WalkoverBuilder(current.Army);
        builder.Subscribe();
        CoroutineManager.Instance.StartRoutine(builder.Play());
    }

    // A first level asks for a difficulty, and perks are what a plain army goes without.
    private static void OnViewOpened(BaseView view)
    {
        if (view is DifficultySplash or PerkSelectionSplash) view.CloseView();
    }

    private void OnLevelComplete(InGameReward reward) => Finish(won: true);

    private void OnLevelFailed() => Finish(won: false);

    private void Finish(bool won)
    {
        if (isBetweenTrials) return;
        builder?.UnSubscribe();
        var outcome = new WalkoverOutcome(current, won, Math.Max(StatsManager.Life.Value, 0), WaveProvider.GetWaveCounter(),
            LevelProvider.GetCurrentSettings().WavesCount, builder?.Built ?? 0);
        Outcomes.Add(outcome);
        Report(outcome);
        (builder, isBetweenTrials) = (null, true);
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) End($"the game logged an error in {current.Level.DB_ID}: {RichText.Strip(entry.Message)}");
    }

    private void End(string? failure)
    {
        if (!IsOver) (IsOver, Failure) = (true, failure);
    }
}
