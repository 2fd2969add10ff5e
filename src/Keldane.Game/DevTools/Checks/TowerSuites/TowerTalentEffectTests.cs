namespace Keldane.DevTools;

/// <param name="MetaAmount">For an effect that hits set off, how many triggers to wait for.</param>
public readonly record struct TalentEffectTestCase(string TestName, TalentEffectSchema TalentEffect, int MetaAmount = 0);

/// <summary>A talent's buff is absent before its trigger, changes its stat after it, and is gone when its time is up.</summary>
public sealed class TowerTalentEffectTests : BaseTowerTest
{
    public List<TalentEffectTestCase> TalentEffectsCases { get; init; } = [];

    public override string TestName => "Should handle Talent Effects";

    private int BuffsOfTalents => Tower.ConditionsModule.ActiveBuffs.Count(IsFromTalent);

    protected override IEnumerable<Scenario> Scenarios() =>
        TalentEffectsCases.Select(testCase => new Scenario(testCase.TestName, ShouldApplyLevelModifiers(testCase)));

    private static float GetExpectedStatValue(float startValue, TalentEffectSchema effect) => effect.statType switch
    {
        StatTypes.AttackSpeed => (effect.effectValue / -100 + 1) * startValue,
        StatTypes.CritChance or StatTypes.Money => startValue + effect.effectValue,
        _ => startValue + effect.effectValue / 100,
    };

    private IEnumerator<Wait> ShouldApplyLevelModifiers(TalentEffectTestCase testCase)
    {
        var effect = testCase.TalentEffect;
        var isBuff = effect.talentEffectType == TalentEffectTypes.Buff;
        Install(effect);
        yield return SellAndCreateTower();
        yield return Wait.EndOfFrame;
        var startStatValue = GetStatValue(effect);
        if (isBuff) Expect("Tower does not have buff before trigger", BuffsOfTalents, 0);

        yield return Wait.For(Provoke(effect, testCase.MetaAmount));
        if (isBuff)
        {
            Expect("Tower has received buff", BuffsOfTalents, 1);
            ExpectAsText("Tower has gained buff value", GetStatValue(effect), GetExpectedStatValue(startStatValue, effect));
        }

        // Until the enemy is dead, each hit may start the buff again.
        if (effect.triggerOnAction == TalentEffectSchema.TriggerOn.EnemyHit) yield return Until(() => Watch.Kills > 0);
        if (!isBuff) yield break;
        yield return Wait.Seconds(effect.buffDuration + 0.35f);
        Expect("Tower's buff has expired", BuffsOfTalents, 0);
    }

    private IEnumerator<Wait> Provoke(TalentEffectSchema effect, int targetTriggers)
    {
        switch (effect.triggerOnAction)
        {
            case TalentEffectSchema.TriggerOn.Kill:
                yield return SpawnSlowEnemy();
                yield return Until(() => Watch.Kills > 0);
                break;
            case TalentEffectSchema.TriggerOn.EnemyHit:
                var maxHitsForFail = (100 - effect.effectChance) / 10 * targetTriggers + 2;
                yield return SpawnSlowEnemy();
                yield return Until(() => Watch.Buffs.Count(IsFromTalent) >= targetTriggers || Watch.Hits >= maxHitsForFail);
                break;
        }
    }

    private bool IsFromTalent(TowerBuff buff) => buff.Origin?.StartsWith($"{Tower.OriginId}_", StringComparison.Ordinal) ?? false;

    private float GetStatValue(TalentEffectSchema effect) => effect.statType switch
    {
        StatTypes.AttackSpeed => Tower.StatsModule.AttackSpeed,
        StatTypes.CritChance => Tower.StatsModule.CritChance,
        StatTypes.Money => StatsManager.Crystals.Value,
        _ => 0,
    };
}
