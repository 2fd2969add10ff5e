using ChallengeState = Keldane.Progression.ChallengeMetaHandler.ChallengeState;

namespace Keldane.Screens;

/// <summary>
/// A ranked level in the challenge list: its extra rewards, the player's rank and result, and when its board resets.
/// It stays shut until the level that it requires has a result.
/// </summary>
public sealed class ChallengeListElement : ElementButton
{
    private const string WavesSuffix = " <size=\"28\">Waves</size>";

    private ConfigService? configService;

    /// <summary>Raised with <see cref="ChallengeState.Completed"/> once the player has a result, else with the board's own state.</summary>
    public event Action<ChallengeState>? onStateChanged;

    public List<LevelRewardElement> LootElements { get; init; } = [];
    public ElementItem? ValueElement { get; init; }
    public Text? RankedText { get; init; }
    public Text? WavesCountText { get; init; }
    public Text? LockedText { get; init; }
    public SceneObject? CompletedContainer { get; init; }

    /// <summary>What holds <see cref="LockedText"/>, shown with it.</summary>
    public SceneObject? LockedFrame { get; init; }
    public SceneObject? ProgressionContainer { get; init; }

    /// <summary>The child that holds the rank, hidden while the row is shut.</summary>
    public SceneObject? RankHolder { get; init; }

    public LevelSchema? LevelSchema { get; private set; }
    public ChallengeMeta? ChallengeMeta { get; private set; }
    public ChallengeSeparatorElement? SeparatorElement { get; private set; }
    public Image? ElementFrame { get; private set; }

    public override string IconPath => "Icon";
    public override string ButtonPath => "Button";

    private ChallengeMetaHandler? Handler => field ??= LevelSchema is { } level ? new ChallengeMetaHandler(level) : null;

    private SceneObject? InnerButton => Object.Find(ButtonPath);

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (schema is not LevelSchema level)
        {
            IsDisabled = true;
            return;
        }

        LevelSchema = level;
        Handler!.onStateChanged -= OnStateReceived;
        Handler.onStateChanged += OnStateReceived;
        Handler.Subscribe();
        ShowRewards(level);
    }

    public void AlignToSeparator(IEnumerable<ChallengeSeparatorElement> separators) => SeparatorElement =
        separators.FirstOrDefault(separator => separator.LevelsTiedToSeparator.Exists(level => level.DB_ID == LevelSchema?.DB_ID));

    /// <summary>
    /// Takes the level's ranked reward: its meta tier rises by one and the row shows its standing again. No button is bound to it,
    /// since nothing limits how often it could be pressed and each press raises the tier.
    /// </summary>
    public void OnClick_Claim()
    {
        Handler?.OnLevelClaim();
        if (ChallengeMeta is { } meta) OnStateReceived(meta);
    }

    public void OnViewOpened() => CheckRequiredLevel();

    /// <summary>A one-try level that has been played stays shut as well, however often the screen is opened.</summary>
    public void CheckRequiredLevel()
    {
        var isMissing = IsMissingRequirement();
        IsDisabled = isMissing || ChallengeMeta?.State == ChallengeState.Locked;
        (LockedFrame ?? LockedText?.Object)?.SetActive(isMissing);
        if (isMissing) LockedText!.Value = $"Locked\nComplete {LevelSchema!.levelRequirement!.Name}";
    }

    /// <summary>Whether the level that opens this one still lacks a result. A developer's device skips the wait.</summary>
    public bool IsMissingRequirement()
    {
        if (LevelSchema?.levelRequirement is not { } required || DeviceGetters.IsDeveloperDevice()) return false;
        return ChallengesProvider.GetEntriesFor(required.DB_ID) is not { StatValue: not 0 };
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        if (LevelSchema is not { } level) return;
        LevelManager.Instance.SetAndDisplayLevel(level);
    }

    // The rows are made at login, which may come before the menu's remote configuration, and its numbers change what a win pays.
    protected override void OnCreate()
    {
        base.OnCreate();
        ElementFrame = Get<Image>();
        ChallengesProvider.onChallengeEntryAdded += OnEntryAdded;
        configService = ServiceExtensions.Get<ConfigService>();
        configService.onRemoteConfigsFetched += OnRemoteConfigsFetched;
        configService.onRemoteConfigsRefreshed += OnRemoteConfigsFetched;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Handler?.UnSubscribe();
        Handler?.onStateChanged -= OnStateReceived;
        ChallengesProvider.onChallengeEntryAdded -= OnEntryAdded;
        configService?.onRemoteConfigsFetched -= OnRemoteConfigsFetched;
        configService?.onRemoteConfigsRefreshed -= OnRemoteConfigsFetched;
    }

    // The same rule as every other board: a level whose waves never end counts waves, any other the time of a win.
    private static string ResultText(LevelSchema level, string message) =>
        level.waveType == WaveType.Endless ? message + WavesSuffix : RankedScore.TimeText(message);

    private static string WavesText(LevelSchema level) =>
        level.waveType == WaveType.Endless ? "∞ Waves" : $"{level.mapSettings.WavesCount} Waves";

    /// <summary>What a flawless win pays now, as the victory screen works it out, so that the row promises what is paid.</summary>
    private void ShowRewards(LevelSchema level)
    {
        LootElements.HideAll();
        LootElements.Show(RewardsList.GetFlawlessWinPay(level), (tile, line) =>
            tile.LoadElementContent(line.ExtractRewardSchema(), new ElementOptions { CustomValue = $"{line.Value}" }));
    }

    private void OnRemoteConfigsFetched(ConfigResponse response)
    {
        if (LevelSchema is { } level) ShowRewards(level);
    }

    private void OnEntryAdded(string levelId, PlayerLeaderboardEntry? entry)
    {
        if (levelId == LevelSchema?.levelRequirement?.DB_ID) OnViewOpened();
    }

    private void OnStateReceived(ChallengeMeta meta)
    {
        var level = LevelSchema!;
        ChallengeMeta = meta;
        var isMissing = IsMissingRequirement();
        if (meta.State == ChallengeState.Locked) InnerButton?.Find<Text>(TitlePath)?.Value = $"Rank {meta.Rank}";

        SeparatorElement?.OnLeaderboardFetched(meta.Reset);
        InnerButton?.SetActive(meta.State != ChallengeState.Completed);
        ShowStanding(level, meta, isMissing);
        CheckRequiredLevel();
        var hasResult = ChallengesProvider.GetEntriesFor(level.DB_ID) is not null;
        onStateChanged?.Invoke(hasResult ? ChallengeState.Completed : meta.State);
    }

    private void ShowStanding(LevelSchema level, ChallengeMeta meta, bool isMissing)
    {
        var hasResult = ChallengesProvider.GetEntriesFor(level.DB_ID) is not null;
        ProgressionContainer?.SetActive(!hasResult && !isMissing);
        CompletedContainer?.SetActive(false);
        ValueElement?.Object.SetActive(hasResult && !isMissing);
        if (meta.State is not (ChallengeState.Active or ChallengeState.Locked)) return;

        PDesc?.Value = meta.Value;
        RankedText?.Value = $"Rank {meta.Rank}";
        RankHolder?.SetActive(!isMissing);
        WavesCountText?.Value = WavesText(level);
        ValueElement?.SetValue(ResultText(level, meta.Message));
    }
}
