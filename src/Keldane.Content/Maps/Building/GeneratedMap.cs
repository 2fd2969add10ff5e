/*
 * Sets up a scene for a MapGenerator and completes it once the layout exists. The template adds
 * the frame, one gate, the keep and the generator with its prefabs. Finish waits for the
 * container's onLoad, then reads tiles and zones back from the scene and converts them to cells
 * counted from the start position. From those cells it grows the rim and lays the camera tracks.
 */
namespace Keldane.Content;

/// <summary>The empty map that a generator fills.</summary>
public static class GeneratedMap
{
    private const float SeaLevel = -3.7f;

    public static readonly Template Template = new(MapCatalogue.Generated, root =>
    {
        var container = MapFrame.Add(root, SeaLevel, isProcedural: true);
        RouteTemplates.Gate.Instantiate(root);
        RouteTemplates.Keep.Instantiate(root);
        var generator = root.AddChild("MapGenerator").Add(new MapGenerator
        {
            MapTileConfigs = TileLooks.Configs,
            MapDecorationsSettings = DecorationLooks.Settings,
            MapTilePrefab = TileTemplates.Tile,
            DecorationTilePrefab = new Template("Decoration", holder => holder.Add(new Decorator())),
            StartZonePrefab = RouteTemplates.Gate,
        });
        // The tiles and the final places of the zones are read only in this callback, not while
        // the template is being built.
        container.onLoad += () => Finish(root, generator);
    });

    /// <summary>Gives the final layout the same wild rim and camera tracks that a drawn map has.</summary>
    private static void Finish(SceneObject root, MapGenerator generator)
    {
        var zoneHeight = generator.EndZone.Position.Y;
        var isSunken = zoneHeight < MapGenerator.YPos - 1;
        // The end zone normally gives the height of the field. If it lies more than 1 below YPos
        // it counts as sunken, and YPos is used instead: for a YPos of 0, a zone at -2 gives 0 and
        // one at -0.5 gives -0.5.
        var origin = generator.TileGenerator.GetStartPosition().WithY(isSunken ? MapGenerator.YPos : zoneHeight);
        var tops = generator.TilePositions.FindAll(tile => tile.Y > SeaLevel);
        var land = tops.Select(CellOf).ToHashSet();
        // Land joined to the start becomes the mainland. Whatever the flood does not reach is
        // handed over as islands.
        var mainland = CellOf(origin).Flood(land.Contains);

        var gates = root.GetAllInChildren<EnemySpawnZone>().Select(gate => DoorwayOf(gate.Object, RouteTemplates.GateDistance));
        var clearings = gates.Append(DoorwayOf(generator.EndZone, RouteTemplates.KeepDistance))
            .SelectMany(way => way.Footprint).ToHashSet();
        var theme = MapThemes.All.Find(each => each.Field == generator.MapGenerationSchema.MapTileTheme) ?? MapThemes.Grasslands;
        // The holder stands at the origin plus the build offset, so the sea level is passed
        // relative to that height.
        new Wilds(theme, mainland)
        {
            Clearings = clearings,
            Sunken = isSunken ? [.. tops.Where(tile => tile.Y < origin.Y).Select(CellOf), .. clearings] : [],
            Islands = [.. land.Except(mainland)],
            Water = [.. mainland.SelectMany(cell => cell.Around(1)).Where(cell => !land.Contains(cell) && IsHole(cell))],
            SeaLevel = SeaLevel - origin.Y - BuildingConstants.BuildOffset.Y,
            Density = 0.6f,
            Seed = mainland.Count,
        }.Grow(root.Child("Decorations/Combinable").At(origin + BuildingConstants.BuildOffset));

        // Puts the squares at the origin's height, whatever their tiles' own heights. The empty
        // dictionary makes CameraTracks use its usual rails.
        var field = mainland.Select(cell => origin + cell.Position).ToList();
        CameraTracks.Add(root, field.Aggregate(Vector3.Min), field.Aggregate(Vector3.Max), []);

        Cell CellOf(Vector3 position) => Cell.Of(position - origin);

        // Reverses the placing of a zone: stepping back along its x axis by the distance finds the
        // tile it joins, and one tile's length along that axis gives the outward step.
        Doorway DoorwayOf(SceneObject zone, float distance) =>
            new(CellOf(zone.Position - zone.Right * distance), Cell.Of(zone.Right * Tiles.Utils.TileSize));

        // Water counts as a hole if mainland lies within five cells in each of the step
        // directions. A bay that is open on one side fails the test.
        bool IsHole(Cell cell) => Array.TrueForAll(Cell.Steps, step =>
            Enumerable.Range(1, 5).Any(steps => mainland.Contains(cell.Plus(new Cell(step.X * steps, step.Z * steps)))));
    }
}
