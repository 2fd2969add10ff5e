/*
 * Registers the add-on scene service that suits the current game state, and nothing for a state
 * without one.
 */
namespace Keldane;

public sealed class MicroScenesServiceFactory(GameStateInfoContainer container) : StateBasedActor(container)
{
    public void Register()
    {
        // The base type is spelled out because the arms share no type that var could infer.
        MicroScenesService? service = GameStateInfoContainer.CurrentState switch
        {
            GameState.State.PreMenu => new LandingScenesService(GameStateInfoContainer),
            GameState.State.Menu => new MenuScenesService(GameStateInfoContainer),
            GameState.State.InGame => new GameScenesService(GameStateInfoContainer),
            _ => null,
        };
        if (service is not null) ServiceLocator.Current.Register(service);
    }
}
