/*
 * Finds what content leaves unused by subtraction: a family's full set comes from an enum's values
 * or from reflection over an assembly, and whatever a ContentReach shows in use is taken away. A
 * caller picks a function from Families and passes it the reach. The private helpers collect the
 * used values or the candidate types, and Unused or Names turns the remainder into text, so an
 * empty list means that nothing is missing apart from the exempted members.
 */
using static Keldane.Enemies.DamageEffectType;

namespace Keldane.Tests;

/// <summary>
/// For each family of mechanics, the members that the rules act on but that no reachable content uses. Members that the rules never
/// act on are left out by name, each with its reason.
/// </summary>
internal static class MechanicCoverage
{
    /// <summary>
    /// Unused looks only at the keys, so the reasons are for readers. A member listed here is never
    /// reported, whether content uses it or not.
    /// </summary>
    private static readonly Dictionary<DamageEffectType, string> InertEffects = new()
    {
        [None] = "the absence of an effect",
        [Poision] = "no rule reads it; poison is a damage over time (DoT)",
        [Critable] = "no rule reads it; critical hits come from the critical chance stat",
        [StackableToxin] = "no rule reads it: the stack factory makes only crystal and madness stacks",
    };

    /// <summary>
    /// Only None is exempt, so any other kind that no reachable content holds is reported.
    /// </summary>
    private static readonly Dictionary<LevelModifierTypes, string> InertModifierKinds = new()
    {
        [LevelModifierTypes.None] = "a modifier that acts only through its lists of buffs",
    };

    private static readonly Dictionary<SummonAbilitySchema.Type, string> InertSummons = new()
    {
        [SummonAbilitySchema.Type.Effect] = "shows the spell's effect, which every summon does, and nothing more",
        [SummonAbilitySchema.Type.Companion] = "no rule reads it, so it acts as an effect",
    };

    /// <summary>Each hit effect, and whether content sets it off: by a shot's effect, a level modifier's kind or an enemy buff.</summary>
    private static readonly Dictionary<Type, Func<ContentReach, bool>> HitEffects = new()
    {
        [typeof(HitEffectDetonateCommand)] = reach => Effects(reach).Contains(DetonateOnDeath)
            || reach.Reachable.Values<LevelModifierTypes>().Contains(LevelModifierTypes.DetonateOnDeath),
        [typeof(HitEffectOverloadCommand)] = reach => Effects(reach).Contains(Overload),
        [typeof(HitEffectOverkillSpreadCommand)] = reach => Effects(reach).Contains(OverkillSpread),
        [typeof(HitEffectMoneyOnDeathCommand)] = reach => Effects(reach).Contains(Money),
        [typeof(HitEffectVolatileCorpseCommand)] = reach => Effects(reach).Contains(VolatileCorpses),
        [typeof(HitEffectHealOnDeathCommand)] = reach =>
            reach.Reachable.Values<LevelModifierTypes>().Contains(LevelModifierTypes.HealOnDeath),
        [typeof(HitEffectRegenCommand)] = reach => reach.Reachable.Values<LevelModifierTypes>().Contains(LevelModifierTypes.ShieldOnLow),
        [typeof(HitEffectTowerEffectorCommand)] = reach =>
            reach.Reachable.Values<LevelModifierTypes>().Contains(LevelModifierTypes.TowerEffector),
        [typeof(HitEffectBuffCommand)] = reach => reach.Reachable.All<EnemyBuff>()
            .Any(buff => buff.TriggerType is not (HitEffectsInvoker.TriggerType.Instant or HitEffectsInvoker.TriggerType.None)),
    };

