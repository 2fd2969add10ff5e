/*
 * Keeps one indexed mesh in its own vertex array and buffers, and draws it instanced. The
 * constructor uploads the triangles once and sets up the per-vertex attributes, while Draw points
 * the per-instance attributes at the caller's buffer on each call, because buffer and starting
 * instance vary.
 */
using Halcorn.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Rendering;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly GpuDevice device;
    private readonly uint vertexArray, vertices, indices;
    private readonly int indexCount;

    public GpuMesh(GpuDevice device, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        var gl = device.Gl;
        (this.device, vertexArray, this.vertices, this.indices) = (device, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        indexCount = indices.Length;
        // Bound before the uploads, since the vertex array records which index buffer belongs to
        // it.
        gl.BindVertexArray(vertexArray);
        device.Upload(BufferTargetARB.ArrayBuffer, this.vertices, vertices, BufferUsageARB.StaticDraw);
        device.Upload(BufferTargetARB.ElementArrayBuffer, this.indices, indices, BufferUsageARB.StaticDraw);
        // The float counts follow the field order of MeshVertex and give byte offsets 0, 12, 24
        // and 40.
        var (index, offset) = (0u, 0);
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 4, 2])
        {
            device.Attribute(index++, floats, sizeof(MeshVertex), offset);
            offset += floats * sizeof(float);
        }
    }

    public void Draw(uint instanceBuffer, int first, int count, bool isMirrored = false)
    {
        device.Gl.BindVertexArray(vertexArray);
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            // The first instance is reached by byte offset: at 80 bytes each, instance 3 and
            // vector 2 start at 240 + 32 = 272.
            var offset = first * sizeof(MeshInstance) + i * sizeof(Vector4);
            device.Attribute(FirstInstanceAttribute + (uint)i, 4, sizeof(MeshInstance), offset, perInstance: true);
        }

        // A mirroring pose reverses the winding, so the front face flips with it, or culling would
        // remove the wrong side.
        device.Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        device.DrawIndexed(indexCount, count);
    }

    public void Dispose()
    {
        device.Gl.DeleteVertexArray(vertexArray);
        device.Gl.DeleteBuffer(vertices);
        device.Gl.DeleteBuffer(indices);
    }
}
