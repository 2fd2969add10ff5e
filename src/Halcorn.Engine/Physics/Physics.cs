namespace Halcorn.Engine;

/// <summary>
/// Finds enabled colliders, triggers included, where they are at this moment. Overlaps come in the order in which the colliders were
/// first enabled, casts nearest first. A list passed as <c>results</c> is cleared, filled and returned; no mask means every layer.
/// </summary>
public static class Physics
{
    private const float Endless = float.PositiveInfinity;

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask? mask = null, List<Collider>? results = null) =>
        Overlap(Shape.Sphere(center, radius), mask, results);

    /// <summary>Finds the nearest collider along a ray. A ray does not hit a collider that it starts in.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float range = Endless, LayerMask? mask = null)
    {
        var hits = RaycastAll(ray, range, mask, Runtime.System<PhysicsSystem>().SpareHits);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    public static List<RayHit> RaycastAll(Ray ray, float range = Endless, LayerMask? mask = null, List<RayHit>? results = null)
    {
        var hits = SphereCastAll(ray, 0, range, mask, results);
        hits.RemoveAll(static hit => hit.Distance == 0);
        return hits;
    }

    /// <summary>What a ball rolling along the ray touches. What it overlaps at the start is hit at distance 0.</summary>
    public static List<RayHit> SphereCastAll(
        Ray ray, float radius, float range = Endless, LayerMask? mask = null, List<RayHit>? results = null) =>
        Cast(Shape.Sphere(ray.Origin, radius), ray.Direction, range, mask, results);

    /// <summary>What a capsule moving in a direction touches. What it overlaps at the start is hit at distance 0.</summary>
    public static List<RayHit> CapsuleCastAll(
        Vector3 start, Vector3 end, float radius, Vector3 direction, float range, LayerMask? mask = null, List<RayHit>? results = null) =>
        Cast(Shape.CapsuleBetween(start, end, radius), direction, range, mask, results);

    private static List<Collider> Overlap(in Shape shape, LayerMask? mask, List<Collider>? results)
    {
        results ??= [];
        results.Clear();
        foreach (var body in Runtime.System<PhysicsSystem>().Near(Extent.Of(shape, Vector3.Zero)))
        {
            if (IsOn(mask, body) && Geometry.Overlap(shape, body.Shape))
            {
                results.Add(body.Collider);
            }
        }

        results.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return results;
    }

    private static List<RayHit> Cast(in Shape shape, Vector3 direction, float range, LayerMask? mask, List<RayHit>? results)
    {
        results ??= [];
        results.Clear();
        var system = Runtime.System<PhysicsSystem>();
        direction = direction.Normalized();
        range = Math.Max(0, Math.Min(range, system.World.DistanceToLeave(shape, direction)));
        foreach (var body in system.Near(Extent.Of(shape, direction * range)))
        {
            if (IsOn(mask, body) && Geometry.Sweep(shape, body.Shape, Vector3.Zero, direction * range, out var fraction, out var normal))
            {
                var distance = fraction * range;
                var point = Geometry.TouchPoint(shape, direction * distance, body.Shape);
                results.Add(new RayHit(body.Collider, point, distance > 0 ? normal : -direction, distance));
            }
        }

        results.Sort(static (a, b) => (a.Distance, a.Collider.Rank).CompareTo((b.Distance, b.Collider.Rank)));
        return results;
    }

    private static bool IsOn(LayerMask? mask, Body body) => mask?.Contains(body.Collider.Object.Layer) ?? true;
}
