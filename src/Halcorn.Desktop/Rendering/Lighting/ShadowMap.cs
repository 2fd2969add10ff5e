using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Rendering;

/// <summary>The sun's view of the world. The scenery's share is kept, so a frame draws only what moves.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float Depth = 400;

    private readonly GpuDevice device;
    private readonly Surface scenery, whole;
    private (Matrix4x4 Matrix, int Revision)? kept;

    public ShadowMap(GpuDevice device)
    {
        var size = device.IsSoftware ? 1536 : 3072;
        this.device = device;
        scenery = new Surface(device, size, size, SurfaceKind.DepthOnly);
        whole = new Surface(device, size, size, SurfaceKind.DepthOnly);
    }

    /// <summary>
    /// From the world to the map. The world is sheared along the sun's rays onto level ground, rather than turned to face the sun,
    /// so that the map covers exactly the area and level ground has one depth and cannot shadow itself.
    /// </summary>
    public static Matrix4x4 MatrixFor(GroundArea area, Vector3 toSun)
    {
        var (size, rise) = (area.Max - area.Min, MathF.Max(0.2f, toSun.Y));
        var ontoGround = new Matrix4x4(
            1, 0, 0, 0,
            -toSun.X / rise, -toSun.Z / rise, -1, 0,
            0, 1, 0, 0,
            -area.Min.X, -area.Min.Y, Depth / 2, 1);
        return ontoGround * Matrix4x4.CreateScale(1 / size.X, 1 / size.Y, 1 / Depth);
    }

    /// <summary>How far a surface is lifted along its normal before it looks itself up.</summary>
    public float LiftFor(GroundArea area) => area.Side / whole.Width * (device.IsSoftware ? 1.1f : 2.2f);

    public void Draw(Matrix4x4 matrix, GroundArea area, Viewpoint viewpoint, Scenery scenery, InstanceBatches moving)
    {
        device.Use("shadow");
        device.SetState(DepthUse.TestAndWrite, cull: true);
        if (kept != (matrix, scenery.Revision))
        {
            kept = (matrix, scenery.Revision);
            this.scenery.BindAndClear();
            LeaveRimEmpty();
            scenery.DrawArea(viewpoint, area, shadowCastersOnly: true);
            device.Gl.Disable(EnableCap.ScissorTest);
        }

        this.scenery.CopyTo(whole.Handle);
        LeaveRimEmpty();
        moving.Draw(MeshPass.Solid);
        device.Gl.Disable(EnableCap.ScissorTest);
        device.Bind(TextureSlot.ShadowMap, whole.Texture);
    }

    public void Dispose()
    {
        scenery.Dispose();
        whole.Dispose();
    }

    // Everything beyond the map reads its rim.
    private void LeaveRimEmpty()
    {
        device.Gl.Enable(EnableCap.ScissorTest);
        device.Gl.Scissor(1, 1, (uint)whole.Width - 2, (uint)whole.Height - 2);
    }
}
