namespace Keldane;

/// <summary>The registered place for clients of outside services. It has no loading steps.</summary>
public abstract class ExternalClientsService(GameStateInfoContainer container) : BaseService(container);

public sealed class ProductionClientsServiceImpl(GameStateInfoContainer container) : ExternalClientsService(container);

public sealed class ExternalClientsServiceFactory(GameStateInfoContainer container) : StateBasedActor(container)
{
    public void Register() => ServiceLocator.Current.RegisterOnce<ExternalClientsService>(new ProductionClientsServiceImpl(GameStateInfoContainer));
}
