/*
 * Picks the configuration service by the current game state and registers it with the service
 * locator. The menu states share one service, and states without one register nothing.
 */
namespace Keldane;

public sealed class ConfigServiceFactory(GameStateInfoContainer container) : StateBasedActor(container)
{
    public void Register()
    {
        ConfigService? service = GameStateInfoContainer.CurrentState switch
        {
            GameState.State.PreMenu or GameState.State.Menu => new MenuConfigServiceImpl(GameStateInfoContainer),
            GameState.State.InGame => new GameConfigServiceImpl(GameStateInfoContainer),
            _ => null,
        };
        if (service is not null) ServiceLocator.Current.Register(service);
    }
}
