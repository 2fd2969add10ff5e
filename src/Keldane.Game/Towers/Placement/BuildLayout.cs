using System.Text.Json;
using System.Text.Json.Serialization;

namespace Keldane.Towers;

/// <summary>The towers of a map as the player stored them.</summary>
public sealed class BuildLayout
{
    public List<BuildRecord?> BuildRecords { get; init; } = [];
}

public sealed record BuildRecord(
    string TowerId = "", StoredPosition Position = default, [property: JsonConverter(typeof(AnyWholeNumber))] int Level = 0);

/// <summary>A tile's position, with the member names of the saved text.</summary>
public readonly record struct StoredPosition(float x, float y, float z)
{
    public static implicit operator StoredPosition(Vector3 position) => new(position.X, position.Y, position.Z);

    /// <summary>The same place on the map, at whatever height.</summary>
    public bool IsAt(Vector3 position) => position.Flat().IsNear(new Vector3(x, 0, z));
}

/// <summary>Reads a whole number however the text writes it (3, 3.0, 0.3e1), cutting off a fraction; writes it plainly.</summary>
internal sealed class AnyWholeNumber : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TryGetInt32(out var whole) ? whole : (int)Math.Clamp(Math.Truncate(reader.GetDouble()), int.MinValue, int.MaxValue);

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
