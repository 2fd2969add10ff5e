namespace Keldane.Enemies;

/// <summary>What a damage modifier is asked about: this hit on this enemy.</summary>
public readonly record struct DamageCalculationContainer(BaseAI Enemy, DamageEvent DamageEvent);
