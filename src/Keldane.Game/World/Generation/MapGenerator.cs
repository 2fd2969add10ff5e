/*
 * Builds a playable map when its scene object starts, provided that the maze container is marked
 * as procedural. OnStart picks a recipe and starts a routine that lays out the map, builds the
 * navigation surface and then asks whether enemies can get through, repeating this until a layout
 * passes or the attempts run out. Generate makes one layout: it places tiles and zones itself and
 * leaves the rest to MapDressing, which calls back to create tiles and decorations. Both work on
 * the same two lists, TilesPlaced and DecorationsAdded, which ClearMap empties before each layout.
 * Initialize must run before Generate.
 */
namespace Keldane.World;

/// <summary>
/// Lays out the map that it is a child of from one of the level's recipes, and tries again while enemies cannot cross it.
/// </summary>
public sealed class MapGenerator : Component
{
    /// <summary>
    /// When the last attempt fails as well, its layout is kept and the level starts with it.
    /// </summary>
    public const int MostAttempts = 5;
    public const float YPos = -1;

    /// <summary>
    /// The zones are moved only when there are more tiles than this, so from 13 up.
    /// </summary>
    private const int TooFewTilesForZones = 12;
    /// <summary>
    /// Measured from the zone's own position, not from the tile at which it joins the map.
    /// </summary>
    private const float NearZone = 20;
    private const float CameraMargin = 22;

    // From the tile at which each zone joins the map.
    private static readonly Vector3 StartOffset = new(8, 0, 0);
    private static readonly Vector3 SecondStartOffset = new(0, 0, 8);
    private static readonly Vector3 EndOffset = new(0, 0, -2);

    public required MapTileConfigs MapTileConfigs { get; init; }
    public required MapDecorationsSettings MapDecorationsSettings { get; init; }
    public required Template MapTilePrefab { get; init; }
    public required Template DecorationTilePrefab { get; init; }
    public required Template StartZonePrefab { get; init; }

    /// <summary>The recipe in use; not set until <see cref="Initialize"/> has run.</summary>
    public MapGenerationSchema MapGenerationSchema { get; private set; } = null!;

    public ITileGenerator TileGenerator { get; private set; } = null!;

    /// <summary>
    /// Kept in the order of creation, on which PositionKeyPoints relies when it reads the last
    /// tile.
    /// </summary>
    public List<MapTileMeshHandler> TilesPlaced { get; } = [];

    public List<Decorator> DecorationsAdded { get; } = [];

    public SceneObject StartZone => Map.Child("EnemySpawn");

    /// <summary>
    /// Null unless the current layout has a second zone. StartZones and IsKeyPoint go by this.
    /// </summary>
    public SceneObject? StartZoneSecond { get; private set; }

    public SceneObject EndZone => Map.Child("EndZone");

    /// <summary>
    /// A snapshot, built anew at each read: tiles created afterwards are not in it, and reading it
    /// inside a loop over the tiles is costly.
    /// </summary>
    public List<Vector3> TilePositions => TilesPlaced.ConvertAll(tile => tile.Position);

    private SceneObject Map => Object.Parent ?? throw new InvalidOperationException("A map generator must be the child of a map.");

    private MazeContainer MazeContainer => Map.Require<MazeContainer>();

    private SceneObject[] StartZones => StartZoneSecond is { } second ? [StartZone, second] : [StartZone];

    private bool IsFree => MapGenerationSchema.PathingType == MapGenerationSchema.PathType.Free;

    public void Initialize(MapGenerationSchema schema)
    {
        MapGenerationSchema = schema;
        TileGenerator = TileGeneratorFactory.Create(new TileGeneratorSettings(schema, Tiles.Utils.TileSize, YPos));
    }

    /// <summary>One whole layout, in place of the last.</summary>
    public void Generate()
    {
        var dressing = new MapDressing(this);
        GenerateTiles();
        // The zones go first, because the holes, decorations and islands all keep their distance
        // from where the zones stand now.
        PositionKeyPoints();
        if (IsFree) dressing.GenerateDestruction();
        // Measured after the holes are cut but before islands and cliffs are added, so those do
        // not widen the camera's range.
        SetCameraLimits();
        dressing.LoadOuterDecorations();
        if (IsFree) dressing.LoadInnerDecorations();
        dressing.GenerateIslands();
        // Only after the last pass that adds decorations can the tiles at the zones be cleared for
        // good.
        dressing.ClearBlockingDecorations();
        dressing.ReloadTiles();
        // The cliffs follow the islands, whose edges need them too, and precede the locks, which
        // then cover the low cliff tiles as well.
        dressing.CreateTallSlopes();
        dressing.LockTilesUnderTrees();
        dressing.LockTilesUnderYPos();
        // Last, so that it sees the final tiles, with nothing added on top of them later.
        dressing.SetTileBoosters();
    }

