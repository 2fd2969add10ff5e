namespace Keldane.Progression;

/// <summary>Gives a tower the listed runes, whatever is saved in its slots.</summary>
public class InjectableRuneHandler(BaseTower tower, IEnumerable<CraftableItemSchema?> itemSchemas) : RuneHandler(tower)
{
    public List<CraftableItemSchema?> ItemSchemas { get; } = [.. itemSchemas];

    public override List<CraftableItemSchema> GetAllEquipments() => [.. ItemSchemas.OfType<CraftableItemSchema>()];
}
