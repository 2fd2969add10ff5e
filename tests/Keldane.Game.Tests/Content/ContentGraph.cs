using System.Collections;
using System.Reflection;

namespace Keldane.Tests;

/// <summary>
/// Everything that can be reached from some content by following fields: schemas, their lists, records and the enum values they
/// hold, and the game's components on a model's tree. Only the game's own types are opened, so models, sprites and sounds end a walk.
/// </summary>
internal sealed class ContentGraph
{
    private const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> found = [];
    private readonly HashSet<object> enumValues = [];

    public ContentGraph(IEnumerable<object?> roots)
    {
        foreach (var root in roots) Visit(root);
    }

    /// <summary>Each object once, in the order in which it was first met.</summary>
    public IEnumerable<T> All<T>() => found.OfType<T>().Distinct();

    public HashSet<T> Values<T>() where T : struct, Enum => [.. enumValues.OfType<T>()];

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Keldane", StringComparison.Ordinal) == true;

    private void Visit(object? value)
    {
        switch (value)
        {
            case null or string or Delegate:
                return;
            case Enum member:
                enumValues.Add(member);
                return;
            case SceneObject tree:
                if (seen.Add(tree)) foreach (var part in tree.GetAllInChildren<Component>(includeInactive: true)) Visit(part);
                return;
        }

        var type = value.GetType();
        if (type.IsPrimitive || (!type.IsValueType && !seen.Add(value))) return;
        if (value is IEnumerable items)
        {
            foreach (var item in items) Visit(item);
            return;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
        {
            Visit(type.GetProperty("Key")!.GetValue(value));
            Visit(type.GetProperty("Value")!.GetValue(value));
            return;
        }
        if (!IsOurs(type) && type.FullName?.StartsWith("System.ValueTuple", StringComparison.Ordinal) != true) return;

        found.Add(value);
        for (var level = type; level is not null && (level == type || IsOurs(level)); level = level.BaseType)
        {
            foreach (var field in level.GetFields(InstanceFields)) Visit(field.GetValue(value));
        }
    }
}
