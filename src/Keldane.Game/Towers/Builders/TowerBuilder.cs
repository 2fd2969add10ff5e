/*
 * Runs the building queue and tells the builder's modules about each step. OnTowerBuilt queues an
 * unfinished tower, and ProcessQue makes the oldest one that needs work the CurrentTarget. The
 * move module answers with OnReachedTarget, which starts the building state; the hits of the
 * body's animation then call OnBuildHitEvent, and each adds a chunk. Completion or sale of the
 * target leads through MoveOnAfter back to ProcessQue. Casting and idling are passed on to the
 * modules in the same way.
 */
namespace Keldane.Towers;

/// <summary>The character who raises the player's towers, oldest first, and casts the spells.</summary>
public sealed class TowerBuilder : Singleton<TowerBuilder>
{
    public const string BodyName = "Body";

    private const float InstantBuildDelay = 0.35f;
    private const float PauseAfterSale = 0.35f;
    private const float Breath = 0.05f;

    /// <summary>
    /// Remembers what OnStart decided, so that OnDisable undoes only what was really set up.
    /// </summary>
    private bool isInLevel;

    public static event Action<Vector3>? onSpellCast;

    public static BuilderSchema Selected => Store.Instance.BuilderStore.Selected;

    /// <summary>How far above the ground the body floats.</summary>
    public float HoverHeight { get; init; }

    public BuilderModifiersHandler BuilderModifiersHandler { get; } = new();
    public BuilderAddonsHandler? BuilderAddonsHandler { get; private set; }
    public List<BuilderModule> Modules { get; private set; } = [];
    public List<BaseTower> TowerQue { get; } = [];

    /// <summary>The tower that the builder is walking to or working on.</summary>
    public BaseTower? CurrentTarget { get; private set; }

    /// <summary>Where spells leave from.</summary>
    public SceneObject CastPoint => BuilderAddonsHandler?.CastPoint ?? Object;

    /// <summary>
    /// Before the first wave each tower goes up without the builder. Afterwards it takes the
    /// InstantTowers setting together with one of the four conditions in the brackets.
    /// </summary>
    public static bool ShouldBuildInstant() =>
        !GameManager.Instance.HasWavesBegun
        || (SettingsManager.BotSettings.InstantTowers
            && (Device.IsDeveloper || BotPlayer.IsActive || GameState.IsTestMode || DeviceGetters.IsDeveloperDevice()));

    public List<BaseTower> GetTowersInQue() => TowerQue.FindAll(tower => tower.Exists());

    public void StartCast(Vector3 castPoint)
    {
        Modules.ForEach(module => module.OnCastStart(castPoint));
        onSpellCast?.Invoke(castPoint);
    }

    public void StopCast() => Modules.ForEach(module => module.OnCastStop());

    public void OnIdleStarted() => Modules.ForEach(module => module.OnIdleStarted());

    public void OnReachedTarget()
    {
        Modules.ForEach(module => module.OnTargetReached());
        // The target can be sold, finished or replaced during the short wait, so it is compared
        // and checked again before building starts.
        var reached = CurrentTarget;
        Core.Promise(Breath, () =>
        {
            if (reached == CurrentTarget && NeedsWork(reached)) SetBuilding(true);
        });
    }

    public void OnBuildHitEvent()
    {
        // A blow can land after the tower is done or sold; it then adds no chunk, but the sparks
        // still fly.
        if (NeedsWork(CurrentTarget)) CurrentTarget?.TowerConstructionModule.BuildChunk();
        BuilderAddonsHandler?.HitParticleSystem.Play();
    }

    protected override void OnCreate() => Modules = Object.GetAll<BuilderModule>();

    protected override void OnStart()
    {
        // Comes before the level check, so modules have their Builder in the menu too, and before
        // LoadBody, which already calls them.
        Modules.ForEach(module => module.Register(this));

        // The menu has a builder too, but only for prices to ask about its bonuses.
        isInLevel = GameState.IsInGame;
        if (!isInLevel) return;

        MazeManager.onMazeLoaded += OnMazeLoaded;
        BuildingManager.onTowerBuilt += OnTowerBuilt;
        BaseTower.onTowerSold += OnTowerSold;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingComplete;
        LoadBody();
        BuilderModifiersHandler.Subscribe();
    }

