using Halcorn.Files;
using Microsoft.Data.Sqlite;

namespace Halcorn.Services.Tests;

public sealed class WriteAheadLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // A game killed between a change and its merge leaves a sound log, which must not be taken for damage.
    [Fact]
    public void ALogWithChangesInItIsSoundUntilItsHeaderIsSpoilt()
    {
        var file = Path.Combine(_folder, "a.db");
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        using (var connection = new SqliteConnection(settings.ToString()))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA journal_mode = WAL; CREATE TABLE t (x); INSERT INTO t VALUES (1);";
            command.ExecuteNonQuery();
            File.Copy(file + SqliteFile.WriteAheadLogEnding, file + ".kept");
        }

        File.Move(file + ".kept", file + SqliteFile.WriteAheadLogEnding);
        Assert.True(new FileInfo(file + SqliteFile.WriteAheadLogEnding).Length > 32);
        Assert.Null(WriteAheadLog.FindDamage(file));

        // The byte is one of the header's random salts, so it is turned over rather than set: it may hold any value already.
        using (var log = File.Open(file + SqliteFile.WriteAheadLogEnding, FileMode.Open, FileAccess.ReadWrite))
        {
            log.Position = 16;
            var salt = log.ReadByte();
            log.Position = 16;
            log.WriteByte((byte)~salt);
        }

        Assert.Equal("The write-ahead log's header is damaged.", WriteAheadLog.FindDamage(file));
    }
}
