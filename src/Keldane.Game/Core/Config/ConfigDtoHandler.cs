using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Halcorn.Services;

namespace Keldane;

public static class ConfigDtoHandler
{
    private const string NoRecord = "{}";

    private static readonly JsonSerializerOptions FieldsByName = new()
    {
        IncludeFields = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>The record under a key of the remote configuration; null when there is none or its text is not sound.</summary>
    public static T? ParseDtoFromRemoteConfig<T>(string configKey) where T : class => Read<T>(configKey)?.Value;

    /// <summary>
    /// The record under a key of the remote configuration, with the check for its numbers; null when there is none or its text is
    /// not sound. A number that its member cannot hold is left out and told on its own, and the check refuses it. A member named
    /// twice takes the last of its values.
    /// </summary>
    public static RemoteRecord<T>? Read<T>(string configKey, string? json = null) where T : class => RemoteText.Read(
        configKey,
        () => Parsed<T>(configKey, json ?? Outside.Services.RemoteConfig.GetJson(configKey, NoRecord)),
        refused: null,
        RemoteNumbers.Tell);

    private static RemoteRecord<T>? Parsed<T>(string configKey, string json) where T : class
    {
        if (json == NoRecord) return null;
        var node = LastValuesTaken(json);
        if (node is JsonValue or JsonArray)
        {
            // The serializer would name the game's own type for the value that stands in the record's place.
            RemoteNumbers.Tell($"The remote configuration's {configKey} is ignored: it is {RemoteText.Written(node)}, where a record belongs.");
            return null;
        }

        var type = (JsonTypeInfo<T>)FieldsByName.GetTypeInfo(typeof(T));
        var refused = UnreadableNumbers.TakeOut(configKey, node, type);
        return node.Deserialize(type) is { } record ? new(record, new RemoteNumbers(configKey, refused)) : null;
    }

    // A JSON object keeps one value for each name, and a record written by hand may name a member twice: as in the configuration's
    // own reader, the last one counts.
    private static JsonNode? LastValuesTaken(string json)
    {
        using var document = JsonDocument.Parse(json);
        RemoteText.RequireReadable(document.RootElement);
        return Node(document.RootElement);
    }

    private static JsonNode? Node(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => Members(element),
        JsonValueKind.Array => new JsonArray([.. element.EnumerateArray().Select(Node)]),
        JsonValueKind.Null => null,
        _ => JsonValue.Create(element.Clone()),
    };

    private static JsonObject Members(JsonElement element)
    {
        var members = new JsonObject();
        foreach (var member in element.EnumerateObject()) members[member.Name] = Node(member.Value);
        return members;
    }
}
