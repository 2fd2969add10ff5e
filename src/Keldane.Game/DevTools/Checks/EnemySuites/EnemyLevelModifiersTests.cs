/*
 * Gives enemies level modifiers through a mock provider, then checks which hit effects they end up
 * with and what those do to speed, life and resistance. SpawnEnemyUnder replaces the shared
 * provider and spawns; the spawner passes the new enemy through Modify, which hands it that
 * provider. HitEffects then reads the result from the enemy spawned last. When the iteration is
 * complete, an empty provider takes the place of the last one.
 */
using static Keldane.Enemies.HitEffectsInvoker;

namespace Keldane.DevTools;

/// <summary>Level modifiers become the right hit effects on an enemy, and those effects work.</summary>
public sealed class EnemyLevelModifiersTests : BaseEnemyTests
{
    /// <summary>
    /// Stays in place until it is replaced, so an enemy brought by a plain SpawnEnemy gets the
    /// modifiers of the SpawnEnemyUnder before it.
    /// </summary>
    private MockModifierProvider MockedModifierProvider = new();

    public override string TestName => "Should apply modifiers";

    private List<HitEffectModel> HitEffects => Enemy.TriggerHandler.HitEffectsInvoker!.DebuffHitCommands;

    protected override IEnumerable<Scenario> Scenarios() =>
    [
        new("Applies single level modifier", ShouldApplySingleLevelModifiers()),
        new("Applies multiple level modifiers", AppliesSeveral()),
        new("Triggers modifiers on low health", TriggersOnLowLife()),
        new("Triggers modifiers on killed and damage nearby enemies", DetonatesOnDeath()),
        new("Triggers instant commands", AppliesInstantBuff()),
    ];

    protected override BaseAI Modify(BaseAI enemy)
    {
        enemy.ModifierProvider = MockedModifierProvider;
        Log.Info($"Modified enemy: LevelModifiers Count: {enemy.ModifierProvider.LevelModifiers.Count}");
        return enemy;
    }

    protected override void OnIterationComplete()
    {
        MockedModifierProvider = new();
        base.OnIterationComplete();
    }

    private static LevelModifierBuilder Modifier(LevelModifierTypes type) => A.LevelModifier.WithModifierType(type);

    /// <summary>
    /// With the type None, the buff is all that the modifier brings.
    /// </summary>
    private static LevelModifier Giving(EnemyBuff buff) => Modifier(LevelModifierTypes.None).WithEnemBuffs([buff]);

    /// <summary>
    /// Sets no duration or origin; a case that depends on one adds it.
    /// </summary>
    private static EnemyBuffBuilder HasteOnLowLife() =>
        An.EnemyBuff.WithTrigger(TriggerType.OnLow).WithType(EnemyBuff.BuffType.MoveSpeed).WithValue(0.5f);

    private IEnumerator<Wait> ShouldApplySingleLevelModifiers()
    {
        Log.Info(nameof(ShouldApplySingleLevelModifiers));
        yield return SpawnEnemyUnder(Modifier(LevelModifierTypes.DetonateOnDeath));
        yield return Wait.Seconds(0.1f);
        ExpectOnly<HitEffectDetonateCommand>("Should have modifiers applied", "Should have correct modifiers applied");
        KillEnemy();
    }

    private IEnumerator<Wait> AppliesSeveral()
    {
        yield return SpawnEnemyUnder(Modifier(LevelModifierTypes.TowerEffector), Giving(HasteOnLowLife().WithOrigin("CHECK")));
        yield return Wait.EndOfFrame;
        // One effect comes from the modifier's type and one from the other modifier's buff.
        Expect("Should have debuffs applieds", HitEffects.Count, 2);
        Expect("Should have TowerEffectCommand applied", EffectsOf<HitEffectTowerEffectorCommand>().Count, 1);
        Expect("Should have buffs applied", EffectsOf<HitEffectBuffCommand>().Count, 1);

        var buff = EffectsOf<HitEffectBuffCommand>().FirstOrDefault();
        Expect("Should have correct trigger", buff.TriggerType, TriggerType.OnLow);
        // The case names no persistence type itself, yet the effect must be Timed.
        Expect("Should have fixed persistence type", buff.PersistenceType, PersistenceType.Timed);
        KillEnemy();
    }

