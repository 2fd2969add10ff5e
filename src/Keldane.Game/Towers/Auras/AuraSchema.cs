namespace Keldane.Towers;

/// <summary>A radius aura reaches the towers around its emitter; a connector aura only the emitter itself.</summary>
public enum AuraTypes { Radius, Connector }

public sealed class AuraSchema : BaseSchema
{
    public AuraTypes auraType { get; init; }
    public float auraEffectRange { get; init; }

    /// <summary>How many copies of this aura count on one tower.</summary>
    public int maxStacks { get; init; } = 1;

    public bool dontBuffCaster { get; init; }
    public List<AuraEffectModel> auraEffects { get; init; } = [];
}
