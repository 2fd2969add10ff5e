/*
 * Picks the loading service for the current game state and registers it; a state without one
 * registers nothing.
 */
namespace Keldane;

public sealed class LoadingServiceFactory(GameStateInfoContainer container) : StateBasedActor(container)
{
    public void Register()
    {
        // Declared as the base type so that Register infers LoadingService, the type by which
        // other code looks it up.
        LoadingService? service = GameStateInfoContainer.CurrentState switch
        {
            GameState.State.PreMenu => new LandingLoadingServiceImpl(GameStateInfoContainer),
            GameState.State.Menu => new MenuLoadingServiceImpl(GameStateInfoContainer),
            GameState.State.InGame => new GameLoadingServiceImpl(GameStateInfoContainer),
            _ => null,
        };
        if (service is not null) ServiceLocator.Current.Register(service);
    }
}
