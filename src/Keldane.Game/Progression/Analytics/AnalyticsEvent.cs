namespace Keldane.Progression;

/// <summary>Something that the player did, with its parameters in order.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Parameters)
{
    public static AnalyticsEvent Of(string name, params (string Name, object Value)[] parameters) =>
        new(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
}
