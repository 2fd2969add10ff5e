using System.Text;
using System.Text.Json;
using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>Reads the files that a person edits by hand, where a mistake must not stop the game.</summary>
internal static class JsonFile
{
    /// <summary>Far more than any file of settings needs; a larger one is a mistake that would cost the game its memory.</summary>
    public const long MaxBytes = Megabyte;

    private const long Megabyte = 1 << 20;

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    // Bytes that are not UTF-8 would be read as replacement characters, and the file would say what its writer never wrote.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    /// <summary>
    /// The members of the file's JSON object; none when the file is absent or, with a warning, unusable. A member whose name
    /// cannot be read is told and left out, and one named twice takes the last of its values.
    /// </summary>
    public static Dictionary<string, JsonElement> ReadObject(string path, Action<string> warn)
    {
        try
        {
            if (PlainFile.Length(path) is not { } length)
                return [];
            if (length > MaxBytes)
            {
                warn($"{path} is ignored: it is larger than {MaxBytes / Megabyte} MB.");
                return [];
            }

            return Members(path, Bytes(path), warn);
        }
        catch (DecoderFallbackException error)
        {
            warn($"{path} is ignored: it is not UTF-8 text (byte {error.Index} cannot be read).");
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the file, which may hold a secret.
            warn($"{path} is ignored: it is not a JSON object (line {error.LineNumber + 1}).");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"{path} is ignored: {error.Message}");
        }

        return [];
    }

    private static byte[] Bytes(string path)
    {
        using var stream = PlainFile.OpenRead(path);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static Dictionary<string, JsonElement> Members(string path, byte[] bytes, Action<string> warn)
    {
        StrictUtf8.GetCharCount(bytes);
        var text = bytes.AsMemory();
        if (text.Span.StartsWith(StrictUtf8.Preamble)) text = text[StrictUtf8.Preamble.Length..];
        using var document = JsonDocument.Parse(text, Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            warn($"{path} is ignored: it is {KindOf(document.RootElement)}, where a JSON object belongs.");
            return [];
        }

        return RemoteText.ReadableMembers(document.RootElement, path, warn)
            .GroupBy(member => member.Name)
            .ToDictionary(named => named.Key, named => named.Last().Value.Clone());
    }

    private static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        _ => "true or false",
    };
}
