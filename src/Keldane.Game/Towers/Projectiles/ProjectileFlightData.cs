namespace Keldane.Towers;

public enum ProjectileFlightType { Curved, Direct, Mortar, Meteor, Skimmer, Bouncer }

/// <summary>How a body flies. Each flight draws its own height and duration from the ranges.</summary>
public record struct ProjectileFlightData()
{
    public ProjectileFlightType FlightType { get; init; }
    public Ease EasingType { get; init; } = Ease.Linear;
    public PathShape PathType { get; init; } = PathShape.Smooth;
    public Between HeightRanges { get; init; }

    /// <summary>Seconds for every 15 units of distance, or for the whole flight where its duration is fixed.</summary>
    public Between DurationRanges { get; init; } = 0.5f;

    /// <summary>Moves the place in the sky that a meteor falls from.</summary>
    public Vector3 PositionOffset { get; init; }
}