    /// <summary>
    /// Without a theme the tile takes the recipe's main one. Every tile has to be made here, since
    /// the later passes and ClearMap know only the tiles in TilesPlaced.
    /// </summary>
    public void CreateTileAt(Vector3 position, MapTileTypes type, MapTileTheme? theme = null)
    {
        var tile = MapTilePrefab.Instantiate(position, parent: Map.Child("Field")).Require<MapTileMeshHandler>();
        tile.InjectedMapTileThemedItems = MapTileConfigs.MapTiles;
        tile.LoadContent(type, theme ?? MapGenerationSchema.MapTileTheme);
        TilesPlaced.Add(tile);
    }

    public void CreateDecorationTileAt(Vector3 point, DecorationTypes type)
    {
        var decoration = DecorationTilePrefab.Instantiate(point.Mod(y: Decorator.Height), parent: Map).Require<Decorator>();
        decoration.MapDecorationsSettings = MapDecorationsSettings;
        decoration.LoadContent(type);
        DecorationsAdded.Add(decoration);
    }

    /// <summary>
    /// The first start zone and the end zone belong to the map and are only moved, but the second
    /// start zone is made for each layout and so is destroyed with it.
    /// </summary>
    public void ClearMap()
    {
        foreach (var part in TilesPlaced.Concat<Component>(DecorationsAdded)) part.Object.Destroy();
        TilesPlaced.Clear();
        DecorationsAdded.Clear();
        StartZoneSecond?.Destroy();
        StartZoneSecond = null;
    }

    public bool IsPointAStartOrEndPoint(Vector3 point) =>
        StartZones.Append(EndZone).Any(zone => zone.Position.DistanceTo(point) < NearZone);

    /// <summary>Whether a point lies over or under a tile at which a zone joins the map.</summary>
    public bool IsKeyPoint(Vector3 point)
    {
        // Taking the offset away again leads back to the tile at which the zone was placed: a
        // start zone set at X 48 for a tile at X 40 gives 48 - 8 = 40.
        return Joins(StartZone, StartOffset) || Joins(StartZoneSecond, SecondStartOffset) || Joins(EndZone, EndOffset);

        bool Joins(SceneObject? zone, Vector3 offset) => zone is not null && Tiles.Utils.IsSameColumn(point, zone.Position - offset);
    }

    protected override void OnStart()
    {
        if (!MazeContainer.isProcedural) return;
        var levelId = LevelLoadingHandler.StoredLevelID;
        // An unknown level and a level without recipes both end here. The error is reported and no
        // routine starts, so OnLoadCompleted is not called from this class.
        if (LevelManager.Instance.GetLevelWithId(levelId)?.MapGenerationSchemas.GetRandom() is not { } schema)
        {
            LevelManager.ReportLoadError($"The level \"{levelId}\" has a generated map but no recipe for it.");
            return;
        }
        Initialize(schema);
        StartRoutine(GenerationProcess());
    }

    // A start point would otherwise return, some seconds later, to where it was created.
    private static void PlaceStart(SceneObject zone, Vector3 position, float turn)
    {
        var start = zone.Require<EnemySpawnZone>().SpawnPoint.Require<StartPoint>();
        start.blockPositionFix = true;
        start.Cancel();
        (zone.Position, zone.EulerAngles) = (position, new Vector3(0, turn, 0));
    }

