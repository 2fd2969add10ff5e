namespace Halcorn.Desktop.Rendering;

/// <summary>
/// The scenery's blurred heights and shorelines, seen from above. What lies below the blurred height is in a nook and is darkened,
/// which gives ambient occlusion without a pass over the picture.
/// </summary>
internal sealed class ReliefMap(GpuDevice device) : IDisposable
{
    private const int Size = 320;

    /// <summary>World units between the blur's samples.</summary>
    private const float BlurStep = 0.36f;

    private readonly Surface map = new(device, Size, Size, SurfaceKind.ColorAndDepth);
    private readonly Surface halfBlurred = new(device, Size, Size, SurfaceKind.Color);
    private (GroundArea Area, float WaterLevel, int Revision)? kept;

    public void Draw(GroundArea area, float waterLevel, Viewpoint viewpoint, Scenery scenery)
    {
        if (kept != (area, waterLevel, scenery.Revision))
        {
            kept = (area, waterLevel, scenery.Revision);
            map.BindAndClear();
            device.Use("relief");
            device.SetState(DepthUse.TestAndWrite, cull: true);
            scenery.DrawArea(viewpoint, area, shadowCastersOnly: false);
            Blur(map, halfBlurred, Vector4.UnitX * BlurStep / area.Side);
            Blur(halfBlurred, map, Vector4.UnitY * BlurStep / area.Side);
        }

        device.Bind(TextureSlot.ReliefMap, map.Texture);
    }

    public void Dispose()
    {
        map.Dispose();
        halfBlurred.Dispose();
    }

    private void Blur(Surface from, Surface to, Vector4 step)
    {
        to.Bind();
        device.Use("blur").Set("uStep", step);
        device.SetState(DepthUse.None);
        device.Bind(TextureSlot.Picture, from.Texture);
        device.DrawFullScreen();
    }
}
