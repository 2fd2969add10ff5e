using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>Turns particles and halos into quads that face the camera.</summary>
internal static class GlowSprites
{
    private const float HaloStrength = 0.5f;
    private const float HaloGlow = 0.75f;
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

    public static void Add(this SpriteBatch sprites, in Particle particle, Viewpoint viewpoint)
    {
        var (look, radius, center) = (particle.Effect.Look, particle.Size / 2, particle.Position);
        if (!viewpoint.Shows(particle.Layer) || !viewpoint.Sees(center, radius)) return;
        var color = particle.Color.Premultiplied(particle.Effect.Glow);
        if (look == ParticleLook.Shockwave)
        {
            sprites.Add(SpriteShape.Ring, center + Vector3.UnitY * GroundLift, Vector3.UnitX * radius, Vector3.UnitZ * radius, color);
            return;
        }

        var (sin, cos) = MathF.SinCos(particle.Angle);
        var (heading, length) = (new Vector2(cos, sin), radius);
        var motion = new Vector2(Vector3.Dot(particle.Velocity, viewpoint.Right), Vector3.Dot(particle.Velocity, viewpoint.Up));
        if (look == ParticleLook.Spark && motion.Length() is > 0 and var speed) (heading, length) = (motion / speed, radius * 1.5f + speed * SparkSeconds);

        var (along, across) = (viewpoint.Right * heading.X + viewpoint.Up * heading.Y, viewpoint.Up * heading.X - viewpoint.Right * heading.Y);
        sprites.Add(ShapeOf(look), center + viewpoint.Towards(center) * radius * 0.7f, along * length, across * radius, color);
    }

    private static SpriteShape ShapeOf(ParticleLook look) => look switch
    {
        ParticleLook.Puff => SpriteShape.Puff,
        ParticleLook.Spark => SpriteShape.Spark,
        ParticleLook.Star => SpriteShape.Star,
        ParticleLook.Shard => SpriteShape.Shard,
        ParticleLook.Ring => SpriteShape.Ring,
        _ => SpriteShape.Pool,
    };
}
