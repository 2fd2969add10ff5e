/*
 * Collects a level modifier's type, value and origin with the tower buffs, enemy buffs and talent
 * effects that it brings. The lists start empty rather than null, and each setter replaces its
 * whole list instead of adding to it.
 */
namespace Keldane;

public sealed class LevelModifierBuilder : RecordBuilder<LevelModifierBuilder, LevelModifier>
{
    private string? _origin;
    private float _modifierValue;
    private LevelModifierTypes _modifierType = LevelModifierTypes.None;
    private List<TowerBuff> _towerBuffs = [];
    private List<EnemyBuff> _enemyBuffs = [];
    private List<TalentEffectSchema> _talentEffectSchemas = [];

    public LevelModifierBuilder WithOrigin(string? origin) => Set(out _origin, origin);

    /// <summary>Also names the origin after the type, unless it has a name already.</summary>
    public LevelModifierBuilder WithModifierType(LevelModifierTypes type)
    {
        // The first type names the origin and a second leaves that name, while WithOrigin replaces
        // it whether it comes before or after.
        if (string.IsNullOrEmpty(_origin)) _origin = type.ToString();
        return Set(out _modifierType, type);
    }

    public LevelModifierBuilder WithModifierValue(float value) => Set(out _modifierValue, value);

    /// <summary>
    /// Keeps the caller's list itself, not a copy, so entries added to it before Build are
    /// included.
    /// </summary>
    public LevelModifierBuilder WithTowerBuffs(List<TowerBuff> buffs) => Set(out _towerBuffs, buffs);

    public LevelModifierBuilder WithEnemBuffs(List<EnemyBuff> buffs) => Set(out _enemyBuffs, buffs);

    public LevelModifierBuilder WithTalentEffects(List<TalentEffectSchema> effects) => Set(out _talentEffectSchemas, effects);

    public override LevelModifier Build() => new()
    {
        levelModifierTypes = _modifierType, modifierValue = _modifierValue, Origin = _origin,
        enemyBuffs = _enemyBuffs, toweruffs = _towerBuffs, talentSchemas = _talentEffectSchemas,
    };
}
