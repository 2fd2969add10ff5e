/*
 * Finds a tower id in a fixed table and picks its limit by the kind of level.
 */
namespace Keldane;

/// <summary>How many towers of one kind a level allows.</summary>
public static class TowerLimitations
{
    public const int Unlimited = 99;

    private static readonly Dictionary<string, (int Endless, int Normal)> Limits = new()
    {
        ["TOWER_COMMON_MONEY_TOWER"] = (2, 3),
        ["TOWER_TRAP_CHAOS_CRYSTAL"] = (2, 2),
        ["TOWER_TRAP_BLUE_FLAME"] = (2, 2),
        ["TOWER_TRAP_SAW_BLADE"] = (2, 2),
        ["TOWER_ANCIENT_PLAGUE_REVENANT"] = (1, 1),
        ["TOWER_ANCIENT_ICE_REVENANT"] = (1, 1),
        ["TOWER_ANCIENT_FIRE_REVENANT"] = (1, 1),
    };

    /// <summary>
    /// Endless is tested before the wave type. The money tower thus gets 2 in an endless level, 3
    /// in a Normal one and 99 otherwise; an id outside the table gets 99.
    /// </summary>
    public static int GetTowerLimitations(string towerId, LevelSchema level) =>
        !Limits.TryGetValue(towerId, out var limit) ? Unlimited
        : LevelProvider.IsEndless() ? limit.Endless
        : level.waveType == WaveType.Normal ? limit.Normal
        : Unlimited;
}
