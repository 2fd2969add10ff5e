/*
 * Places a second tower near the first and checks what the first gains or loses by it. Tower stays
 * the one under test, while LastTower is the neighbour that SpawnTower added last. Auras and buffs
 * follow a change with some delay, so each check comes after a wait. The scenarios that add a
 * neighbour sell it again, because the next one counts on a tower without company.
 */
namespace Keldane.DevTools;

/// <summary>How towers act on one another: auras, auras from talents, and the bonus for standing alone.</summary>
public sealed class TowerInteractionTests : BaseTowerTest
{
    private const float AuraValue = 0.35f;
    /// <summary>
    /// In seconds; that the number equals AuraValue has no meaning.
    /// </summary>
    private static readonly Wait ForAuras = Wait.Seconds(0.35f);

    public required TowerSchema towerWithoutAuraSchema { get; init; }

    /// <summary>Its aura must reach from every tile of the map to every other.</summary>
    public required TowerSchema towerWithAuraSchema { get; init; }

    public override string TestName => "Should Handle Interactions";

    protected override IEnumerator<Wait> IterationRoutine()
    {
        Log.Info("TowerInteractionTests Boot");
        return base.IterationRoutine();
    }

    protected override IEnumerable<Scenario> Scenarios() =>
    [
        new("Should apply auras to nearby Towers", ShouldApplyAurasToNearbyTowers()),
        new("Should apply talent effect auras to nearby Towers", ShouldApplyTalentEffectAurasToNearbyTowers()),
        new("Should handle solitary modifier", ShouldTriggerModifier_ShouldApplyEffectsWhenAlone()),
    ];

    private IEnumerator<Wait> ShouldApplyAurasToNearbyTowers()
    {
        yield return SellAndCreateTower(towerWithoutAuraSchema);
        yield return Wait.EndOfFrame;
        Expect("Tower doesn't have an Aura", Tower.ActiveAuras.Count, 0);

        // The aura belongs to the neighbour, yet it must be listed on Tower, which has none of its
        // own.
        yield return SpawnTower(towerWithAuraSchema);
        yield return ForAuras;
        Expect("Tower have an Aura", Tower.ActiveAuras.Count, 1);

        LastTower.Sell(giveRefund: false);
        yield return ForAuras;
        Expect("Tower doesn't have an Aura after sell", Tower.ActiveAuras.Count, 0);
    }

    private IEnumerator<Wait> ShouldApplyTalentEffectAurasToNearbyTowers()
    {
        var moreDamage = new AuraEffectModel
        {
            AffectsDamageTypes = [DamageTypes.Any], EffectValue = AuraValue, StatSchema = A.StatSchema.WithStat(StatTypes.Damage),
        };
        AuraSchema aura = An.AuraSchema.WithBaseValue(AuraValue).WithType(AuraTypes.Radius).WithRange(10).WithStacks(1)
            .WithEffects([moreDamage]);
        // Has to be installed before the tower is built, since the talent triggers on building.
        Install(A.TalentEffectSchema.WithChance(100).WithTrigger(TalentEffectSchema.TriggerOn.Build).WithAura(aura));
        yield return SellAndCreateTower();
        yield return ForAuras;
        ExpectAura("Tower", Tower);

        // The second tower is built without the talent, so the one aura it shows can only come
        // from the first.
        SetMockedModifiers(new());
        yield return SpawnTower();
        yield return ForAuras;
        ExpectAura("Second Tower", LastTower);
        // The solitary scenario that follows needs its tower to stand alone.
        LastTower.Sell(giveRefund: false);
    }

    private IEnumerator<Wait> ShouldTriggerModifier_ShouldApplyEffectsWhenAlone()
    {
        Install(CreateTalentSchema());
        yield return SellAndCreateTower();
        yield return Wait.Seconds(0.2f);
        Expect("Tower has 1 modifiers", AddedEffects.Count, 1);
        ExpectSolitaryBuff();

        yield return Wait.Seconds(1);
        yield return SpawnTower();
        yield return Wait.Seconds(1.2f);
        // The effect stays on the tower while a neighbour stands there; only the buff it grants
        // goes away, and it returns after the sale.
        Expect("Tower has 1 solitary modifiers", CountOf(DamageEffectType.Solitary), 1);
        Expect("Tower has lost the solitary buff", Tower.ConditionsModule.ActiveBuffs.Count, 0);

        yield return Wait.Seconds(0.5f);
        LastTower.Sell(giveRefund: true);
        yield return Wait.Seconds(0.5f);
        ExpectSolitaryBuff();
    }

    private void ExpectAura(string name, BaseTower tower)
    {
        Expect($"{name} have an Aura", tower.ActiveAuras.Count, 1);
        // A modifier of 1 is plain damage, so an aura of 0.35 must give 1.35.
        Expect($"{name} should have increased damage", tower.StatsModule.DamageModifier, AuraValue + 1);
    }

    private void ExpectSolitaryBuff()
    {
        var buffs = Tower.ConditionsModule.ActiveBuffs;
        // The count is checked as well, because All is true for an empty list.
        Expect("Tower has the solitary buff", buffs.Count, 1);
        Expect("Applied buffs have correct value", buffs.All(buff => buff.BuffValue == 50));
    }
}