    /// <summary>
    /// A hit effect is reported when its rule in HitEffects says no and also when it has no rule
    /// there, so a new command type shows up until a rule is added. Heralds are matched by id
    /// against the DB_ID of reachable level modifiers, not by type.
    /// </summary>
    public static Dictionary<string, Func<ContentReach, List<string>>> Families { get; } = new()
    {
        ["damage effects"] = reach => Unused(Effects(reach), InertEffects),
        ["projectile kinds"] = reach => Unused(ProjectileKinds(reach), []),
        ["flight paths"] = reach => Unused(FlightPaths(reach), []),
        ["spell kinds"] = reach => Names(SpellKinds().Except(reach.Reachable.All<AbilitySchema>().Select(spell => spell.GetType()))),
        ["summon kinds"] = reach => Unused([.. reach.Reachable.All<SummonAbilitySchema>().Select(spell => spell.SummonType)], InertSummons),
        ["hit effects"] = reach => Names(HitEffectKinds().Where(kind => !HitEffects.TryGetValue(kind, out var isUsed) || !isUsed(reach))),
        ["heralds"] = reach => [.. HeraldIds().Except(reach.Reachable.All<LevelModifierSchema>().Select(modifier => modifier.DB_ID))],
        ["level modifier kinds"] = reach => Unused(reach.Reachable.Values<LevelModifierTypes>(), InertModifierKinds),
        ["map generators"] = reach => Unused(
            [.. reach.Levels.SelectMany(level => level.MapGenerationSchemas).Select(recipe => recipe.PathingType)], []),
    };

    private static HashSet<DamageEffectType> Effects(ContentReach reach) => reach.Reachable.Values<DamageEffectType>();

    /// <summary>
    /// OfType passes on only real kinds, so a shot whose kind is null counts towards none.
    /// </summary>
    private static HashSet<ProjectileTypes> ProjectileKinds(ContentReach reach) =>
        [.. Shots(reach).Select(shot => reach.ProjectileKinds[shot]).OfType<ProjectileTypes>()];

    private static IEnumerable<ProjectileSchema> Shots(ContentReach reach) => reach.Reachable.All<ProjectileSchema>();

    /// <summary>Only a flying shot follows its flight, and bounces when it has that effect. A spell's missiles follow theirs.</summary>
    private static HashSet<ProjectileFlightType> FlightPaths(ContentReach reach)
    {
        var flying = Shots(reach).Where(shot => reach.ProjectileKinds[shot] == ProjectileTypes.Trajectory).ToList();
        // One shot can cover two paths: a flying shot with the Bouncing effect adds its own
        // FlightType and Bouncer as well. The set drops repeats.
        return
        [
            .. flying.Select(shot => shot.ProjectileFlightData.FlightType),
            .. flying.Where(shot => shot.ModifierMetaDatas.Exists(effect => effect.EffectType == Bouncing))
                .Select(_ => ProjectileFlightType.Bouncer),
            .. reach.Reachable.All<ProjectilesAbilitySchema>().Select(spell => spell.ProjectileFlightData.FlightType),
        ];
    }

    /// <summary>
    /// IsSubclassOf leaves out AbilitySchema itself. The caller compares exact types, so a spell of
    /// a derived kind does not cover a concrete kind that it inherits from.
    /// </summary>
    private static IEnumerable<Type> SpellKinds() =>
        typeof(AbilitySchema).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AbilitySchema)) && !type.IsAbstract);

    /// <summary>
    /// Commands are found by namespace and by name, so one that is not called HitEffect...Command
    /// escapes the check.
    /// </summary>
    private static IEnumerable<Type> HitEffectKinds() => typeof(HitEffectsInvoker).Assembly.GetTypes().Where(type =>
        type.Namespace == typeof(HitEffectsInvoker).Namespace && type.Name.StartsWith("HitEffect", StringComparison.Ordinal)
        && type.Name.EndsWith("Command", StringComparison.Ordinal) && !type.IsAbstract && typeof(ICommand).IsAssignableFrom(type));

    /// <summary>
    /// GetField without flags sees public fields only, and no static ones inherited from a base, so
    /// each concrete herald must declare its own public static or constant string Id; otherwise
    /// this throws.
    /// </summary>
    private static IEnumerable<string> HeraldIds() => typeof(BaseHerald).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseHerald)) && !type.IsAbstract)
        .Select(type => (string)type.GetField("Id")!.GetValue(null)!);

    /// <summary>
    /// With an empty inert table each member must be used. For summons, if content used all but
    /// Companion, the result would still be empty, because InertSummons holds Companion.
    /// </summary>
    private static List<string> Unused<T>(HashSet<T> used, Dictionary<T, string> inert) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Where(member => !inert.ContainsKey(member) && !used.Contains(member)).Select(member => member.ToString())];

    private static List<string> Names(IEnumerable<Type> types) => [.. types.Select(type => type.Name)];
}
