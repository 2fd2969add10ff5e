namespace Keldane.World;

/// <summary>The modifiers of levels, and apart from them the three pools that perk choices are drawn from.</summary>
public sealed class LevelModifiersStore : BaseStore<LevelModifierSchema>
{
    public List<LevelModifierSchema> Perks { get; init; } = [];
    public List<LevelModifierSchema> Blessigs { get; init; } = [];
    public List<LevelModifierSchema> DevilDeals { get; init; } = [];
}
