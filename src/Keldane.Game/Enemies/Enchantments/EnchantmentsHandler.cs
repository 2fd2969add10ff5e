/*
 * Keeps the list of modifiers that the damage calculation sums on the enemy's side: three fixed
 * ones, and one for each present kind of debuff or buff that has a modifier. After Subscribe, the
 * enemy's condition events add and remove wrappers in two dictionaries, and each change rebuilds
 * ComputedEnchantments. ProcessModifiers and AppendModifiers only put buffs on the enemy. A
 * wrapper for such a buff can come only through those events, so Subscribe has to run first.
 */
namespace Keldane.Enemies;

/// <summary>
/// An enemy's damage modifiers. One belongs to a kind of condition, not to the condition that brought it:
/// two debuffs of a kind give it once, and the first to end takes it away.
/// </summary>
public sealed class EnchantmentsHandler : IEnchantmentEntity, ILevelModifierEntity, IObserver
{
    /// <summary>
    /// These read the enemy or the hit afresh each time, so they need no condition event and stay
    /// in the list throughout.
    /// </summary>
    private readonly IEnchantWrapper[] _staticWrappers =
        [new ArmorBreakDecoratorWrapper(), new DamageResistanceDecoratorWrapper(), new ValueModifierDecoratorWrapper()];

    public EnchantmentsHandler(BaseAI enemy)
    {
        Enemy = enemy;
        ModifierProvider = enemy.ModifierProvider;
        ComputedEnchantments = [.. _staticWrappers];
    }

    public BaseAI Enemy { get; }
    public List<IEnchantWrapper> ComputedEnchantments { get; private set; }
    public ILevelModifierProvider ModifierProvider { get; set; }
    private OrderedDictionary<DamageEffectType, IEnchantWrapper> EnchantWrappersDictionary { get; } = [];
    private OrderedDictionary<EnemyBuff.BuffType, IEnchantWrapper> EnchantBuffsWrappersDictionary { get; } = [];

    public List<IEnchantWrapper> GetEnchantments() => ComputedEnchantments;

    public bool HasEffect(DamageEffectType effect) => EnchantWrappersDictionary.ContainsKey(effect);

    public bool HasEffect(EnemyBuff.BuffType type) => EnchantBuffsWrappersDictionary.ContainsKey(type);

    public void Subscribe()
    {
        Enemy.onConditionApplied += OnConditionApplied;
        Enemy.onConditionRemoved += OnConditionRemoved;
    }

    public void UnSubscribe()
    {
        Enemy.onConditionApplied -= OnConditionApplied;
        Enemy.onConditionRemoved -= OnConditionRemoved;
    }

    public void ProcessModifiers() => ExtractAndApplyBuffsFrom(ModifierProvider.LevelModifiers);

    public void AppendModifiers(List<LevelModifier> levelModifiers) => ExtractAndApplyBuffsFrom(levelModifiers);

    private void ExtractAndApplyBuffsFrom(List<LevelModifier> levelModifiers)
    {
        // ToList ends the search before the first buff is applied, so each buff is checked against
        // the conditions that the enemy had at the start, and applying one cannot disturb the
        // query.
        var missing = levelModifiers.SelectMany(modifier => modifier.enemyBuffs)
            .Where(buff => buff.TriggerType == HitEffectsInvoker.TriggerType.Instant && !Enemy.ConditionHandler.HasDuplicates(buff))
            .ToList();
        foreach (var buff in missing) Enemy.Buff(An.EnemyBuff.CopyFrom(buff));
    }

    private void OnConditionApplied(BaseCondition condition)
    {
        // Without the HasEffect check, a second debuff of the same kind would reach Add and make
        // the dictionary throw on the duplicate key.
        if (condition is Debuff { EffectType: var effect } && !HasEffect(effect))
            Add(EnchantWrappersDictionary, effect, EnchantmentsFactory.Create(effect, Enemy));
        else if (condition is EnemyBuff { buffType: var type } && !HasEffect(type))
            Add(EnchantBuffsWrappersDictionary, type, EnchantmentsFactory.Create(type));
    }

    private void OnConditionRemoved(BaseCondition condition)
    {
        if (condition is Debuff debuff) Remove(EnchantWrappersDictionary, debuff.EffectType);
        else if (condition is EnemyBuff buff) Remove(EnchantBuffsWrappersDictionary, buff.buffType);
    }

    private void Add<TKey>(OrderedDictionary<TKey, IEnchantWrapper> wrappers, TKey key, IEnchantWrapper? wrapper) where TKey : notnull
    {
        // A kind without a modifier arrives as null and is not stored, so HasEffect stays false
        // for it even while the condition lasts.
        if (wrapper is null) return;

        (wrapper as IObserver)?.Subscribe();
        wrappers.Add(key, wrapper);
        ComputeEnchantments();
    }

    private void Remove<TKey>(OrderedDictionary<TKey, IEnchantWrapper> wrappers, TKey key) where TKey : notnull
    {
        // A kind with no entry, because it has no modifier or an earlier removal took it, ends
        // here without a rebuild.
        if (!wrappers.Remove(key, out var wrapper)) return;

        (wrapper as IObserver)?.UnSubscribe();
        ComputeEnchantments();
    }

    /// <summary>
    /// A new list replaces the old one instead of changing it, so a loop already running over the
    /// old list does not throw when a condition comes or goes.
    /// </summary>
    private void ComputeEnchantments() =>
        ComputedEnchantments = [.. EnchantWrappersDictionary.Values, .. EnchantBuffsWrappersDictionary.Values, .. _staticWrappers];
}
