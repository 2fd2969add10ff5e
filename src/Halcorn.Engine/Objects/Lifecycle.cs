namespace Halcorn.Engine;

/// <summary>Takes components through their hooks in the order that the game relies on.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Hooks, List<Component>> repeating = new()
    {
        [Hooks.Frame] = [], [Hooks.PhysicsStep] = [], [Hooks.Update] = [], [Hooks.LateUpdate] = [],
    };

    private readonly Queue<Component> toStart = [];
    private readonly Queue<SceneObject> toDestroy = [];

    /// <summary>Creates all of the components that are not yet created, and only then enables them.</summary>
    public static void Wake(List<Component> components)
    {
        if (components.Exists(component => component.WakeOrder != 0)) components = [.. components.OrderBy(component => component.WakeOrder)];

        foreach (var component in components)
        {
            if (component.IsCreated || !CanWake(component)) continue;
            component.IsCreated = true;
            component.Run(Hooks.Create);
        }
        foreach (var component in components) Enable(component);
    }

    public static void Enable(Component component)
    {
        if (component.IsActiveAndEnabled || !component.Enabled || !component.IsCreated || !CanWake(component)) return;
        component.IsActiveAndEnabled = true;
        if (component.IsStarted) Runtime.Current.Lifecycle.List(component);
        else Runtime.Current.Lifecycle.toStart.Enqueue(component);
        component.Run(Hooks.Enable);
    }

    public static void Disable(Component component)
    {
        if (!component.IsActiveAndEnabled) return;
        component.IsActiveAndEnabled = false;
        component.Run(Hooks.Disable);
    }

    /// <summary>Disables all of the components, and only then destroys them. Until the last hook has run they can still find one another.</summary>
    public static void End(List<Component> components)
    {
        foreach (var component in components) Disable(component);
        foreach (var component in components)
        {
            if (component.IsCreated && !component.IsDestroyed) component.Run(Hooks.Destroy);
        }
        foreach (var component in components) component.IsDestroyed = true;
    }

    public void DestroyLater(SceneObject target) => toDestroy.Enqueue(target);

    public void StartPending()
    {
        while (toStart.TryDequeue(out var component))
        {
            if (component.IsStarted || !component.IsActiveAndEnabled) continue;
            component.IsStarted = true;
            component.Run(Hooks.Start);
            List(component);
        }
    }

    public void DestroyPending()
    {
        while (toDestroy.TryDequeue(out var target)) target.DestroyNow();
    }

    /// <summary>Runs a repeating hook, dropping on the way those that have been disabled.</summary>
    public void Run(Hooks hook)
    {
        var list = repeating[hook];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsActiveAndEnabled)
            {
                // Written back only once a gap has opened, so that a list which loses nobody is only read.
                if (kept != i) list[kept] = component;
                kept++;
                component.Run(hook);
            }
            else
            {
                component.ListedFor &= ~hook;
            }
        }
        list.RemoveRange(kept, count - kept);
    }

    private static bool CanWake(Component component) => component.Object.IsActive && !component.Object.IsEnding && !component.IsDestroyed;

    private void List(Component component)
    {
        foreach (var (hook, list) in repeating)
        {
            if (!component.Overridden.Has(hook) || component.ListedFor.Has(hook)) continue;
            component.ListedFor |= hook;
            list.Add(component);
        }
    }
}
