using System.Text.Json;
using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>Writes each event as a line of JSON to analytics.log in the profile.</summary>
internal sealed class LocalAnalytics(OutsideOptions options) : IAnalytics
{
    private readonly BoundedLog _log = new(ProfileFile.Analytics.In(options.ProfileFolder), options.Warn);

    public void Record(string name, IReadOnlyDictionary<string, object> parameters) =>
        _log.Append(JsonSerializer.Serialize(new { time = options.Time.GetUtcNow(), name, parameters }));
}
