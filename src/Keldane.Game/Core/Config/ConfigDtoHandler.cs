using System.Text.Json;
using System.Text.Json.Nodes;

namespace Keldane;

public static class ConfigDtoHandler
{
    private const string NoRecord = "{}";

    private static readonly JsonSerializerOptions FieldsByName = new() { IncludeFields = true };

    /// <summary>The record under a key of the remote configuration; null when there is none or its text is not sound.</summary>
    public static T? ParseDtoFromRemoteConfig<T>(string configKey) where T : class => Read<T>(configKey)?.Value;

    /// <summary>
    /// The record under a key of the remote configuration, with the check for its numbers; null when there is none or its text is
    /// not sound. A number that its member cannot hold is left out and told on its own, and the check refuses it.
    /// </summary>
    public static RemoteRecord<T>? Read<T>(string configKey, string? json = null) where T : class
    {
        json ??= Outside.Services.RemoteConfig.GetJson(configKey, NoRecord);
        if (json == NoRecord) return null;
        try
        {
            var node = JsonNode.Parse(json);
            var refused = UnreadableNumbers.TakeOut(configKey, node, typeof(T), FieldsByName);
            return node.Deserialize<T>(FieldsByName) is { } record ? new(record, new RemoteNumbers(configKey, refused)) : null;
        }
        catch (JsonException exception)
        {
            RemoteNumbers.Tell($"The remote configuration's {configKey} is ignored: {exception.Message}");
            return null;
        }
    }
}
