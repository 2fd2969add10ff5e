/*
 * Carries winding, halos and colours from a mesh into the world, for both merged scenery and
 * moving batches.
 */
using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>What a world matrix does to the parts of a mesh.</summary>
internal static class Poses
{
    /// <summary>
    /// The triple product has the sign of the determinant: a scale of (-1, 1, 1) gives -1, while
    /// two negative axes cancel out.
    /// </summary>
    public static bool IsMirrored(in Matrix4x4 pose) =>
        Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0;

    public static Halo Place(Halo halo, in Matrix4x4 pose, Vector4 tint)
    {
        var scale = (pose.X.Length() + pose.Y.Length() + pose.Z.Length()) / 3;
        return new Halo(Vector3.Transform(halo.Position, pose), halo.Radius * scale, Tinted(halo.Color, tint));
    }

    public static Color Tinted(Color color, Vector4 tint) => new(color.R * tint.X, color.G * tint.Y, color.B * tint.Z, color.A * tint.W);
}
