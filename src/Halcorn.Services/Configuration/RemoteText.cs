using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halcorn.Services;

/// <summary>
/// The door through which every value of the remote configuration is read. The file is written by hand and may hold anything, so
/// a value that cannot be read is refused with a warning that names it, and the caller keeps its own: the game never stops on it.
/// </summary>
public static class RemoteText
{
    private const int LongestQuoted = 40;

    // A plus sign or a letter of another script is quoted as the file writes it; what cannot be shown, such as a NUL, is escaped.
    private static readonly JsonSerializerOptions AsWritten = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>What <paramref name="read"/> gives, or <paramref name="refused"/>, with a warning, when the value cannot be read.</summary>
    public static T Read<T>(string key, Func<T> read, T refused, Action<string> warn)
    {
        try
        {
            return read();
        }

        // Whatever a hand-written value makes a reader throw is the value's fault, and the game has its own to play on.
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            warn($"The remote configuration's {key} is ignored: {Reason(exception)}");
            return refused;
        }
    }

    /// <summary>Throws, naming the place, unless every text and member name in the value can be read.</summary>
    public static void RequireReadable(JsonElement value)
    {
        if (Unreadable(value, path: "") is { } place) throw new UnreadableTextException(place);
    }

    /// <summary>The members of a record whose names can be read; each other is told and left out.</summary>
    public static IEnumerable<(string Name, JsonElement Value)> ReadableMembers(JsonElement record, string what, Action<string> warn)
    {
        foreach (var member in record.EnumerateObject())
        {
            if (NameOf(member) is { } name) yield return (name, member.Value);
            else warn($"{what} has a member whose name holds {HalfCharacter}, and the member is ignored.");
        }
    }

    /// <summary>A text as the file would write it, in quotes, cut short where it is long.</summary>
    public static string Quoted(string text) => Cut(JsonSerializer.Serialize(text, AsWritten));

    /// <summary>A JSON value as the file would write it, cut short where it is long.</summary>
    public static string Written(JsonNode value) => Cut(value.ToJsonString(AsWritten));

    /// <inheritdoc cref="Written(JsonNode)"/>
    public static string Written(JsonElement value) => Cut(Unreadable(value, path: "") is null
        ? JsonSerializer.Serialize(value, AsWritten)
        : value.GetRawText());

    /// <summary>
    /// The warning with each character that a log cannot show, such as a NUL that came from the file through another message,
    /// written as its escape.
    /// </summary>
    public static string Printable(string warning) =>
        warning.Any(char.IsControl)
            ? string.Concat(warning.Select(character => char.IsControl(character) ? $"\\u{(int)character:x4}" : character.ToString()))
            : warning;

    private static string Cut(string written) => written.Length <= LongestQuoted ? written : written[..LongestQuoted] + "…";

    private const string HalfCharacter = "half of a character (an escape such as \\ud800 without its pair)";

    private static string Reason(Exception exception) => exception switch
    {
        UnreadableTextException unreadable => unreadable.Message,
        _ => exception.Message,
    };

    private static string? Unreadable(JsonElement value, string path) => value.ValueKind switch
    {
        // Quoted as it stands in the file, since the text itself cannot be had.
        JsonValueKind.String when !CanRead(value) => $"{At(path)} {Cut(value.GetRawText())} holds {HalfCharacter}",
        JsonValueKind.Object => value.EnumerateObject()
            .Select(member => NameOf(member) is { } name
                ? Unreadable(member.Value, path.Length == 0 ? name : $"{path}.{name}")
                : $"a member name{(path.Length == 0 ? "" : $" in {path}")} holds {HalfCharacter}")
            .FirstOrDefault(place => place is not null),
        JsonValueKind.Array => value.EnumerateArray()
            .Select((entry, index) => Unreadable(entry, $"{path}[{index}]"))
            .FirstOrDefault(place => place is not null),
        _ => null,
    };

    private static string At(string path) => path.Length == 0 ? "the value" : $"at {path}";

    // The reader keeps an unpaired escape as it stands and only refuses it when asked for the text.
    private static bool CanRead(JsonElement text)
    {
        try
        {
            text.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static string? NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private sealed class UnreadableTextException(string place) : Exception($"{place}.");
}
