namespace Halcorn.Services;

/// <summary>Takes named events about what the player does.</summary>
public interface IAnalytics
{
    void Record(string name, IReadOnlyDictionary<string, object> parameters);
}
