namespace Halcorn.Services;

/// <summary>What <see cref="OutsideServices"/> needs from its host, and the rules of the game that it serves.</summary>
public sealed record OutsideOptions
{
    public required string ProfileFolder { get; init; }

    /// <summary>Runs a callback on a later frame of the main thread, in the order posted. Only ever called on the main thread.</summary>
    public required Action<Action> Post { get; init; }

    /// <summary>Reports a problem that the game survives.</summary>
    public required Action<string> Warn { get; init; }

    /// <summary>Tells the player of trouble with the account's file, on the main thread. Without it the trouble is only warned of.</summary>
    public Action<string>? Notify { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Looks up an override of a setting by its upper-case name, such as GATEWAY_TOKEN.</summary>
    public Func<string, string?> SettingOverride { get; init; } = _ => null;

    /// <summary>Shows a web page to the player.</summary>
    public Action<Uri> Browse { get; init; } = SystemBrowser.Open;

    public TimeSpan GatewayTimeout { get; init; } = TimeSpan.FromSeconds(10);

    public BackendRules Backend { get; init; } = new();

    public RemoteConfigRules RemoteConfig { get; init; } = new();

    /// <summary>The first message of the embedded gateway's inbox.</summary>
    public string? WelcomeMessage { get; init; }

    /// <summary>The progress that unlocks each counted achievement, by name.</summary>
    public IReadOnlyDictionary<string, int> AchievementTargets { get; init; } = new Dictionary<string, int>();
}
