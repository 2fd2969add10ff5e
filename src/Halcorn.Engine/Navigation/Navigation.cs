namespace Halcorn.Engine;

/// <summary>Questions about the walkable surface. Answers come at once and take in every obstacle as it stands now.</summary>
public static class Navigation
{
    private static NavGrid? Grid => Runtime.System<NavigationSystem>().Grid;

    public static NavPath CalculatePath(Vector3 from, Vector3 to) =>
        Grid is { } grid && grid.Snap(from) is { } start ? new NavRoute(grid, to).PathFrom(new Vector2(start.X, start.Z)) : NavPath.Invalid;

    /// <summary>The nearest place to stand that no obstacle covers, at most <paramref name="reach"/> to the side; null if none.</summary>
    public static Vector3? NearestPoint(Vector3 point, float reach = NavGrid.SnapDistance) => Grid?.Nearest(point, reach, openOnly: true);
}
