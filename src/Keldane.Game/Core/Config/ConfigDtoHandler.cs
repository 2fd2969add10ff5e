using System.Text.Json;

namespace Keldane;

public static class ConfigDtoHandler
{
    private const string NoRecord = "{}";

    private static readonly JsonSerializerOptions FieldsByName = new() { IncludeFields = true };

    /// <summary>The record under a key of the remote configuration; null when there is none or its text is not sound.</summary>
    public static T? ParseDtoFromRemoteConfig<T>(string configKey) where T : class
    {
        var json = Outside.Services.RemoteConfig.GetJson(configKey, NoRecord);
        try
        {
            return json == NoRecord ? null : JsonSerializer.Deserialize<T>(json, FieldsByName);
        }
        catch (JsonException exception)
        {
            RemoteNumbers.Tell($"The remote configuration's {configKey} is ignored: {exception.Message}");
            return null;
        }
    }
}
