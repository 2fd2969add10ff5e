/*
 * Keeps a list of damage effects and a count of the grants behind each, fed by the tower's schema,
 * its conditions and level modifiers. Grant raises a count and decides whether the list grows;
 * DropDamageEffect lowers it and decides whether the list shrinks, so gains and drops have to pair
 * up. Load starts listening to the tower's conditions and Sell stops it.
 */
namespace Keldane.Towers;

/// <summary>The damage effects that a tower's attacks carry, and their tuning. Level upgrades are the stats module's.</summary>
public sealed class UpgradesModule(BaseTower tower) : ITowerModule, ILevelModifierEntity
{
    // Several sources may grant one effect, and the tower keeps it until the last of them lets go.
    private readonly Dictionary<DamageEffectType, int> grants = [];

    public event Action<DamageEffectType>? onDamageEffectAdded;
    public event Action<DamageEffectType>? onDamageEffectRemoved;

    public BaseTower Tower { get; } = tower;

    /// <summary>Only <see cref="DamageEffectType.MultiShot"/> may be listed more than once.</summary>
    public List<DamageEffectType> AddedDamageEffects { get; } = [];

    public List<ModifierMetaData> ModifierMetaDatas { get; } = [];

    public void Load()
    {
        // Distinct makes a repeated schema entry a single grant, even for MultiShot. No event is
        // raised here, so listeners must read the list for these.
        foreach (var effect in Tower.Schema.Modifiers.Distinct()) Grant(effect);
        Tower.onConditionApplied += OnConditionApplied;
        Tower.onConditionRemoved += OnConditionRemoved;
    }

    public void Sell()
    {
        Tower.onConditionApplied -= OnConditionApplied;
        Tower.onConditionRemoved -= OnConditionRemoved;
    }

    public void GainDamageEffect(DamageEffectType effect)
    {
        if (Grant(effect)) onDamageEffectAdded?.Invoke(effect);
    }

    public void DropDamageEffect(DamageEffectType effect)
    {
        // A drop without a grant is ignored, so no count falls below zero.
        if (grants.GetValueOrDefault(effect) == 0) return;
        // With two grants of an ordinary effect, the first drop leaves 1 and stops here; the
        // second reaches 0 and removes it. MultiShot gives up one list entry at each drop.
        if (--grants[effect] > 0 && effect != DamageEffectType.MultiShot) return;
        AddedDamageEffects.Remove(effect);
        onDamageEffectRemoved?.Invoke(effect);
    }

    public void GainModifierMetaData(ModifierMetaData metaData)
    {
        // The first entry held for an effect type wins; later ones are turned away.
        if (!ModifierMetaDatas.Exists(held => held.EffectType == metaData.EffectType)) ModifierMetaDatas.Add(metaData);
    }

    /// <summary>
    /// Matches by identity, so dropping an entry that was turned away leaves the held one alone.
    /// </summary>
    public void DropModifierMetaData(ModifierMetaData metaData) => ModifierMetaDatas.RemoveAll(held => ReferenceEquals(held, metaData));

    public void ProcessModifiers() => AppendModifiers(Tower.ModifierProvider.LevelModifiers);

    public void AppendModifiers(List<LevelModifier> levelModifiers)
    {
        foreach (var buff in levelModifiers.SelectMany(modifier => modifier.toweruffs))
        {
            // Takes the same path as a condition, so the buff must also match the tower's type.
            if (buff.IsLevelModifierDamageModifier()) OnConditionApplied(buff);
        }
    }

    /// <summary>Counts a grant, and tells whether it lengthened the list.</summary>
    private bool Grant(DamageEffectType effect)
    {
        var count = grants[effect] = grants.GetValueOrDefault(effect) + 1;
        if (count > 1 && effect != DamageEffectType.MultiShot) return false;
        AddedDamageEffects.Add(effect);
        return true;
    }

    private bool LendsEffect(TowerBuff buff) => buff.DamageEffectModifier != DamageEffectType.None && buff.MatchesTowerType(Tower.Schema);

    private void OnConditionApplied(TowerBuff buff)
    {
        if (LendsEffect(buff)) GainDamageEffect(buff.DamageEffectModifier);
    }

    private void OnConditionRemoved(TowerBuff buff)
    {
        if (LendsEffect(buff)) DropDamageEffect(buff.DamageEffectModifier);
    }
}
