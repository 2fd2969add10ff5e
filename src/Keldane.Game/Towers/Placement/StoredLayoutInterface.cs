/*
 * Keeps one map's layout as JSON in a single stored string whose key contains the map id, so that
 * maps do not overwrite each other.
 */
using System.Text.Json;

namespace Keldane.Towers;

/// <summary>The saved layout of one map.</summary>
public sealed class StoredLayoutInterface(string mapId)
{
    public string MapId { get; } = mapId;
    public StorableString StoredLayoutAccessor { get; } = new($"STORED_LAYOUT_{mapId}_ACCESSOR");

    public bool HasStoredLayout() => StoredLayoutAccessor.HasKeySet();

    public void SaveGameLayout(BuildLayout layout) => StoredLayoutAccessor.Set(JsonSerializer.Serialize(layout));

    public BuildLayout GetStoredLayout()
    {
        try
        {
            // Text that parses to null, or to a layout whose records are null, becomes an empty
            // layout, so callers can go through BuildRecords without a null check.
            return JsonSerializer.Deserialize<BuildLayout>(StoredLayoutAccessor.Get()) is { BuildRecords: not null } layout
                ? layout : new();
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored layout of {MapId} cannot be read: {exception.Message}");
            return new BuildLayout();
        }
    }
}
