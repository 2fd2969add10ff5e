namespace Keldane.Enemies;

/// <summary>Turns what happens to the enemy into the events that set off its hit effects.</summary>
public class TriggerHandler : BaseAIHandler, ILevelModifierEntity
{
    private const float LowLife = 0.25f;

    public event Action<DamageEvent>? onDamaged;
    public event Action<DamageEvent>? onCritted;

    /// <summary>Raised the first time that a quarter of life or less is left, and never again.</summary>
    public event Action? onLowLife;

    public event Action<BaseAI, DamageEvent>? onKilled;

    /// <summary>A debuff has started (true) or ended (false).</summary>
    public event Action<Debuff, bool>? onDebuff;

    /// <summary>A buff has started (true) or ended (false).</summary>
    public event Action<EnemyBuff, bool>? onBuff;

    public HitEffectsInvoker? HitEffectsInvoker { get; private set; }
    public ILevelModifierProvider ModifierProvider { get => field ??= Ai.ModifierProvider; set; }
    public bool HasBeenLow { get; private set; }

    public override void LoadHandler() => Ai.HealthHandler.onLifeChanged += OnLifeChanged;

    public void ProcessModifiers()
    {
        HitEffectsInvoker = new HitEffectsInvoker(Ai, ModifierProvider.LevelModifiers);
        HitEffectsInvoker.Subscribe();
    }

    /// <summary>An enemy keeps the hit effects that it was spawned with.</summary>
    public void AppendModifiers(List<LevelModifier> levelModifiers) { }

    public override void OnHit(DamageEvent damageEvent)
    {
        onDamaged?.Invoke(damageEvent);
        if (damageEvent.IsCriticalHit) onCritted?.Invoke(damageEvent);
    }

    public override void OnDeath(DamageEvent damageEvent) => onKilled?.Invoke(Ai, damageEvent);

    protected override void HandleDebuffApplied(Debuff debuff) => onDebuff?.Invoke(debuff, true);

    protected override void HandleDebuffRemoved(Debuff debuff) => onDebuff?.Invoke(debuff, false);

    protected override void HandleBuffApplied(EnemyBuff buff) => onBuff?.Invoke(buff, true);

    protected override void HandleBuffRemoved(EnemyBuff buff) => onBuff?.Invoke(buff, false);

    private void OnLifeChanged(float healthPercentage, Action onShown)
    {
        if (healthPercentage > LowLife || HasBeenLow) return;

        HasBeenLow = true;
        onLowLife?.Invoke();
    }
}
