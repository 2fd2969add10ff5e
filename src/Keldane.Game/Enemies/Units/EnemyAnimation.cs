namespace Keldane.Enemies;

/// <summary>The parameters of an enemy model's animator.</summary>
public static class EnemyAnimation
{
    public const string EnemyType = "EnemyType";
    public const string SpeedFactor = "SpeedFactor";
    public const string VariationId = "VariationId";
    public const string AttackType = "AttackType";
    public const string Attack = "Attack";
    public const string Die = "Die";
}

/// <summary>The way a body moves.</summary>
public enum EnemyAnimationId
{
    Orc, Undead, Human, Elf, Spear, Staff, Chest, OrcRider, Wizard, Dwarf, MountedDwarf, Spider, Ghost, Serpent, Bat, Bear,
}
