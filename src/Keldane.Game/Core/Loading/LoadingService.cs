/*
 * Gives each kind of scene a loading service that differs in the operations it adds. Once those
 * are loaded, the service raises onLoadingComplete with the current state, which in the menu is
 * the signal that content downloads wait for.
 */
namespace Keldane;

/// <summary>Tells a scene when it is ready.</summary>
public abstract class LoadingService(GameStateInfoContainer container) : BaseService(container)
{
    public event Action<GameState.State>? onLoadingComplete;

    protected override void OnOperationsLoaded() => onLoadingComplete?.Invoke(GameStateInfoContainer.CurrentState);
}

public sealed class LandingLoadingServiceImpl : LoadingService
{
    public LandingLoadingServiceImpl(GameStateInfoContainer container) : base(container) => Operations.Add(new LandingLoadingOperation());
}

public sealed class MenuLoadingServiceImpl : LoadingService
{
    public MenuLoadingServiceImpl(GameStateInfoContainer container) : base(container) => Operations.Add(new LoadWorldMapOperation());

    protected override void OnOperationsLoaded()
    {
        // Listeners hear that loading is complete before the game rounds are handled.
        base.OnOperationsLoaded();
        new GamesService().HandleProcessGameRounds();
    }
}

public sealed class GameLoadingServiceImpl : LoadingService
{
    /// <summary>
    /// The second operation also listens for towers being built, so it matters beyond its short
    /// wait.
    /// </summary>
    public GameLoadingServiceImpl(GameStateInfoContainer container) : base(container) =>
        Operations.AddRange(new GameLoadingOperation(), new TowerPreloadingOperation());
}
