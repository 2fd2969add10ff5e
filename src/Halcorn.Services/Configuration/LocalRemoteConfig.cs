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
    private readonly HashSet<string> _levelIds = [.. options.RemoteConfig.LevelIds];

    // The configuration is composed again in every scene, and one warning for each thing that it refuses is enough.
    private readonly HashSet<string> _told = [];
    private Dictionary<string, JsonElement> _own = [];
    private Dictionary<string, JsonElement> _shared = [];
    private ILookup<string, JsonElement> _levels = Array.Empty<JsonElement>().ToLookup(_ => "");
    private Dictionary<string, JsonElement> _current = [];

    public event Action<ConfigResponse>? FetchCompleted;

    public void FetchConfigs(string? levelId = null) => options.Post(() =>
    {
        _own = Own();
        (_shared, _levels) = Compose();
        _current = ForLevel(levelId);
        FetchCompleted?.Invoke(new ConfigResponse(ConfigOrigin.Remote, ConfigStatus.Success));
    });

    public string GetJson(string key, string fallback = "{}") => Read(key, _current, fallback, Text);

    public string GetLevelJson(string levelId, string key, string fallback = "{}") => Read(key, ForLevel(levelId), fallback, Text);

    public string GetOwnJson(string key, string fallback = "{}") => Read(key, Own(), fallback, Text);

    public string GetString(string key, string fallback = "") => Read(key, _current, fallback, (value, otherwise) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : otherwise);

    public int GetInt(string key, int fallback = 0) => Read(key, _current, fallback, (value, otherwise) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n) ? n : otherwise);

    public bool GetBool(string key, bool fallback = false) => Read(key, _current, fallback, (value, otherwise) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : otherwise);

    /// <summary>
    /// The value under the key as the reader takes it, or the fallback where there is none or the reader cannot take it. A value
    /// that cannot be read is refused with a warning, and the game's own value for the key stands in its place.
    /// </summary>
    private T Read<T>(string key, Dictionary<string, JsonElement> values, T fallback, Func<JsonElement, T, T> read)
    {
        if (!values.TryGetValue(key, out var value)) return fallback;
        var own = _own.TryGetValue(key, out var ownValue) ? read(ownValue, fallback) : fallback;
        return RemoteText.Read(key, () =>
        {
            RemoteText.RequireReadable(value);
            return read(value, fallback);
        }, own, Warn);
    }

    private static string Text(JsonElement element, string fallback) => element switch
    {
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => fallback,
        { ValueKind: JsonValueKind.String } text => text.GetString()!,

        // Written anew, because the raw text may hold comments and trailing commas that a strict reader refuses.
        var value => JsonSerializer.Serialize(value),
    };

    private void Warn(string warning)
    {
        var printable = RemoteText.Printable(warning);
        if (_told.Add(printable)) options.Warn(printable);
    }

    private Dictionary<string, JsonElement> Own()
    {
        var values = options.RemoteConfig.Defaults.ToDictionary(pair => pair.Key, pair => ToJson(pair.Value));
        var day = accountDay();
        foreach (var season in options.RemoteConfig.Seasons)
            values[season.Key] = ToJson(season.Describe(season.NumberOn(day)));
        return values;
    }

    /// <summary>The values that every level shares, and the record of each level's own, which is kept apart for when a level asks.</summary>
    private (Dictionary<string, JsonElement> Shared, ILookup<string, JsonElement> Levels) Compose()
    {
        var values = new Dictionary<string, JsonElement>(_own);
        foreach (var (key, value) in _file.Members)
            values[key] = value;

        values.Remove(LevelsKey, out var levels);
        return (values, Levels(levels));
    }

    /// <summary>
    /// The records of the levels by their ids, each in the order written, since a level named twice takes the values of both.
    /// What names no level, or is no record, is told and left out.
    /// </summary>
    private ILookup<string, JsonElement> Levels(JsonElement levels) =>
        UsableLevels(levels).ToLookup(level => level.Id, level => level.Record);

    private IEnumerable<(string Id, JsonElement Record)> UsableLevels(JsonElement levels)
    {
        if (levels.ValueKind == JsonValueKind.Undefined) yield break;
        if (levels.ValueKind != JsonValueKind.Object)
        {
            Warn($"The remote configuration's {LevelsKey} is ignored: it is {RemoteText.Written(levels)}, where a record of levels by their ids belongs.");
            yield break;
        }

        foreach (var (id, record) in RemoteText.ReadableMembers(levels, $"The remote configuration's {LevelsKey}", Warn))
        {
            if (WhyNoLevel(id, record) is { } reason) Warn($"The remote configuration's {LevelsKey} {RemoteText.Quoted(id)} is ignored: {reason}.");
            else yield return (id, record);
        }
    }

    private string? WhyNoLevel(string id, JsonElement record)
    {
        if (record.ValueKind != JsonValueKind.Object) return "it is not a record of the level's values";
        if (_levelIds.Count == 0 || _levelIds.Contains(id)) return null;

        // Ids are matched exactly, as the game names its levels; a near miss is most likely a typo of the one meant.
        var meant = _levelIds.FirstOrDefault(level => string.Equals(level, id, StringComparison.OrdinalIgnoreCase));
        return meant is null ? "it names no level" : $"it names no level; the level is written {meant}";
    }

    private Dictionary<string, JsonElement> ForLevel(string? levelId)
    {
        var values = new Dictionary<string, JsonElement>(_shared);
        if (levelId is null) return values;

        foreach (var record in _levels[levelId])
        {
            foreach (var (name, value) in RemoteText.ReadableMembers(record, $"The remote configuration's {LevelsKey} {levelId}", Warn))
                values[name] = value;
        }

        return values;
    }

    private static JsonElement ToJson(object value) => JsonSerializer.SerializeToElement(value, WithFields);
}
