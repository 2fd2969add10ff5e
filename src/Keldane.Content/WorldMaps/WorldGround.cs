/*
 * Writes the ground of a map into a ModelKit, working from the depths that WorldTerrain gives,
 * which are positive inside a tier and not above zero outside. Build lays one lattice of points
 * and cuts both tiers out of it, first the lowland and then the raised highland, each with cliffs
 * hung from its rim. The roads follow, as flat strips on land and as planks with rails where the
 * land runs out. Colours are varied by position, so neighbouring faces differ a little.
 */
namespace Keldane.Content;

/// <summary>Models a world map's terrain: two tiers of faceted ground with cliffs, and the roads with their bridges.</summary>
internal sealed class WorldGround(WorldTerrain terrain, WorldMapTheme theme, ModelKit kit)
{
    private const float FacetSize = 2.8f;
    private const float MainRoadHalfWidth = 1.45f;
    private const float SideRoadHalfWidth = 0.85f;

    /// <summary>A bridge begins this far inland.</summary>
    private const float Abutment = 1.4f;

    public void Build()
    {
        // Both tiers are cut from the same points, each by its own depth function.
        var lattice = terrain.Lattice(FacetSize, shake: 0.3f);
        AddTier(lattice, terrain.Land, 0, LowlandColour,
        [
            (0.25f, -0.3f, theme.Ground.Low), (0.6f, -1.1f, theme.Land.Cliff.Lighter(0.22f)), (1.7f, -1.75f, theme.Shore),
        ]);
        AddTier(lattice, terrain.Highland, WorldTerrain.HighlandHeight, _ => theme.Highland,
            [(0.3f, -0.5f, theme.Highland), (0.7f, -1.9f, theme.Land.Cliff.Lighter(0.3f)), (1.5f, -3.5f, theme.Land.Cliff.Lighter(0.15f))]);

        foreach (var road in terrain.SideRoads) AddRoad(road, SideRoadHalfWidth);
        AddRoad(terrain.MainRoad, MainRoadHalfWidth);
    }

    /// <summary>
    /// An offset of -1 leaves the colour as it is, 0 darkens it by half the amount and 1 by all of
    /// it.
    /// </summary>
    private static Color Varied(Color color, Vector3 place, float amount) => color.Darker((Scatter.Offset(place).X + 1) / 2 * amount);

    /// <summary>The way out of a tier at a point of its rim. Neighbouring faces agree on it, so their cliffs meet.</summary>
    private static Vector3 Outward(Func<Vector3, float> depth, Vector3 at) => new Vector3(
        depth(at - Vector3.UnitX) - depth(at + Vector3.UnitX), 0, depth(at - Vector3.UnitZ) - depth(at + Vector3.UnitZ)).Normalized();

    /// <summary>
    /// Noise of -1 gives the low colour, 0 the midpoint and 1 the high colour.
    /// </summary>
    private Color LowlandColour(Vector3 place) =>
        Color.Lerp(theme.Ground.Low, theme.Ground.High, 0.5f + 0.5f * WorldTerrain.Noise(place, 11, 4));

    /// <param name="cliff">The bands of its side, from the top: how far out and down each ends.</param>
    private void AddTier(
        Vector3[,] lattice, Func<Vector3, float> depth, float height, Func<Vector3, Color> colourAt,
        (float Out, float Down, Color Color)[] cliff)
    {
        // Worked out once per point, as an inner point is a corner of six triangles. The points
        // are the keys, so two equal points in the lattice would throw here.
        var depths = lattice.Cast<Vector3>().ToDictionary(point => point, depth);
        var lift = Directions.Up * height;
        for (var x = 1; x < lattice.GetLength(0); x++)
        {
            for (var z = 1; z < lattice.GetLength(1); z++)
            {
                // The two triangles of a cell share the diagonal from its first corner to its
                // last, so they leave no gap.
                AddFacet(lattice[x - 1, z - 1], lattice[x, z - 1], lattice[x, z]);
                AddFacet(lattice[x - 1, z - 1], lattice[x, z], lattice[x - 1, z]);
            }
        }

        // Keeps the part of a triangle that is inside the tier, and hangs a cliff from the cut.
        void AddFacet(params Vector3[] corners)
        {
            List<Vector3> kept = [], cut = [];
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                if (depths[from] > 0) kept.Add(from);
                // A depth of exactly 0 counts as outside. Only an edge with one end inside goes on
                // to be cut.
                if (depths[from] > 0 == depths[to] > 0) continue;
                // The cut lies where the depth would reach zero along the edge: depths of 2 and -1
                // put it at 2 / 3 of the way. The divisor can't be zero, because just one of the
                // ends is above zero.
                cut.Add(Vector3.Lerp(from, to, depths[from] / (depths[from] - depths[to])));
                kept.Add(cut[^1]);
            }

            if (kept.Count == 0) return;
            var middle = (corners[0] + corners[1] + corners[2]) / 3;
            kit.Polygon(Varied(colourAt(middle), middle, 0.05f), Directions.Up, [.. kept.Select(point => point + lift)]);
            // One or two corners inside give two cuts and so a cliff; with all three inside there
            // is no cut, and the facet is whole.
            if (cut is [var left, var right]) AddCliff(left, right);
        }

