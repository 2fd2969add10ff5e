/*
 * Gives the buffs, under a new origin, to the built regular towers no farther than Radius from the
 * dead enemy.
 */
namespace Keldane.Enemies;

/// <summary>The death leaves buffs, good or bad, on the towers around it.</summary>
public sealed class HitEffectTowerEffectorCommand(SceneObject impactTransform, List<TowerBuff> buffs) : ICommand
{
    private const float Radius = 8;

    public void Execute()
    {
        foreach (var tower in TowersProvider.BuiltRegularTowers())
        {
            if (impactTransform.DistanceTo(tower.Position) > Radius) continue;

            foreach (var buff in buffs)
            {
                // Buffs of the same stat and value share an origin on a tower, whichever death
                // brings them.
                var origin = $"TOWER_EFFECTOR_{buff.StatType}_{buff.BuffValue.ToText()}_{tower.OriginId}";
                tower.Buff(A.TowerBuff.CopyFrom(buff).WithOrigin(origin));
            }
        }
    }
}
