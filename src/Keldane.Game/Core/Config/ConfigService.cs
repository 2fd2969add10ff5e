namespace Keldane;

/// <summary>Settles the remote configuration once in every scene, fetched or not, and says so.</summary>
public abstract class ConfigService(GameStateInfoContainer container) : BaseService(container)
{
    /// <summary>Stands for "nothing fresh": every reader falls back to its built-in values.</summary>
    public static readonly ConfigResponse CachedResponse = new(ConfigOrigin.Cached, ConfigStatus.Failed);

    public event Action<ConfigResponse>? onRemoteConfigsFetched;

    public event Action? onRemoteConfigsFetching;

    public ConfigResponse ConfigResponse { get; private set; }

    public void SetConfigs(ConfigResponse response) => ConfigResponse = response;

    public void FetchingConfigs() => onRemoteConfigsFetching?.Invoke();

    protected override void OnOperationsLoaded() => onRemoteConfigsFetched?.Invoke(ConfigResponse);
}

public sealed class MenuConfigServiceImpl : ConfigService
{
    public MenuConfigServiceImpl(GameStateInfoContainer container) : base(container) => Operations.Add(new MenuConfigOperation(this));
}

public sealed class GameConfigServiceImpl : ConfigService
{
    public GameConfigServiceImpl(GameStateInfoContainer container) : base(container) => Operations.Add(new GameConfigOperation(this));
}
