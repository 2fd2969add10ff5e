namespace Keldane.Enemies;

/// <summary>Animates a model that is only for show, with no enemy behind it.</summary>
public sealed class EnemyAnimationSetter : Component
{
    public EnemyAnimationId Type { get; init; }

    /// <summary>Which of the model's attacks it plays.</summary>
    public int AttackAnimationId { get; init; }

    public float Speed { get; init; } = 1;
    public float VariationId { get; init; }

    public void ReApply()
    {
        var animator = Require<Animator>();
        animator.Set(EnemyAnimation.VariationId, VariationId);
        animator.Set(EnemyAnimation.SpeedFactor, Speed);
        animator.Set(EnemyAnimation.EnemyType, (float)Type);
        animator.Set(EnemyAnimation.AttackType, AttackAnimationId);
    }

    public void Attack() => Require<Animator>().Trigger(EnemyAnimation.Attack);

    protected override void OnCreate() => ReApply();
}
