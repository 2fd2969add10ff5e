namespace Keldane;

/// <summary>Starts a fluent builder: <c>A.Debuff.WithDuration(2)</c>. A builder converts to its record, anew each time.</summary>
public static class A
{
    public static LevelModifierBuilder LevelModifier => new();
    public static TowerBuffBuilder TowerBuff => new();
    public static DebuffBuilder Debuff => new();
    public static DamageEventBuilder DamageEvent => new();
}

/// <inheritdoc cref="A"/>
public static class An
{
    public static EnemyBuffBuilder EnemyBuff => new();
    public static InfoModalBuilder InfoModal => new();
}
