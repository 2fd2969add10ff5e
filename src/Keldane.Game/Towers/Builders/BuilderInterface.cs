/*
 * Reads and writes both flags straight through Store, under keys made from the schema's DB_ID, so
 * nothing is cached here.
 */
namespace Keldane.Towers;

/// <summary>Whether the player owns, and has chosen, one kind of builder.</summary>
public sealed class BuilderInterface(BuilderSchema schema)
{
    private const string SelectedKey = "BUILDER_{0}_IS_SELECTED";
    private const string UnlockedKey = "BUILDER_{0}_IS_UNLOCKED";

    public BuilderSchema Schema { get; } = schema;
    public bool IsSelected { get => Store.GetBool(GetKey(SelectedKey)); set => Store.SetBool(GetKey(SelectedKey), value); }

    public bool IsUnlocked
    {
        // A builder unlocked by default stays so whatever is stored.
        get => Schema.UnlockedByDefault || Store.GetBool(GetKey(UnlockedKey));
        set => Store.SetBool(GetKey(UnlockedKey), value);
    }

    /// <summary>
    /// An id of 7 turns the second pattern into BUILDER_7_IS_UNLOCKED.
    /// </summary>
    public string GetKey(string pattern) => string.Format(pattern, Schema.DB_ID);
}
