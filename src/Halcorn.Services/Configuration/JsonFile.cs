using System.Text.Json;
using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>Reads the files that a person edits by hand, where a mistake must not stop the game.</summary>
internal static class JsonFile
{
    /// <summary>Far more than any file of settings needs; a larger one is a mistake that would cost the game its memory.</summary>
    public const long MaxBytes = Megabyte;

    private const long Megabyte = 1 << 20;

    private static readonly JsonSerializerOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The members of the file's JSON object; none when the file is absent or, with a warning, unusable.</summary>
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

            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(PlainFile.ReadAllText(path), Lenient) ?? [];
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
}
