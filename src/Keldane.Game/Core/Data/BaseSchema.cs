namespace Keldane;

/// <summary>The base of every data definition. Schemas are shared and read-only; what a player has done with one is saved under its id.</summary>
public class BaseSchema
{
    /// <summary>Unique among the schemas of its kind.</summary>
    public required string DB_ID { get; init; }

    /// <summary>May hold a {0} slot for <see cref="Value"/>.</summary>
    public string Name { get; init; } = "";

    /// <summary>May hold a {0} slot for <see cref="Value"/>.</summary>
    public string Description { get; init; } = "";

    public string Value { get; init; } = "";

    public Sprite? Icon { get; init; }

    public override string ToString() => DB_ID;
}

public static class SchemaExtensions
{
    public static string NameWithValue(this BaseSchema schema) => string.Format(schema.Name, schema.Value);

    public static string DescWithValue(this BaseSchema schema) => string.Format(schema.Description, schema.Value);
}
