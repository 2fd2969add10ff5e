namespace Keldane.Enemies;

/// <summary>A copy of a balance that the back-end holds under a two-letter code.</summary>
public sealed class BackendValue(string code) : RaisableValue<int>
{
    public string Code { get; } = code;

    /// <summary>When the back-end next tops it up; null until it has been heard from.</summary>
    public DateTime? ResetTime { get; set; }
}
