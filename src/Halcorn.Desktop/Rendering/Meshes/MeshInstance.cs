namespace Halcorn.Desktop.Rendering;

using Material = Engine.Graphics.Material; // The icon package has a namespace of this name.

/// <summary>One use of a mesh, as the vertex shaders read it.</summary>
internal readonly record struct MeshInstance(Vector4 PoseX, Vector4 PoseY, Vector4 PoseZ, Vector4 Tint, Vector4 Look)
{
    /// <summary>The emission at which the shader shows a colour exactly.</summary>
    private const float Unlit = 2;

    /// <summary>For merged scenery, whose pose and look are already in its vertices.</summary>
    public static readonly MeshInstance Merged = new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Vector4.One, new Vector4(0, 0, 1, 1));

    public static MeshInstance Of(in Matrix4x4 pose, Material material, Color tint, float flash)
    {
        var rows = Matrix4x4.Transpose(pose);
        var look = new Vector4(Math.Clamp(flash, 0, 1), EmissionOf(material), material.Sway, material.IsAdditive ? 0 : 1);
        return new MeshInstance(rows.X, rows.Y, rows.Z, TintOf(material, tint), look);
    }

    public static Vector4 TintOf(Material material, Color tint) =>
        material.Tint.ToVector4() * tint.ToVector4() * new Vector4(1, 1, 1, material.Opacity);

    public static float EmissionOf(Material material) => material.IsUnlit ? Unlit : MathF.Min(1, material.Emission);
}
