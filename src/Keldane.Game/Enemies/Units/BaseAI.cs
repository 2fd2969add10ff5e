namespace Keldane.Enemies;

/// <summary>
/// An enemy. It only wires its modules together, and hands each of them the spawn, every hit and the death in a
/// fixed order.
/// </summary>
public sealed class BaseAI : Component, IConditionEntity, IEnchantmentEntity, ISlotListMember
{
    private const float GhostCheckSeconds = 5;

    private bool _hasDied;

    public event Action<BaseCondition>? onConditionApplied;
    public event Action<BaseCondition>? onConditionRemoved;
    public event Action<DamageEvent>? onDamaged;

    public EnemyManager EnemyManager { get; private set; } = null!;
    public EnemySchema Schema { get; private set; } = null!;
    public List<BaseAIHandler> AiHandlers { get; } = [];
    public List<ILevelModifierEntity> LevelModifierEntities { get; } = [];
    public DebuffHandler ConditionHandler { get; private set; } = null!;
    public BodyHandler Bodyhandler { get; private set; } = null!;
    public VisualHandler VisualHandler { get; private set; } = null!;
    public MoveHandler MoveHandler { get; private set; } = null!;
    public HealthHandler HealthHandler { get; private set; } = null!;
    public TriggerHandler TriggerHandler { get; private set; } = null!;
    public StatsHandler StatsHandler { get; private set; } = null!;
    public ImmunityHandler ImmunityHandler { get; private set; } = null!;
    public EnchantmentsHandler EnchantmentsHandler { get; private set; } = null!;

    /// <summary>Every hit is ignored.</summary>
    public bool IsImmune { get; set; }

    /// <summary>Hits are taken and reported, but life never falls.</summary>
    public bool IsImmortal { get; set; }

    /// <summary>It has arrived or been cleared away, and can no longer be killed as well.</summary>
    public bool HasLeftPlay { get; internal set; }

    /// <summary>Where the roster of live enemies keeps it, so that it is found there without a search.</summary>
    int ISlotListMember.SlotListPlace { get; set; } = EnemyRoster.Unlisted;

    public int Life => HealthHandler.Life;
    public int MaxLife => HealthHandler.MaxLife;
    public bool IsMaxLife => Life >= MaxLife;
    public float MoveSpeed => MoveHandler.AgentMoveSpeed;
    public SceneObject Transform => Object;
    public ILevelModifierProvider ModifierProvider { get => field ??= LevelManager.Instance.LevelModifierProvider; set; }

    public BaseAI OnSpawned(EnemySchema newSchema)
    {
        LoadModules();
        Schema = newSchema;
        EnemyManager = EnemyManager.Instance;
        EnemyManager.EnemySpawned(this);
        foreach (var handler in AiHandlers) handler.LoadHandler();
        foreach (var entity in LevelModifierEntities) entity.ProcessModifiers();
        StartRoutine(WatchForGhost());
        return this;
    }

    public void OnHit(DamageEvent damageEvent)
    {
        if (!HealthHandler.IsAlive || IsImmune || HasLeftPlay) return;

        foreach (var handler in AiHandlers) handler.OnHit(damageEvent);
        onDamaged?.Invoke(damageEvent);

        // A listener may have answered this hit with another, which has then seen to the death already.
        if (!HealthHandler.IsAlive && !_hasDied) Die(damageEvent);
    }

    public void Heal(int healAmount) => HealthHandler.OnHeal(healAmount);

    public Component GetEntity() => this;

    public bool RefreshIfDuplicate(BaseCondition condition) => false;

    public void ApplyCondition(BaseCondition condition) => onConditionApplied?.Invoke(condition);

    public void EndCondition(BaseCondition condition) => onConditionRemoved?.Invoke(condition);

    /// <summary>An enemy adds nothing to hits that it is the source of.</summary>
    public List<IEnchantWrapper> GetEnchantments() => [];

    protected override void OnCreate() => LoadModules();

    private void LoadModules()
    {
        if (AiHandlers.Count > 0) return;

        // The order matters: debuffs are listed before anything asks about them, and a stun lands before the immunity that it grants.
        ConditionHandler = AddModule<DebuffHandler>();
        Bodyhandler = AddModule<BodyHandler>();
        VisualHandler = AddModule<VisualHandler>();
        MoveHandler = AddModule<MoveHandler>();
        HealthHandler = AddModule<HealthHandler>();
        TriggerHandler = AddModule<TriggerHandler>();
        StatsHandler = AddModule<StatsHandler>();
        ImmunityHandler = AddModule<ImmunityHandler>();

        EnchantmentsHandler = new EnchantmentsHandler(this);
        LevelModifierEntities.AddRange(TriggerHandler, EnchantmentsHandler);
        EnchantmentsHandler.Subscribe();
    }

    private T AddModule<T>() where T : BaseAIHandler
    {
        var module = Require<T>();
        AiHandlers.Add(module);
        return module;
    }

    private void Die(DamageEvent killingHit)
    {
        _hasDied = true;
        killingHit.Damager?.OnEnemyLastHit(this);
        EnchantmentsHandler.UnSubscribe();
        foreach (var handler in AiHandlers) handler.OnDeath(killingHit);
    }

    /// <summary>A living enemy that the registry has lost could be targeted by nothing, and would hold up its wave for good.</summary>
    private IEnumerator<Wait> WatchForGhost()
    {
        do yield return Wait.Seconds(GhostCheckSeconds);
        while (!HealthHandler.IsAlive || HasLeftPlay || EnemyManager.Enemies.Contains(this));

        OnHit(A.DamageEvent.WithDamage(int.CreateSaturating(2L * Life)));
        AnalyticsManager.Instance.OnEnemyGhostKilled();
    }
}
