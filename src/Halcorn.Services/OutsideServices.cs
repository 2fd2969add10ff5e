using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>Everything that a game asks of the outside world. Each service is embedded by default and can be replaced.</summary>
public sealed class OutsideServices : IDisposable
{
    private readonly Database _database;
    private readonly HttpGateway? _httpGateway;
    private readonly EmbeddedBackend _embeddedBackend;

    public OutsideServices(OutsideOptions options)
    {
        _database = new Database(ProfileFile.Account.In(options.ProfileFolder), options.Warn, options.Notify ?? options.Warn);
        Settings = OutsideSettings.Load(options);
        _httpGateway = Settings.GatewayAddress is null ? null : new HttpGateway(options);
        Gateway = _httpGateway is null ? new EmbeddedGateway(_database, options) : _httpGateway;
        Backend = _embeddedBackend = new EmbeddedBackend(_database, options);
        Cloud = new EmbeddedCloud(options.Post);
        RemoteConfig = new LocalRemoteConfig(options, _embeddedBackend.CurrentDay);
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

    /// <summary>Copies the account's files into <paramref name="folder"/>, from which they can be put back in a profile.</summary>
    /// <exception cref="IOException">The copy could not be made.</exception>
    public void CopyAccountTo(string folder) => _database.CopyTo(folder);

    /// <summary>Empties the account and ends its session, so that the next login begins a new one, as in a new profile.</summary>
    /// <exception cref="IOException">The account could not be reached.</exception>
    public void EraseAccount() => _embeddedBackend.Erase();

    public void Dispose()
    {
        _httpGateway?.Dispose();
        _database.Dispose();
    }
}
