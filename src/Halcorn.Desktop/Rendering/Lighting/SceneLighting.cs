/*
 * Works out the light, sky and fog values that the shaders read for a frame. Of takes the scene's
 * sun and atmosphere through SunOf and AtmosphereOf, which fall back to shared defaults when the
 * scene has none, and fills in sky colours that the atmosphere leaves out. Studio derives its
 * light from the viewpoint alone. Nothing is kept between calls, and the caller hands the result
 * to the device.
 */
using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>Turns a scene's sun and atmosphere into what the shaders read.</summary>
internal static class SceneLighting
{
    private const float HorizonPaleness = 0.45f;

    private static readonly Atmosphere DefaultAtmosphere = new();
    private static readonly Light DefaultSun = new();
    private static readonly Vector3 DefaultToSun = -Vector3.Transform(Vector3.UnitZ, Rotations.Euler(50, 155, 0));

    public static Atmosphere AtmosphereOf(Visuals visuals) => visuals.Atmospheres.Items is [.., var last] ? last : DefaultAtmosphere;

    /// <summary>The light on something that has no faces, such as smoke.</summary>
    public static Vector4 DaylightOf(Visuals visuals)
    {
        var sun = SunOf(visuals);
        // The weighted sum is capped per channel: a white sun of intensity 1 with an ambient of
        // 0.5 gives 0.8 + 0.2 = 1.
        var light = sun.Color.ToVector3() * sun.Intensity * 0.8f + AtmosphereOf(visuals).Ambient.ToVector3() * 0.4f;
        return new Vector4(Vector3.Min(Vector3.One, light), 1);
    }

    public static SceneUniforms Of(Visuals visuals, Viewpoint viewpoint, Color background)
    {
        var (air, sun) = (AtmosphereOf(visuals), SunOf(visuals));
        var top = air.SkyTop ?? background;
        // Fog holds its start and the reciprocal of its length. The length is at least 1, so a fog
        // from 50 to 250 gives 1/200, and equal ends give 1 instead of a division by zero.
        return new SceneUniforms
        {
            ViewProjection = viewpoint.ViewProjection,
            Grade = air is { IsGradingEnabled: true, Grade: { } grade } ? grade.ToMatrix(air.GradeBlend) : Matrix4x4.Identity,
            EyeAndTime = new Vector4(viewpoint.Eye, Clock.UnscaledTime),
            ToSunAndShadowTexel = new Vector4(sun == DefaultSun ? DefaultToSun : -sun.Object.Forward, 0),
            Sun = sun.Color.ToVector4() * sun.Intensity,
            Ambient = air.Ambient.ToVector4(),
            SkyTop = top.ToVector4() with { W = 1 },
            Horizon = (air.Horizon ?? Paler(top)).ToVector4() with { W = 1 },
            Fog = new Vector4(air.FogStart, 1 / MathF.Max(1, air.FogEnd - air.FogStart), 0, 0),
        };
    }

    /// <summary>A neutral light from over the viewer's left shoulder, the same in every scene.</summary>
    public static SceneUniforms Studio(Viewpoint viewpoint) => new()
    {
        ViewProjection = viewpoint.ViewProjection,
        Grade = Matrix4x4.Identity,
        ToSunAndShadowTexel = new Vector4(Vector3.Normalize(viewpoint.Up * 0.7f - viewpoint.Right * 0.55f - viewpoint.Forward * 0.6f), 0),
        Sun = new Vector4(1, 0.97f, 0.91f, 1),
        Ambient = new Vector4(0.62f, 0.64f, 0.76f, 1),
    };

    // Towards its own brightest channel rather than white, so that a night sky stays dark.
    private static Color Paler(Color sky)
    {
        // A sky of (0.2, 0.4, 0.8) has 0.8 as its brightest channel, and moving 45% of the way
        // there gives (0.47, 0.58, 0.8).
        var brightest = MathF.Max(sky.R, MathF.Max(sky.G, sky.B));
        return Color.Lerp(sky, new Color(brightest, brightest, brightest), HorizonPaleness);
    }

    private static Light SunOf(Visuals visuals)
    {
        // The first sun in the list wins, whereas AtmosphereOf takes the last atmosphere.
        foreach (var light in visuals.Lights.Items)
            if (light.Kind == LightKind.Sun) return light;
        return DefaultSun;
    }
}
