/*
 * Keeps a level's counters and wave button in step with the game by listening to its events.
 * Scaling the map stores the settings and shows the first wave; closing the level start or
 * difficulty view brings in the main and build panels. The first tower that counts enables the
 * wave button, the first wave hides it, and a pause between waves offers it again after a delay.
 * Endless levels count waves when they are cleared, others when they begin.
 */
namespace Keldane.Interface;

/// <summary>The root of a level's interface: the counters, the button that sends the waves, and when each part appears.</summary>
public sealed class HUDInGameManager : HUDManager
{
    private const float TutorialPartsDelay = 1;
    private const float ContinueDelay = 3;

    /// <summary>
    /// Null when there is no HUD, or when the present one is of another kind.
    /// </summary>
    public static HUDInGameManager? InGameInstance => InstanceOrNull as HUDInGameManager;

    public Text? WaveProgressText { get; init; }
    public Text? CurrencyCrystalText { get; init; }
    public Text? CurrencyLifeText { get; init; }
    public required Panel StartWaveButton { get; init; }
    public required ElementButton StartWaveButtonElement { get; init; }
    public required Panel MainHUD { get; init; }
    public required Panel BuildHUD { get; init; }
    public List<SceneObject> ThingsToHideInSandbox { get; init; } = [];
    public List<SceneObject> UIToHideInTutorial { get; init; } = [];
    public List<SceneObject> UIToShowInTutorial { get; init; } = [];

    public ScaledMapSettings? MapSettings { get; private set; }

    private static WavesService Waves => ServiceExtensions.Get<WavesService>();

    public static void OnClick_StartWaves() => WaveProvider.SendNextWave();

    public static void OnClick_SkipTutorial()
    {
        // Set before leaving, so whatever reads the flag in the menu finds the tutorial done.
        PlayerProgressHandler.HasCompletedTutorial = true;
        NavigationManager.GoToMenu();
        AnalyticsManager.Instance.TutorialCompleted(wasSkipped: true);
    }

    public void ShowSendWaveButton()
    {
        StartWaveButton.Show();
        OfferWaves("Continue", "Send more madness");
    }

    /// <summary>
    /// The senders are shared and outlive this object's enabled time, so each handler added here
    /// has its removal in OnDisable. Add and remove them in pairs.
    /// </summary>
    protected override void OnEnable()
    {
        GameManager.onGameStateChanged += OnGameStateChanged;
        StatsManager.Crystals.onValueChanged += OnCrystalsChanged;
        StatsManager.Life.onValueChanged += OnLifeChanged;
        BuildingManager.onTowerBuilt += OnTowerBuilt;
        Waves.onWaveIncreased += OnWaveIncreased;
        Waves.onWaveCleared += OnWaveCleared;
        Waves.onWavePaused += OnWavePaused;
        GameScaler.onGameScaled += OnGameScaled;
        BaseView.onViewClosed += OnViewClosed;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        GameManager.onGameStateChanged -= OnGameStateChanged;
        StatsManager.Crystals.onValueChanged -= OnCrystalsChanged;
        StatsManager.Life.onValueChanged -= OnLifeChanged;
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        Waves.onWaveIncreased -= OnWaveIncreased;
        Waves.onWaveCleared -= OnWaveCleared;
        Waves.onWavePaused -= OnWavePaused;
        GameScaler.onGameScaled -= OnGameScaled;
        BaseView.onViewClosed -= OnViewClosed;
        base.OnDisable();
    }

    private static void SetActive(List<SceneObject> parts, bool active)
    {
        // Parts that no longer exist are passed over, as the lists are filled once and objects can
        // be destroyed later.
        foreach (var part in parts.Where(part => part.Exists())) part.SetActive(active);
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.ReadyToPlay) OnLoadingComplete(GameState.State.InGame);
    }

    private void OnCrystalsChanged(int crystals) => CurrencyCrystalText?.Value = $"{crystals}";

    /// <summary>
    /// A last hit can take life below zero: -3 is shown as 0.
    /// </summary>
    private void OnLifeChanged(int life) => CurrencyLifeText?.Value = $"{Math.Max(life, 0)}";

    private void OnGameScaled(ScaledMapSettings settings)
    {
        // Stored before ShowWave, which reads the wave count from it.
        MapSettings = settings;
        ShowWave(1);
        if (LevelProvider.GetCurrentLevel()?.DB_ID == LevelIds.Sandbox) SetActive(ThingsToHideInSandbox, false);
    }

    private void OnWaveIncreased(Wave wave)
    {
        // WaveIndex starts at 0, so index 4 shows as wave 5.
        if (!LevelProvider.IsEndless()) ShowWave(wave.WaveIndex + 1);
        // In a normal level only the first wave hides the button; in an endless one every wave
        // does.
        if (wave.WaveIndex < 1 || LevelProvider.IsEndless()) StartWaveButton.Hide();
    }

    private void OnWaveCleared(int stars)
    {
        if (LevelProvider.IsEndless()) ShowWave(WaveProvider.GetWaveCounter());
    }

    private void OnWavePaused() => Core.Promise(ContinueDelay, ShowSendWaveButton);

    /// <summary>
    /// An endless level has no total and shows "7/-"; with a WavesCount of 20 another level shows
    /// "7 / 20".
    /// </summary>
    private void ShowWave(int number) =>
        WaveProgressText?.Value = LevelProvider.IsEndless() ? $"{number}/-" : $"{number} / {MapSettings?.WavesCount}";

    private void OnTowerBuilt(BaseTower tower)
    {
        if (tower.Schema.shouldIgnoreTowerRelatedConfigs) return;
        // Works once per enabling. Later towers would otherwise put the "Wave 1" label back over
        // "Continue".
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        OfferWaves("SEND WAVES", "Wave 1");
    }

    private void OfferWaves(string title, string description)
    {
        StartWaveButtonElement.IsDisabled = false;
        StartWaveButtonElement.LoadCustomContent(new ElementOptions { CustomTitle = title, CustomDesc = description });
    }

    /// <summary>
    /// Receives the closing of any view, and goes on only for the two that precede play.
    /// </summary>
    private void OnViewClosed(string viewId)
    {
        if (!View.LevelStart.HasId(viewId) && !View.DifficultyView.HasId(viewId)) return;
        MainHUD.Show();
        BuildHUD.Show();
        if (PlayerProgressHandler.HasCompletedTutorial) StartWaveButton.Show();
        else StartWaveButton.Hide(instant: true);
        Core.Promise(TutorialPartsDelay, SwitchTutorialParts);
    }

    private void SwitchTutorialParts()
    {
        // Read when the delay has passed, not when the view closed. Outside the tutorial
        // UIToHideInTutorial is left untouched.
        var isTutorial = !PlayerProgressHandler.HasCompletedTutorial;
        SetActive(UIToShowInTutorial, isTutorial);
        if (isTutorial) SetActive(UIToHideInTutorial, false);
    }
}
