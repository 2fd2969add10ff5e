/*
 * Helpers on scene objects that measure from the object's Position and pass layer changes and path
 * flights on to the engine.
 */
namespace Keldane;

public static class TransformExtensions
{
    public static Vector3 DirectionTo(this SceneObject from, Vector3 point) => (point - from.Position).Normalized();

    public static float DistanceTo(this SceneObject from, Vector3 point) => from.Position.DistanceTo(point);

    public static float DistanceTo(this SceneObject from, SceneObject to) => from.DistanceTo(to.Position);

    /// <summary>
    /// A null root is skipped without error.
    /// </summary>
    public static void SetLayerRecursively(this SceneObject? root, int layer) => root?.OnLayer(layer, withChildren: true);

    /// <summary>
    /// The tween is returned, so a caller can hold on to the flight; either callback may be null
    /// and is then skipped.
    /// </summary>
    public static Tween FlyToTarget(this SceneObject projectile, ProjectileTrajectory trajectory) =>
        projectile.FollowPath(trajectory.Path, trajectory.FlightTime, trajectory.PathType, faceAlong: true)
            .Eased(trajectory.EasingType)
            .Then(() => trajectory.OnPathComplete?.Invoke())
            .Finally(() => trajectory.OnKilled?.Invoke());
}
