namespace Halcorn.Engine;

/// <summary>Finds objects and components in a tree, always in hierarchy order.</summary>
public static class Searches
{
    /// <summary>The object at a path such as "Points/Waypoints", active or not. The empty path is the object itself.</summary>
    public static SceneObject? Find(this SceneObject root, ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return root;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (var i = 0; i < root.Children.Count; i++)
        {
            var child = root.Children[i];
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found) return found;
        }
        return null;
    }

    /// <summary>The component of the object at a path; null when either is missing.</summary>
    public static T? Find<T>(this SceneObject root, string path) where T : class => root.Find(path)?.Get<T>();

    /// <summary>As <see cref="Find(SceneObject, ReadOnlySpan{char})"/>, for a child that the content must supply.</summary>
    public static SceneObject Child(this SceneObject root, string path) =>
        root.Find(path) ?? throw new InvalidOperationException($"{root} has no child \"{path}\".");

    /// <summary>As <see cref="SceneObject.Get{T}"/>, for a component that the content must supply.</summary>
    public static T Require<T>(this SceneObject owner) where T : class =>
        owner.Get<T>() ?? throw new InvalidOperationException($"{owner} has no {typeof(T).Name}.");

    public static List<T> GetAll<T>(this SceneObject owner) where T : class => [.. owner.Components.OfType<T>()];

    /// <summary>The first on the object itself or anywhere under it.</summary>
    public static T? GetInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        if (root.Get<T>() is { } own) return own;
        for (var i = 0; i < root.Children.Count; i++)
        {
            var child = root.Children[i];
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>All on the object itself and anywhere under it.</summary>
    public static List<T> GetAllInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(root, includeInactive, found);
        return found;
    }

    /// <summary>The nearest on the object itself or on one of its parents.</summary>
    public static T? GetInParent<T>(this SceneObject start) where T : class => start.Get<T>() ?? start.Parent?.GetInParent<T>();

    public static bool IsInside(this SceneObject inner, SceneObject outer) => inner == outer || inner.Parent?.IsInside(outer) == true;

    private static void Collect<T>(SceneObject root, bool includeInactive, List<T> found)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is T match) found.Add(match);
        }
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (includeInactive || root.Children[i].IsActiveSelf) Collect(root.Children[i], includeInactive, found);
        }
    }
}
