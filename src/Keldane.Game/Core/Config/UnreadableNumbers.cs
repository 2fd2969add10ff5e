using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Keldane;

/// <summary>
/// Takes out of a remote record each number that its member cannot hold: a whole number past the 32-bit range, a fraction where
/// a whole number belongs, a number past the range of a single float, or a number where a text, a record or a list belongs. Each is
/// told and left out on its own, so that the record's other numbers are still read; the caller keeps its own value for each.
/// </summary>
public static class UnreadableNumbers
{
    /// <summary>The paths of the numbers taken out of the record, which is changed in place.</summary>
    public static HashSet<string> TakeOut(string key, JsonNode? record, Type type, JsonSerializerOptions options)
    {
        var refused = new HashSet<string>(StringComparer.Ordinal);
        if (record is JsonObject members) TakeOutOfRecord(key, members, type, options, refused);
        return refused;
    }

    private static void TakeOutOfRecord(string key, JsonObject record, Type type, JsonSerializerOptions options, HashSet<string> refused)
    {
        foreach (var (name, value) in record.ToList())
        {
            if (MemberType(type, name) is not { } memberType || value is null) continue;
            if (value.GetValueKind() == JsonValueKind.Number && !Fits(value, memberType, options))
            {
                Refuse(key, value, memberType, refused);
                record.Remove(name);
            }
            else
            {
                TakeOutOfPart(key, value, memberType, options, refused);
            }
        }
    }

    private static void TakeOutOfList(string key, JsonArray list, Type type, JsonSerializerOptions options, HashSet<string> refused)
    {
        var elementType = ElementType(type);
        if (elementType is null) return;

        // A list keeps its length, so that the paths of the later entries stay as they were written: a number in place of an
        // entry gives way to an empty one, which names nothing and counts nothing.
        for (var index = 0; index < list.Count; index++)
        {
            if (list[index] is not { } entry) continue;
            if (entry.GetValueKind() == JsonValueKind.Number && !Fits(entry, elementType, options))
            {
                Refuse(key, entry, elementType, refused);
                list[index] = new JsonObject();
            }
            else
            {
                TakeOutOfPart(key, entry, elementType, options, refused);
            }
        }
    }

    private static void TakeOutOfPart(string key, JsonNode part, Type type, JsonSerializerOptions options, HashSet<string> refused)
    {
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        if (part is JsonObject record) TakeOutOfRecord(key, record, underlying, options, refused);
        else if (part is JsonArray list) TakeOutOfList(key, list, underlying, options, refused);
    }

    private static bool Fits(JsonNode number, Type type, JsonSerializerOptions options)
    {
        try
        {
            // A number past the range of a float reads as infinite, which no sum or product can use.
            return number.Deserialize(type, options) switch
            {
                float single => float.IsFinite(single),
                double wide => double.IsFinite(wide),
                _ => true,
            };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void Refuse(string key, JsonNode number, Type type, HashSet<string> refused)
    {
        var path = PathOf(number);
        refused.Add(path);
        RemoteNumbers.Tell(FormattableString.Invariant(
            $"The remote configuration's {key} {path} {number.ToJsonString()} is refused: the game reads {Kind(type)} there, and keeps its own value."));
    }

    /// <summary>The path as the checks name it: members parted by dots, from the record itself.</summary>
    public static string PathOf(JsonNode node) => node.GetPath().TrimStart('$').TrimStart('.');

    private static string Kind(Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var whole when whole == typeof(int) => FormattableString.Invariant($"a whole number from {int.MinValue} to {int.MaxValue}"),
        var single when single == typeof(float) => FormattableString.Invariant($"a number from {float.MinValue} to {float.MaxValue}"),
        var text when text == typeof(string) => "a text",
        var list when ElementType(list) is not null => "a list",
        _ => "a record",
    };

    private static Type? MemberType(Type type, string name)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        return type.GetProperty(name, Public)?.PropertyType ?? type.GetField(name, Public)?.FieldType;
    }

    private static Type? ElementType(Type type) => type.IsArray
        ? type.GetElementType()
        : type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type) && type != typeof(string)
            ? type.GetGenericArguments()[0]
            : null;
}
