/*
 * Collects the parts of an aura through chained With calls and puts them into a new AuraSchema on
 * Build. Parts left unset stay at an empty effect list, zero numbers and the enum's zero value.
 */
namespace Keldane.DevTools;

public sealed class AuraSchemaBuilder : RecordBuilder<AuraSchemaBuilder, AuraSchema>
{
    private List<AuraEffectModel> _auraEffects = [];
    private AuraTypes _auraType;
    private int _maxStacks;
    private float _auraEffectRange;
    private float _baseValue;

    public AuraSchemaBuilder WithEffects(List<AuraEffectModel> effects) => Set(out _auraEffects, effects);

    public AuraSchemaBuilder WithStacks(int stacks) => Set(out _maxStacks, stacks);

    public AuraSchemaBuilder WithRange(float range) => Set(out _auraEffectRange, range);

    public AuraSchemaBuilder WithType(AuraTypes type) => Set(out _auraType, type);

    public AuraSchemaBuilder WithBaseValue(float value) => Set(out _baseValue, value);

    /// <summary>
    /// The schema holds its value as text, hence ToText. The id is fixed, so it cannot tell two
    /// built auras apart.
    /// </summary>
    public override AuraSchema Build() => new()
    {
        DB_ID = "CHECK_AURA", Value = _baseValue.ToText(),
        auraEffects = _auraEffects, auraType = _auraType, maxStacks = _maxStacks, auraEffectRange = _auraEffectRange,
    };
}
