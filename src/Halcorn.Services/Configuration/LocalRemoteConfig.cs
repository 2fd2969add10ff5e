using System.Text.Json;
using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>Serves the game's defaults and the seasons of the account's day, overridden by remote-config.json in the profile.</summary>
/// <param name="accountDay">
/// The day that the account is on. Seasons follow it rather than the clock, as the boards whose results open their prizes do, so
/// that a clock set back cannot bring back a season that has been claimed.
/// </param>
internal sealed class LocalRemoteConfig(OutsideOptions options, Func<DateOnly> accountDay) : IRemoteConfig
{
    private const string LevelsKey = "levels";

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private readonly WatchedJsonFile _file = new(ProfileFile.RemoteConfig.In(options.ProfileFolder), options.Warn);
    private Dictionary<string, JsonElement> _shared = [];
    private JsonElement _levels;
    private Dictionary<string, JsonElement> _current = [];

    public event Action<ConfigResponse>? FetchCompleted;

    public void FetchConfigs(string? levelId = null) => options.Post(() =>
    {
        (_shared, _levels) = Compose();
        _current = ForLevel(levelId);
        FetchCompleted?.Invoke(new ConfigResponse(ConfigOrigin.Remote, ConfigStatus.Success));
    });

    public string GetJson(string key, string fallback = "{}") => Text(_current.GetValueOrDefault(key), fallback);

    public string GetLevelJson(string levelId, string key, string fallback = "{}") =>
        Text(ForLevel(levelId).GetValueOrDefault(key), fallback);

    public string GetOwnJson(string key, string fallback = "{}") => Text(Own().GetValueOrDefault(key), fallback);

    public string GetString(string key, string fallback = "") =>
        _current.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : fallback;

    public int GetInt(string key, int fallback = 0) =>
        _current.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var n) ? n : fallback;

    public bool GetBool(string key, bool fallback = false) =>
        _current.GetValueOrDefault(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    private static string Text(JsonElement element, string fallback) => element switch
    {
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => fallback,
        { ValueKind: JsonValueKind.String } text => text.GetString()!,

        // Written anew, because the raw text may hold comments and trailing commas that a strict reader refuses.
        var value => JsonSerializer.Serialize(value),
    };

    private Dictionary<string, JsonElement> Own()
    {
        var values = options.RemoteConfig.Defaults.ToDictionary(pair => pair.Key, pair => ToJson(pair.Value));
        var day = accountDay();
        foreach (var season in options.RemoteConfig.Seasons)
            values[season.Key] = ToJson(season.Describe(season.NumberOn(day)));
        return values;
    }

    /// <summary>The values that every level shares, and the record of each level's own, which is kept apart for when a level asks.</summary>
    private (Dictionary<string, JsonElement> Shared, JsonElement Levels) Compose()
    {
        var values = Own();
        foreach (var (key, value) in _file.Members)
            values[key] = value;

        values.Remove(LevelsKey, out var levels);
        return (values, levels);
    }

    private Dictionary<string, JsonElement> ForLevel(string? levelId)
    {
        var values = new Dictionary<string, JsonElement>(_shared);
        if (levelId is null) return values;

        foreach (var member in Members(_levels).Where(level => level.Name == levelId).SelectMany(level => Members(level.Value)))
            values[member.Name] = member.Value;
        return values;
    }

    private static IEnumerable<JsonProperty> Members(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object ? element.EnumerateObject() : [];

    private static JsonElement ToJson(object value) => JsonSerializer.SerializeToElement(value, WithFields);
}
