/*
 * Works out where a world map has land, water and highland, as signed depths that can be sampled
 * at any point. The constructor turns the sheet's stops, detours and rivers into rows of sample
 * points once. Land, Highland and OnGround then measure a point against those rows and the sheet's
 * patches, with noise to roughen the edges. Highland builds on Land, and OnGround on both, so a
 * change to the shore also moves the hills.
 */
namespace Keldane.Content;

/// <summary>The lie of a world map's land, worked out from its sheet. Depths are positive inside a thing and negative outside.</summary>
internal sealed class WorldTerrain
{
    public const float HighlandHeight = 3.4f;
    public const float SeaLevel = -1.5f;

    private const float LandReach = 24;
    private const float RiverHalfWidth = 3.4f;
    private const float SampleSpacing = 1;
    private const float Surroundings = 48;

    private readonly WorldMapSheet sheet;
    private readonly Vector3[] roadPoints;
    private readonly Vector3[] riverPoints;

    public WorldTerrain(WorldMapSheet sheet)
    {
        this.sheet = sheet;
        MainRoad = Trace([sheet.Home, .. sheet.Stops]);
        // From counts the stops from 1, so a detour with From 1 starts at Stops[0].
        SideRoads = [.. sheet.Detours.Select(detour => Trace([sheet.Stops[detour.From - 1], detour.At]))];
        roadPoints = [.. MainRoad, .. SideRoads.SelectMany(road => road)];
        riverPoints = [.. sheet.Rivers.SelectMany(Trace)];
        Least = roadPoints.Aggregate(Vector3.Min) - new Vector3(Surroundings, 0, Surroundings);
        Most = roadPoints.Aggregate(Vector3.Max) + new Vector3(Surroundings, 0, Surroundings);
    }

    /// <summary>Points about a unit apart.</summary>
    public Vector3[] MainRoad { get; }

    public Vector3[][] SideRoads { get; }

    /// <summary>The corners of a box that holds all land.</summary>
    public Vector3 Least { get; }

    public Vector3 Most { get; }

    /// <summary>Smooth noise from -1 to 1 whose features are about so wide.</summary>
    public static float Noise(Vector3 point, float width, int seed = 0)
    {
        var (x, z) = (point.X / width, point.Z / width);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (across, along) = (Ease.InOutSine.At(x - column), Ease.InOutSine.At(z - row));
        return 2 * Maths.Lerp(Along(column), Along(column + 1), across) - 1;

        // Each corner of the noise grid gets its own key while the rows span fewer than 977;
        // beyond that, column 0 row 977 would repeat column 1 row 0.
        float Along(int at) => Maths.Lerp(Scatter.Value(at * 977 + row, seed), Scatter.Value(at * 977 + row + 1, seed), along);
    }

    public static float Depth(Patch[] patches, Vector3 point)
    {
        // An empty array, or a point far from all patches, gives -48, so callers can add to the
        // result as to any other depth.
        var deepest = -Surroundings;
        foreach (var patch in patches) deepest = MathF.Max(deepest, patch.Depth(point));
        return deepest;
    }

    public float DistanceToRoad(Vector3 point) => Nearest(roadPoints, point);

    public float Land(Vector3 point)
    {
        var island =
            MathF.Max(LandReach - DistanceToRoad(point), Depth(sheet.Highlands, point) + 7) + 4 * Noise(point, 13) + Noise(point, 5, 1);
        // With no rivers, Nearest returns about 1.8e19, so the river term drops out and the lakes
        // alone decide.
        var water = MathF.Max(RiverHalfWidth - Nearest(riverPoints, point), Depth(sheet.Lakes, point)) + 0.7f * Noise(point, 6, 2);
        // A point is land only if it is inside the island and outside the water: island 6 and
        // water 2 give -2.
        return MathF.Min(island, -water);
    }

    public float Highland(Vector3 point)
    {
        var hill = Depth(sheet.Highlands, point) + 2.5f * Noise(point, 7, 3);
        // Far from a hill the sign is already settled, so the costlier searches are skipped.
        // Otherwise shore and road cut the hill back: hill 5, land 10 and road distance 11 give
        // min(5, 7.5, 3) = 3.
        return hill < -LandReach / 4 ? hill : MathF.Min(hill, MathF.Min(Land(point) - 2.5f, DistanceToRoad(point) - 8));
    }

    public Vector3 OnGround(Vector3 point) => point.WithY(Land(point) < 0 ? SeaLevel : Highland(point) > 0 ? HighlandHeight : 0);

    /// <summary>A lattice over the whole map, shaken so that no rows show.</summary>
    public Vector3[,] Lattice(float spacing, float shake)
    {
        var points = new Vector3[(int)((Most.X - Least.X) / spacing) + 1, (int)((Most.Z - Least.Z) / spacing) + 1];
        for (var x = 0; x < points.GetLength(0); x++)
        {
            for (var z = 0; z < points.GetLength(1); z++)
            {
                var point = Least + new Vector3(x, 0, z) * spacing;
                points[x, z] = point + Scatter.Offset(point).Flat() * spacing * shake;
            }
        }

        return points;
    }

    private static Vector3[] Trace(Spot[] spots)
    {
        var curve = new Spline(spots.Select(spot => (Vector3)spot));
        // A curve 10.6 long gives 10 steps and 11 points, with both ends included.
        var steps = (int)(curve.Length / SampleSpacing);
        return [.. Enumerable.Range(0, steps + 1).Select(step => curve.PointAt((float)step / steps))];
    }

    private static float Nearest(Vector3[] points, Vector3 to)
    {
        var least = float.MaxValue;
        foreach (var point in points) least = MathF.Min(least, Vector3.DistanceSquared(point, to));
        return MathF.Sqrt(least);
    }
}
