/*
 * Bakes the static meshes of one square into a single world-space mesh when constructed, and stays
 * unchanged until disposed. For each renderer, Bake writes the vertices and collects the halos,
 * then AddTriangles appends the indices; it reads the normals that Bake has just written, so this
 * order matters. Scenery asks IsMadeOf whether the chunk still fits and replaces it if not.
 */
using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>The static meshes of one square of the world, merged into one.</summary>
internal sealed class SceneryChunk : IDisposable
{
    /// <summary>No camera looks up at scenery, so faces that point further down than this are left out.</summary>
    private const float UndersideNormal = -0.9f;

    /// <summary>
    /// Pairs each renderer with its revision at baking time, so one that has changed since no
    /// longer matches.
    /// </summary>
    private readonly HashSet<(MeshRenderer, int)> members;

    public SceneryChunk(GpuDevice device, List<MeshRenderer> renderers)
    {
        members = [.. renderers.Select(renderer => (renderer, renderer.Revision))];
        var vertices = new MeshVertex[renderers.Sum(renderer => renderer.Mesh!.Data.Vertices.Length)];
        var indices = new List<int>();
        // Where the current renderer's vertices start: after a mesh of 24 vertices, the next one's
        // index 0 becomes 24.
        var first = 0;

        // The highest first: what they cover is then never shaded.
        foreach (var renderer in renderers.OrderByDescending(renderer => renderer.Position.Y + renderer.Mesh!.Bounds.Max.Y))
        {
            var (data, pose) = (renderer.Mesh!.Data, renderer.Object.WorldMatrix);
            Bake(renderer, data, pose, vertices.AsSpan(first));
            AddTriangles(indices, data.Indices, vertices, first, Poses.IsMirrored(pose));
            first += data.Vertices.Length;
        }

        // The box starts inside out, so the first vertex sets both corners. There is at least one,
        // as Scenery passes on no mesh without vertices.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref var vertex in vertices.AsSpan()) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = new Bounds(min, max);
        Mesh = new GpuMesh(device, vertices, [.. indices]);
    }

    public GpuMesh Mesh { get; }

    public Bounds Bounds { get; }

    public List<Halo> Halos { get; } = [];

    public bool IsMadeOf(List<MeshRenderer> renderers) =>
        renderers.Count == members.Count && renderers.TrueForAll(renderer => members.Contains((renderer, renderer.Revision)));

    public void Dispose() => Mesh.Dispose();

    private static void AddTriangles(List<int> indices, int[] source, MeshVertex[] vertices, int first, bool isMirrored)
    {
        // Chunks are drawn as not mirrored, so a mirrored triangle (0, 1, 2) is stored as (0, 2,
        // 1) to survive culling.
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < source.Length; i += 3)
        {
            // The first corner's normal decides for the whole triangle, which is dropped when that
            // normal lies within about 26 degrees of straight down.
            if (vertices[first + source[i]].Normal.Y > UndersideNormal)
                indices.AddRange([first + source[i], first + source[i + second], first + source[i + third]]);
        }
    }

    private void Bake(MeshRenderer renderer, MeshData data, Matrix4x4 pose, Span<MeshVertex> into)
    {
        var material = renderer.Material;
        var (tint, emission) = (MeshInstance.TintOf(material, renderer.Tint), MeshInstance.EmissionOf(material));
        // The inverse transpose keeps normals perpendicular under uneven scale. A pose without an
        // inverse, such as one with a zero scale, is used as it is.
        var normalPose = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;
        for (var i = 0; i < data.Vertices.Length; i++)
        {
            var vertex = data.Vertices[i];
            into[i] = new MeshVertex(
                Vector3.Transform(vertex.Position, pose), Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPose)),
                Poses.Tinted(vertex.Color, tint), MathF.Max(vertex.Emission, emission), vertex.Height * material.Sway);
        }

        foreach (var halo in data.Halos) Halos.Add(Poses.Place(halo, pose, tint));
    }
}
