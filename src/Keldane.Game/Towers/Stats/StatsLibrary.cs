namespace Keldane.Towers;

/// <summary>The damage effects as the player reads about them.</summary>
public sealed class StatsLibrary
{
    public required List<StatSchema> damageEffects { get; init; }
}
