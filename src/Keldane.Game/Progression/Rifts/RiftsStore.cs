/*
 * Keeps a rift's modifiers as ids behind RiftInterface and turns them back into schemas on each
 * read. GenerateLevelModifiers draws from a pool of the store's modifiers and perks, saves the
 * draw through SetLevelModifiers and returns it. CanJoin decides what may be added to a draw, with
 * the static id lists and the two Has methods as its rules.
 */
namespace Keldane.Progression;

/// <summary>Draws and remembers the modifiers of each rift's next run.</summary>
public class RiftsStore
{
    private const string DynamicResistanceId = "LEVEL_MODIFIER_DYNAMIC_RESISTANCE";

    public static IReadOnlyList<string> SingleResistanceModifierIds { get; } =
        ["LEVEL_MODIFIER_GROUNDED", "LEVEL_MODIFIER_CHAOS_RESISTANCE", "LEVEL_MODIFIER_FIRE_RESISTANCE"];

    public static IReadOnlyList<string> GroupResistanceModifierIds { get; } =
        ["LEVEL_MODIFIER_ARMORED_ENEMIES", "LEVEL_MODIFIER_SHIELDED_ENEMIES", "LEVEL_MODIFIER_ENRAGED_ENEMIES", DynamicResistanceId];

    /// <summary>
    /// CanJoin checks this list first, so a draw never yields these ids. The id is in the group
    /// list as well, so a modifier list that holds it still counts as having a group resistance.
    /// </summary>
    public static IReadOnlyList<string> SkippedModifierIds { get; } = [DynamicResistanceId];

    /// <summary>Draws and saves the modifiers: fewer than asked for when no more can stand together.</summary>
    public List<LevelModifierSchema> GenerateLevelModifiers(string riftId, int count)
    {
        List<LevelModifierSchema> drawn = [];
        var pool = GetLevelModifierSchemas();
        while (drawn.Count < count)
        {
            // Filtering again before each draw also removes the modifier just drawn, so none
            // repeats. After LEVEL_MODIFIER_FIRE_RESISTANCE the group ids leave the pool but the
            // other single ones stay; after LEVEL_MODIFIER_ARMORED_ENEMIES both kinds leave. The
            // pool is a new list, so the store's own lists keep their entries.
            pool.RemoveAll(modifier => !CanJoin(drawn, modifier.DB_ID));
            if (pool.Count == 0) break;
            drawn.Add(pool.GetRandom()!);
        }

        SetLevelModifiers(riftId, drawn);
        return drawn;
    }

    public List<LevelModifierSchema> GetLevelModifiers(string riftId)
    {
        var pool = GetLevelModifierSchemas();
        var ids = new RiftInterface(riftId).GetLevelModifierIds();
        // Follows the saved order. An id that no longer matches a schema gives null and is
        // dropped, so the result can be shorter than what was saved.
        return [.. ids.Select(id => pool.Find(modifier => modifier.DB_ID == id)).OfType<LevelModifierSchema>()];
    }

    public void SetLevelModifiers(string riftId, List<LevelModifierSchema> modifiers) =>
        new RiftInterface(riftId).SetLevelModifierIds(modifiers);

    public List<LevelModifierSchema> GetLevelModifierSchemas() =>
        [.. Store.Instance.LevelModifiersStore.All, .. Store.Instance.LevelModifiersStore.Perks];

    public LevelModifierSchema? GetRandomLevelModifierSchema() => GetLevelModifierSchemas().GetRandom();

    public static bool HasSingleResistanceModifier(List<LevelModifierSchema> modifiers) =>
        modifiers.Exists(modifier => SingleResistanceModifierIds.Contains(modifier.DB_ID));

    public static bool HasGroupResistanceModifier(List<LevelModifierSchema> modifiers) =>
        modifiers.Exists(modifier => GroupResistanceModifierIds.Contains(modifier.DB_ID));

    // Stacked resistances would leave no damage type that works.
    private static bool CanJoin(List<LevelModifierSchema> drawn, string id)
    {
        if (SkippedModifierIds.Contains(id) || drawn.Exists(modifier => modifier.DB_ID == id)) return false;
        if (GroupResistanceModifierIds.Contains(id)) return !HasGroupResistanceModifier(drawn) && !HasSingleResistanceModifier(drawn);
        return !SingleResistanceModifierIds.Contains(id) || !HasGroupResistanceModifier(drawn);
    }
}
