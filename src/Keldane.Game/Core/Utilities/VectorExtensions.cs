/*
 * Small pure helpers that return a new vector and leave their input unchanged.
 */
namespace Keldane;

public static class VectorExtensions
{
    public static Vector3 With(this Vector3 vector, float? x = null, float? y = null, float? z = null) => new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    /// <summary>
    /// Offsets are added, with no remainder taken: (1, 2, 3) with y: 5 gives (1, 7, 3).
    /// </summary>
    public static Vector3 Mod(this Vector3 vector, float x = 0, float y = 0, float z = 0) => vector + new Vector3(x, y, z);

    /// <summary>The mean of the points; zero when there are none.</summary>
    public static Vector3 Center(this IReadOnlyList<Vector3>? points) =>
        points is { Count: > 0 } ? points.Aggregate(Vector3.Add) / points.Count : Vector3.Zero;
}
