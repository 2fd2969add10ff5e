namespace Keldane.Enemies;

public enum EnemyType { Small, Medium, Big, Boss }

public sealed class EnemySchema : BaseSchema
{
    public EnemyType enemyType { get; init; }
    public EnemyAnimationId enemyAnimationId { get; init; }

    /// <summary>How fast the body strides while nothing slows it.</summary>
    public float MoveAnimationSpeed { get; init; } = 1;

    public int VariationId { get; init; }

    /// <summary>Life before the level's scaling.</summary>
    public required int BaseHealth { get; init; }

    /// <summary>Units a second before the level's scaling.</summary>
    public required float MoveSpeed { get; init; }

    public int CrystalReward { get; init; }
    public required Template BodyReference { get; init; }
    public float HealthBarHeightOffset { get; init; }

    public bool IsGiant => enemyType is EnemyType.Big or EnemyType.Boss;
}
