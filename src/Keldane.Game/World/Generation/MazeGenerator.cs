/*
 * Fills a grid with tiles as soon as its scene object starts, moving the map's two zones to fit
 * the grid's size first. The navigation surfaces are built once all cells are filled, and the
 * container is told a moment later that loading is done. Nothing checks whether a path remains.
 */
namespace Keldane.World;

/// <summary>A plainer generator for a scene to place by hand: a grid with a few holes and raised tiles.</summary>
public sealed class MazeGenerator : Component
{
    private const float Size = Tiles.Utils.TileSize;
    private const float OddTileChance = 15;
    /// <summary>
    /// The share of odd cells that stay empty. With 15 in 100 cells odd, about 11 in 100 become
    /// holes and 4 in 100 raised tiles.
    /// </summary>
    private const float HoleShare = 75;
    private const float SettleSeconds = 0.25f;

    public required MazeContainer mazeContainer { get; init; }
    public required List<NavSurface> surfacesToUpdate { get; init; }
    public required Template tileToPlace { get; init; }
    public required Template elevatedTile { get; init; }
    public required SceneObject centerPoint { get; init; }
    public int width { get; init; } = 25;
    public int height { get; init; } = 10;

    private SceneObject Map => mazeContainer.Object;

    /// <summary>
    /// Keeps the centre's height and does not check that a tile lies there.
    /// </summary>
    public Vector3 RandomPoint() => centerPoint.Position.Mod(x: Rng.Rules.Range(-50, 50), z: Rng.Rules.Range(-50, 50));

    protected override void OnStart()
    {
        // Whole-number division: a width of 25 gives 12 + 8 = 20.
        Map.Child("EndZone").Position = new Vector3(-8, 0, width / 2 + 8);
        Map.Child("EnemySpawn").Position = new Vector3(width * Size + 6, 0, height * 2 - 6);
        for (var column = 0; column < width; column++)
        {
            // The first three columns and the last two are always filled: with a width of 25 only
            // columns 3 to 22 can have odd cells. With a width of 5 or less there are none.
            var isClearOfZones = column >= 3 && column < width - 2;
            for (var row = 0; row < height; row++) FillCell(centerPoint.Position.Mod(x: Size * column, z: Size * row), isClearOfZones);
        }
        foreach (var surface in surfacesToUpdate) surface.Build();
        Routine.After(SettleSeconds, mazeContainer.OnLoadCompleted, Object);
    }

    private void FillCell(Vector3 position, bool mayBeOdd)
    {
        // A cell that passes both rolls gets no tile at all, which makes the hole.
        if (!mayBeOdd || !Core.Roll(OddTileChance)) Place(tileToPlace, position);
        else if (!Core.Roll(HoleShare)) Place(elevatedTile, position.WithY(Rng.Rules.Range(3, 6)));
    }

    private void Place(Template tile, Vector3 position) =>
        SpawnManager.Spawn(tile, position, Quaternion.Identity).SetParent(Map.Child("Field"));
}
