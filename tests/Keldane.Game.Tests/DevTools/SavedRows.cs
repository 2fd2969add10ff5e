using Microsoft.Data.Sqlite;

namespace Keldane.Tests.DevTools;

/// <summary>Reads a table of a store's file as it stands on disk, bypassing the game, as a player's copy would be read.</summary>
internal static class SavedRows
{
    /// <returns>Each row's first two columns, as "first|second".</returns>
    public static List<string> Of(string folder, string file, string table)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, file), Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var select = new SqliteCommand($"SELECT * FROM {table}", connection);
        using var reader = select.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add($"{reader.GetValue(0)}|{reader.GetValue(1)}");
        return rows;
    }
}
