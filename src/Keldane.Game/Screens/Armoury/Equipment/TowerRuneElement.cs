/*
 * Ties an equipment slot to its tower's level. The slot is locked while it has no tower or too few
 * levels are purchased, and while empty it shows the level it needs.
 */
namespace Keldane.Screens;

/// <summary>A rune slot, which opens when its tower reaches a level.</summary>
public sealed class TowerRuneElement : EquipmentElement
{
    public required int RuneLevel { get; init; }

    public TowerSchema? TowerSchemaSelected => EquipmentCarrierSchema as TowerSchema;

    protected override string StoredIdFormatter => "LEVEL_{0}_RUNE_SLOT_FOR_{1}";

    protected override string SlotName => $"{RuneLevel}";

    /// <summary>
    /// Purchased levels count, not unlocked ones: with RuneLevel 4, 3 locks and 4 opens.
    /// </summary>
    protected override bool ShouldLockSlot => TowerSchemaSelected is not { } tower || tower.ProgressInterface.LevelsPurchased < RuneLevel;

    public override string GetValue() => ItemSchema is null ? $"Lvl {RuneLevel}" : "";
}
