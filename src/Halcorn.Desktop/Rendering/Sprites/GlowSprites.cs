using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>Turns particles and halos into quads that face the camera.</summary>
internal static class GlowSprites
{
    private const float HaloStrength = 0.45f;
    private const float HaloGlow = 0.5f;
    private const float PuffShading = 0.14f;
    private const float GroundLift = 0.16f;

    /// <summary>A spark is as long as the way that it goes in this time.</summary>
    private const float SparkSeconds = 0.045f;

    public static void Add(this SpriteBatch sprites, in Halo halo, Viewpoint viewpoint)
    {
        // In front of its source, so that neither the source nor the ground cuts into it.
        var center = halo.Position + viewpoint.Towards(halo.Position) * halo.Radius * 0.6f;
        var color = halo.Color.Premultiplied(HaloGlow) * HaloStrength;
        sprites.Add(SpriteShape.Glow, center, viewpoint.Right * halo.Radius, viewpoint.Up * halo.Radius, color);
    }

    public static void Add(this SpriteBatch sprites, in Particle particle, Viewpoint viewpoint, Vector4 daylight)
    {
        var (effect, radius, center) = (particle.Effect, particle.Size / 2, particle.Position);
        if (!viewpoint.Shows(particle.Layer) || !viewpoint.Sees(center, radius)) return;
        var color = particle.Color.Premultiplied(effect.Glow) * (effect.Glow > 0 ? Vector4.One : daylight);
        if (effect.Look == ParticleLook.Shockwave)
        {
            sprites.Add(SpriteShape.Ring, center + Vector3.UnitY * GroundLift, Vector3.UnitX * radius, Vector3.UnitZ * radius, color);
            return;
        }

        var (heading, length) = Stretch(particle, viewpoint, radius);
        var along = (viewpoint.Right * heading.X + viewpoint.Up * heading.Y) * length;
        var across = (viewpoint.Up * heading.X - viewpoint.Right * heading.Y) * radius;
        center += viewpoint.Towards(center) * radius * 0.7f;
        if (effect.Look == ParticleLook.Puff) sprites.AddShaded(SpriteShape.Puff, center, along, across, color, viewpoint.Up / radius);
        else sprites.Add(ShapeOf(effect.Look), center, along, across, color);
    }

    /// <summary>Darker towards its underside, so that overlapping puffs read as a cloud and not as one flat blot.</summary>
    private static void AddShaded(this SpriteBatch sprites, SpriteShape shape, Vector3 center, Vector3 right, Vector3 up, Vector4 color,
        Vector3 brightening)
    {
        SpriteVertex Corner(float x, float y)
        {
            var offset = right * x + up * y;
            var light = 1 + PuffShading * (Vector3.Dot(offset, brightening) - 0.5f);
            return new SpriteVertex(center + offset, SpriteAtlas.Place((int)shape, x, y), (color * light) with { W = color.W });
        }

        sprites.Add(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
    }

    /// <summary>Which way a particle points on the screen, and how far it reaches that way.</summary>
    private static (Vector2 Heading, float Length) Stretch(in Particle particle, Viewpoint viewpoint, float radius)
    {
        var motion = new Vector2(Vector3.Dot(particle.Velocity, viewpoint.Right), Vector3.Dot(particle.Velocity, viewpoint.Up));
        if (particle.Effect.Look == ParticleLook.Spark && motion.Length() is > 0 and var speed)
            return (motion / speed, radius * 1.5f + speed * SparkSeconds);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        return (new Vector2(cos, sin), radius);
    }

    private static SpriteShape ShapeOf(ParticleLook look) => look switch
    {
        ParticleLook.Spark => SpriteShape.Spark,
        ParticleLook.Star => SpriteShape.Star,
        ParticleLook.Shard => SpriteShape.Shard,
        ParticleLook.Ring => SpriteShape.Ring,
        _ => SpriteShape.Pool,
    };
}
