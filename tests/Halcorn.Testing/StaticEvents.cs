using System.Reflection;

namespace Halcorn.Testing;

/// <summary>Looks into the static events of assemblies, where a forgotten subscriber would outlive its game.</summary>
public static class StaticEvents
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, FieldInfo[]> FieldsByAssembly = [];

    /// <summary>One line for each subscriber: the event, and who listens.</summary>
    public static List<string> Subscribers(params IEnumerable<Assembly> assemblies) =>
    [
        .. from field in assemblies.SelectMany(FieldsOf)
           from listener in (field.GetValue(null) as Delegate)?.GetInvocationList() ?? []
           select $"{field.DeclaringType!.Name}.{field.Name} <- {listener.Method.DeclaringType}.{listener.Method.Name}",
    ];

    /// <summary>Empties every event, and returns the subscribers that it had to remove.</summary>
    public static List<string> Clear(params Assembly[] assemblies)
    {
        var subscribers = Subscribers(assemblies);
        foreach (var field in assemblies.SelectMany(FieldsOf)) field.SetValue(null, null);
        return subscribers;
    }

    private static FieldInfo[] FieldsOf(Assembly assembly) =>
        FieldsByAssembly.TryGetValue(assembly, out var known) ? known : FieldsByAssembly[assembly] =
        [
            .. assembly.GetTypes()
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetEvents(OwnStatics).Select(each => type.GetField(each.Name, OwnStatics)))
                .OfType<FieldInfo>(),
        ];
}
