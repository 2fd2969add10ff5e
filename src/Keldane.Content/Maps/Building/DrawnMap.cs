/*
 * Turns a MapDrawing into a scene: frame, tiles, route, camera limits, camera tracks and the wild
 * rim. Template wraps this in a lambda that makes a new DrawnMap for the root it is given, and
 * Build then runs the steps in order. The frame comes first because later steps look up the
 * folders it creates. Squares and zones are placed a build offset lower than their cells, which
 * brings their surfaces to height 0.
 */
namespace Keldane.Content;

/// <summary>Expands a drawing into the object tree that the rules read. The ground is at height 0.</summary>
public sealed class DrawnMap
{
    public const float SeaLevel = -3;

    private const float CameraInset = 6;

    private readonly MapDrawing map;
    private readonly SceneObject root;

    private DrawnMap(MapDrawing map, SceneObject root) => (this.map, this.root) = (map, root);

    public static Template Template(MapDrawing map) => new(map.Name, root => new DrawnMap(map, root).Build());

    private void Build()
    {
        // Creates Field, Points/Waypoints and the Decorations folders that the steps below fetch
        // by name.
        var container = MapFrame.Add(root, SeaLevel, isProcedural: false);
        root.Add(new MapTileThemeSelector { MapTileTheme = map.Theme.Field });
        foreach (var (cell, symbol) in map.Cells) AddSquare(cell, symbol);
        AddRoute();

        var ground = map.Where(symbol => symbol.IsGround).ToHashSet();
        var doorways = map.Gates.Append(map.Keep).ToList();
        // Thresholds are included so that the bounds reach the doorways as well as the ground. The
        // keep is in the list in any case, so the Aggregate calls, which throw on an empty
        // sequence, have at least one position.
        var extent = ground.Concat(doorways.Select(doorway => doorway.Threshold)).Select(cell => cell.Position).ToList();
        var (least, most) = (extent.Aggregate(Vector3.Min), extent.Aggregate(Vector3.Max));
        LimitCamera(container, least, most, doorways);
        CameraTracks.Add(root, least, most, map.Tracks);

        var signs = map.Where(symbol => symbol.Feature is MapFeature.Sign or MapFeature.Board).SelectMany(Signs.Footprint);
        new Wilds(map.Theme, ground)
        {
            // Doorways and signs keep their surroundings free of growth, and the squares of moving
            // tiles count as water. The seed comes from the drawing alone: a map named "AB" with
            // 10 ground squares gets 65 + 66 + 10 = 141.
            Clearings = [.. doorways.SelectMany(doorway => doorway.Footprint), .. signs],
            Water = [.. map.All(MapFeature.Water), .. map.All(MapFeature.MovingTile)],
            Seed = map.Name.Sum(letter => letter) + ground.Count,
        }.Grow(root.Child("Decorations/Combinable"));
    }

    private void AddSquare(Cell cell, MapSymbol symbol)
    {
        // The walkable floor is added here and not in AddTile, because a moving tile also goes
        // through AddTile and gets none.
        if (symbol.IsGround) AddTile(cell, symbol).With(new NavFloor { Center = BuildingConstants.BuildOffset });
        if (symbol.Decorations?.Invoke(map.Theme) is { } choices)
        {
            // With three choices a value of 0.7 gives 2.1, cut to index 2. The value must stay
            // below 1, and a symbol without decorations has to yield null, since an empty array
            // has no index 0.
            AddDecoration(cell, choices[(int)(Scatter.Value(cell.X, cell.Z) * choices.Length)]);
        }
        if (symbol.Feature == MapFeature.MovingTile) SetAdrift(AddTile(cell, symbol), cell, symbol);
        if (symbol.Feature == MapFeature.Sign) Signs.Designer.Instantiate(cell.Position, parent: root.Child("Decorations/Structures"));
        if (symbol.Feature == MapFeature.Board) Signs.Leaderboard.Instantiate(cell.Position, parent: root.Child("Decorations/Structures"));
    }

    private SceneObject AddTile(Cell cell, MapSymbol symbol)
    {
        var tile = root.Child("Field").AddChild("MapTile").At(cell.Position - BuildingConstants.BuildOffset);
        var buildable = TileTemplates.Furnish(tile, symbol.Preset);
        // A neighbour that is missing from the drawing counts as not being ground, so tiles on the
        // rim get the Ground_Box mesh.
        var isSurrounded = cell.Neighbours.All(beside => map.Cells.GetValueOrDefault(beside) is { IsGround: true });
        // Relies on Furnish having added the mesh handler just before.
        tile.Require<MapTileMeshHandler>().LoadContent(isSurrounded ? MapTileTypes.Ground : MapTileTypes.Ground_Box, SurfaceOf(symbol));
        (buildable.isDecorative, buildable.recommendedPlace, buildable.Aura) = (!symbol.IsBuildable, symbol.IsRecommended, symbol.Booster);
        return tile;
    }

