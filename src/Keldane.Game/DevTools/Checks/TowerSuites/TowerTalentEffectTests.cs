namespace Keldane.DevTools;

/// <param name="MetaAmount">For an effect that hits set off, how many triggers to wait for.</param>
public readonly record struct TalentEffectTestCase(string TestName, TalentEffectSchema TalentEffect, int MetaAmount = 0);

/// <summary>A talent's buff is absent before its trigger, changes its stat after it, and is gone when its time is up.</summary>
public sealed class TowerTalentEffectTests : BaseTowerTest
{
    public List<TalentEffectTestCase> TalentEffectsCases { get; init; } = [];

    public override string TestName => "Should handle Talent Effects";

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
        if (isBuff) Expect("Tower does not have buff before trigger", HasBuffsWithOrigin(Tower.OriginId), 0);

        yield return Wait.For(Provoke(effect, testCase.MetaAmount));
        if (isBuff)
        {
            Expect("Tower has received buff", HasBuffsWithOrigin(Tower.OriginId), 1);
            ExpectAsText("Tower has gained buff value", GetStatValue(effect), GetExpectedStatValue(startStatValue, effect));
        }

        // Until the enemy is dead, each hit may start the buff again.
        if (effect.triggerOnAction == TalentEffectSchema.TriggerOn.EnemyHit) yield return WaitForKills(Tower, 1);
        if (!isBuff) yield break;
        yield return Wait.Seconds(effect.buffDuration + 0.35f);
        Expect("Tower's buff has expired", HasBuffsWithOrigin(Tower.OriginId), 0);
    }

    private IEnumerator<Wait> Provoke(TalentEffectSchema effect, int targetTriggers)
    {
        switch (effect.triggerOnAction)
        {
            case TalentEffectSchema.TriggerOn.Kill:
                yield return SpawnSlowEnemy();
                yield return WaitForKills(Tower, 1);
                break;
            case TalentEffectSchema.TriggerOn.EnemyHit:
                yield return SpawnSlowEnemy();
                yield return WaitForChanceBasedHit(effect, targetTriggers);
                break;
        }
    }

    /// <summary>Counts the kills from now on.</summary>
    private Wait WaitForKills(BaseTower tower, int killCount)
    {
        var kills = 0;
        tower.onTowerLastHit += _ => kills++;
        return Until(() => kills >= killCount);
    }

    /// <summary>Ends when the effect has set off so many buffs, or after so many hits that it should have.</summary>
    private Wait WaitForChanceBasedHit(TalentEffectSchema talentEffectSchema, int targetTriggers)
    {
        var (triggers, hits) = (0, 0);
        var maxHitsForFail = (100 - talentEffectSchema.effectChance) / 10 * targetTriggers + 2;
        Tower.onTowerEnemyHit += _ => hits++;
        Tower.onConditionApplied += buff => triggers += IsFrom(buff, Tower.OriginId) ? 1 : 0;
        return Until(() => triggers >= targetTriggers || hits >= maxHitsForFail);
    }

    // A talent names its buff after the tower, the stat and a number.
    private static bool IsFrom(TowerBuff buff, string originId) =>
        buff.Origin?.StartsWith($"{originId}_", StringComparison.Ordinal) ?? false;

    private int HasBuffsWithOrigin(string originId) => Tower.ConditionsModule.ActiveBuffs.Count(buff => IsFrom(buff, originId));

    private float GetStatValue(TalentEffectSchema effect) => effect.statType switch
    {
        StatTypes.AttackSpeed => Tower.StatsModule.AttackSpeed,
        StatTypes.CritChance => Tower.StatsModule.CritChance,
        StatTypes.Money => StatsManager.Crystals.Value,
        _ => 0,
    };
}
