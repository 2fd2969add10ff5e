namespace Halcorn.Desktop.Rendering;

/// <summary>The rectangle of the world, in x and z, for which shadows, relief and lamp light are worked out.</summary>
internal readonly record struct GroundArea(Vector2 Min, Vector2 Max)
{
    private const float Margin = 0.1f;
    private const float LargestWaste = 1.5f;
    private const float LongestShadow = 12;
    private const float LowestLevel = -4;
    private const float ShortestReach = 60;
    private const float ReachPerHeight = 3;

    /// <summary>The side of the square, from <see cref="Min"/>, that holds the area.</summary>
    public float Side => MathF.Max(Max.X - Min.X, Max.Y - Min.Y);

    /// <summary>This area for as long as it serves the viewpoint, because a new one means drawing all scenery again.</summary>
    public GroundArea Following(Viewpoint viewpoint)
    {
        var reach = MathF.Max(ShortestReach, viewpoint.Eye.Y * ReachPerHeight);
        var corners = viewpoint.Footprint(LowestLevel, reach).Concat(viewpoint.Footprint(viewpoint.Eye.Y / 4, reach))
            .Select(corner => new Vector2(corner.X, corner.Z)).ToList();
        var needed = new GroundArea(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var isCovered = Vector2.Min(Min, needed.Min) == Min && Vector2.Max(Max, needed.Max) == Max;
        if (isCovered && Side <= needed.Side * LargestWaste) return this;

        var margin = new Vector2(needed.Side * Margin);
        return new GroundArea(needed.Min - margin, needed.Max + margin);
    }

    public bool IsNear(Bounds box) =>
        box.Max.X > Min.X - LongestShadow && box.Min.X < Max.X + LongestShadow
        && box.Max.Z > Min.Y - LongestShadow && box.Min.Z < Max.Y + LongestShadow;
}
