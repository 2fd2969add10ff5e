/*
 * Sums a tower's conversion buffs by element and derives from them the multiplier for the main
 * damage and the list of shares in other elements. Buffs arrive through the tower's condition
 * events, once Subscribe has run, and through auras gained or dropped; both ways lead to
 * OnConditionApplied and OnConditionRemoved. Every change recomputes the results, so readers only
 * fetch them. A buff must leave with the BuffValue it came with, as that value picks the sum and
 * is taken off it.
 */
namespace Keldane.Enemies;

/// <summary>
/// Turns a tower's conversion buffs into the shares that its hits carry. A buff of at most 1 moves that share of a hit to its element;
/// a greater one adds its excess over 1 on top.
/// </summary>
public sealed class DamageConversionsHandler(BaseTower tower) : IObserver, IAuraModule
{
    private const float MaxShare = 10;

    private static readonly DamageTypes[] ShareOrder =
        [DamageTypes.Chaos, DamageTypes.Fire, DamageTypes.Frost, DamageTypes.Lightning, DamageTypes.Physical];

    public BaseTower Tower { get; } = tower;
    public float MainDamageConversionMultiplier { get; private set; } = 1;
    public Dictionary<DamageTypes, float> Conversions { get; } = [];
    public Dictionary<DamageTypes, float> Additions { get; } = [];
    public List<DamageResult> ComputedResults { get; private set; } = [];

    public List<DamageResult> GetComputedConversions() => ComputedResults;

    public float GetMainDamageMultiplier() => MainDamageConversionMultiplier;

    public void Subscribe()
    {
        Tower.onConditionApplied += OnConditionApplied;
        Tower.onConditionRemoved += OnConditionRemoved;
    }

    public void UnSubscribe()
    {
        Tower.onConditionApplied -= OnConditionApplied;
        Tower.onConditionRemoved -= OnConditionRemoved;
    }

    public void OnConditionApplied(TowerBuff buff)
    {
        if (SumsFor(buff) is not { } sums) return;

        sums[buff.MetaDamageType] = sums.GetValueOrDefault(buff.MetaDamageType) + buff.BuffValue;
        ComputeResults();
    }

    public void OnConditionRemoved(TowerBuff buff)
    {
        // Subtracting from an element that has no entry would throw, so such a removal is ignored.
        if (SumsFor(buff) is not { } sums || !sums.ContainsKey(buff.MetaDamageType)) return;

        sums[buff.MetaDamageType] -= buff.BuffValue;
        ComputeResults();
    }

    public void EmitAura(BaseAura aura) { }

    public void AuraGained(BaseAura newAura)
    {
        foreach (var buff in ConversionBuffsOf(newAura)) OnConditionApplied(buff);
    }

    public void AuraDropped(BaseAura droppedAura)
    {
        foreach (var buff in ConversionBuffsOf(droppedAura)) OnConditionRemoved(buff);
    }

    private static IEnumerable<TowerBuff> ConversionBuffsOf(BaseAura aura) =>
        aura.Schema.auraEffects.TakeWhile(effect => effect.StatSchema is null).SelectMany(effect => effect.DamageConversionBuffs);

    private Dictionary<DamageTypes, float>? SumsFor(TowerBuff buff)
    {
        // Moving damage to the element the tower already deals would change nothing.
        if (buff.DamageEffectModifier != DamageEffectType.DamageConversion || buff.MetaDamageType == Tower.Schema.damageType) return null;
        return buff.BuffValue <= 1 ? Conversions : Additions;
    }

    private void ComputeResults()
    {
        // A new list rather than a cleared one, so results handed out earlier keep their contents.
        ComputedResults = [];
        var main = 1f;
        foreach (var type in ShareOrder)
        {
            var share = Conversions.GetValueOrDefault(type);
            // Only conversions reduce the main damage. A Fire conversion of 0.3 with an addition
            // of 1.25 leaves 0.7 and gives Fire 0.3 + 1.25 - 1 = 0.55.
            main -= share;

            // Every addition buff is above 1, so a smaller sum is only what is left of buffs that have gone.
            if (Additions.GetValueOrDefault(type) is > 1 and var addition) share = share + addition - 1;
            if (share > 0) ComputedResults.Add(new DamageResult(MathF.Min(share, MaxShare), type));
        }
        // Conversions may add up to more than 1: 0.7 Fire and 0.6 Frost leave no main damage,
        // never a negative amount, and both shares stay whole.
        MainDamageConversionMultiplier = MathF.Max(main, 0);
    }
}
