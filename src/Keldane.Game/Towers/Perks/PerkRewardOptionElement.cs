/*
 * Shows a percentage only when the schema has a non-empty Value; a missing schema gives an empty
 * format too.
 */
namespace Keldane.Towers;

/// <summary>One option of a perk offer.</summary>
public sealed class PerkRewardOptionElement : OptionElement<LevelModifierSchema>
{
    public override string ValueFormatter => schema is { Value.Length: > 0 } ? "+{0}%" : "";

    public void ToggleMetaIcon(bool isShown) => Object.Find("MetaIcon")?.SetActive(isShown);
}
