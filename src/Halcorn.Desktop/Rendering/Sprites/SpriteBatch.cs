/*
 * Gathers quads in a list on the processor and draws them together on Flush. The Add overloads all
 * end in the one that takes four corners, so the list's length stays a multiple of four, on which
 * the shared index pattern relies. Flush uploads the vertices, draws them and empties the list, so
 * the batch can be filled again for the next group.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Rendering;

/// <param name="Color">Premultiplied.</param>
internal readonly record struct SpriteVertex(Vector3 Position, Vector2 Place, Vector4 Color);

/// <summary>Quads cut from the atlas, drawn in the order of adding with one call.</summary>
internal sealed unsafe class SpriteBatch : IDisposable
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GpuDevice device;
    private readonly List<SpriteVertex> vertices = [];
    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    /// <summary>
    /// The number of quads that the index buffer covers. The indices are the same whatever the
    /// quads hold, so they are uploaded again only when a batch outgrows them.
    /// </summary>
    private int indexedQuads;

    public SpriteBatch(GpuDevice device)
    {
        var gl = device.Gl;
        (this.device, vertexArray, vertexBuffer, indexBuffer) = (device, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Atlas = new SpriteAtlas(device);
        // The vertex array must be bound before the attributes are set, because it records them
        // together with the vertex buffer bound at that moment.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        device.Attribute(0, 3, sizeof(SpriteVertex), 0);
        device.Attribute(1, 2, sizeof(SpriteVertex), sizeof(Vector3));
        device.Attribute(2, 4, sizeof(SpriteVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    public SpriteAtlas Atlas { get; }

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>A whole shape, reaching by <paramref name="right"/> and <paramref name="up"/> to either side of its centre.</summary>
    public void Add(SpriteShape shape, Vector3 center, Vector3 right, Vector3 up, Vector4 color) =>
        Add((int)shape, center, right, up, color);

    public void Add(int cell, Vector3 center, Vector3 right, Vector3 up, Vector4 color)
    {
        var (low, high) = (SpriteAtlas.Place(cell, -1, -1), SpriteAtlas.Place(cell, 1, 1));
        Add(new(center - right - up, low, color), new(center - right + up, new Vector2(low.X, high.Y), color),
            new(center + right + up, high, color), new(center + right - up, new Vector2(high.X, low.Y), color));
    }

    /// <summary>A stretch of ribbon, which shows the shape's upright middle line across its width.</summary>
    public void Add(SpriteShape shape, in RibbonEdge from, in RibbonEdge to)
    {
        // Both ends use the same two places, so the shape varies across the ribbon but not along
        // it, and stretches of different lengths join without a seam.
        var (low, high) = (SpriteAtlas.Place((int)shape, 0, -1), SpriteAtlas.Place((int)shape, 0, 1));
        Add(new(from.Middle - from.Across, low, from.Color), new(from.Middle + from.Across, high, from.Color),
            new(to.Middle + to.Across, high, to.Color), new(to.Middle - to.Across, low, to.Color));
    }

    /// <summary>
    /// The corners must go round the quad, since its triangles are a, b, c and a, c, d.
    /// </summary>
    public void Add(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d)
    {
        // Growing the list may move its storage, so the span is taken only afterwards. The four
        // new entries hold nothing useful until they are written below.
        CollectionsMarshal.SetCount(vertices, vertices.Count + 4);
        var quad = CollectionsMarshal.AsSpan(vertices)[^4..];
        (quad[0], quad[1], quad[2], quad[3]) = (a, b, c, d);
    }

    public void Flush(DepthUse depth)
    {
        if (IsEmpty) return;
        var quads = vertices.Count / 4;
        device.Use("sprite");
        device.SetState(depth, blend: true);
        // Reading the texture waits for the atlas's painting if nothing has asked for it before.
        device.Bind(TextureSlot.Picture, Atlas.Texture);
        // The index buffer's binding belongs to the bound vertex array, so this must come before
        // Index.
        device.Gl.BindVertexArray(vertexArray);
        // Covers twice the need, so that a slowly growing batch seldom uploads indices: 100 quads
        // make room for 200.
        if (quads > indexedQuads) Index(quads * 2);
        device.Upload<SpriteVertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, CollectionsMarshal.AsSpan(vertices));
        device.DrawIndexed(quads * QuadIndices.Length);
        vertices.Clear();
    }

    public void Dispose()
    {
        Atlas.Dispose();
        device.Gl.DeleteVertexArray(vertexArray);
        device.Gl.DeleteBuffer(vertexBuffer);
        device.Gl.DeleteBuffer(indexBuffer);
    }

    private void Index(int quads)
    {
        indexedQuads = quads;
        var indices = new int[quads * QuadIndices.Length];
        // Each group of six indices moves on by four vertices: index 7 lies in quad 1 at pattern
        // place 1, which gives 4 + 1 = 5.
        for (var i = 0; i < indices.Length; i++) indices[i] = i / QuadIndices.Length * 4 + QuadIndices[i % QuadIndices.Length];
        device.Upload<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, indices, BufferUsageARB.StaticDraw);
    }
}

/// <summary>A cut across a ribbon; <paramref name="Across"/> reaches from its middle to one side.</summary>
internal readonly record struct RibbonEdge(Vector3 Middle, Vector3 Across, Vector4 Color);
