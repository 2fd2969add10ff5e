namespace Keldane.Towers.Modifiers;

/// <summary>The bonuses that are added to each hit of one tower: those of its damage effects, and two that every tower has.</summary>
public sealed class EnchantmentsHandler(BaseTower tower) : IEnchantmentEntity
{
    public Dictionary<DamageEffectType, IEnchantWrapper> EnchantWrappersDictionary { get; } = [];
    public List<IEnchantWrapper> ComputedEnchantments { get; } = [new CriticalHitDecoratorWrapper(), new SpellConversionDecoratorWrapper()];

    /// <summary>Takes the effects that the tower has, and follows them for as long as it stands.</summary>
    public void Subscribe()
    {
        var effects = tower.UpgradesModule;
        effects.AddedDamageEffects.ForEach(OnFiringModifiersAdded);
        effects.onDamageEffectAdded += OnFiringModifiersAdded;
        effects.onDamageEffectRemoved += OnFiringModifiersRemoved;
    }

    public bool HasEffect(DamageEffectType effect) => EnchantWrappersDictionary.ContainsKey(effect);

    public List<IEnchantWrapper> GetEnchantments() => ComputedEnchantments;

    public void OnFiringModifiersAdded(DamageEffectType effect)
    {
        if (EnchantmentsFactory.Create(effect) is { } wrapper && EnchantWrappersDictionary.TryAdd(effect, wrapper))
            ComputedEnchantments.Add(wrapper);
    }

    public void OnFiringModifiersRemoved(DamageEffectType effect)
    {
        if (EnchantWrappersDictionary.Remove(effect, out var wrapper)) ComputedEnchantments.Remove(wrapper);
    }
}
