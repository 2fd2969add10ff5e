namespace Halcorn.Services;

/// <summary>Everything that a game asks of the outside world. Each service is embedded by default and can be replaced.</summary>
public sealed class OutsideServices : IDisposable
{
    private readonly Database _database;
    private readonly HttpGateway? _httpGateway;

    public OutsideServices(OutsideOptions options)
    {
        _database = new Database(Path.Combine(options.ProfileFolder, "services.db"), options.Warn, options.Notify ?? options.Warn);
        Settings = OutsideSettings.Load(options);
        _httpGateway = Settings.GatewayAddress is null ? null : new HttpGateway(options);
        Gateway = _httpGateway is null ? new EmbeddedGateway(_database, options) : _httpGateway;
        var backend = new EmbeddedBackend(_database, options);
        Backend = backend;
        Cloud = new EmbeddedCloud(options.Post);
        RemoteConfig = new LocalRemoteConfig(options, backend.CurrentDay);
        Analytics = new LocalAnalytics(options);
        Ads = new InstantAdProvider(options.Post);
        Achievements = new SavedAchievements(_database, options);
        Links = new BrowserLinks(Settings.ReviewAddress, options);
    }

    public OutsideSettings Settings { get; set; }

    public IBackend Backend { get; set; }

    public IGatewayTransport Gateway { get; set; }

    public ICloud Cloud { get; set; }

    public IRemoteConfig RemoteConfig { get; set; }

    public IAnalytics Analytics { get; set; }

    public IAdProvider Ads { get; set; }

    public IAchievements Achievements { get; set; }

    public ILinks Links { get; set; }

    /// <summary>Whether the services can be reached. The embedded ones always can, with or without a network.</summary>
    public bool IsReachable { get; set; } = true;

    public void Dispose()
    {
        _httpGateway?.Dispose();
        _database.Dispose();
    }
}
