namespace Keldane.Enemies;

/// <summary>An action that an enemy performs on a trigger. One without a command stands for "no effect" and is never listed.</summary>
public readonly record struct HitEffectModel(
    ICommand? Command, HitEffectsInvoker.TriggerType TriggerType, HitEffectsInvoker.PersistenceType PersistenceType, string? Origin);
