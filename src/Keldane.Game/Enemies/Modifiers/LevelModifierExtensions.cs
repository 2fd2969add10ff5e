/*
 * Searches the catalogue's schemas in their order and stops at the first match.
 */
namespace Keldane.Enemies;

public static class LevelModifierExtensions
{
    /// <summary>The first modifier of this kind in the catalogue.</summary>
    public static (bool found, LevelModifier modifier) GetModifierForType(this LevelModifierTypes type)
    {
        foreach (var modifier in Store.Instance.LevelModifiersStore.All.SelectMany(schema => schema.modifiers))
        {
            if (modifier.levelModifierTypes == type) return (true, modifier);
        }

        // The constructor is called so that the lists are empty; default would leave them null.
        return (false, new LevelModifier());
    }
}
