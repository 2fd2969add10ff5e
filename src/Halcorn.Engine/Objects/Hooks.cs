/*
 * Finds by reflection, once per component type, which hooks it overrides, so that Lifecycle lists
 * a component only for the repeating hooks it needs.
 */
using System.Reflection;

namespace Halcorn.Engine;

/// <summary>The hooks of a <see cref="Component"/>, each named as its method is without the "On".</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Frame = 1 << 3,
    PhysicsStep = 1 << 4,
    Update = 1 << 5,
    LateUpdate = 1 << 6,
    Moved = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
    Quit = 1 << 10,
}

internal static class HookLookup
{
    private static readonly Dictionary<Type, Hooks> ByType = [];

    public static bool Has(this Hooks set, Hooks hook) => (set & hook) != 0;

    public static Hooks OverriddenBy(Type type)
    {
        if (ByType.TryGetValue(type, out var known)) return known;
        return ByType[type] = Enum.GetValues<Hooks>().Where(hook => Overrides(type, hook)).Aggregate(Hooks.None, (set, hook) => set | hook);
    }

    /// <summary>
    /// The enum name must match the method's: Update looks up OnUpdate, and a name without a
    /// method, such as None, counts as not overridden. An override inherited from a class in
    /// between counts too.
    /// </summary>
    private static bool Overrides(Type type, Hooks hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
        && method.DeclaringType != typeof(Component);
}
