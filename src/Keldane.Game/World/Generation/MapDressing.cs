/*
 * Changes a freshly laid grid in place through a series of passes, each reading and altering the
 * tile and decoration lists that the map generator owns; only that generator is held here, with no
 * state kept between passes. The generator's Generate sets the order. Passes that pick random
 * spots measure their distance from the zones, so the zones must already stand in place. The locks
 * come before the boosters, which are given only to tiles that are not decorative. Anything
 * removed goes through Discard, so that lists and scene stay in step.
 */
using static Keldane.Tiles.Utils;

namespace Keldane.World;

/// <summary>The passes that turn a generator's bare grid into a map: holes, decorations, islands, cliffs, locks and boosters.</summary>
public sealed class MapDressing(MapGenerator map)
{
    /// <summary>
    /// After this many draws too close to a zone a cluster is given up, so a small map may get
    /// fewer clusters than its recipe asks for.
    /// </summary>
    private const int OriginDraws = 10;
    private const int BoosterDraws = 12;
    /// <summary>
    /// Tiles at MapGenerator.YPos, which is -1, stay above this limit and can be built on; a tile
    /// at -2 would be locked.
    /// </summary>
    private const float LowestBuildableHeight = -1.5f;

    private static readonly Vector3 SlopeOffset = new(-6, -8, 0);

    private MapGenerationSchema Schema => map.MapGenerationSchema;

    /// <summary>Clusters of points away from the zones. Points may repeat, and may lie where there is no tile.</summary>
    public List<Vector3> GetTilePoints(int iterations)
    {
        // A cluster has three points for certain and up to eight: one more on a roll of 75, and
        // two more on each roll of 25. Only the origin is checked against the zones, so the other
        // points can lie a little nearer to them.
        List<Vector3> points = [];
        var candidates = FlatTopTiles();
        for (var i = 0; i < iterations; i++)
        {
            if (DrawOrigin(candidates) is not { } origin) continue;
            points.AddRange(origin, origin + IncrementLeft, origin + IncrementDown);
            if (Core.Roll(75)) points.Add(origin + IncrementDown + IncrementLeft);
            if (Core.Roll(25)) points.AddRange(origin + IncrementUp + IncrementLeft, origin + IncrementUp + 2 * IncrementLeft);
            if (Core.Roll(25)) points.AddRange(origin + IncrementUp, origin + IncrementUp + IncrementRight);
        }
        return points;
    }

    public void GenerateDestruction()
    {
        // All points are drawn before the first tile goes, so earlier holes do not affect where
        // later ones fall. A point with no tile left in its column finds null, which Discard
        // passes over.
        foreach (var point in GetTilePoints(Schema.DesctructionPlaces))
        {
            Discard(map.TilesPlaced, map.TilesPlaced.Find(tile => IsSameColumn(tile.Position, point)));
            Discard(map.DecorationsAdded, map.DecorationsAdded.Find(decoration => IsSameColumn(decoration.Position, point)));
        }
    }

    public void LoadOuterDecorations()
    {
        // Discard removes from the list being walked, so the loop runs over a copy. This clearing
        // also means that the inner decorations must be loaded after the outer ones, or they would
        // be lost.
        foreach (var decoration in map.DecorationsAdded.ToArray()) Discard(map.DecorationsAdded, decoration);
        if (Schema.DecorationTypesOuter is [_, ..] types)
        {
            DecorateTilesAt(map.TileGenerator.DecoratorGenerator.Generate(map.TilesPlaced), types);
        }
    }

    public void LoadInnerDecorations()
    {
        if (Schema.DecorationTypesInner is [_, ..] types) DecorateTilesAt(GetTilePoints(Schema.DecorationPlaces), types);
    }

    /// <summary>Islands keep clear of the zones: one that came up in a doorway would shut the map.</summary>
    public void GenerateIslands()
    {
        var points = map.TileGenerator.IslandGenerator.Generate(map.TilesPlaced);
        // Points that differ only in height count as one, so that a column gets a single island.
        foreach (var point in points.DistinctBy(point => point.Flat()).Where(point => !map.IsPointAStartOrEndPoint(point)))
        {
            map.CreateTileAt(point, MapTileTypes.Ground_Box);
            map.CreateDecorationTileAt(point, Schema.DecorationTypesIslands.GetRandom());
        }
    }

