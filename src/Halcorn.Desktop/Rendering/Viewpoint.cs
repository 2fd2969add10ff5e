/*
 * Holds what one view and projection imply: the eye's place and axes, the layers shown, and which
 * spheres and boxes may be in the picture. The constructor works it all out once and the methods
 * only read it. Sees tests four side planes, so distance alone rules nothing out.
 */
namespace Halcorn.Desktop.Rendering;

/// <summary>Where a picture is taken from, and what is in it.</summary>
internal sealed class Viewpoint
{
    private readonly Plane[] sides;
    private readonly Matrix4x4 clipToWorld;
    private readonly LayerMask layers;

    public Viewpoint(Matrix4x4 view, Matrix4x4 projection, LayerMask layers)
    {
        Matrix4x4.Invert(view, out var pose);
        (Right, Up, Forward, Eye) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation);
        Matrix4x4.Invert(view * projection, out clipToWorld);
        ViewProjection = view * projection;
        // A point is in the picture while x and y lie within -w to w. Transposing turns the
        // columns that yield x, y and w into rows, so w + x >= 0 and its like become planes facing
        // inwards; normalised, they give distances.
        var clip = Matrix4x4.Transpose(ViewProjection);
        sides = [.. new[] { clip.X, -clip.X, clip.Y, -clip.Y }.Select(axis => Plane.Normalize(new Plane(clip.W + axis)))];
        this.layers = layers;
    }

    public Matrix4x4 ViewProjection { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>The direction from a point to the eye.</summary>
    public Vector3 Towards(Vector3 point) => (Eye - point).Normalized();

    public bool Shows(int layer) => layers.Contains(layer);

    public bool Sees(Vector3 center, float radius)
    {
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, center) < -radius) return false;
        return true;
    }

    public bool Sees(Bounds box)
    {
        // The dot product is how far the box reaches towards the plane: normal (0.6, 0.8, 0) and
        // size 2 each way give 1.4.
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, box.Center) < -Vector3.Dot(Vector3.Abs(side.Normal), box.Size / 2)) return false;
        return true;
    }

    /// <summary>Where the picture's four corners meet a level, or as far as they get within reach.</summary>
    public IEnumerable<Vector3> Footprint(float level, float reach)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var screen = new Vector2(corner % 2, corner / 2) * 2 - Vector2.One;
            var start = Unproject(screen, -1);
            var direction = Vector3.Normalize(Unproject(screen, 0.9f) - start);
            // Falling 0.5 per unit from height 10, a ray meets level 0 at 20. A start below the
            // level gives a negative distance, clamped to 0.
            var distance = direction.Y < 0 ? (level - start.Y) / direction.Y : reach;
            yield return start + direction * Math.Clamp(distance, 0, reach);
        }
    }

    private Vector3 Unproject(Vector2 screen, float depth)
    {
        var point = Vector4.Transform(new Vector4(screen, depth, 1), clipToWorld);
        return point.AsVector3() / point.W;
    }
}
