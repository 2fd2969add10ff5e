namespace Keldane.Progression;

/// <summary>The recipes that give a tower, each from a pool of its own.</summary>
public static class TowerRecipeIds
{
    public const string Attack = "FORGE_ATTACK_TOWER";
    public const string SpecialAttack = "FORGE_SPECIAL_ATTACK_TOWER";
    public const string Support = "FORGE_SUPPORT_TOWER";
    public const string Trap = "FORGE_TRAP_TOWER";
    public const string Ancient = "FORGE_ANCIENT_TOWER";
}
