namespace Keldane.DevTools;

/// <summary>
/// Watches over a run of the bot across its scenes: it tells each result, takes the bot on to the next world, which the bot
/// has no step for, and says when the run has succeeded or gone wrong.
/// </summary>
public sealed class BotRun : Component
{
    /// <summary>Game time in which even the longest level is won or lost several times over.</summary>
    private const float Patience = 3600;

    /// <summary>Unscaled seconds that the game may stand still, as it does while the bot reads an offer of perks.</summary>
    private const float StandStillPatience = 30;

    /// <summary>Saved while a run plays in the profile, so that a start after a run that was killed knows to switch the bot off.</summary>
    internal const string PlayingKey = "BOT_RUN_IS_PLAYING";

    private float lastResultAt;
    private float? stoppedSince;

    /// <summary>The run succeeds when the player has reached this level, or the end of the campaign.</summary>
    public int UntilLevel { get; init; } = int.MaxValue;

    public required Action<string> Print { get; init; }

    public bool IsOver { get; private set; }

    /// <summary>Why the run ended early; null while all is well.</summary>
    public string? Failure { get; private set; }

    /// <summary>The highest level that the profile has reached in the run, from the one that it stood at; a wipe does not lower it.</summary>
    /// <remarks>Read afresh, since a win may be saved in the very frame in which the run is closed.</remarks>
    public int HighestLevel => Math.Max(highestNoted, WorldProgressHandler.HighestLevel);

    private int highestNoted;

    /// <summary>Where the progress of a profile lent to the bot was set aside before the bot wiped it; null while it has not.</summary>
    public string? ProgressCopy { get; private set; }

    /// <summary>
    /// Gives the player back a profile whose run of the bot was killed before it could switch the bot off. A switch that was
    /// turned on in the game itself, as a developer may, is left as it is.
    /// </summary>
    public static void ReclaimProfile()
    {
        if (Store.HasKey(PlayingKey)) Release();
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        BotPlayer.IsActive = true;
        Store.SetBool(PlayingKey, true);
        NoteHighestLevel();
    }

    protected override void OnEnable()
    {
        GameManager.onLevelComplete += OnLevelComplete;
        GameManager.onLevelFailed += OnLevelFailed;
        NavigationManager.onSceneNavigate += OnSceneNavigate;
        ResetGameProcess.onGameReset += OnGameReset;
        ResetGameProcess.onResetRefused += OnResetRefused;
        Runtime.Current.Logged += OnLogged;
        OwedGoods.onPaid += OnPaid;
        OwedGoods.onSettled += OnSettled;
    }

    protected override void OnDisable()
    {
        GameManager.onLevelComplete -= OnLevelComplete;
        GameManager.onLevelFailed -= OnLevelFailed;
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
        ResetGameProcess.onGameReset -= OnGameReset;
        ResetGameProcess.onResetRefused -= OnResetRefused;
        Runtime.Current.Logged -= OnLogged;
        OwedGoods.onPaid -= OnPaid;
        OwedGoods.onSettled -= OnSettled;
    }

    // The switch is saved, and a profile that was lent to the bot must not go on playing by itself.
    protected override void OnQuit() => Release();

    protected override void OnFrame()
    {
        NoteHighestLevel();
        stoppedSince = Clock.TimeScale > 0 ? null : stoppedSince ?? Clock.UnscaledTime;
        if (Clock.Time - lastResultAt > Patience || Clock.UnscaledTime - stoppedSince > StandStillPatience)
            End($"no progress in the scene {Scenes.Active.Name}");
    }

    private void OnLevelComplete(InGameReward reward) => Tell("won ", RewardCalculator.CalculateAchievedStars());

    private void OnLevelFailed() => Tell("lost", stars: 0);

    private void Tell(string result, int stars)
    {
        lastResultAt = Clock.Time;
        var time = TimeSpan.FromSeconds(LevelManager.Instance.LevelHandler.GetGameTimer());
        Print($"{LevelProvider.LevelSchema.DB_ID,-28} {result}  stars {stars}  life {Math.Max(StatsManager.Life.Value, 0),2}  time {time:mm\\:ss}");
    }

    private void OnSceneNavigate(string sceneName)
    {
        if (sceneName != SceneNames.Menu || !GameState.IsInGame) return;
        NoteHighestLevel();
        var next = Store.Instance.WorldsStore.All.Find(world => world.GetRequiredLevels().Exists(level => level.IsCurrent));
        if (next is null || HighestLevel >= UntilLevel) End(failure: null);
        else WorldsManager.LastSelectedWorldSchema = next;
    }

    private void OnGameReset(string? copy)
    {
        ProgressCopy = copy;
        End("the bot lost too often and wiped its progress");
    }

    private void OnResetRefused(string reason) =>
        End($"the bot lost too often, but its progress could not be set aside, so it was left as it was ({reason})");

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) End($"the game logged an error: {entry.Message}");
    }

    // A line in the frame that takes a price, or hands over its goods, lets a watcher stop the game at that moment.
    private void OnPaid(Delivery owed) => Print($"paid for {owed.Kind} {owed.SourceId} ({owed.Id})");

    private void OnSettled(Delivery owed) => Print($"handed over {owed.Kind} {owed.SourceId} ({owed.Id})");

    // A run that is closed at any moment tells where the profile stands.
    private void NoteHighestLevel() => highestNoted = HighestLevel;

    private static void Release()
    {
        BotPlayer.Deactivate();
        Store.DeleteKey(PlayingKey);
    }

    private void End(string? failure)
    {
        if (!IsOver) (IsOver, Failure) = (true, failure);
    }
}
