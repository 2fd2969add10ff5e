namespace Keldane.Towers;

/// <summary>One flight: its way points, its time and what follows it. <see cref="TransformExtensions.FlyToTarget"/> flies it.</summary>
public sealed class ProjectileTrajectory(ProjectileFlightData flightData)
{
    private const float DistancePerDuration = 15;
    private const float ShortestFlight = 0.05f;
    private const float BodyHeight = 2;

    public ProjectileTrajectory(ProjectileFlightData flightData, ProjectileFlightType flightType, List<BaseAI> targetPoints)
        : this(flightData)
    {
        FlightType = flightType;
        TargetPoints = targetPoints;
        EasingType = Ease.Linear;
    }

    public ProjectileFlightData FlightData { get; } = flightData;
    public ProjectileFlightType FlightType { get; } = flightData.FlightType;
    public Ease EasingType { get; } = flightData.EasingType;
    public float Height { get; } = Core.Random(flightData.HeightRanges.Min, flightData.HeightRanges.Max);
    public float Duration { get; } = Core.Random(flightData.DurationRanges.Min, flightData.DurationRanges.Max);

    /// <summary>The enemies that a bouncing flight passes over.</summary>
    public IReadOnlyList<BaseAI> TargetPoints { get; } = [];

    public Vector3 SpawnPoint { get; set; }
    public Vector3 AimPoint { get; set; }

    /// <summary>The flight takes <see cref="Duration"/> however far it goes.</summary>
    public bool DurationFixed { get; set; }

    /// <summary>0 for no limit.</summary>
    public float DurationMax { get; set; }

    /// <summary>Pushes the top of an arc aside, so that it does not look ruled.</summary>
    public Vector3 MidPointDiff { get; set; } = Vector3.One;

    public Action? OnPathComplete { get; set; }
    public Action? OnKilled { get; set; }

    public PathShape PathType => FlightData.PathType;
    public Vector3 MidPoint => (SpawnPoint + AimPoint) / 2;

    public float FlightTime
    {
        get
        {
            var time = DurationFixed ? Duration : SpawnPoint.DistanceTo(AimPoint) / DistancePerDuration * Duration;
            return DurationMax == 0 ? time : MathF.Max(MathF.Min(time, DurationMax), ShortestFlight);
        }
    }

    /// <summary>The way points after the place where the body is.</summary>
    public Vector3[] Path => FlightType switch
    {
        ProjectileFlightType.Direct => [MidPoint.Mod(y: BodyHeight), AimPoint.Mod(y: 1), AimPoint],
        ProjectileFlightType.Mortar => [SpawnPoint.Mod(y: Height), Apex, AimPoint],
        ProjectileFlightType.Meteor => [AimPoint.Mod(y: Height), AimPoint],
        ProjectileFlightType.Skimmer => [SpawnPoint, MidPoint.WithY(AimPoint.Y + BodyHeight), AimPoint.Mod(y: BodyHeight)],
        ProjectileFlightType.Bouncer => [SpawnPoint, .. TargetPoints.Select(enemy => enemy.Position.Mod(y: BodyHeight))],
        _ => [SpawnPoint.Mod(y: Height * 0.5f), Apex, AimPoint],
    };

    private Vector3 Apex => MidPoint.Mod(y: Height) + MidPointDiff;
}