    private MapTileTheme SurfaceOf(MapSymbol symbol) => symbol.Feature switch
    {
        MapFeature.Road or MapFeature.WayPoint or MapFeature.PortalExit => map.Theme.Road,
        MapFeature.Patch or MapFeature.MovingTile => map.Theme.Patch,
        _ => map.Theme.Field,
    };

    private void AddDecoration(Cell cell, DecorationTypes type) => root.Child("Decorations/Nature").AddChild("Decoration")
        .At(cell.Position.Mod(y: Decorator.Height) - BuildingConstants.BuildOffset)
        .Add(new Decorator { MapDecorationsSettings = DecorationLooks.Settings }).LoadContent(type);

    // A tower rides at the tile's own origin, so a moving tile has its origin on its surface.
    private void SetAdrift(SceneObject tile, Cell cell, MapSymbol symbol)
    {
        // Undoes the offset that AddTile applied and moves the visual down by the same amount, so
        // the tile looks unmoved while its origin rises to the surface. The mesh must not be
        // static, because it travels.
        tile.At(cell.Position).Child(MapTileMeshLoader.VisualName).At(-BuildingConstants.BuildOffset)
            .Require<MeshRenderer>().IsStatic = false;
        // Stops are steps from the tile's own cell, which is put first. The markers hang under
        // Points and not under the tile, so they stay put while it moves.
        var stops = symbol.Stops.Select(cell.Plus).Prepend(cell)
            .Select(stop => root.Child("Points").AddChild("TileStop").At(stop.Position));
        tile.Add(new MapTilePathHandler { WayPoints = [.. stops], Duration = symbol.RoundSeconds, PathType = PathShape.Straight });
    }

    private void AddRoute()
    {
        // Way points are numbered from 1 but the list starts at 0, hence the "- 1" at each lookup
        // below. An exit is passed only where the drawing has one for that number.
        var wayPoints = map.WayPoints.Select((cell, index) =>
            RouteTemplates.AddWayPoint(root.Child("Points/Waypoints"), index + 1, cell.Position, map.ExitOf(index + 1)?.Position)).ToList();
        var gates = root.AddChild("EnemySpawn");
        foreach (var (index, doorway) in map.Gates.Index())
        {
            var gate = Place(RouteTemplates.Gate, gates, doorway, RouteTemplates.GateDistance);
            // Routes are keyed by gate number, also from 1. A gate without a route is still
            // placed, but its start point is not linked.
            if (map.Routes.GetValueOrDefault(index + 1) is not { } route) continue;
            // For the route 1, 3, 2 the gate leads to 1, then 1 to 3 and 3 to 2. A way point holds
            // a single next one, so where routes share a way point the later gate's link stays. A
            // route needs at least one number.
            gate.Require<EnemySpawnZone>().SpawnPoint.Require<StartPoint>().nextWaypoint = wayPoints[route[0] - 1];
            foreach (var (from, to) in route.Zip(route.Skip(1))) wayPoints[from - 1].NextWaypoint = wayPoints[to - 1];
        }
        Place(RouteTemplates.Keep, root, map.Keep, RouteTemplates.KeepDistance);

        // Goes from the middle of the doorway's tile straight outwards by the distance, and turns
        // the zone to match the doorway.
        static SceneObject Place(Template zone, SceneObject parent, Doorway doorway, float distance) => zone.Instantiate(
            doorway.Tile.Position + doorway.Outward.Position.Normalized() * distance - BuildingConstants.BuildOffset,
            Rotations.Euler(0, doorway.Turn, 0),
            parent);
    }

    // The limits hold the camera's rig, which stands short of what it looks at. They take in every stop of the opening tour.
    private static void LimitCamera(MazeContainer container, Vector3 least, Vector3 most, List<Doorway> doorways)
    {
        // The middle keeps the limits from crossing on a small map. With x from 0 to 10 and an
        // inset of 6 the bare limits would be 4 and 6; with a middle of 5 both become 5.
        var middle = doorways.ConvertAll(doorway => doorway.Threshold.Position).Center();
        var (rig, inset) = (new Vector3(CameraMoveRig.CAMERA_X_OFFSET, 0, 0), new Vector3(CameraInset, 0, CameraInset));
        container.LeftLimit.Position = container.UpLimit.Position = Vector3.Max(most - inset, middle) + rig;
        container.RightLimit.Position = container.DownLimit.Position = Vector3.Min(least + inset, middle) + rig;
    }
}
