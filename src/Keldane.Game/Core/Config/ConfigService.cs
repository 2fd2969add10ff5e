namespace Keldane;

/// <summary>Settles the remote configuration once in every scene, fetched or not, and says so.</summary>
public abstract class ConfigService(GameStateInfoContainer container) : BaseService(container)
{
    /// <summary>Stands for "nothing fresh": every reader falls back to its built-in values.</summary>
    public static readonly ConfigResponse CachedResponse = new(ConfigOrigin.Cached, ConfigStatus.Failed);

    public event Action<ConfigResponse>? onRemoteConfigsFetched;

    public event Action? onRemoteConfigsFetching;

    /// <summary>Raised when the configuration has been fetched again within the scene, for the seasons of a new day.</summary>
    public event Action<ConfigResponse>? onRemoteConfigsRefreshed;

    public ConfigResponse ConfigResponse { get; private set; }

    public void SetConfigs(ConfigResponse response) => ConfigResponse = response;

    public void FetchingConfigs() => onRemoteConfigsFetching?.Invoke();

    protected override void OnOperationsLoaded() => onRemoteConfigsFetched?.Invoke(ConfigResponse);

    /// <summary>Fetches the configuration again, once it has been settled for the scene; nothing happens without a connection.</summary>
    protected void Refresh(string? levelId)
    {
        var outside = Outside.Services;
        if (ConfigResponse.status != ConfigStatus.Success || !outside.IsReachable) return;
        outside.RemoteConfig.FetchCompleted -= OnRefreshed;
        outside.RemoteConfig.FetchCompleted += OnRefreshed;
        outside.RemoteConfig.FetchConfigs(levelId);
    }

    public override void Dispose()
    {
        base.Dispose();
        Outside.Services.RemoteConfig.FetchCompleted -= OnRefreshed;
    }

    private void OnRefreshed(ConfigResponse response)
    {
        Outside.Services.RemoteConfig.FetchCompleted -= OnRefreshed;
        SetConfigs(response);
        onRemoteConfigsRefreshed?.Invoke(response);
    }
}

/// <summary>In the menu the seasons follow the account's day, which may turn while the menu is open.</summary>
public sealed class MenuConfigServiceImpl : ConfigService
{
    public MenuConfigServiceImpl(GameStateInfoContainer container) : base(container) => Operations.Add(new MenuConfigOperation(this));

    public override void Load()
    {
        base.Load();
        BackendManager.onTodayAsked += OnTodayAsked;
    }

    public override void Dispose()
    {
        BackendManager.onTodayAsked -= OnTodayAsked;
        base.Dispose();
    }

    private void OnTodayAsked() => Refresh(levelId: null);
}

public sealed class GameConfigServiceImpl : ConfigService
{
    public GameConfigServiceImpl(GameStateInfoContainer container) : base(container) => Operations.Add(new GameConfigOperation(this));
}
