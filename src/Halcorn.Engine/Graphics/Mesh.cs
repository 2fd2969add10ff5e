namespace Halcorn.Engine.Graphics;

/// <summary>A flat-shaded model with vertex colours. Its recipe runs only when the geometry is first needed.</summary>
public sealed class Mesh(string name, Action<ModelKit> recipe) : Asset(name)
{
    private MeshData? data;

    public MeshData Data => data ??= MeshData.From(Recipe);

    public Bounds Bounds => Data.Bounds;

    internal Action<ModelKit> Recipe => recipe;

    /// <summary>One mesh out of several, each in its own pose.</summary>
    public static Mesh Merge(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Pose)> parts)
    {
        var all = parts.ToArray();
        return new Mesh(name, kit => Array.ForEach(all, part => kit.Add(part.Mesh).Transformed(part.Pose)));
    }
}
