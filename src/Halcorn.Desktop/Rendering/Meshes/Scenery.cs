/*
 * Merges static meshes into one chunk per square, layer and shadow setting. Update sorts the
 * renderers into squares, drops the chunks whose members have changed and builds those that are
 * missing. Each such step raises Revision, which tells ShadowMap that its kept depth is out of
 * date. Draw picks chunks by view and DrawArea by ground area, and renderers that cannot be merged
 * are left in Unmerged for the caller.
 */
using System.Runtime.InteropServices;
using Halcorn.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Rendering;

/// <summary>The static meshes, merged square by square. Only a square that has changed is merged again.</summary>
internal sealed class Scenery : IDisposable
{
    private const float SquareSize = 32;

    private readonly GpuDevice device;
    private readonly Dictionary<Square, SceneryChunk> chunks = [];
    /// <summary>
    /// Refilled by each sort, so a span taken from Unmerged holds only until the next Update that
    /// finds a change.
    /// </summary>
    private readonly List<MeshRenderer> unmerged = [];
    /// <summary>
    /// Holds the single neutral instance with which every chunk is drawn, as pose and look are
    /// already baked in.
    /// </summary>
    private readonly uint instance;
    private (VisualList<MeshRenderer>? List, int Revision) source;

    public Scenery(GpuDevice device)
    {
        (this.device, instance) = (device, device.Gl.GenBuffer());
        device.Upload(BufferTargetARB.ArrayBuffer, instance, [MeshInstance.Merged], BufferUsageARB.StaticDraw);
    }

    /// <summary>Rises whenever the merged meshes change.</summary>
    public int Revision { get; private set; }

    /// <summary>Static meshes that need more than plain solid drawing.</summary>
    public ReadOnlySpan<MeshRenderer> Unmerged => CollectionsMarshal.AsSpan(unmerged);

    public void Update(VisualList<MeshRenderer> statics)
    {
        if (source == (statics, statics.Revision)) return;
        source = (statics, statics.Revision);

        var squares = SortIntoSquares(statics.Items);
        // A square with changed members is only dropped here; the next loop then finds it missing
        // and rebuilds it. Revision rises twice for it, which does no harm, as ShadowMap tests
        // only for a difference.
        foreach (var (square, chunk) in chunks.ToList())
        {
            if (squares.TryGetValue(square, out var members) && chunk.IsMadeOf(members)) continue;
            chunk.Dispose();
            chunks.Remove(square);
            Revision++;
        }

        foreach (var (square, members) in squares.Where(pair => !chunks.ContainsKey(pair.Key)))
        {
            chunks[square] = new SceneryChunk(device, members);
            Revision++;
        }
    }

    /// <summary>Draws what is in view and adds its halos to the list.</summary>
    public void Draw(Viewpoint viewpoint, List<Halo> halos)
    {
        foreach (var (square, chunk) in chunks)
        {
            if (!viewpoint.Shows(square.Layer) || !viewpoint.Sees(chunk.Bounds)) continue;
            chunk.Mesh.Draw(instance, 0, 1);
            halos.AddRange(chunk.Halos);
        }
    }

    /// <summary>Draws everything on the viewpoint's layers that is in or near an area, whether it is in view or not.</summary>
    public void DrawArea(Viewpoint viewpoint, GroundArea area, bool shadowCastersOnly)
    {
        foreach (var (square, chunk) in chunks)
        {
            if (viewpoint.Shows(square.Layer) && (square.CastsShadow || !shadowCastersOnly) && area.IsNear(chunk.Bounds))
                chunk.Mesh.Draw(instance, 0, 1);
        }
    }

    public void Dispose()
    {
        foreach (var chunk in chunks.Values) chunk.Dispose();
        device.Gl.DeleteBuffer(instance);
    }

    private Dictionary<Square, List<MeshRenderer>> SortIntoSquares(ReadOnlySpan<MeshRenderer> renderers)
    {
        var squares = new Dictionary<Square, List<MeshRenderer>>();
        unmerged.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { Data.Vertices.Length: > 0 }) continue;
            // Shadow casting is passed as true so that shadowless solids are merged too; their
            // setting is kept in the square's key. A flash belongs to an instance and would be
            // lost in the merge.
            if (renderer.Flash > 0 || InstanceBatches.PassOf(renderer.Material, renderer.Tint, castsShadow: true) != MeshPass.Solid)
            {
                unmerged.Add(renderer);
                continue;
            }

            // Rounding centres square 0 on the origin, from -16 to 16, so an X of 40 gives 1.25
            // and lands in square 1. Height plays no part.
            var place = Vector3.Round(renderer.Position / SquareSize);
            var square = new Square((int)place.X, (int)place.Z, renderer.Object.Layer, renderer.CastsShadow);
            (CollectionsMarshal.GetValueRefOrAddDefault(squares, square, out _) ??= []).Add(renderer);
        }

        return squares;
    }

    /// <summary>
    /// Layer and shadow setting are in the key because a chunk can only be drawn or skipped as a
    /// whole.
    /// </summary>
    private readonly record struct Square(int X, int Z, int Layer, bool CastsShadow);
}
