/*
 * Keeps two lists in step with the events for building and selling: the towers themselves, and the
 * flat positions that block the way. The end of the game, a restarted wave and new level modifiers
 * are relayed to the towers that still exist. All of this works only while the manager is enabled,
 * and each subscription made in OnEnable needs its counterpart in OnDisable.
 */
namespace Keldane.Towers;

/// <summary>Lists the towers on the field, and passes on to them what happens to the level.</summary>
public sealed class TowerManager : Singleton<TowerManager>
{
    public TowerManager() => TowerBattleCollector = new TowerBattleCollector(this);

    /// <summary>In the order of placing, finished or not.</summary>
    public List<BaseTower> BuiltTowers { get; } = [];

    /// <summary>Where the way is blocked, at height 0. Traps are not in it.</summary>
    public List<Vector3> BuiltPositions { get; } = [];

    public TowerBattleCollector TowerBattleCollector { get; }

    /// <summary>
    /// Flattened in the same way as the stored positions, so a query slightly above or below the
    /// ground still finds its slot.
    /// </summary>
    public bool IsGridSlotOccupied(Vector3 position) => BuiltPositions.Contains(position.Flat());

    protected override void OnEnable()
    {
        GameManager.onGameStateChanged += OnGameStateChanged;
        BuildingManager.onTowerBuilt += OnTowerBuilt;
        BaseTower.onTowerSold += OnTowerSold;
        ServiceExtensions.Get<WavesService>().onWaveRestarted += OnWaveRestarted;
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded += OnNewLevelModifiersAdded;
    }

    protected override void OnDisable()
    {
        GameManager.onGameStateChanged -= OnGameStateChanged;
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        BaseTower.onTowerSold -= OnTowerSold;
        ServiceExtensions.Get<WavesService>().onWaveRestarted -= OnWaveRestarted;
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded -= OnNewLevelModifiersAdded;
    }

    /// <summary>
    /// Gives a new list, so that a tower which leaves BuiltTowers while it reacts does not break
    /// the loop over it.
    /// </summary>
    private List<BaseTower> StandingTowers() => BuiltTowers.FindAll(tower => tower.Exists());

    private void OnTowerBuilt(BaseTower tower)
    {
        if (!TowerStore.IsTrapTower(tower.Schema)) BuiltPositions.Add(tower.Position.Flat());
        BuiltTowers.Add(tower);
    }

    private void OnTowerSold(BaseTower tower)
    {
        // A trap added no position when it was built; Remove changes nothing when it finds no
        // match.
        BuiltPositions.Remove(tower.Position.Flat());
        BuiltTowers.Remove(tower);
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.GameEnded) StandingTowers().ForEach(tower => tower.Disable());
    }

    /// <summary>
    /// Undoes the disabling from the end of the game, so that the towers work again in the repeated
    /// wave.
    /// </summary>
    private void OnWaveRestarted() => StandingTowers().ForEach(tower => tower.Enable());

    private void OnNewLevelModifiersAdded(List<LevelModifier> modifiers, LevelModifierSchema? schema)
    {
        foreach (var tower in StandingTowers())
        {
            if (!tower.Schema.shouldIgnoreTowerRelatedConfigs) tower.AppendNewModifiers(modifiers);
        }
    }
}
