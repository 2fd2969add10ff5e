namespace Halcorn.Engine;

/// <summary>Questions about the walkable surface. Answers come at once and take in every obstacle as it stands now.</summary>
public static class Navigation
{
    private static NavGrid? Grid => Runtime.System<NavigationSystem>().Grid;

    public static NavPath CalculatePath(Vector3 from, Vector3 to) =>
        Grid is { } grid && grid.Snap(from) is { } start ? new NavRoute(grid, to).PathFrom(new Vector2(start.X, start.Z)) : NavPath.Invalid;
}