    protected override void OnDisable()
    {
        if (!isInLevel) return;
        MazeManager.onMazeLoaded -= OnMazeLoaded;
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        BaseTower.onTowerSold -= OnTowerSold;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingComplete;
        BuilderModifiersHandler.UnSubscribe();
    }

    private static bool NeedsWork(BaseTower? tower) => tower.Exists() && !tower.IsSold && !tower.HasBeenBuilt;

    /// <summary>What the selected builder brings to every battle: what it wears, and the tools bought for it.</summary>
    public static IEnumerable<LevelModifierSchema> CarriedModifiers() =>
        new ArmorHandler(Selected).GetAllEquipments().SelectMany(item => item.Modifiers).Concat(Selected.BoughtModifiers);

    private static void OnLoadingComplete(GameState.State state)
    {
        foreach (var schema in CarriedModifiers()) ServiceExtensions.Get<ModifiersService>().AppendAllInSchema(schema);
    }

    private void LoadBody()
    {
        var body = Selected.Body.Instantiate(Object).At(0, HoverHeight, 0).Scaled(Selected.Size);
        // The name must be set before OnBodyLoaded, because the animation module finds the body by
        // it.
        body.Name = BodyName;
        BuilderAddonsHandler = body.Get<BuilderAddonsHandler>();
        Modules.ForEach(module => module.OnBodyLoaded());
    }

    // The middle of a field can be a pond or a hedge, so the builder waits on the open tile nearest to it.
    private void OnMazeLoaded(MazeStructure structure)
    {
        var middle = structure.BuildableTiles.ConvertAll(tile => tile.Position).Center();
        // With no open tile left, the middle itself is the only candidate and the builder stands
        // there.
        Position = structure.BuildableTiles.Where(tile => tile.CanBuild && !tile.withPrebuiltTower).Select(tile => tile.Position)
            .DefaultIfEmpty(middle).MinBy(place => place.DistanceTo(middle));
        // Only after Position is set, since the move module takes the present position as the
        // ground to hold.
        Modules.ForEach(module => module.OnPlaced());
    }

    private void OnTowerBuilt(BaseTower tower)
    {
        // The event also reports towers that still have to be raised; completion is told by the
        // tower's own onTowerBuild.
        if (tower.Schema.shouldIgnoreTowerRelatedConfigs || tower.HasBeenBuilt) return;
        if (ShouldBuildInstant())
        {
            Routine.After(InstantBuildDelay, tower.OnBuildingComplete, tower.Object);
            return;
        }

        TowerQue.Add(tower);
        // Only a tower that is alone in the queue starts the work. Later ones wait until
        // ProcessQue comes round to them.
        if (GetTowersInQue().Count == 1) ProcessQue();
    }

    // Delayed calls overlap, so this may run again while the builder is already on its way.
    private void ProcessQue()
    {
        TowerQue.RemoveAll(tower => !NeedsWork(tower));
        var next = TowerQue.FirstOrDefault();
        // Without this, a repeated call would send the builder off again to the same tower, or
        // report an empty queue twice.
        if (next == CurrentTarget) return;

        // Only the present target may move the queue on, so the old one is let go before the new
        // one is hooked up.
        CurrentTarget?.onTowerBuild -= OnTowerCompleted;
        CurrentTarget = next;
        if (next is null)
        {
            Modules.ForEach(module => module.OnBuildingQueEmpty());
            return;
        }

        next.onTowerBuild += OnTowerCompleted;
        Modules.ForEach(module => module.OnNewTargetSelected(next.Object));
    }

    private void OnTowerCompleted() => MoveOnAfter(Breath);

    private void OnTowerSold(BaseTower tower)
    {
        // Another tower sold while waiting needs no action here; the next ProcessQue drops it from
        // the list.
        if (tower == CurrentTarget) MoveOnAfter(PauseAfterSale);
    }

    private void MoveOnAfter(float seconds)
    {
        // Building stops at once, but CurrentTarget stays the old tower until the delayed
        // ProcessQue replaces it.
        SetBuilding(false);
        Core.Promise(seconds, ProcessQue);
    }

    private void SetBuilding(bool isBuilding) => Modules.ForEach(module => module.OnBuildingStateChanged(isBuilding));
}
