namespace Keldane.Towers;

/// <summary>Lays a trap on every tile without a tower around a point.</summary>
public sealed class CreateTrapsInRadiusCommand(Template trapTemplate, TrapSchema trapSchema, Vector3 origin, float radius, float duration)
    : ICommand
{
    private const float TowerTrapSeconds = 4;
    private const int MostTiles = 100;

    private readonly BaseTower? Tower;

    /// <summary>Traps that deal a share of one tower's damage.</summary>
    public CreateTrapsInRadiusCommand(Template trapTemplate, TrapSchema trapSchema, Vector3 origin, float radius, BaseTower tower)
        : this(trapTemplate, trapSchema, origin, radius, TowerTrapSeconds) => Tower = tower;

    public void Execute()
    {
        var tiles = Core.GetTypesInArea<BuildableTile>(origin, radius, SettingsManager.LayerMaskSettings.tileLayerMask);
        foreach (var tile in tiles.Take(MostTiles).Where(tile => !tile.HasTower))
        {
            Pools.Spawn(trapTemplate, tile.Position, Quaternion.Identity).Require<Trap>().LoadFromExternalData(trapSchema, duration, Tower);
        }
    }
}