    private IEnumerator<Wait> GenerationProcess()
    {
        var isValid = false;
        // An attempt takes at least two seconds of waiting, besides the path checks, so five
        // failures hold the level back for more than ten.
        for (var attempt = 1; !isValid && attempt <= MostAttempts; attempt++)
        {
            Generate();
            Log.Info($"Attempt: {attempt}");
            yield return Wait.Seconds(1);
            // The surface has to be built from the new layout before Judge runs, or the paths
            // would be checked against the last one.
            Map.Require<NavSurface>().Build();
            yield return Wait.Seconds(1);

            // An iterator can neither return a plain value nor have out parameters, so the verdict
            // comes back through a callback.
            yield return Wait.For(Judge(ok => isValid = ok));
        }
        yield return Wait.Seconds(1);
        OnMapGenerated();
    }

    /// <summary>Enemies must get across, also past a tower on any one booster: one that cannot be built on only teases.</summary>
    private IEnumerator<Wait> Judge(Action<bool> verdict)
    {
        var paths = BuildingManager.Instance.PlaceHandler;
        List<SceneObject> starts = [.. StartZones.Select(zone => zone.Require<EnemySpawnZone>().SpawnPoint)];
        var end = EndZone.Require<MapEndZone>().EndPoint;
        var isOpen = false;
        yield return Wait.For(paths.ValidPathBetweenStartAndEndPoints(starts, end, ok => isOpen = ok));

        var boosters = TilesPlaced.Select(tile => tile.Require<BuildableTile>()).Where(tile => tile.Aura is not null);
        // TakeWhile reads isOpen anew before each booster, so the first failure ends the checks:
        // if the second of three boosters blocks the way, the third is not tried. If the plain
        // path is already closed, no booster is tried.
        foreach (var booster in boosters.TakeWhile(_ => isOpen))
            yield return Wait.For(paths.ValidPathAroundTile(booster, starts, end, ok => isOpen = ok));
        verdict(isOpen);
    }

    private void GenerateTiles()
    {
        ClearMap();
        foreach (var (theme, positions) in TileGenerator.GetThemesForTiles(TileGenerator.Generate()))
        {
            // A layout may name a place twice, and the second tile would escape the first one's lock or hide its booster.
            foreach (var position in positions.Distinct()) CreateTileAt(position, MapTileTypes.Ground_Box, theme);
        }
    }

    private void PositionKeyPoints()
    {
        // On so small a layout the zones stay where they were, and no second zone is made.
        if (TilesPlaced.Count <= TooFewTilesForZones) return;
        PlaceStart(StartZone, TileGenerator.GetStartPosition() + StartOffset, turn: 0);
        (EndZone.Position, EndZone.EulerAngles) = (TileGenerator.GetEndPosition() + EndOffset, new Vector3(0, 90, 0));
        if (IsFree && MapGenerationSchema.WithSecondSpawnZone)
        {
            StartZoneSecond = StartZonePrefab.Instantiate(Map);
            // Nothing has been added since GenerateTiles, so the last tile in the list is still
            // the last one of the layout. A pass that adds tiles before this point would move the
            // second zone.
            PlaceStart(StartZoneSecond, Tiles.Utils.PointAlongZxis(
                TilePositions, 1, 4, TilesPlaced[^1].Position.Z) + SecondStartOffset, turn: 270);
        }
        Map.Find("Points/Waypoints/Waypoint")?.At(Vector3.Zero).SetActive(false);
    }

    private void SetCameraLimits()
    {
        // Left and right lie along Z, up and down along X. Each limit stands 22 beyond the
        // outermost tile: with tiles from Z 0 to Z 40 the limits are at -22 and 62. At least one
        // tile must be left, since MaxBy and MinBy have nothing to pick from an empty list.
        var tiles = TilePositions;
        MazeContainer.LeftLimit.Position = tiles.MaxBy(tile => tile.Z).Mod(z: CameraMargin);
        MazeContainer.RightLimit.Position = tiles.MinBy(tile => tile.Z).Mod(z: -CameraMargin);
        MazeContainer.UpLimit.Position = tiles.MaxBy(tile => tile.X).Mod(x: CameraMargin);
        MazeContainer.DownLimit.Position = tiles.MinBy(tile => tile.X).Mod(x: -CameraMargin);
    }

    private void OnMapGenerated()
    {
        // The recipe's set is applied first and only then are further changes blocked. The
        // container hears of the finished load last, when the map is complete.
        LightningManager.Instance.SetLightningSet(MapGenerationSchema.LightningSet);
        LightningManager.Instance.BlockLightningChange(true);
        MazeContainer.OnLoadCompleted();
    }
}
