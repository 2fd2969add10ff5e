/*
 * Checks where the battle camera puts the field: its route and tiles must land on the screen and
 * outside the interface's rectangles. The tests set a window size, open a level and assert that
 * Hidden, which yields one string per fault, comes back empty. Hidden projects world points
 * through the main camera and compares them with the covering rectangles in IsHidden, while
 * TileWidth measures how large the field shows and so decides whether hidden tiles are tolerated.
 * Camera, display and map are read from static state, so a level must be open before Hidden is
 * enumerated.
 */
namespace Keldane.Tests.Interface;

public sealed class FramingTests
{
    /// <summary>The parts of the battle's interface that lie over the field, by the section that holds them.</summary>
    private static readonly (string Section, string[] Parts)[] Covers =
    [
        ("MainHUD", ["Counters", "Wave", "Controls", "Modifiers"]),
        ("BuildHUD", ["BuildView/Bar", "BuildView/Spells", "BuildView/Layouts", "SendWave"]),
        ("SandboxView", ["Panel"]),
    ];

    // A tile that shows this little wider than the narrowest allowed counts as seen from as far back as a wide field may be.
    private const float TileWidthTolerance = 0.5f;

    /// <summary>
    /// Width over height comes to 1.78, 1.33 and 2.37, so the fit is tried on a squarish window as
    /// well as on a very wide one.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    /// <summary>
    /// Faults are gathered over the whole catalogue and asserted once at the end, so a single run
    /// names each failing level and the moment it failed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryLevelOpensAndEndsItsTourOnItsWholeFieldClearOfTheInterface(int width, int height)
    {
        using var game = GameHost.Started(_ => KeldaneGame.SkipTutorial());
        Display.Size = new Vector2(width, height);
        List<string> faults = [];

        foreach (var level in LevelCatalogue.All)
        {
            game.OpenLevel(level.DB_ID);
            // AddRange enumerates the lazy check here, before the tour moves the camera;
            // enumerated later, it would measure a different view.
            faults.AddRange(Hidden().Select(fault => $"{level.DB_ID} when it opens: {fault}"));
            game.RunUntil(() => CameraManager.Instance.CameraMoveState == CameraStates.FreeMove);
            faults.AddRange(Hidden().Select(fault => $"{level.DB_ID} after its tour: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Starts at 4:3 and changes to 16:9 once the camera is free, so the framing has to follow the
    /// window and not only the opening of a level.
    /// </summary>
    [Fact]
    public void AWindowGivenAnotherShapeMidBattleKeepsTheFieldClear()
    {
        using var game = GameHost.Started(_ => KeldaneGame.SkipTutorial());
        Display.Size = new Vector2(1024, 768);
        game.OpenLevel("LEVEL_GRASSLANDS_9");
        game.RunUntil(() => CameraManager.Instance.CameraMoveState == CameraStates.FreeMove);

        Display.Size = new Vector2(1280, 720);
        // A single step is all the camera gets to fit the new shape.
        game.Step();

        Assert.Empty(Hidden());
    }

    /// <summary>
    /// Covers the case where the two aims conflict: tiles may then leave the screen, but the route
    /// may not, and the tiles must show at the least width.
    /// </summary>
    [Fact]
    public void AFieldTooWideToShowWholeIsSeenWithItsRouteClearAndItsTilesNoNarrowerThanAllowed()
    {
        var meadow = MapRecipes.Meadow;
        var recipe = new MapGenerationSchema
        {
            DB_ID = "MAP_RECIPE_WIDE_MEADOW", Name = "Wide meadow", LightningSet = meadow.LightningSet, MapTileTheme = meadow.MapTileTheme,
            MapWidth = 30, MapHeight = 60, DecorationTypesOuter = meadow.DecorationTypesOuter,
            DecorationTypesInner = meadow.DecorationTypesInner, DecorationTypesIslands = meadow.DecorationTypesIslands,
        };
        var level = new LevelSheet("Wide meadow", "Wider than any screen.")
        {
            Generated = [recipe], Family = EnemyBatchType.Orc, Waves = new WavePlan(2, 2, 2),
        }.Apart("LEVEL_WIDE_MEADOW", WorldTypes.Rift);
        using var game = GameHost.Started(_ => KeldaneGame.SkipTutorial());
        Display.Size = new Vector2(2560, 1080);
        LevelCatalogue.All.Add(level);
        // The catalogue is a static list, so the made-up level must come out again even when an
        // assertion throws, or later tests would walk over it too.
        try
        {
            game.OpenLevel(level.DB_ID);
            game.RunUntil(() => CameraManager.Instance.CameraMoveState == CameraStates.FreeMove);

            var tiles = CameraManager.Instance.MazeStructure!.Value.BuildableTiles.Where(tile => !tile.isDecorative)
                .Select(tile => tile.Position + BuildingConstants.BuildOffset).ToList();
            Assert.Empty(Hidden());
            // Hidden forgives hidden tiles only near the least width and puts no upper limit on a
            // field that fits, so the width is pinned here from both sides.
            Assert.InRange(TileWidth(tiles), CameraManager.LeastTileWidth - TileWidthTolerance, CameraManager.LeastTileWidth + TileWidthTolerance);
        }
        finally
        {
            LevelCatalogue.All.Remove(level);
        }
    }

    /// <summary>What lies off the screen or under the interface: any of the route, or a tile where the field is not so wide.</summary>
    private static IEnumerable<string> Hidden()
    {
        var structure = CameraManager.Instance.MazeStructure!.Value;
        // A section that is not in the scene adds nothing, and parts that are missing or inactive
        // are dropped, so only what is present now counts as cover.
        var covers = Covers.SelectMany(cover => Scenes.FindObject(cover.Section) is { } section
            ? cover.Parts.Select(part => section.Find(part)).OfType<SceneObject>().Where(part => part.IsActive).SelectMany(RectsOf)
            : []).ToList();
        // With no covers the interface check would pass without testing anything. As this is an
        // iterator, the assertion runs on enumeration, not on the call.
        Assert.NotEmpty(covers);

        // Starts, end and waypoints are tested as single points, and a hidden one is a fault at
        // any zoom.
        var route = structure.StartPositions.Append(structure.EndPosition).Select(landmark => landmark.Position)
            .Concat(structure.WayPoints.Select(point => point.Position));
        foreach (var point in route.Where(point => IsHidden(point, covers))) yield return $"route point at {point}";

        var tiles = structure.BuildableTiles.Where(tile => !tile.isDecorative)
            .Select(tile => tile.Position + BuildingConstants.BuildOffset).ToList();
        // One covered corner is enough to make a tile hidden, even if its middle is in plain view.
        var hiddenTiles = tiles.Where(tile => Corners(tile).Any(corner => IsHidden(corner, covers))).ToList();
        var tileWidth = TileWidth(tiles);
        // At 0.4 above the least width hidden tiles are accepted, since the camera can hardly go
        // further back; at 0.6 above they are a fault.
        var isAsWideAsAllowed = tileWidth <= CameraManager.LeastTileWidth + TileWidthTolerance;
        if (hiddenTiles.Count > 0 && !isAsWideAsAllowed)
            yield return $"{hiddenTiles.Count} tiles, the first at {hiddenTiles[0]}, with tiles {tileWidth:0.#} wide";
        // Reported even when nothing is hidden, so a field cannot be made to fit by shrinking its
        // tiles too far.
        if (tileWidth < CameraManager.LeastTileWidth - TileWidthTolerance) yield return $"tiles only {tileWidth:0.#} wide";
    }

    /// <summary>How wide a tile in the middle of the field shows.</summary>
    private static float TileWidth(List<Vector3> tiles)
    {
        // The average of the tile positions stands for the middle of the field. Aggregate without
        // a seed throws on an empty list, so at least one tile is needed.
        var middle = tiles.Aggregate(Vector3.Add) / tiles.Count;
        // Measured along z, half a tile to each side. The point with the smaller z is expected
        // further right on the screen, which keeps the width positive.
        return ScreenX(middle + new Vector3(0, 0, -Tiles.Utils.TileSize / 2)) - ScreenX(middle + new Vector3(0, 0, Tiles.Utils.TileSize / 2));
    }

    // The modifiers' grid does not grow with its tiles, so each of its parts counts.
    private static IEnumerable<Rect> RectsOf(SceneObject part) =>
        part.GetAllInChildren<RectBox>().Select(box => box.ScreenRect).Where(rect => !rect.IsEmpty);

    private static bool IsHidden(Vector3 point, List<Rect> covers)
    {
        // A point behind the camera can still project to plausible X and Y, so depth has to be
        // tested as well. The bounds are those of the reference size, not the window's pixels.
        var seen = CameraManager.Instance.mainCamera.WorldToScreenPoint(point);
        var onScreen = new Vector2(seen.X, seen.Y);
        return seen.Z <= 0 || !new Rect(0, 0, Display.ReferenceSize.X, Display.ReferenceSize.Y).Contains(onScreen)
            || covers.Exists(cover => cover.Contains(onScreen));
    }

    private static float ScreenX(Vector3 point) => CameraManager.Instance.mainCamera.WorldToScreenPoint(point).X;

    private static IEnumerable<Vector3> Corners(Vector3 middle)
    {
        // Pairing -half and +half on x and z gives four corners, all at the height of the tile's
        // middle.
        const float half = Tiles.Utils.TileSize / 2;
        return [.. from x in (float[])[-half, half] from z in (float[])[-half, half] select middle + new Vector3(x, 0, z)];
    }
}
