namespace Keldane.Towers;

/// <summary>What may be offered to the player during a level.</summary>
public sealed class LevelPerksProvider
{
    public List<LevelModifierSchema> PerkSchemas => Store.Instance.LevelModifiersStore.Perks;
    public List<LevelModifierSchema> BlessingSchemas => Store.Instance.LevelModifiersStore.Blessigs;
    public List<LevelModifierSchema> DevilSchemas => Store.Instance.LevelModifiersStore.DevilDeals;
}
