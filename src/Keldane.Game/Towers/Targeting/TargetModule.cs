/*
 * Keeps a tower supplied with a target and tracks whether it is idle. Load sets the target mode,
 * whose setter builds the fetcher, and subscribes to the tower's target changes. Completed starts
 * a loop that fetches an enemy, passes it through the modifiers and assigns it to the tower. The
 * resulting change event either starts a delayed idle check or ends the idle state, and selling or
 * disabling stops the loop.
 */
namespace Keldane.Towers;

/// <summary>Chooses the tower's target anew every half second, and knows when the tower has nothing to do.</summary>
public sealed class TargetModule : BaseModule, ITowerModule
{
    private const float RefreshSeconds = 0.5f;
    private const float SecondsUntilIdle = 1;
    private const float DistanceWithoutTarget = 99;

    private Routine? TargetFetchingRoutineHandle;
    private Routine? IdleCheckRoutineHandle;

    /// <summary>Raised with the tower whenever its target mode is set.</summary>
    public static event Action<BaseTower>? onTargetModeChanged;

    /// <summary>None for a tower that does not aim.</summary>
    public TargetFetcher? EnemyFetcher { get; private set; }

    public TargetModifiersHandler TargetModifiersHandler => field ??= new TargetModifiersHandler(Tower);
    public bool IsIdle { get; private set; }

    public TowerTargetMode TargetMode
    {
        get;
        set
        {
            field = value;
            RefreshFetcher();
            onTargetModeChanged?.Invoke(Tower);
        }
    }

    public bool HasTarget => Tower.Target.Exists() && Tower.Target.HealthHandler.IsAlive;
    /// <summary>
    /// Without a target this is 99 rather than an error, so a caller that needs certainty must ask
    /// HasTarget first.
    /// </summary>
    public float DistanceToTarget => Tower.Target.Exists() ? Position.DistanceTo(Tower.Target.Position) : DistanceWithoutTarget;

    public bool IsTargetWithingRange
    {
        get
        {
            if (!HasTarget) return false;
            var (distance, stats) = (DistanceToTarget, Tower.StatsModule);
            // Both bounds are inclusive. With a dead range of 2, an attack range of 5 and 1 added
            // by the modifiers, distances from 2 to 6 count.
            return distance >= stats.DeadRange && distance <= stats.AttackRange + TargetModifiersHandler.ArtificialAddedTargetRange;
        }
    }

    public void RefreshFetcher() =>
        EnemyFetcher = TargetFetcher.For(TargetMode.targetAquiringType, Tower.StatsModule.AttackRange, Object, Tower.StatsModule.DeadRange);

    public void Load()
    {
        var chosen = Tower.Schema.Interface.TargetAquiringType;
        TargetMode = SettingsManager.UISettings.TowerTargetModes.Find(mode => mode.targetAquiringType == chosen);
        Tower.onTowerTargetChanged += OnTowerTargetChanged;
    }

    public void Completed()
    {
        // Completed can run again through Enabled, so the old loop is stopped first; otherwise two
        // loops would assign targets.
        TargetFetchingRoutineHandle?.Stop();
        if (Tower.Schema.targetAquiringType != TargetAquiringType.None) TargetFetchingRoutineHandle = StartRoutine(KeepChoosingTargets());
    }

    public void Upgrade() { }

    public void Sell() => Disabled();

    public void Disabled() => TargetFetchingRoutineHandle?.Stop();

    void ITowerModule.Enabled()
    {
        // A tower enabled before it is built must not aim yet; its loop starts with Completed.
        if (Tower.HasBeenBuilt) Completed();
    }

    protected override void OnStart() => TargetModifiersHandler.Subscribe();

    protected override void OnDisable() => TargetModifiersHandler.UnSubscribe();

    private IEnumerator<Wait> KeepChoosingTargets()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            Tower.Target = TargetModifiersHandler.WithTargetModifiers(EnemyFetcher?.Fetch());
        }
    }

    private void OnTowerTargetChanged(BaseAI? target)
    {
        if (!target.Exists())
        {
            IdleCheckRoutineHandle = StartRoutine(CheckForIdle());
            return;
        }

        // The tower is told while IsIdle is still true, and the flag is cleared afterwards.
        if (IsIdle) Tower.OnTowerIdleEnded();
        IsIdle = false;
        IdleCheckRoutineHandle?.Stop();
    }

    private IEnumerator<Wait> CheckForIdle()
    {
        yield return Wait.Seconds(SecondsUntilIdle);
        // The range is read after the wait, so a target regained within that second keeps the
        // tower from being idle.
        IsIdle = !IsTargetWithingRange;
    }
}
