namespace Keldane.Enemies;

/// <summary>What a hit leaves on an enemy, one for each damage effect of its projectile.</summary>
public sealed class Debuff : BaseCondition
{
    private const float StunSeconds = 2;
    private const float DefaultTickMultiplier = -0.5f;

    private float _tickMultiplier;

    public ModifierMetaData? ModifierMetaData { get; set; }
    public DamageEffectType EffectType { get; set; }

    /// <summary>The hit that caused it.</summary>
    public DamageEvent DamageEvent { get; set; }

    public BaseAI? Enemy => Entity as BaseAI;

    /// <summary>The strength of a slow, or the change to a resistance or to healing.</summary>
    public float BaseValue => ModifierMetaData?.BaseValue ?? 0;

    private bool TicksDamage => EffectType is DamageEffectType.DoT or DamageEffectType.FatalCrits;

    private bool IsResisted => Enemy is { } enemy && EffectType switch
    {
        DamageEffectType.Slow => enemy.ImmunityHandler.IsImmuneTo(ImmunityHandler.ImmunityType.Slow),
        DamageEffectType.Stun => enemy.ImmunityHandler.IsImmuneTo(ImmunityHandler.ImmunityType.Stun),
        _ => false,
    };

    public override void StartCondition()
    {
        if (IsResisted) return;

        if (EffectType == DamageEffectType.Stun) Duration = StunSeconds;
        if (TicksDamage)
        {
            _tickMultiplier = (ModifierMetaData?.DamageMultiplier ?? DefaultTickMultiplier)
                + StatTypes.DotDamageMultiplier.Get(DamageEvent.DamagerStatProvider);
        }
        base.StartCondition();
    }

    protected override void ConditionTick()
    {
        if (TicksDamage) Enemy?.Hurt(DamageEvent with { ApplyDebuffs = false, ValueMultiplier = _tickMultiplier });
        base.ConditionTick();
    }
}
