namespace Keldane.Towers;

/// <summary>A talent as the shop sells it, a stack at a time and for one kind of tower.</summary>
public sealed class TalentSchema : ShopItemSchema
{
    public TalentEffectSchema? talentEffect { get; init; }
}
