using System.Buffers.Binary;
using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>
/// Looks at SQLite's write-ahead log before SQLite does. SQLite drops a log whose header is spoilt without a word, and with it
/// whatever the log held, so this is the one chance to tell the player and keep the file.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderLength = 32;
    private const int ChecksummedLength = 24;
    private const uint LittleEndianMagic = 0x377f0682;
    private const uint BigEndianMagic = 0x377f0683;
    private const uint FormatVersion = 3007000;

    /// <summary>What is wrong with the log of the database at <paramref name="databasePath"/>, or null when there is nothing wrong.</summary>
    /// <remarks>An empty log is sound: the database merges and empties its log after every change.</remarks>
    public static string? FindDamage(string databasePath)
    {
        var log = PlainFile.Beside(databasePath, SqliteFile.WriteAheadLogEnding);
        var length = PlainFile.Length(log);
        if (length is null or 0)
            return null;
        if (length < HeaderLength)
            return "The write-ahead log is cut short.";

        var header = new byte[HeaderLength];
        using (var stream = PlainFile.OpenRead(log))
            stream.ReadExactly(header);
        return IsSound(header) ? null : "The write-ahead log's header is damaged.";
    }

    private static bool IsSound(ReadOnlySpan<byte> header)
    {
        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (magic is not (LittleEndianMagic or BigEndianMagic) || BinaryPrimitives.ReadUInt32BigEndian(header[4..]) != FormatVersion)
            return false;

        var (first, second) = Checksum(header[..ChecksummedLength], isBigEndian: magic == BigEndianMagic);
        return first == BinaryPrimitives.ReadUInt32BigEndian(header[24..]) && second == BinaryPrimitives.ReadUInt32BigEndian(header[28..]);
    }

    // SQLite's own sum: it runs over pairs of 32-bit words, each half feeding the other.
    private static (uint First, uint Second) Checksum(ReadOnlySpan<byte> data, bool isBigEndian)
    {
        uint first = 0, second = 0;
        for (var offset = 0; offset < data.Length; offset += 8)
        {
            first += Word(data[offset..]) + second;
            second += Word(data[(offset + 4)..]) + first;
        }

        return (first, second);

        uint Word(ReadOnlySpan<byte> bytes) =>
            isBigEndian ? BinaryPrimitives.ReadUInt32BigEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes);
    }
}
