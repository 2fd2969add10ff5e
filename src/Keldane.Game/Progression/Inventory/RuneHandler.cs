namespace Keldane.Progression;

/// <summary>The runes of a tower type. Made for a placed tower, it can also put their modifiers on it.</summary>
public class RuneHandler(IEquipmentEntity carrier) : EquipmentHandler(carrier), ILevelModifierEntity
{
    /// <summary>Each slot is named after the tower level that opens it.</summary>
    public static IReadOnlyList<string> SlotIds { get; } = ["2", "4", "5", "6"];

    public BaseTower? Tower => EquipmentEntity as BaseTower;

    public override string IdFormatter => "LEVEL_{0}_RUNE_SLOT_FOR_{1}";

    public override List<CraftableItemSchema> GetAllEquipments() => [.. SlotIds.Select(GetEquipmentInSlot).OfType<CraftableItemSchema>()];

    /// <summary>What the runes worn give, as modifiers that last the whole level.</summary>
    public List<LevelModifier> Modifiers => [.. GetAllEquipments().SelectMany(rune => rune.Modifiers).SelectMany(schema => schema.modifiers)];

    public void ProcessModifiers() => Tower?.AppendNewModifiers(Modifiers);

    /// <summary>Runes give modifiers and take none.</summary>
    public void AppendModifiers(List<LevelModifier> modifiers) { }
}
