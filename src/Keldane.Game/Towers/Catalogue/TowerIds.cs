/*
 * Gives the ids of single towers as constants, and the prefix shared by a group of ids.
 */
namespace Keldane.Towers;

/// <summary>The towers that rules single out.</summary>
public static class TowerIds
{
    public const string Arrow = "TOWER_COMMON_ARROW_TOWER";
    public const string Frost = "TOWER_COMMON_FROST_TOWER";
    public const string Wall = "WALL_ID";
    public const string AuraPrefix = "TOWER_COMMON_AURA_TOWER_";
}
