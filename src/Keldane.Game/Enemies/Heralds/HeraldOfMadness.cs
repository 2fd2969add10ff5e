/*
 * Extends the buff given to HandleEntityBuff to the built regular towers within Reach of the
 * herald's body, a tower at exactly 12 included.
 */
namespace Keldane.Enemies;

/// <summary>Buffs every tower around the one that it visits.</summary>
public sealed class HeraldOfMadness(LevelModifier levelModifier) : BaseHerald(levelModifier)
{
    public const string Id = "HERALD_OF_MADNESS";

    private const float Reach = 12;

    protected override void HandleEntityBuff(TowerBuff buff)
    {
        foreach (var tower in TowersProvider.BuiltRegularTowers())
        {
            if (Body.DistanceTo(tower.Position) <= Reach) Bless(tower, buff);
        }
    }
}
