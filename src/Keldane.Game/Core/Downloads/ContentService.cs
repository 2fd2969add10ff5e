/*
 * Registers a content service chosen by the current game state: the menu gets one with a download
 * operation, and other states get one that adds no operation.
 */
namespace Keldane;

/// <summary>Fetches content that is not part of the installed game. Only the menu does.</summary>
public abstract class ContentService(GameStateInfoContainer container) : BaseService(container);

public sealed class NullContentService(GameStateInfoContainer container) : ContentService(container);

public sealed class RemoteContentService : ContentService
{
    public RemoteContentService(GameStateInfoContainer container) : base(container) => Operations.Add(new ContentDownloadOperation());
}

public sealed class ContentServiceFactory(GameStateInfoContainer container) : StateBasedActor(container)
{
    /// <summary>
    /// Either choice is registered under the ContentService type, so a lookup by that type need not
    /// know the state.
    /// </summary>
    public void Register() => ServiceLocator.Current.Register<ContentService>(GameStateInfoContainer.CurrentState == GameState.State.Menu
        ? new RemoteContentService(GameStateInfoContainer)
        : new NullContentService(GameStateInfoContainer));
}
