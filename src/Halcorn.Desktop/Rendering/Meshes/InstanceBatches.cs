using System.Runtime.InteropServices;
using Halcorn.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Rendering;

using Material = Engine.Graphics.Material; // The icon package has a namespace of this name.

internal enum MeshPass
{
    Solid,
    SolidWithoutShadow,
    Water,
    ClearWater,
    SeeThrough,

    /// <summary>A solid model faded by its tint, of which only the nearest surface shows.</summary>
    Ghost,
}

/// <summary>Gathers a picture's moving meshes, so that all uses of one mesh take one draw call.</summary>
internal sealed class InstanceBatches(GpuDevice device) : IDisposable
{
    /// <summary>A mesh that has been in none of this many pictures gives its memory back.</summary>
    private const int PicturesKept = 2000;

    private readonly Dictionary<Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Batch> filled = [];
    private readonly List<MeshInstance> upload = [];
    private readonly uint buffer = device.Gl.GenBuffer();
    private int picture;

    /// <summary>The halos of what has been added.</summary>
    public List<Halo> Halos { get; } = [];

    /// <summary>The height of the lowest water that has been added, along which the shores are traced.</summary>
    public float? WaterLevel { get; private set; }

    public static MeshPass PassOf(Material material, Color tint, bool castsShadow)
    {
        var isClear = material.IsAdditive || material.Opacity * material.Tint.A < 1;
        if (material.IsWater) return isClear || tint.A < 1 ? MeshPass.ClearWater : MeshPass.Water;
        if (isClear) return MeshPass.SeeThrough;
        return tint.A < 1 ? MeshPass.Ghost : castsShadow ? MeshPass.Solid : MeshPass.SolidWithoutShadow;
    }

    public void Clear()
    {
        foreach (var batch in filled) batch.Instances.Clear();
        filled.Clear();
        Halos.Clear();
        WaterLevel = null;
        if (++picture % PicturesKept == 0) Release(entry => picture - entry.LastPicture > PicturesKept);
    }

    /// <summary>Adds those that are in view, or near enough to throw a shadow into it.</summary>
    public void Add(ReadOnlySpan<MeshRenderer> renderers, Viewpoint viewpoint)
    {
        const float ShadowReach = 3;
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh || !viewpoint.Shows(renderer.Object.Layer)) continue;
            var (pose, bounds) = (renderer.Object.WorldMatrix, mesh.Bounds);
            var scale = MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())));
            if (scale > 0 && viewpoint.Sees(Vector3.Transform(bounds.Center, pose), bounds.Size.Length() / 2 * scale + ShadowReach))
                Add(mesh, pose, renderer.Material, renderer.Tint, renderer.Flash, renderer.CastsShadow);
        }
    }

    public void Add(Mesh mesh, in Matrix4x4 pose, Material material, Color tint, float flash = 0, bool castsShadow = true)
    {
        if (tint.A <= 0) return;
        if (!entries.TryGetValue(mesh, out var entry))
            entries[mesh] = entry = new Entry(new GpuMesh(device, mesh.Data.Vertices, mesh.Data.Indices));
        entry.LastPicture = picture;

        var key = new BatchKey(PassOf(material, tint, castsShadow), Poses.IsMirrored(pose), material.IsWater ? material : null);
        var batch = entry.BatchFor(key);
        if (batch.Instances.Count == 0) filled.Add(batch);
        batch.Instances.Add(MeshInstance.Of(pose, material, tint, flash));
        if (material.IsWater) WaterLevel = MathF.Min(WaterLevel ?? float.MaxValue, Vector3.Transform(mesh.Bounds.Max, pose).Y);
        foreach (var halo in mesh.Data.Halos) Halos.Add(Poses.Place(halo, pose, MeshInstance.TintOf(material, tint)));
    }

    public void Upload(Viewpoint viewpoint)
    {
        upload.Clear();
        foreach (var batch in filled)
        {
            var first = batch.Instances[0];
            batch.First = upload.Count;
            batch.Distance = Vector3.Distance(viewpoint.Eye, new Vector3(first.PoseX.W, first.PoseY.W, first.PoseZ.W));
            upload.AddRange(batch.Instances);
        }

        // Solid things go front to back, so that fewer pixels are shaded twice; see-through things must go back to front.
        filled.Sort((a, b) => a.Order.CompareTo(b.Order));
        device.Upload<MeshInstance>(BufferTargetARB.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(upload));
    }

    public bool Has(MeshPass pass) => filled.Exists(batch => batch.Key.Pass == pass);

    public void Draw(MeshPass pass, ShaderProgram? program = null)
    {
        foreach (var batch in filled)
        {
            if (batch.Key.Pass != pass) continue;
            if (batch.Key.Liquid is { } liquid) program?.Set("uFoam", liquid.Foam.ToVector4());
            batch.Mesh.Draw(buffer, batch.First, batch.Instances.Count, batch.Key.IsMirrored);
        }
    }

    public void Dispose()
    {
        Release(_ => true);
        device.Gl.DeleteBuffer(buffer);
    }

    private void Release(Func<Entry, bool> isUnwanted)
    {
        foreach (var (mesh, entry) in entries.Where(pair => isUnwanted(pair.Value)).ToList())
        {
            entry.Mesh.Dispose();
            entries.Remove(mesh);
        }
    }

    private readonly record struct BatchKey(MeshPass Pass, bool IsMirrored, Material? Liquid);

    private sealed class Batch(GpuMesh mesh, BatchKey key)
    {
        public GpuMesh Mesh => mesh;

        public BatchKey Key => key;

        public List<MeshInstance> Instances { get; } = [];

        public int First { get; set; }

        public float Distance { get; set; }

        public float Order => key.Pass == MeshPass.SeeThrough ? -Distance : Distance;
    }

    private sealed class Entry(GpuMesh mesh)
    {
        private readonly List<Batch> batches = [];

        public GpuMesh Mesh => mesh;

        public int LastPicture { get; set; }

        public Batch BatchFor(BatchKey key)
        {
            foreach (var batch in batches)
                if (batch.Key == key) return batch;
            batches.Add(new Batch(mesh, key));
            return batches[^1];
        }
    }
}
