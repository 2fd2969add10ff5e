namespace Keldane.Towers;

/// <summary>Reaches the regular towers around its emitter whose damage type it names.</summary>
public sealed class RadiusAura(AuraSchema schema) : BaseAura(schema)
{
    public override List<BaseTower> GetTowersWithinRange() => Tower.Exists() ? TowersProvider.BuiltRegularTowers().FindAll(Reaches) : [];

    private bool Reaches(BaseTower tower) =>
        tower.Position.DistanceTo(Tower.Position) <= Schema.auraEffectRange
        && !(Schema.dontBuffCaster && tower == Tower)
        && Schema.auraEffects.Exists(effect => effect.Affects(tower.Schema.damageType));
}
