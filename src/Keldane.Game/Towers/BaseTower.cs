/*
 * Runs a placed tower from creation to removal by passing each stage on to its modules. OnCreate
 * builds the modules, Load gives them a schema, OnBuildingComplete puts the tower to work, and
 * Upgrade and Sell follow; Load has to come before anything that reads Schema. The tower also
 * keeps two aura lists, those it emits and those that reach it, and applies the stack limit
 * between an aura and the modules. Hits, kills, shots and buffs reported to it go out again as
 * events.
 */
namespace Keldane.Towers;

/// <summary>A placed tower: it owns the modules, takes them through its life, and tells the rest of the game what it does.</summary>
public sealed class BaseTower : Component, IConditionEntity, IEquipmentEntity, IDamager
{
    private const float RemovalDelay = 0.05f;

    public static event Action<BaseTower>? onTowerClicked;
    public static event Action<BaseTower>? onTowerUpgraded;
    public static event Action<BaseTower>? onTowerSold;

    /// <summary>Construction has completed.</summary>
    public event Action? onTowerBuild;

    public event Action<BaseAI?>? onTowerTargetChanged;
    public event Action? onTowerIdleEnd;
    public event Action<DamageEvent>? onTowerEnemyHit;
    public event Action? onTowerCrit;
    public event Action<int, BaseAI>? onTowerEnemyDamaged;
    public event Action<BaseAI>? onTowerLastHit;
    public event Action<TowerBuff>? onConditionApplied;
    public event Action<TowerBuff>? onConditionRemoved;
    public event Action<BaseProjectile>? onProjectileFired;

    public TowerConstructionModule TowerConstructionModule { get; private set; } = null!;
    public TowerInputModule TowerInputModule { get; private set; } = null!;
    public TowerBattleStatsCollector StatsCollector { get; private set; } = null!;
    public Modifiers.EnchantmentsHandler EnchantmentsHandler { get; private set; } = null!;
    public RuneHandler RuneHandler { get; private set; } = null!;
    public StatsModule StatsModule { get; private set; } = null!;
    public UpgradesModule UpgradesModule { get; private set; } = null!;
    public ConditionsModule ConditionsModule { get; private set; } = null!;
    public TowerTalentsModule TalentsModule { get; private set; } = null!;
    public BodyModule BodyModule { get; private set; } = null!;

    // A wall has none of these three.
    public AimModule? AimModule { get; private set; }
    public FiringModule? FiringModule { get; private set; }
    public TargetModule? TargetModule { get; private set; }

    public List<ITowerModule> TowerModules { get; } = [];
    public List<IAuraModule> AuraModules { get; } = [];
    public List<ILevelModifierEntity> LevelModifierEntities { get; } = [];

    /// <summary>The auras that this tower emits.</summary>
    public List<BaseAura> TowerAuras { get; } = [];

    /// <summary>An entry for each aura that reaches this tower, also those beyond the aura's stack limit.</summary>
    public List<AuraSchema> ActiveAuras { get; } = [];

    public ILevelModifierProvider ModifierProvider => field ??= LevelManager.Instance.LevelModifierProvider;
    public TowerSchema Schema => StatsModule.TowerSchema;
    public int Level => StatsModule.Level;
    public BuildableTile Tile { get; set; } = null!;
    public BaseClickable ClickHandler { get; private set; } = null!;

    /// <summary>Tells this tower's hits and buffs from those of others of its type.</summary>
    public string OriginId { get; private set; } = "";

    public bool HasBeenBuilt { get; private set; }

    /// <summary>A wall, a mine or a banner never shoots: it has no damage, reload or target to speak of.</summary>
    public bool Shoots => TargetModule is not null && Schema.Shoots;

    /// <summary>A sold tower still stands for a moment.</summary>
    public bool IsSold { get; private set; }

    public bool RefundOnSell { get; private set; }

    /// <summary>Every assignment is announced, also of the same enemy or of none.</summary>
    public BaseAI? Target
    {
        get;
        set
        {
            // Stored before the announcement, so that a listener reading Target finds the new
            // enemy.
            field = value;
            onTowerTargetChanged?.Invoke(value);
        }
    }

