namespace Halcorn.Services;

/// <summary>Values that can be tuned without a new build. The getters read the last fetch, and give the fallback before one.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised once for each <see cref="FetchConfigs"/>, on a later frame.</summary>
    event Action<ConfigResponse>? FetchCompleted;

    /// <param name="levelId">The level being played, whose own values then apply; null outside a level.</param>
    void FetchConfigs(string? levelId = null);

    string GetJson(string key, string fallback = "{}");

    /// <summary>
    /// What the last fetch gives under the key in the named level, as a fetch for that level would: its own values over the shared
    /// ones, whichever level the fetch was for. A screen outside the level tells by it what the level will do.
    /// </summary>
    string GetLevelJson(string levelId, string key, string fallback = "{}");

    /// <summary>What the game itself serves under the key, before any override: what a value that it cannot use gives way to.</summary>
    string GetOwnJson(string key, string fallback = "{}");

    string GetString(string key, string fallback = "");

    int GetInt(string key, int fallback = 0);

    bool GetBool(string key, bool fallback = false);
}

/// <summary>How a fetch ended. Only <see cref="ConfigStatus.Success"/> brings fresh values.</summary>
public readonly record struct ConfigResponse(ConfigOrigin requestOrigin, ConfigStatus status);

public enum ConfigOrigin { Default, Cached, Remote }

public enum ConfigStatus { None, Failed, Success, Pending }
