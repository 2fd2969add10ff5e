using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>The point lights as pools of light seen from above, so that any number of them costs a pixel one look-up.</summary>
internal sealed class LampMap(GpuDevice device) : IDisposable
{
    private const int Size = 256;

    /// <summary>The map holds half of the light, which leaves room for lamps that overlap.</summary>
    private const float Exposure = 0.5f;

    /// <summary>Below 1, a crowd of lamps approaches a limit instead of burning the ground white.</summary>
    private const float Accumulation = 0.1f;

    private readonly Surface map = new(device, Size, Size, SurfaceKind.Color);

    /// <returns>Whether any lamp reaches into view.</returns>
    public bool Draw(ReadOnlySpan<Light> lights, GroundArea area, Viewpoint viewpoint, SceneUniforms uniforms, SpriteBatch sprites)
    {
        foreach (var light in lights)
        {
            if (light.Kind != LightKind.Point || !viewpoint.Shows(light.Object.Layer)) continue;
            if (!viewpoint.Sees(light.Position, light.Range)) continue;
            var place = (new Vector2(light.Position.X, light.Position.Z) - area.Min) / area.Side * 2 - Vector2.One;
            var radius = light.Range / area.Side * 2;
            var color = light.Color.Premultiplied(Accumulation) * (light.Intensity * Exposure * Wavering(light));
            sprites.Add(SpriteShape.Pool, new Vector3(place, 0), Vector3.UnitX * radius, Vector3.UnitY * radius, color);
        }

        if (sprites.IsEmpty) return false;
        map.BindAndClear();
        device.SetUniforms(uniforms with { ViewProjection = Matrix4x4.Identity });
        sprites.Flush(DepthUse.None);
        device.Bind(TextureSlot.LampMap, map.Texture);
        return true;
    }

    public void Dispose() => map.Dispose();

    private static float Wavering(Light light)
    {
        var phase = Clock.Time * 9 + light.Object.Id * 2.4f;
        return 1 - light.Flicker * (0.5f + 0.3f * MathF.Sin(phase) + 0.2f * MathF.Sin(phase * 2.3f));
    }
}
