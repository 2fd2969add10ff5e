/*
 * Sets up the services of a main scene in two phases. OnCreate compares its own state with the one
 * that the active scene's name maps to, and on a match replaces the ServiceLocator, sets the game
 * state and registers the services. OnEnable then loads them, unless OnCreate marked this instance
 * as a duplicate.
 */
namespace Keldane;

/// <summary>Starts a main scene: registers its ten services when it is created, and loads them when it is enabled.</summary>
public sealed class Bootstrapper : Component
{
    /// <summary>
    /// Set in OnCreate and read in OnEnable, so that a bootstrapper which registered nothing does
    /// not load the running scene's services a second time.
    /// </summary>
    private bool isDuplicate;

    public required GameState.State CurrentGameState { get; init; }

    public bool IsTestMode { get; init; }

    // Everything else in the scene asks for a service as soon as it is created or enabled.
    protected override int WakeOrder => -100;

    public static GameState.State MapGameStateToScene(string? sceneName) => sceneName switch
    {
        SceneNames.Menu => GameState.State.Menu,
        SceneNames.Level or SceneNames.Checks => GameState.State.InGame,
        _ => GameState.State.PreMenu,
    };

    public static GameState.OS GetOS() => GameState.OS.Android;

    protected override void OnCreate()
    {
        var scene = Scenes.Active;
        isDuplicate = MapGameStateToScene(scene.Name) != CurrentGameState;
        if (isDuplicate)
        {
            Log.Info($"Duplicate Bootstrapper found! ({CurrentGameState}) - Name: {scene.Name} loaded: {scene.IsLoaded}"
                .WithColour(LogColours.Magenta));
            return;
        }

        // The new locator must come first, because the factories register with
        // ServiceLocator.Current and RegisterOnce keeps an entry that is already there.
        ServiceLocator.Initiailze();
        GameState.SetState(CurrentGameState);
        RegisterServices(new GameStateInfoContainer(CurrentGameState, GetOS(), IsTestMode));
    }

    protected override void OnEnable()
    {
        if (isDuplicate) return;
        // All the services are registered before the first is loaded, so a loading step can look
        // up a service that loads later. Load throws for a type that is not registered, so a new
        // service needs a line both here and in RegisterServices.
        var services = ServiceLocator.Current;
        services.Load<ExternalClientsService>();
        services.Load<LoadingService>();
        services.Load<ModifiersService>();
        services.Load<ConfigService>();
        services.Load<AchievementService>();
        services.Load<MicroScenesService>();
        services.Load<WavesService>();
        services.Load<ScalingService>();
        services.Load<ReviewService>();
        services.Load<ContentService>();
    }

    private static void RegisterServices(GameStateInfoContainer container)
    {
        new ExternalClientsServiceFactory(container).Register();
        new LoadingServiceFactory(container).Register();
        new ModifiersServiceFactory(container).Register();
        new ConfigServiceFactory(container).Register();
        new AchievementServiceFactory(container).Register();
        new MicroScenesServiceFactory(container).Register();
        new WavesServiceFactory(container).Register();
        new ScalingServiceFactory(container).Register();
        new ReviewServiceFactory(container).Register();
        new ContentServiceFactory(container).Register();
    }
}
