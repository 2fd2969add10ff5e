/*
 * Turns deaths in range into souls by a chance roll, and on the tenth soul runs a multi-shot
 * command of its own. The chance is counted from the neighbours once, when watching starts, and
 * afterwards only moves by a fixed step as towers in range are built or sold.
 */
namespace Keldane.Towers;

/// <summary>Deaths nearby yield souls, more surely the more towers stand around. Ten souls release a heavy volley.</summary>
public sealed class SoulShatterCommand(BaseTower tower) : ProxzimityKillModifierCommand(tower)
{
    private const float BaseChance = 65;
    private const float ChancePerNeighbour = 5;
    private const int SoulsPerVolley = 10;
    private const float TextHeight = 5;

    private static readonly Color Magenta = new(1, 0, 1);

    private readonly MultiShotCommand MultiShotCommand = new(tower, customBonusAmount: 5, damageMultiplier: 5);

    public int SoulsCollected { get; private set; }
    /// <summary>
    /// Held between 10 and 100 on each write: two neighbours give 65 + 5 * 2 = 75, while eight
    /// would give 105 and are stored as 100.
    /// </summary>
    public float CollectChance { get; private set => field = Math.Clamp(value, 10, 100); }

    protected override float EffectRadius => 16;

    protected override void StartWatching()
    {
        // The base call listens for enemy deaths; without it no soul would ever be rolled for.
        base.StartWatching();
        BuildingManager.onTowerBuilt += OnTowerBuilt;
        CollectChance = BaseChance + ChancePerNeighbour * NeighboursWithin(EffectRadius).Count;
    }

    protected override void StopWatching()
    {
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        base.StopWatching();
    }

    protected override void OnOtherTowerSold(BaseTower other)
    {
        if (IsNear(other)) CollectChance -= ChancePerNeighbour;
    }

    protected override void OnEnemyKilledNearby(Vector3 killPosition)
    {
        if (!Core.Roll(CollectChance)) return;
        SoulsCollected++;
        CombatText.InstanceOrNull?.Show(Tower.Position.Mod(y: TextHeight), $"{SoulsCollected} Souls", Magenta);
        if (SoulsCollected < SoulsPerVolley) return;

        // Spent first: the volley may kill at once, and those deaths come back here.
        SoulsCollected = 0;
        MultiShotCommand.Execute();
    }

    private void OnTowerBuilt(BaseTower other)
    {
        if (IsNear(other)) CollectChance += ChancePerNeighbour;
    }

    private bool IsNear(BaseTower other) => other.Position.DistanceTo(Tower.Position) <= EffectRadius;
}
