namespace Keldane.Enemies;

/// <summary>The rule of a modifier that grows with each qualifying hit.</summary>
public interface IStackableEffectComponent
{
    int MaxStacks { get; }

    float GetValue(int stacks);

    bool ShouldApplyStack(DamageEvent damageEvent);
}

public interface IStackableEffectEvents
{
    void OnStacksIncreased(int stacks, DamageEvent damageEvent);
}
