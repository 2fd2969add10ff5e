namespace Halcorn.Engine;

/// <summary>Moves that triggers must not take for travel.</summary>
public static class Teleporting
{
    /// <summary>Puts the object at a position without its colliders, or its children's, touching anything on the way.</summary>
    public static void Teleport(this SceneObject target, Vector3 position)
    {
        target.Position = position;
        ForgetPaths(target);
    }

    // Walks the tree itself, since a search would allocate a list for every jump.
    private static void ForgetPaths(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
            (target.Components[i] as Collider)?.ForgetPath();
        for (var i = 0; i < target.Children.Count; i++)
            ForgetPaths(target.Children[i]);
    }
}
