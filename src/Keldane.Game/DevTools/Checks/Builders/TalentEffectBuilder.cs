namespace Keldane.DevTools;

/// <summary>Builds a passive talent effect of no value, which never triggers unless it is given a chance.</summary>
public sealed class TalentEffectBuilder : RecordBuilder<TalentEffectBuilder, TalentEffectSchema>
{
    private AuraSchema? _auraSchema;
    private TalentEffectSchema.TriggerOn _triggerOnAction;
    private float _effectChance;

    public TalentEffectBuilder WithChance(float chance) => Set(out _effectChance, chance);

    public TalentEffectBuilder WithTrigger(TalentEffectSchema.TriggerOn trigger) => Set(out _triggerOnAction, trigger);

    public TalentEffectBuilder WithAura(AuraSchema? aura) => Set(out _auraSchema, aura);

    public override TalentEffectSchema Build() =>
        new() { triggerOnAction = _triggerOnAction, effectChance = _effectChance, auraSchema = _auraSchema };
}
