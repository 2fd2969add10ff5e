namespace Keldane.Content;

/// <summary>
/// The ways in which shots and missiles fly. Seconds are for 15 units of distance, but a spell's or a meteor's for the whole flight.
/// </summary>
public static class Flights
{
    public static ProjectileFlightData Straight(float seconds) =>
        new() { FlightType = ProjectileFlightType.Direct, DurationRanges = seconds };

    public static ProjectileFlightData Skimming(float seconds) =>
        new() { FlightType = ProjectileFlightType.Skimmer, DurationRanges = seconds };

    public static ProjectileFlightData Arc(float seconds, float height) =>
        new() { FlightType = ProjectileFlightType.Curved, DurationRanges = seconds, HeightRanges = (height * 0.8f, height * 1.2f) };

    public static ProjectileFlightData Lob(float seconds, float height) =>
        Arc(seconds, height) with { FlightType = ProjectileFlightType.Mortar };

    /// <summary>From the side of the sky, so that the fall is seen from above.</summary>
    public static ProjectileFlightData Fall(float seconds, float fromSide = 45) => new()
    {
        FlightType = ProjectileFlightType.Meteor, DurationRanges = seconds, HeightRanges = 3,
        PositionOffset = new(fromSide / 2, 0, fromSide),
    };
}
