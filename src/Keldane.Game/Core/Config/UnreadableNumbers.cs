using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Halcorn.Services;

namespace Keldane;

/// <summary>
/// Takes out of a remote record each number that its member cannot hold: a whole number past the 32-bit range, a fraction where
/// a whole number belongs, a number past the range of a single float, a number where a text, a record or a list belongs, a text,
/// a flag, a record or a list where another kind belongs, or a null where a number belongs. Each is told and left out on its own, so that the record's other numbers are still read; the caller
/// keeps its own value for each. A whole number written as a fraction or with an exponent (25.0, 1e2) is the number it says.
/// </summary>
/// <remarks>
/// The walk follows the serializer's own description of each type, so that it names a member exactly when the serializer would
/// read it, and a member added to a record is checked with no change here.
/// </remarks>
public static class UnreadableNumbers
{
    /// <summary>The paths of the numbers taken out of the record, which is changed in place.</summary>
    public static HashSet<string> TakeOut(string key, JsonNode? record, JsonTypeInfo type)
    {
        var walk = new Walk(key, type.Options, new HashSet<string>(StringComparer.Ordinal));
        if (record is JsonObject members) walk.Record(members, type, path: "");
        return walk.Refused;
    }

    private sealed record Walk(string Key, JsonSerializerOptions Options, HashSet<string> Refused)
    {
        public void Record(JsonObject record, JsonTypeInfo type, string path)
        {
            if (type.Kind != JsonTypeInfoKind.Object) return;
            foreach (var member in type.Properties)
            {
                if (!record.TryGetPropertyValue(member.Name, out var value)) continue;
                // A null that its member may hold reads as the member left out.
                var readable = Readable(value, member.PropertyType, PathOf(path, member.Name));
                if (readable is null) record.Remove(member.Name);
                else if (!ReferenceEquals(readable, value)) record[member.Name] = readable;
            }

            foreach (var name in record.Select(member => member.Key).Where(name => !type.Properties.Any(member => member.Name == name)))
                Unknown(record, type, name, path);
        }

        /// <summary>
        /// A member that the record does not have is read by nothing and told. Where it differs from one of the record's own only
        /// by its case, it is the number that the designer meant: that member counts as refused, so that the caller keeps its own
        /// value rather than reading nothing as 0.
        /// </summary>
        private void Unknown(JsonObject record, JsonTypeInfo type, string name, string path)
        {
            var meant = type.Properties.FirstOrDefault(member => string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase));
            // The name is quoted on its own, after the place of its record, so that a long place never cuts short the name that is wrong.
            var written = path.Length == 0 ? RemoteText.Quoted(name) : $"{path} {RemoteText.Quoted(name)}";
            if (meant is null || record.ContainsKey(meant.Name))
            {
                RemoteNumbers.Tell($"The remote configuration's {Key} {written} is ignored: the record has no such member.");
                return;
            }

            Refused.Add(PathOf(path, meant.Name));
            RemoteNumbers.Tell(
                $"The remote configuration's {Key} {written} is refused: the member is written {meant.Name}, and the game keeps its own value.");
        }

        private static string PathOf(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";

        /// <summary>
        /// The value as its type reads it: the same node, a whole number in its plain form, or null when it is refused. A list keeps
        /// its length, so that the paths of the later entries stay as they were written: an entry refused gives way to an empty
        /// record, which names nothing and counts nothing.
        /// </summary>
        private JsonNode? Readable(JsonNode? value, Type type, string path)
        {
            if (value is null) return CanBeNull(type) ? null : Refuse(path, "null", type);
            if (value.GetValueKind() == JsonValueKind.Number) return ReadableNumber(value, type, path);

            var part = Options.GetTypeInfo(Nullable.GetUnderlyingType(type) ?? type);
            switch (value, part.Kind)
            {
                case (JsonObject record, JsonTypeInfoKind.Object):
                    Record(record, part, path);
                    return value;
                case (JsonArray list, JsonTypeInfoKind.Enumerable) when part.ElementType is { } element:
                    List(list, element, path);
                    return value;
                default:
                    // A text, a flag, a record or a list where its member holds another kind would throw the whole record away.
                    return Fits(value, type) ? value : Refuse(path, RemoteText.Written(value), type);
            }
        }

        private void List(JsonArray list, Type element, string path)
        {
            for (var index = 0; index < list.Count; index++)
            {
                var entry = list[index];
                var readable = Readable(entry, element, $"{path}[{index}]");
                if (readable is null && (entry is not null || !CanBeNull(element))) list[index] = new JsonObject();
                else if (!ReferenceEquals(readable, entry)) list[index] = readable;
            }
        }

        private JsonNode? ReadableNumber(JsonNode number, Type type, string path)
        {
            var plain = IsWhole(type) && AsWholeNumber(number) is { } whole ? JsonValue.Create(whole) : number;
            return Fits(plain, type) ? plain : Refuse(path, RemoteText.Written(number), type);
        }

        private bool Fits(JsonNode value, Type type)
        {
            try
            {
                // A number past the range of a float reads as infinite, which no sum or product can use.
                return value.Deserialize(type, Options) switch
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

        private JsonNode? Refuse(string path, string written, Type type)
        {
            Refused.Add(path);
            var refused = FormattableString.Invariant($"The remote configuration's {Key} {path} {written} is refused");
            RemoteNumbers.Tell($"{refused}: the game reads {Kind(type)} there, and keeps its own value.");
            return null;
        }

        private string Kind(Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
        {
            var whole when whole == typeof(int) => FormattableString.Invariant($"a whole number from {int.MinValue} to {int.MaxValue}"),
            var single when single == typeof(float) => FormattableString.Invariant($"a number from {float.MinValue} to {float.MaxValue}"),
            var text when text == typeof(string) => "a text",
            var flag when flag == typeof(bool) => "true or false",
            var other when Options.GetTypeInfo(other).Kind == JsonTypeInfoKind.Enumerable => "a list",
            _ => "a record",
        };
    }

    private static bool CanBeNull(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    private static bool IsWhole(Type type) => (Nullable.GetUnderlyingType(type) ?? type) == typeof(int);

    // The text is the designer's; what counts is the number that it says.
    private static int? AsWholeNumber(JsonNode number) =>
        double.TryParse(number.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && double.IsInteger(value) && value is >= int.MinValue and <= int.MaxValue
            ? (int)value
            : null;
}
