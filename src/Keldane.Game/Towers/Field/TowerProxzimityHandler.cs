/*
 * Looks up the eight neighbouring tiles in TowerManager's blocked positions and keeps the answers
 * as flags. The flags are renewed on enabling, after a tower is built close by, and a moment after
 * another tower is sold; in between they are not recomputed. Traps do not show up as neighbours,
 * because the manager stores no position for them.
 */
namespace Keldane.Towers;

/// <summary>Knows which of the eight tiles around it hold towers. Left is +z and up is +x, as the play camera sees them.</summary>
public class TowerProxzimityHandler : Component
{
    public const float OFFSET_CHECK_DISTANCE = 4;
    public const float OFFSET_CHECK_HEIGHT = -0.25f;

    private const float NeighbourhoodRadius = 6.5f;
    /// <summary>
    /// TowerManager listens to the same sale, and its handler may run after this one. The wait lets
    /// it drop the sold position before the tiles are read again.
    /// </summary>
    private const float RecheckDelay = 0.35f;

    /// <summary>
    /// Kept once found; as long as there is none, each read searches again, first on this object
    /// and then among its parents.
    /// </summary>
    public BaseTower? Tower => field ??= Get<BaseTower>() ?? Object.GetInParent<BaseTower>();

    public bool HaveTowerLeft { get; private set; }
    public bool HaveTowerRight { get; private set; }
    public bool HaveTowerUp { get; private set; }
    public bool HaveTowerDown { get; private set; }
    public bool HaveTowerLeftDown { get; private set; }
    public bool HaveTowerLeftUp { get; private set; }
    public bool HaveTowerRightDown { get; private set; }
    public bool HaveTowerRightUp { get; private set; }

    public bool HaveHorizontalTowers => HaveTowerLeft || HaveTowerRight;
    public bool HaveVerticalTowers => HaveTowerUp || HaveTowerDown;
    public bool HaveDiagonalTowers => HaveTowerLeftDown || HaveTowerLeftUp || HaveTowerRightDown || HaveTowerRightUp;
    /// <summary>
    /// A single diagonal neighbour is enough to make this false.
    /// </summary>
    public bool OnlyHorizontalTowers => HaveHorizontalTowers && !HaveVerticalTowers && !HaveDiagonalTowers;
    public bool OnlyVerticalTowers => HaveVerticalTowers && !HaveHorizontalTowers && !HaveDiagonalTowers;

    /// <summary>
    /// Without a manager, each tile counts as empty.
    /// </summary>
    public static bool CheckGridInDirection(Vector3 position) => TowerManager.InstanceOrNull?.IsGridSlotOccupied(position) ?? false;

    public virtual void CheckVicinity()
    {
        HaveTowerLeft = HasTowerAt(up: 0, left: 1);
        HaveTowerRight = HasTowerAt(up: 0, left: -1);
        HaveTowerUp = HasTowerAt(up: 1, left: 0);
        HaveTowerDown = HasTowerAt(up: -1, left: 0);
        HaveTowerLeftDown = HasTowerAt(up: -1, left: 1);
        HaveTowerLeftUp = HasTowerAt(up: 1, left: 1);
        HaveTowerRightDown = HasTowerAt(up: -1, left: -1);
        HaveTowerRightUp = HasTowerAt(up: 1, left: -1);
    }

    protected override void OnEnable()
    {
        BuildingManager.onTowerBuilt += OnTowerBuilt;
        BaseTower.onTowerSold += OnTowerSold;
        CheckVicinity();
    }

    protected override void OnDisable()
    {
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        BaseTower.onTowerSold -= OnTowerSold;
    }

    /// <summary>
    /// Left down, for example, is up -1 and left 1: seen from x 8 and z 8, that is the tile at x 4
    /// and z 12.
    /// </summary>
    private bool HasTowerAt(int up, int left) =>
        CheckGridInDirection(Position.Mod(up * OFFSET_CHECK_DISTANCE, OFFSET_CHECK_HEIGHT, left * OFFSET_CHECK_DISTANCE));

    private void OnTowerBuilt(BaseTower tower)
    {
        if (tower.Position.DistanceTo(Position) < NeighbourhoodRadius) CheckVicinity();
    }

    private void OnTowerSold(BaseTower tower)
    {
        if (tower != Tower) Routine.After(RecheckDelay, CheckVicinity, Object);
    }
}
