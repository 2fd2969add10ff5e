/*
 * Builds a tile for each modifier in the selected level's map settings at every opening, clearing
 * the earlier tiles first so that none appear twice; without a selected level the list stays
 * empty.
 */
namespace Keldane.Screens;

public sealed class ModifiersPartial : LevelPartial
{
    public required Template ElementPrefab { get; init; }

    public required SceneObject ElementsContainer { get; init; }

    private TileList<LevelModifierElement> ElementsCreated { get; } = new();

    public override void OnViewOpened()
    {
        ElementsCreated.Clear();
        foreach (var modifier in SelectedLevel?.mapSettings.LevelModifiers ?? [])
        {
            ElementsCreated.Add(ElementPrefab, ElementsContainer).LoadElementContent(modifier, new ElementOptions { CustomTitle = " " });
        }
    }
}
