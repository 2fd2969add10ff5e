/*
 * Tests whether a drawing can be played: gates and a keep with room, way points numbered without
 * gaps, routes that agree and a way through. FirstFault runs the checks lazily and stops at the
 * first fault, so nothing after that yield is run. Later steps can therefore use Keep and Gates,
 * whose Single calls would throw on a drawing that failed earlier.
 */
namespace Keldane.Content;

/// <param name="Cell">None when something is missing from the whole map.</param>
internal sealed record MapFault(Cell? Cell, string Text);

/// <summary>What must hold of a drawing. Each check relies on those before it having found nothing.</summary>
internal static class MapChecks
{
    private static readonly Func<MapDrawing, IEnumerable<MapFault>>[] InOrder = [Zones, WayPoints, Routes, Passage];

    public static MapFault? FirstFault(MapDrawing map) => InOrder.SelectMany(check => check(map)).FirstOrDefault();

    private static IEnumerable<MapFault> Zones(MapDrawing map)
    {
        var keeps = map.All(MapFeature.Keep).ToList();
        if (!map.All(MapFeature.Gate).Any()) yield return new(null, "the map has no gate 'S'");
        if (keeps.Count == 0) yield return new(null, "the map has no keep 'E'");
        if (keeps.Count > 1) yield return new(keeps[1], "the map has a second keep");
        foreach (var zone in map.All(MapFeature.Gate).Concat(keeps).Where(zone => zone.Neighbours.Count(map.IsWalkable) != 1))
        {
            yield return new(zone, "a gate or keep must touch exactly one tile that can be walked on");
        }

        // Ground fills the set first, then the doorways claim their seven squares in turn. Add
        // returns false where a square is ground or belongs to an earlier doorway. Water is not
        // ground and may lie there.
        HashSet<Cell> taken = [.. map.Where(symbol => symbol.IsGround)];
        foreach (var doorway in map.Gates.Append(map.Keep).Where(doorway => !doorway.Footprint.All(taken.Add)))
        {
            yield return new(doorway.Threshold, "a gate or keep needs two free rows of three squares behind it");
        }
    }

    private static IEnumerable<MapFault> WayPoints(MapDrawing map)
    {
        var wayPoints = map.WayPoints;
        // The list is sorted by number, so gaps and repeats both show as a mismatch: 1, 3 fails at
        // index 1 and 1, 2, 2 at index 2.
        foreach (var (index, cell) in wayPoints.Index().Where(entry => map.Cells[entry.Item].Number != entry.Index + 1))
        {
            yield return new(cell, $"way points count from 1, each number once: expected {index + 1}");
        }
        foreach (var exit in map.All(MapFeature.PortalExit))
        {
            var number = map.Cells[exit].Number;
            if (number > wayPoints.Count) yield return new(exit, $"there is no way point {number} to lead to this exit");
            if (map.ExitOf(number) != exit) yield return new(exit, $"way point {number} has a second exit");
        }
    }

    // A way point knows only one successor, whichever gate the enemy came from.
    private static IEnumerable<MapFault> Routes(MapDrawing map)
    {
        var wayPoints = map.WayPoints;
        var routes = Enumerable.Range(1, map.Gates.Count)
            .Select(gate => map.Routes.GetValueOrDefault(gate) ?? [.. Enumerable.Range(1, wayPoints.Count)]);
        // Pairs each stop with the next, and the last with count + 1 as an end mark. With four way
        // points, route 1 2 4 gives 1-2, 2-4 and 4-5; beside a full route, way point 2 has
        // successors 4 and 3 and is refused.
        var successors = routes.SelectMany(route => route.Zip([.. route.Skip(1), wayPoints.Count + 1])).Distinct()
            .ToLookup(leg => leg.First, leg => leg.Second);
        foreach (var next in successors)
        {
            if (next.Count() > 1) yield return new(wayPoints[next.Key - 1], "routes that meet must go on together");
            if (next.Key < wayPoints.Count && next.Contains(wayPoints.Count + 1))
                yield return new(wayPoints[next.Key - 1], "every route must finish at the last way point");
        }
    }

    private static IEnumerable<MapFault> Passage(MapDrawing map)
    {
        var stops = map.Gates.Select(gate => gate.Tile).Concat(map.WayPoints).Concat(map.All(MapFeature.PortalExit)).ToList();
        return CutOff(map.IsWalkable, "")
            .Concat(CutOff(cell => map.IsWalkable(cell) && !map.Cells[cell].IsRecommended, " once every recommended tile is built on"));

        IEnumerable<MapFault> CutOff(Func<Cell, bool> isOpen, string when)
        {
            // Steps work both ways, so one flood from the keep answers for all stops. Flood counts
            // its start as reached without testing it, hence the test here.
            var reached = isOpen(map.Keep.Tile) ? map.Keep.Tile.Flood(isOpen) : [];
            return stops.Where(stop => !reached.Contains(stop))
                .Select(stop => new MapFault(stop, $"there is no way from here to the keep{when}"));
        }
    }
}
