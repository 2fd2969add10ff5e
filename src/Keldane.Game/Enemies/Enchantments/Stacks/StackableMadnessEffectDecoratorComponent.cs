namespace Keldane.Enemies;

/// <summary>Each critical chaos hit makes the enemy take one percent more, and run one percent faster.</summary>
public sealed class StackableMadnessEffectDecoratorComponent(BaseAI enemy) : IStackableEffectComponent, IStackableEffectEvents
{
    public int MaxStacks => 50;

    public float GetValue(int stacks) => stacks * 0.01f;

    public bool ShouldApplyStack(DamageEvent damageEvent) => damageEvent is { DamageType: DamageTypes.Chaos, IsCriticalHit: true };

    public void OnStacksIncreased(int stacks, DamageEvent damageEvent) => enemy.MoveHandler.ChangeMoveSpeedBy(stacks / 100f);
}
