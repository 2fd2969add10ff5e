/*
 * Runs the start scene: it shows the version and the greeting, then sends the player to the
 * tutorial level or the menu. OnEnable attaches to the loading service, the config service and
 * scene navigation, and OnDisable detaches from them. The end of loading hides the cover view and
 * picks the tutorial level, while fetched configs bring the greeting, the update button and the
 * login. The public methods start the next scene, a test run, a bot or the campaign short cut.
 */
using System.Globalization;

namespace Keldane.Progression;

/// <summary>The first scene of every start: a greeting, and the way into the tutorial or the menu.</summary>
public class LandingManager : Singleton<LandingManager>
{
    public const string WelcomeKey = "welcomeMessage";

    private const string ProductionVersionKey = "PRODUCTION_VERSION";
    private const float BotStartDelay = 2;
    private const float BotButtonDelay = 1;

    /// <summary>
    /// Kept from OnEnable so that OnDisable detaches from the very objects it attached to.
    /// </summary>
    private LoadingService? loadingService;
    private ConfigService? configService;

    public required LevelSchema TutorialLevelSchema { get; init; }

    public Text? versionElement { get; set; }

    public Text? welcomeMessageText { get; set; }

    public Panel? LoadingView { get; set; }

    public SceneObject? DeveloperContainer { get; set; }

    public SceneObject? UpdateAvailableButton { get; set; }

    public string WelcomeMessage { set => welcomeMessageText?.Value = value; }

    /// <summary>Compares a version with its dots left out. One that is no number then, such as "1.0-beta", is never outdated.</summary>
    public static bool IsOutdated(string version, int productionVersion) =>
        int.TryParse(version.Replace(".", ""), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number < productionVersion;

    public void NextScene()
    {
        // The tutorial level has to be set before the level scene opens.
        SelectTutorialIfDue();
        NavigationManager.Instance.GoToScene(PlayerProgressHandler.HasCompletedTutorial ? SceneNames.Menu : SceneNames.Level);
    }

    public void OnClick_Tests()
    {
        Storage.SetInt(TestsManager.CycleKey, 0);
        Scenes.Load(SceneNames.Checks);
    }

    public void OnClick_IncreaseTests() => StepTestGroup(1);

    public void OnClick_DecreaseTests() => StepTestGroup(-1);

    public void OnClick_AsBot() => Core.Promise(BotButtonDelay, new BotPlayer().Activate);

    public void OnClick_AsPlayer()
    {
        BotPlayer.Deactivate();
        Device.Quit();
    }

    public void OnClick_CompleteAll() => new CompleteAllCommand().Execute();

    protected override void OnCreate()
    {
        GameState.SetState(GameState.State.PreMenu);
        DeveloperContainer?.SetActive(DeviceGetters.IsDeveloperDevice());
    }

    protected override void OnEnable()
    {
        loadingService = ServiceExtensions.Get<LoadingService>();
        configService = ServiceExtensions.Get<ConfigService>();
        loadingService.onLoadingComplete += OnLoadingComplete;
        configService.onRemoteConfigsFetched += OnRemoteConfigsFetched;
        NavigationManager.onSceneNavigate += OnSceneNavigate;
    }

    protected override void OnStart()
    {
        versionElement?.Value = "Version: " + Installation.Version;
        // An active bot is started again without a click, two seconds after the scene starts.
        if (BotPlayer.IsActive) Core.Promise(BotStartDelay, new BotPlayer().Activate);
        // Hidden until the configs arrive and show that this version is outdated.
        UpdateAvailableButton?.SetActive(false);
    }

    protected override void OnDisable()
    {
        loadingService?.onLoadingComplete -= OnLoadingComplete;
        configService?.onRemoteConfigsFetched -= OnRemoteConfigsFetched;
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
    }

    private void OnLoadingComplete(GameState.State state)
    {
        LoadingView?.Hide();
        SelectTutorialIfDue();
    }

    private void OnRemoteConfigsFetched(ConfigResponse response)
    {
        var config = Outside.Services.RemoteConfig;
        WelcomeMessage = config.GetString(WelcomeKey, "Failed to load message.");
        // Version 1.2.3 is read as 123, so a production version of 130 shows the button. Without
        // the key the default of 1 applies, and 123 is not outdated.
        UpdateAvailableButton?.SetActive(IsOutdated(Installation.Version, config.GetInt(ProductionVersionKey, 1)));
        // The id falls back to the device's own, so a first start logs in too if the services can
        // be reached.
        if (Outside.Services.IsReachable && PlayerInfoHandler.PlayerID.Length > 0) new LoginPlayerCommand().Execute();
    }

    private void OnSceneNavigate(string sceneName) => LoadingView?.Show();

    private void SelectTutorialIfDue()
    {
        if (!PlayerProgressHandler.HasCompletedTutorial) LevelManager.Instance.SetAndDisplayLevel(TutorialLevelSchema);
    }

    /// <summary>
    /// Resets the cycle to 0, so the other group starts from its beginning. Mod returns the new
    /// index, which the version label then shows.
    /// </summary>
    private void StepTestGroup(int step)
    {
        Storage.SetInt(TestsManager.CycleKey, 0);
        var index = new StorableInt(TestsManager.GroupKey).Mod(step);
        versionElement?.Value = $"Namespace: {index}";
    }
}
