using Microsoft.Data.Sqlite;

namespace Halcorn.Files;

/// <summary>How a saved file is opened and asked things, the same for every store of a profile.</summary>
public static class SqliteFile
{
    private const int BusySeconds = 2;

    public static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        // A pooled connection would keep the file open after it has been replaced or set aside.
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = BusySeconds };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs the statements and returns the first value of the first row, if any.</summary>
    public static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