    public void Load(TowerSchema schema)
    {
        // Comes first because Schema reads through StatsModule, and later steps here depend on it.
        StatsModule.TowerSchema = schema;
        OriginId = $"{schema.DB_ID}_{Core.Random(1, 999).ToText()}";
        // Takes the two out of the life cycle only: the properties still refer to them, which is
        // why Shoots asks the schema too. On a wall both are null and nothing matches, as the list
        // holds no nulls.
        if (schema.targetAquiringType == TargetAquiringType.None)
            TowerModules.RemoveAll(module => module == FiringModule || module == TargetModule);
        TowerModules.ForEach(module => module.Load());

        // A tower that ignores these configs gets neither enchantments nor the level's modifiers;
        // a BaseAura likewise passes it over when it is built.
        if (!schema.shouldIgnoreTowerRelatedConfigs)
        {
            EnchantmentsHandler.Subscribe();
            LevelModifierEntities.ForEach(entity => entity.ProcessModifiers());
        }

        if (!schema.isSummoned) ClickHandler.onClick = OnTouchClick;
        // With no build time the tower is completed before Load returns; otherwise it waits for a
        // call to OnBuildingComplete.
        if (schema.BuildTime <= 0) OnBuildingComplete();
    }

    public void OnBuildingComplete()
    {
        // Completion may be reported for a tower already sold or already finished. Going on would
        // emit its aura a second time, or emit one from a tower that is about to vanish.
        if (IsSold || TowerConstructionModule.HasBeenBuilt) return;
        TowerModules.ForEach(module => module.Completed());
        if (Schema.Aura is { } aura) EmitAura(aura);
        AudioManager.Instance.Play(SettingsManager.AudioSettings.TowerCompletedReference);
        onTowerBuild?.Invoke();
        // Set after the event, so listeners of onTowerBuild still read false here.
        HasBeenBuilt = true;
    }

    /// <summary>Raises the level at once: ask <see cref="TowerInputModule.CanUpgrade"/> first.</summary>
    public void Upgrade()
    {
        TowerModules.ForEach(module => module.Upgrade());
        // Announced once every module has moved up, so listeners see the new level.
        onTowerUpgraded?.Invoke(this);
    }

    /// <summary>Its stats as the next upgrade will leave them, by the same rules that the upgrade follows.</summary>
    public TowerStatSheet StatsAfterUpgrade()
    {
        // Starts from the sheet at the next performance level, then lets the talents add what they
        // would give at the next tower level: a tower at level 3 is foreseen at 4.
        var next = StatsModule.Sheet.At(StatsModule.NextPerformanceLevel);
        TalentsModule.ForeseeUpgrade(next, Level + 1);
        return next;
    }

    public void Sell(bool giveRefund)
    {
        if (IsSold) return;
        // Set before anything else happens, so that a second call, even one made by a module or
        // listener during the sale, does nothing.
        IsSold = true;
        TowerModules.ForEach(module => module.Sell());
        // Has to be set before onTowerSold, whose listeners can then tell a refunded sale from one
        // without a refund.
        RefundOnSell = giveRefund;
        // The tower's own auras end before the sale is announced. Auras of other towers let go of
        // it through that event.
        StopEmitAura();
        onTowerSold?.Invoke(this);
        // The object stays for another 0.05 seconds, then frees its tile and is destroyed.
        Core.Promise(RemovalDelay, LeaveTile);
    }

    public void SetTimedDuration(int duration) => Routine.After(duration, () => Sell(giveRefund: false), Object);

    public void Disable() => TowerModules.ForEach(module => module.Disabled());

    public void Enable() => TowerModules.ForEach(module => module.Enabled());

    public void AppendNewModifiers(List<LevelModifier> levelModifiers) =>
        LevelModifierEntities.ForEach(entity => entity.AppendModifiers(levelModifiers));

    /// <summary>Starts an aura, and returns it so that the caller can stop that one alone.</summary>
    public BaseAura? EmitAura(AuraSchema auraSchema)
    {
        // No aura could be made for this schema, so nothing is registered and the caller gets
        // null.
        if (auraSchema.CreateType() is not { } aura) return null;
        TowerAuras.Add(aura);
        // The towers in reach gain the aura here, before this tower's own modules are told that it
        // is being emitted.
        aura.Activate(this);
        foreach (var module in AuraModules) module.EmitAura(aura);
        return aura;
    }

    public void StopEmitAura(BaseAura aura)
    {
        // Removal succeeds once per emission, so stopping the same aura again has no effect.
        if (TowerAuras.Remove(aura)) aura.Disable();
    }

    /// <summary>
    /// Stops all emitted auras. Each pass removes the first entry, so the loop ends, while a
    /// foreach would fail because the list changes under it.
    /// </summary>
    public void StopEmitAura()
    {
        while (TowerAuras.Count > 0) StopEmitAura(TowerAuras[0]);
    }

    public void OnAuraGained(BaseAura aura)
    {
        // Counted before this aura is added. With maxStacks 2, the first and second copies find 0
        // and 1 and are applied; the third finds 2 and is only recorded.
        if (StacksOf(aura.Schema) < aura.Schema.maxStacks) AuraModules.ForEach(module => module.AuraGained(aura));
        ActiveAuras.Add(aura.Schema);
    }

