namespace Keldane.Enemies;

/// <summary>Owns the enemy's life: takes hits and heals, and shows their numbers.</summary>
public class HealthHandler : BaseAIHandler
{
    private static readonly Action NothingFollows = () => { };

    /// <summary>The fraction of life left, whenever life is set, and an action for a listener to call when it has shown it.</summary>
    public event Action<float, Action>? onLifeChanged;

    public int Life
    {
        get;
        set
        {
            if (Ai.IsImmortal && value < field) return;

            LastLife = field;
            field = Math.Clamp(value, 0, MaxLife);
            onLifeChanged?.Invoke(HealthPercent, NothingFollows);
        }
    }

    /// <summary>Life before its last change.</summary>
    public int LastLife { get; private set; }

    public int MaxLife { get; protected set; }
    public bool IsAlive => Life > 0;
    public float HealthPercent => (float)Life / MaxLife;
    public DamageReceivedCalculator DamageCalculator => field ??= new DamageReceivedCalculator(Ai);
    public PooledHealhbar? PooledHealthBar { get => field ??= Get<PooledHealhbar>(); set; }

    /// <summary>The bar that a boss wears instead of a pooled one, which its long life needs to be read at a glance.</summary>
    public Template? BossHealthBar { get; init; }

    private CombatText? Numbers => Ai.EnemyManager.CombatTextEnabled ? CombatText.InstanceOrNull : null;

    public override void LoadHandler()
    {
        if (Ai.EnemyManager.HealthBarsEnabled) ShowHealthBar(Ai.Schema.HealthBarHeightOffset);
        ScaleHealth();
    }

    public virtual void ScaleHealth() => SetHealth(Math.Max(ServiceExtensions.Get<ScalingService>().SetHealth(Ai.Schema), 1));

    public void SetHealth(int amount)
    {
        MaxLife = amount;
        Life = amount;
    }

    public override void OnHit(DamageEvent damageEvent)
    {
        var result = DamageCalculator.ComputeResult(damageEvent);
        var damageDone = result.Total;
        Life -= damageDone;
        damageEvent.Damager?.OnEnemyDamaged(damageDone, Ai);
        if (damageDone > 0) CreateDamageNumbers(result, damageEvent.IsCriticalHit);
    }

    public void OnHeal(int amount)
    {
        if (!IsAlive) return;

        Life = int.CreateSaturating((long)Life + amount);
        if (amount > 0) Numbers?.ShowHeal(Ai, amount);
    }

    // Only a boss gets a bar made for it: the crowd's bars must cost next to nothing.
    private void ShowHealthBar(float height)
    {
        if (Ai.Schema.enemyType != EnemyType.Boss || BossHealthBar is null) PooledHealthBar?.FetchHealthbar(height);
        else BossHealthBar.Instantiate(Object).LocalPosition = new(0, height, 0);
    }

    private void CreateDamageNumbers(in DamageResult result, bool isCritical)
    {
        if (Ai.EnemyManager.CombatTextDetailedEnabled) Numbers?.ShowItemised(Ai, result, isCritical);
        else Numbers?.ShowDamage(Ai, result.Total, result.DamageType, isCritical);
    }
}