    private IEnumerator<Wait> TriggersOnLowLife()
    {
        const float Seconds = 2;
        yield return SpawnEnemyUnder(Giving(HasteOnLowLife().WithDuration(Seconds)));
        yield return Wait.EndOfFrame;
        ExpectOnly<HitEffectBuffCommand>("Should have debuffs applied", "Should have TowerEffectCommand applied");
        Expect("Should have normal move speed", Enemy.MoveSpeed, FullSpeed);

        // Leaves 2 life, which is meant to count as low without killing the enemy.
        Enemy.Hurt(Hit(Enemy.MaxLife - 2));
        yield return Wait.EndOfFrame;
        // The value of 0.5 comes on top of the full speed, hence 1.5 times.
        Expect("Should have modified move speed", Enemy.MoveSpeed, FullSpeed * 1.5f);
        yield return Wait.Seconds(Seconds);
        // One more frame, so that the end of the buff has reached the speed before it is compared.
        yield return Wait.EndOfFrame;
        Expect("Should have normal move speed after buff ended", Enemy.MoveSpeed, FullSpeed);
        KillEnemy();
    }

    private IEnumerator<Wait> DetonatesOnDeath()
    {
        const int Blast = 5;
        yield return SpawnEnemyUnder(Modifier(LevelModifierTypes.DetonateOnDeath).WithModifierValue(Blast));
        // The next spawn replaces Enemy, so the one that is to explode must be kept here.
        var first = Enemy;
        yield return Wait.Seconds(0.2f);
        ExpectOnly<HitEffectDetonateCommand>("Should have debuffs applied", "Should have HitEffectDetonateCommand applied");

        // Left where it spawned, the second could stand beyond the blast.
        yield return SpawnEnemy();
        Enemy.MoveHandler.Warp(first.Position);
        yield return Wait.EndOfFrame;
        first.Hurt(Hit(first.MaxLife));
        yield return Wait.EndOfFrame;
        // Enemy is now the second one, which was not hit directly, so the 5 lost can be put down
        // to the blast.
        ExpectLifeLost("Should have damaged nearby enemies", Blast);
        KillEnemy();
    }

    private IEnumerator<Wait> AppliesInstantBuff()
    {
        const int Damage = 8;
        yield return SpawnEnemyUnder(Giving(An.EnemyBuff.WithTrigger(TriggerType.Instant)
            .WithType(EnemyBuff.BuffType.Resistance).WithValue(0.5f).AffectsType(DamageTypes.Chaos)));
        yield return Wait.EndOfFrame;
        // An instant buff takes effect at the spawn and leaves no hit effect waiting, so it shows
        // in the stats alone.
        Expect("Should have no modifiers applied", HitEffects.Count, 0);
        Expect("Should have increased Chaos Resistance", Enemy.StatsHandler.GetResistance(DamageTypes.Chaos), 0.5f);
        ExpectAsText("Should not have increased Physical Resistance", Enemy.StatsHandler.GetResistance(DamageTypes.Physical), 0);

        Enemy.Hurt(Hit(Damage, DamageTypes.Chaos));
        yield return Wait.EndOfFrame;
        // The resistance of 0.5 halves the hit of 8 to 4.
        ExpectLifeLost("Should have received reduced amount of chaos damage", Damage / 2);
        // More than was lost, so the physical hit is measured from full health again.
        Enemy.Heal(99);
        yield return Wait.EndOfFrame;
        ExpectLifeLost("Should have full health", 0);
        Enemy.Hurt(Hit(Damage));
        yield return Wait.EndOfFrame;
        ExpectLifeLost("Should have received full amount of physical damage", Damage);
        KillEnemy();
    }

    private Wait SpawnEnemyUnder(params List<LevelModifier> modifiers)
    {
        // The provider must be in place before the spawn, because Modify reads it when the enemy
        // arrives.
        MockedModifierProvider = new(modifiers);
        return SpawnEnemy();
    }

    private List<HitEffectModel> EffectsOf<TCommand>() => HitEffects.FindAll(effect => effect.Command is TCommand);

    /// <summary>
    /// Both checks are needed: TrueForAll also holds for an empty list, and the count says nothing
    /// about the kind.
    /// </summary>
    private void ExpectOnly<TCommand>(string countDescription, string kindDescription)
    {
        Expect(countDescription, HitEffects.Count, 1);
        Expect(kindDescription, HitEffects.TrueForAll(effect => effect.Command is TCommand));
    }
}
