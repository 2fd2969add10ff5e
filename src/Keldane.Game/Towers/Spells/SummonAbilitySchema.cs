/*
 * Plays the summoning effect at the cast point and, for the Tower type, builds temporary towers on
 * the tiles there. Cast gathers the tiles up front, either the one under the point or those within
 * range, and hands them to a routine that builds one after another. The towers' lifetime travels
 * with the build event.
 */
namespace Keldane.Towers;

/// <summary>Calls up towers that stand for a while, or only an effect.</summary>
public sealed class SummonAbilitySchema : AbilitySchema
{
    private const float SecondsBetweenSummons = 0.2f;
    private const float TileSearchHeight = 20;

    public enum Type { Effect, Tower, Companion }

    public enum PlacingType { SelectedTile, FreeNearbyTiles }

    public required Template EffectTemplate { get; init; }
    public Vector3 EffectPositionOffset { get; init; }
    public Vector3 EffectRotation { get; init; }
    public Type SummonType { get; init; }
    public PlacingType PlaceType { get; init; }
    public TowerSchema? TowerSchema { get; init; }

    /// <summary>Seconds that a summoned tower lasts.</summary>
    public int Duration { get; init; }

    private static LayerMask TileMask => SettingsManager.LayerMaskSettings.tileLayerMask;

    public override void Cast(AbilityCastData castData)
    {
        base.Cast(castData);
        SpawnManager.Spawn(EffectTemplate, castData.CastPoint + EffectPositionOffset, Rotations.Euler(EffectRotation));

        // A drop that met no ground comes as the zero point.
        if (SummonType == Type.Tower && castData.CastPoint != Vector3.Zero) Routine.Start(SummonOn(TilesAt(castData.CastPoint)));
    }

    /// <summary>
    /// Looks straight down through the tile layer; a miss, or a hit on an object without a
    /// BuildableTile, gives null.
    /// </summary>
    private static BuildableTile? TileUnder(Vector3 point) =>
        Physics.Raycast(new Ray(point.Mod(y: TileSearchHeight), Directions.Down), out var hit, mask: TileMask)
            ? hit.Object.Get<BuildableTile>()
            : null;

    private List<BuildableTile> TilesAt(Vector3 point)
    {
        // Uses the authored EffectRange as it is, without the builder's area multiplier. Occupied
        // tiles are sorted out later, in SummonOn.
        if (PlaceType == PlacingType.FreeNearbyTiles) return Core.GetTypesInArea<BuildableTile>(point, EffectRange, TileMask);
        return TileUnder(point) is { } tile ? [tile] : [];
    }

    private IEnumerator<Wait> SummonOn(List<BuildableTile> tiles)
    {
        foreach (var tile in tiles)
        {
            // Checked at each tile's turn, because a tile that was free at the cast may be taken
            // during the waits. A skipped tile costs no time: with 5 tiles of which 2 are taken,
            // the third tower comes 0.4 seconds after the first.
            if (!tile.CanBuild) continue;
            // The Tower type requires TowerSchema to be set.
            BuildingManager.Instance.BuildTower(new TowerBuildEvent { Schema = TowerSchema!, Tile = tile, Duration = Duration });
            yield return Wait.Seconds(SecondsBetweenSummons);
        }
    }
}