    public void ClearBlockingDecorations()
    {
        foreach (var blocker in map.DecorationsAdded.FindAll(each => map.IsKeyPoint(each.Position))) Discard(map.DecorationsAdded, blocker);
    }

    public void ReloadTiles()
    {
        var positions = map.TilePositions;
        // Each tile is given the positions of the whole map, so holes and islands must be finished
        // before this pass.
        foreach (var tile in map.TilesPlaced) tile.OptimizeFaces(positions);
        foreach (var decoration in map.DecorationsAdded) decoration.LoadContent();
    }

    /// <summary>A cliff under every edge that faces the camera.</summary>
    public void CreateTallSlopes()
    {
        var positions = map.TilePositions;
        // The edges are collected in full before the loop adds tiles to the map, so the new cliff
        // tiles are neither walked nor taken for edges.
        foreach (var edge in FlatTopTiles().FindAll(top => !HasTileInFront(top, positions)))
        {
            // A box directly beneath the edge, then the slope lower and further out: for an edge
            // at (10, -1, 0) the slope stands at (4, -9, 0).
            map.CreateTileAt(edge - IncrementAbove, MapTileTypes.Ground_Box);
            map.CreateTileAt(edge + SlopeOffset, MapTileTypes.Wall_Slope_Tall, MapTileTheme.Rock);
        }
    }

    public void LockTilesUnderTrees()
    {
        // A bank may lie over a stray piece of the sunken lane, so the whole column is locked.
        var trees = map.DecorationsAdded.Select(tree => HandleForTree(tree.Object, map.TilesPlaced)?.Position.Flat()).ToHashSet();
        foreach (var tile in map.TilesPlaced.Where(tile => trees.Contains(tile.Position.Flat())))
        {
            tile.MapTileMeshLoader.SetIsDecorative(true);
        }
    }

    public void LockTilesUnderYPos()
    {
        foreach (var tile in map.TilesPlaced.Where(tile => tile.Position.Y < LowestBuildableHeight))
        {
            tile.MapTileMeshLoader.SetIsDecorative(true);
        }
    }

    public void SetTileBoosters()
    {
        var positions = map.TilePositions;
        // The candidates are gathered once, so a tile boosted in one round can be drawn again in
        // the next; the redraws below are there to avoid it.
        var candidates = map.TilesPlaced.Select(tile => tile.Require<BuildableTile>())
            .Where(tile => tile is { isDecorative: false, Aura: null }
                && !HasTileAbove(tile.Position, positions) && !map.IsKeyPoint(tile.Position))
            .ToList();
        for (var i = 0; i < Schema.TileBoostersCount; i++)
        {
            var tile = candidates.GetRandom();
            // Redraws while the tile already has an aura, up to twelve draws in all. If the
            // twelfth is boosted too, its aura is replaced, and the map ends up with fewer boosted
            // tiles than the count.
            for (var draws = 1; draws < BoosterDraws && tile?.Aura is not null; draws++) tile = candidates.GetRandom();
            tile?.Aura = Schema.BoosterAuras.GetRandom();
            tile?.LoadAuraEffect();
        }
    }

    private static void Discard<T>(List<T> parts, T? part) where T : Component
    {
        // The object is destroyed only if it was still in the list, so discarding the same part
        // twice does no harm.
        if (part is not null && parts.Remove(part)) part.Object.Destroy();
    }

    private List<Vector3> FlatTopTiles()
    {
        // TilePositions builds a new list at each call, so it is read once here and not once for
        // every tile.
        var positions = map.TilePositions;
        return [.. map.TilesPlaced.Where(tile => tile.IsFlat).Select(tile => tile.Position).Where(top => !HasTileAbove(top, positions))];
    }

    private Vector3? DrawOrigin(List<Vector3> candidates)
    {
        for (var draws = 0; draws < OriginDraws; draws++)
        {
            var origin = candidates.GetRandom();
            if (!map.IsPointAStartOrEndPoint(origin)) return origin;
        }
        return null;
    }

    private void DecorateTilesAt(List<Vector3> points, List<DecorationTypes> types)
    {
        // Points from GetTilePoints may lie over a hole or past the edge of the map; those get no
        // decoration.
        foreach (var point in points.Where(point => map.TilesPlaced.Exists(tile => IsSameColumn(tile.Position, point))))
        {
            map.CreateDecorationTileAt(point, types.GetRandom());
        }
    }
}
