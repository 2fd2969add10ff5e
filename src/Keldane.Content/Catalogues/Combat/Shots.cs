/*
 * Turns looks and sounds into templates for projectiles, one method for each way of hitting. Most
 * pair a projectile component, which holds the sound, with a ProjectileVisualHandler, which holds
 * the particles for the body and, where there is one, the impact. Only Flying and Jet have a
 * collider, and with it the projectile layer and a ProjectileCollisionHandler. Falling is just a
 * body with a time limit.
 */
namespace Keldane.Content;

/// <summary>Assembles the object of each kind of projectile from its looks and its sound.</summary>
public static class Shots
{
    /// <summary>From where the rules play a tower's flash down to just above the ground.</summary>
    private static readonly Vector3 ToGround = new(0, -3, 0);

    /// <summary>
    /// The trigger senses tiles as well as enemies, so the ground can stop a shot that misses. The
    /// radius is that of the collider and does not change how large the body looks.
    /// </summary>
    public static Template Flying(Template body, Template impact, SoundClip sound, float radius = 0.7f) => new($"{body.Name} shot", root =>
        root.OnLayer(Layers.Projectile).With(
            new SphereCollider { Radius = radius, IsTrigger = true, Senses = LayerMask.Of(Layers.Enemy, Layers.Tile) },
            new TrajectoryProjectile { soundShootReference = sound },
            new ProjectileVisualHandler { projectileParticle = body, impactParticle = impact },
            new ProjectileCollisionHandler()));

    /// <summary>
    /// Takes its name from the impact, since the flash is an effect and not a template with a name.
    /// </summary>
    public static Template Instant(ParticleEffect flash, Template impact, SoundClip sound)
    {
        var body = Replayed(flash, Vector3.UnitY);
        return new Template($"{impact.Name} shot", root => root.With(
            new InstantProjectile { soundShootReference = sound },
            new ProjectileVisualHandler { projectileParticle = body, impactParticle = impact }));
    }

    /// <param name="radius">How far the particles reach; they are scaled to the tower's range.</param>
    public static Template Pulse(float radius, SoundClip sound, params ParticleEffect[] parts)
    {
        // The parts should be made for the same radius that is passed as DrawnRadius, or the
        // scaling to the tower's range will not fit them.
        var body = Replayed(Motes.Mix(parts), ToGround);
        return new Template("Pulse", root => root.With(
            new AreaProjectile { soundShootReference = sound, DrawnRadius = radius },
            new ProjectileVisualHandler { projectileParticle = body }));
    }

    /// <summary>
    /// For a length of 9 the box runs from 1.5 behind the nozzle to 8.5 ahead of it, and from 10
    /// below to 4 above. It senses enemies only, so tiles do not matter to it.
    /// </summary>
    public static Template Jet(float length, ParticleEffect jet, SoundClip sound)
    {
        var body = new Template("Jet", root => root.Add(new ParticleEmitter { Effect = jet }));

        // Tall enough to reach the ground from the highest nozzle, and begun behind it to catch what walks along the tower's foot.
        return new Template("Jet shot", root => root.OnLayer(Layers.Projectile).With(
            new BoxCollider
            {
                Size = new(3.5f, 14, length + 1), Center = new(0, -3, length / 2 - 1),
                IsTrigger = true, Senses = LayerMask.Of(Layers.Enemy),
            },
            new StreamProjectile { soundShootReference = sound },
            new ProjectileVisualHandler { projectileParticle = body },
            new ProjectileCollisionHandler()));
    }

    public static Template Ray(Color color, SoundClip sound)
    {
        var line = new Template("Ray",
            root => root.Add(new LineRenderer { Width = 0.45f, EndWidth = 0.3f, Color = color.Lighter(0.25f), Glow = 0.9f }));
        // Both parts stream instead of bursting once, because the end of a ray goes on burning for
        // as long as it is held on its target.
        var burn = Motes.Mix(Motes.Sparks(color, 0, 12).Streaming(24), Motes.Flash(color, 1.8f).Streaming(10));
        var impact = new Template("Ray's end", root => root.Add(new ParticleEmitter { Effect = burn }));
        return new Template("Ray shot", root => root.With(
            new RayProjectile { soundShootReference = sound, WarmupColor = Motes.Cinder.WithAlpha(0.6f) },
            new ProjectileVisualHandler { projectileParticle = line, impactParticle = impact }));
    }

    /// <summary>
    /// Has no collider or flight to end it, so the timer returns it to the pool after a quarter of
    /// a second.
    /// </summary>
    public static Template Beam(Template body, Template impact, SoundClip sound) => new($"{body.Name} shot", root => root.With(
        new CapsuleBeamProjectile { soundShootReference = sound },
        new ProjectileVisualHandler { projectileParticle = body, impactParticle = impact },
        new TimeDestroy { delay = 0.25f, pooled = true }));

    /// <summary>A spell's missile. Its impact cuts the long delay short.</summary>
    public static Template Falling(Template body) => new($"{body.Name} missile", root =>
    {
        // Without keeping its world place, the body is set relative to the missile and moves along
        // with it.
        body.Draft().SetParent(root, keepWorldPlace: false);
        root.Add(new TimeDestroy { delay = 10, pooled = true });
    });

    /// <summary>
    /// The emitter does not start when the object is enabled, so it shows nothing until it is told
    /// to play. The shift differs by use: Instant raises the flash by 1, and Pulse lowers it by 3
    /// towards the ground.
    /// </summary>
    private static Template Replayed(ParticleEffect effect, Vector3 shift) =>
        new("Flash", root => root.With(new Upright { Shift = shift }, new ParticleEmitter { Effect = effect, PlayOnEnable = false }));
}
