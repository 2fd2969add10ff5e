/*
 * Writes a record as JSON wrapped in a SaveFile that names its type, and uses that name on loading
 * to choose the type to rebuild. Declare must therefore have run for a type before it is saved or
 * loaded. Save throws on failure, whereas Load logs it and returns null.
 */
using System.Text.Json;
using Halcorn.Files;

namespace Keldane;

/// <summary>Keeps records that are too large for a saved value in files of their own. A file can only become a declared type.</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    private static readonly RunLocal<Dictionary<string, Type>> Declared = new(() => []);
    /// <summary>
    /// System.Text.Json skips public fields by default, so without this option data held in fields
    /// would be lost both ways.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>
    /// The key is the short name: of two types with the same name in different namespaces, the one
    /// declared later replaces the other.
    /// </summary>
    public static void Declare<T>() => Declared.Value[typeof(T).Name] = typeof(T);

    public static string PathOf(string saveName) => ProfileFile.Save(saveName).In(Device.ProfileFolder);

    /// <summary>A failure reaches the caller, and leaves the previous save as it was.</summary>
    public static bool Save(string saveName, object data)
    {
        var type = data.GetType();
        // The runtime type counts, so an instance of a derived class is refused even when its base
        // is declared.
        if (!Declared.Value.ContainsValue(type)) throw new ArgumentException($"{type.Name} has not been declared for saving.");

        var json = JsonSerializer.Serialize(new SaveFile(type.Name, JsonSerializer.SerializeToElement(data, Format)));
        var path = PathOf(saveName);
        PlainFolder.Make(Path.GetDirectoryName(path)!);
        PlainFile.ReplaceText(path, json);
        return true;
    }

    public static object? Load(string filePath)
    {
        try
        {
            if (!PlainFile.Exists(filePath)) return null;
            var file = JsonSerializer.Deserialize<SaveFile>(PlainFile.ReadAllText(filePath));
            // A file without Data leaves that element Undefined. This, a missing type name and an
            // undeclared one end in the same exception, caught below and returned as null.
            return file is { Type: { } name, Data.ValueKind: not JsonValueKind.Undefined } && Declared.Value.TryGetValue(name, out var type)
                ? file.Data.Deserialize(type, Format)
                : throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to load file at {filePath}");
            return null;
        }
    }

    private sealed record SaveFile(string? Type, JsonElement Data);
}
