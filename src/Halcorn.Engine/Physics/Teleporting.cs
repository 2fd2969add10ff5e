namespace Halcorn.Engine;

/// <summary>Moves that triggers must not take for travel.</summary>
public static class Teleporting
{
    /// <summary>Puts the object at a position without its colliders, or its children's, touching anything on the way.</summary>
    public static void Teleport(this SceneObject target, Vector3 position)
    {
        target.Position = position;
        foreach (var collider in target.GetAllInChildren<Collider>())
        {
            collider.ForgetPath();
        }
    }
}