        void AddCliff(Vector3 left, Vector3 right)
        {
            var (leftOut, rightOut) = (Outward(depth, left), Outward(depth, right));
            var (upperLeft, upperRight) = (left + lift, right + lift);
            // Reach and drop are both measured from the rim, not from the band above. The
            // highland's second band, ending 1.9 down, is therefore 1.4 high, as the first ends at
            // 0.5. Keep the bands in order from the top.
            foreach (var (reach, down, colour) in cliff)
            {
                var drop = lift + Directions.Up * down;
                var (lowerLeft, lowerRight) = (left + leftOut * reach + drop, right + rightOut * reach + drop);
                kit.Polygon(Varied(colour, left, 0.1f), leftOut + rightOut + Directions.Up, upperLeft, upperRight, lowerRight, lowerLeft);
                (upperLeft, upperRight) = (lowerLeft, lowerRight);
            }
        }
    }

    private void AddRoad(Vector3[] points, float halfWidth)
    {
        // The sideways direction at a point comes from its neighbours on both sides, or from the
        // one it has at an end. The strips before and after a point share it, so bends don't open.
        var sides = points.Select((_, i) =>
            Vector3.Cross(Directions.Up, points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized()).ToArray();
        for (var i = 1; i < points.Length; i++)
        {
            var middle = (points[i - 1] + points[i]) / 2;
            // Tested at the middle of each segment, so a segment is wholly strip or wholly plank.
            if (terrain.Land(middle) < Abutment)
            {
                AddPlank(points[i - 1], points[i], sides[i], halfWidth + 0.5f, hasPost: i % 2 == 0);
                continue;
            }

            // A darker strip, 0.4 wider on each side and 0.05 lower, shows as the road's border
            // without lying in the same plane.
            AddStrip(i, halfWidth + 0.4f, 0.05f, theme.Road.Darker(0.25f));
            AddStrip(i, halfWidth, 0.1f, Varied(theme.Road, middle, 0.05f));
        }

        void AddStrip(int i, float half, float height, Color colour) =>
            kit.Polygon(colour, Directions.Up, Edge(i - 1, -half), Edge(i - 1, half), Edge(i, half), Edge(i, -half)).At(0, height, 0);

        // The wobble depends on the point alone, so strips that meet there have equal width: noise
        // of 1 widens a half-width of 1.45 to 1.653.
        Vector3 Edge(int i, float offset) => points[i] + sides[i] * offset * (1 + 0.14f * WorldTerrain.Noise(points[i], 3, 5));
    }

    private void AddPlank(Vector3 from, Vector3 to, Vector3 side, float halfWidth, bool hasPost)
    {
        var heading = Rotations.Look(to - from).ToEuler().Y;
        // A plank is 0.92 long however far apart its points are, so wider spacing shows as gaps.
        kit.Box(2 * halfWidth, 0.35f, 0.92f, Varied(WorldMapProps.Timber.Lighter(0.2f), from, 0.18f))
            .Turned(0, heading, 0).At((from + to) / 2);
        foreach (var edge in (ReadOnlySpan<Vector3>)[side * halfWidth, -side * halfWidth])
        {
            kit.Rod(from + edge + Directions.Up, to + edge + Directions.Up, 0.16f, WorldMapProps.Timber, sides: 4);
            // Posts start at a fixed height of -2, whatever the height of the road, and end at
            // 1.4.
            if (hasPost) kit.Box(0.42f, 3.4f, 0.42f, WorldMapProps.Timber.Darker(0.2f)).At((to + edge).WithY(-2));
        }
    }
}