    public void OnAuraDropped(BaseAura aura)
    {
        var stacks = StacksOf(aura.Schema);
        // Counted before this aura is removed, to mirror the gain. With maxStacks 2 and three
        // copies, the first drop finds 3 and leaves the modules alone, as two copies still count;
        // the next two find 2 and 1 and each take one effect away.
        if (stacks > 0 && stacks <= aura.Schema.maxStacks) AuraModules.ForEach(module => module.AuraDropped(aura));
        ActiveAuras.Remove(aura.Schema);
    }

    /// <summary>How many auras of this kind reach the tower.</summary>
    public int StacksOf(AuraSchema aura) => ActiveAuras.Count(active => active.DB_ID == aura.DB_ID);

    public void OnTouchClick() => Core.WaitFrames(1, () => onTowerClicked?.Invoke(this));

    public void OnTowerIdleEnded() => onTowerIdleEnd?.Invoke();

    public void OnProjectileFired(BaseProjectile projectile) => onProjectileFired?.Invoke(projectile);

    public Component GetEntity() => this;

    public BaseSchema GetEntitySchema() => Schema;

    /// <summary>
    /// Does more than ask: a matching buff is refreshed by the call. Conditions other than a
    /// TowerBuff give false.
    /// </summary>
    public bool RefreshIfDuplicate(BaseCondition condition) => condition is TowerBuff buff && ConditionsModule.RefreshBuffIfDuplicate(buff);

    public void ApplyCondition(BaseCondition condition)
    {
        // Only a buff that is new to the tower is announced; a duplicate just refreshes the one
        // already running.
        if (condition is TowerBuff buff && !ConditionsModule.RefreshBuffIfDuplicate(buff)) onConditionApplied?.Invoke(buff);
    }

    public void EndCondition(BaseCondition condition)
    {
        if (condition is TowerBuff buff) onConditionRemoved?.Invoke(buff);
    }

    public void OnEnemyHit(DamageEvent damageEvent)
    {
        onTowerEnemyHit?.Invoke(damageEvent);
        // A critical hit raises both events, the general one first.
        if (damageEvent.IsCriticalHit) onTowerCrit?.Invoke();
    }

    public void OnEnemyDamaged(int damageDone, BaseAI enemyDamaged) => onTowerEnemyDamaged?.Invoke(damageDone, enemyDamaged);

    public void OnEnemyLastHit(BaseAI enemyKilled) => onTowerLastHit?.Invoke(enemyKilled);

    protected override void OnCreate()
    {
        ClickHandler = Require<BaseClickable>();
        BodyModule = Require<BodyModule>();
        // These three may be missing, so they are fetched with Get, whereas the click handler and
        // body are required.
        AimModule = Get<AimModule>();
        FiringModule = Get<FiringModule>();
        TargetModule = Get<TargetModule>();

        TalentsModule = new TowerTalentsModule(this);
        TowerConstructionModule = new TowerConstructionModule(this);
        TowerInputModule = new TowerInputModule(this);
        UpgradesModule = new UpgradesModule(this);
        StatsModule = new StatsModule(this);
        ConditionsModule = new ConditionsModule(this);
        StatsCollector = new TowerBattleStatsCollector(this);
        EnchantmentsHandler = new Modifiers.EnchantmentsHandler(this);
        RuneHandler = new RuneHandler(this);

        // The order here is the order in which the modules go through every stage, so talents come
        // before stats. The input module, stats collector, enchantments and runes are absent and
        // get none of these calls.
        ITowerModule?[] modules =
        [
            TowerConstructionModule, TalentsModule, StatsModule, AimModule, BodyModule, FiringModule, TargetModule, UpgradesModule,
            ConditionsModule,
        ];
        // OfType drops the nulls of a wall's missing modules, so the loops need no check.
        TowerModules.AddRange(modules.OfType<ITowerModule>());
        AuraModules.AddRange(BodyModule, StatsModule, StatsModule.DamageConversionsHandler);
        LevelModifierEntities.AddRange(StatsModule, UpgradesModule, TalentsModule, RuneHandler);
    }

    protected override void OnDisable()
    {
        // Covers a tower that goes away without being sold; after a sale the list is already
        // empty.
        StopEmitAura();
        Object.StopRoutines();
    }

    private void LeaveTile()
    {
        // The tile is told first, while the tower object has not yet been destroyed.
        Tile.OnTowerSold();
        Object.Destroy();
    }
}
