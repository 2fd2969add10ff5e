namespace Keldane.World;

/// <summary>Makes a tile travel round a closed path for ever, carrying its tower.</summary>
public sealed class MapTilePathHandler : Component
{
    /// <summary>At least one. The tile goes back to the first from the last.</summary>
    public required List<SceneObject> WayPoints { get; init; }

    public PathShape PathType { get; init; } = PathShape.Smooth;

    public Ease EaseType { get; init; } = Ease.Linear;

    /// <summary>The seconds that one round takes.</summary>
    public float Duration { get; init; } = 4;

    private BuildableTile Tile => Require<BuildableTile>();

    private Tween? Tween { get; set; }

    protected override void OnEnable()
    {
        Tile.onTileOccupantChanged += OnTileOccupantChanged;
        Position = WayPoints[0].Position;
        var round = WayPoints.Skip(1).Append(WayPoints[0]).Select(point => point.Position);
        Tween = Object.FollowPath(round, Duration, PathType).Eased(EaseType).Looped(LoopMode.Restart);
    }

    protected override void OnDisable()
    {
        Tile.onTileOccupantChanged -= OnTileOccupantChanged;
        Tween?.Kill();
    }

    private void OnTileOccupantChanged(SceneObject? occupant)
    {
        occupant?.SetParent(Object);
        occupant?.LocalPosition = Vector3.Zero;
    }
}
