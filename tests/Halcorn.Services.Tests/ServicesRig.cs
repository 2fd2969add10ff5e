using System.Globalization;

namespace Halcorn.Services.Tests;

/// <summary>The real services in a throw-away profile, with a calendar and frames that the test moves.</summary>
/// <param name="profile">A folder of the test's own, which it removes; otherwise a new one, which the rig removes.</param>
internal sealed class ServicesRig(string? profile = null) : TimeProvider, IDisposable
{
    private readonly Queue<Action> _posted = new();
    private OutsideServices? _services;

    public string Profile { get; } = profile ?? Directory.CreateTempSubdirectory("services-").FullName;

    public List<string> Warnings { get; } = [];

    /// <summary>What the player was told.</summary>
    public List<string> Notices { get; } = [];

    public List<Uri> Pages { get; } = [];

    public Dictionary<string, string> Overrides { get; } = [];

    /// <summary>Local time, two hours ahead of UTC. It starts on a Saturday.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 28, 23, 30, 0);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), null, null);

    public OutsideServices Services => _services ??= new OutsideServices(new OutsideOptions
    {
        ProfileFolder = Profile,
        Post = _posted.Enqueue,
        Warn = Warnings.Add,
        Notify = Notices.Add,
        Time = this,
        Browse = Pages.Add,
        SettingOverride = Overrides.GetValueOrDefault,
        WelcomeMessage = "Hello",
        AchievementTargets = new Dictionary<string, int> { ["Collector"] = 2 },
        Backend = new BackendRules
        {
            Currencies = [new("HP"), new("DC"), new("SC", 3), new("DR", 1)],
            Leaderboards =
            [
                new("day1", ResetPeriod.Daily, new("HP", 1)), new("day2", ResetPeriod.Daily, new("HP", 1)),
                new("week", ResetPeriod.Weekly, new("HP", 10)), new("month", ResetPeriod.Monthly, new("HP", 100)),
            ],
            Completions = [new(ResetPeriod.Daily, ["day1", "day2"], new("DC", 1))],
            StartingContainers = [new("gift", 2)],
            DailyReward = new("claim", "DR", "loginCount", 3),
        },
        RemoteConfig = new RemoteConfigRules
        {
            Defaults = new Dictionary<string, object> { ["greeting"] = "Hi", ["version"] = 7 },
            Seasons = [new("WEEK", ResetPeriod.Weekly, new DateOnly(2026, 3, 16), number => new { number })],
        },
    });

    public IBackend Backend => Services.Backend;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now, LocalTimeZone.BaseUtcOffset).ToUniversalTime();

    public void Frame()
    {
        for (var due = _posted.Count; due > 0; due--)
            _posted.Dequeue()();
    }

    /// <summary>Makes a request, and checks that it gets exactly one answer and not before the next frame.</summary>
    public object? Answer(Action<Action<object?>> request)
    {
        var answers = new List<object?>();
        request(answers.Add);
        Assert.Empty(answers);
        Frame();
        Frame();
        return Assert.Single(answers);
    }

    public T Ask<T>(Action<Action<T>, Action<BackendError>> request) =>
        Assert.IsType<T>(Answer(answer => request(result => answer(result), answer)));

    /// <summary>The error of a request that has no result, or null when it succeeds.</summary>
    public BackendErrorCode? Try(Action<Action, Action<BackendError>> request) =>
        (Answer(answer => request(() => answer(null), answer)) as BackendError)?.Code;

    public LoginResult Login(string device = "device") => Ask<LoginResult>((ok, fail) => Backend.Login(new(device, "", ""), ok, fail));

    /// <summary>Claims the day's reward; the error, or null when it is paid.</summary>
    public BackendErrorCode? Claim() => Try((ok, fail) => Backend.RunScript("claim", _ => ok(), fail));

    public void Submit(string board, int score) => Assert.Null(Try((ok, fail) => Backend.SubmitStatistic(board, score, ok, fail)));

    public InventoryResult Inventory() => Ask<InventoryResult>(Backend.GetInventory);

    public LeaderboardResult Board(string name) =>
        Ask<LeaderboardResult>((ok, fail) => Backend.GetLeaderboardAroundPlayer(name, 3, ok, fail));

    /// <summary>The number of the weekly season that the remote configuration serves.</summary>
    public int Season()
    {
        Services.RemoteConfig.FetchConfigs();
        Frame();
        var json = Services.RemoteConfig.GetJson("WEEK");
        return int.Parse(json.Split(':')[1].TrimEnd('}'), CultureInfo.InvariantCulture);
    }

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(Profile, file), text);

    public void Restart()
    {
        _services?.Dispose();
        _services = null;
    }

    public void Dispose()
    {
        Restart();
        if (profile is null) Directory.Delete(Profile, recursive: true);
    }
}
