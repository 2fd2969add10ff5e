/*
 * Keeps the living particles packed at the front of a fixed array, with count as the border. Each
 * frame Advance ages and removes them first, then lets every listed emitter give off new ones
 * through Emit, Burst or Stream, which all end in Spawn. An emitter being disabled also calls Emit
 * directly, with zero seconds.
 */
namespace Halcorn.Engine.Graphics;

/// <summary>All living particles. They follow game time, and go when the scene does.</summary>
public sealed class ParticleField
{
    /// <summary>Beyond this many, new particles are not born.</summary>
    public const int Capacity = 6000;

    /// <summary>An emitter that goes further than this in a frame was put there, and leaves no trail.</summary>
    private const float LongestTrailStep = 16;

    /// <summary>
    /// After a long pause particles move on by this many seconds at most, and the rest of the time
    /// is dropped.
    /// </summary>
    private const float LongestStep = 0.25f;

    private readonly Particle[] particles = new Particle[Capacity];
    private int count;
    private int draws;
    private float time = Clock.Time;

    /// <summary>
    /// Removal changes the order, so an index doesn't identify a particle from one frame to the
    /// next.
    /// </summary>
    public ReadOnlySpan<Particle> Items => particles.AsSpan(0, count);

    internal void Clear() => count = 0;

    internal void Advance(ReadOnlySpan<ParticleEmitter> emitters)
    {
        var seconds = Math.Clamp(Clock.Time - time, 0, LongestStep);
        time = Clock.Time;
        // Runs backwards because the last particle fills the gap: it has already been advanced, so
        // none is skipped or moved twice.
        for (var i = count - 1; i >= 0; i--)
        {
            particles[i].Advance(seconds);
            if (particles[i].Age >= particles[i].Life) particles[i] = particles[--count];
        }

        // Births come after ageing, so a new particle is first shown at age zero.
        foreach (var emitter in emitters) Emit(emitter, seconds);
    }

    internal void Emit(ParticleEmitter emitter, float seconds)
    {
        // A burst still due is played even if the emitter was stopped before the frame came.
        if (emitter.Effect is not { } effect || !(emitter.IsEmitting || emitter.IsBurstDue)) return;
        var source = emitter.Source;
        if (emitter.IsBurstDue) Burst(effect, source);
        // With no last position, or one too far off, the path has no length and so yields no
        // trail.
        var from = emitter.LastPosition is { } last && Vector3.Distance(last, source.Position) <= LongestTrailStep ? last : source.Position;
        if (emitter.IsEmitting) Stream(effect, source, from, emitter.Age, seconds);
        (emitter.IsBurstDue, emitter.LastPosition) = (false, source.Position);
    }

    internal void Burst(ParticleEffect effect, in ParticleSource source)
    {
        for (var i = 0; i < effect.Burst; i++) Spawn(effect, source, source.Position);
        // Effects that play along burst too, and theirs in turn.
        for (var i = 0; i < effect.With.Count; i++) Burst(effect.With[i], source);
    }

    private void Stream(ParticleEffect effect, in ParticleSource source, Vector3 from, float age, float seconds)
    {
        // Tested for each effect by itself, so one that plays along can outlast its parent. At a
        // rate of 30, a frame of 1/60 second asks for 0.5 particles, which becomes one in about
        // half of the frames.
        if (age <= effect.Duration)
        {
            // Rounding by chance gives the right rate on average with nothing to remember between frames.
            var count = (int)(effect.Rate * seconds + effect.Trail * Vector3.Distance(from, source.Position) + Chance());
            for (var i = 0; i < count; i++) Spawn(effect, source, Vector3.Lerp(from, source.Position, (i + 1f) / count));
        }

        for (var i = 0; i < effect.With.Count; i++) Stream(effect.With[i], source, from, age, seconds);
    }

    private void Spawn(ParticleEffect effect, in ParticleSource source, Vector3 position)
    {
        if (count == Capacity) return;
        // Serves both as the heading of flat effects and as the direction from the disc's centre.
        // The root taken of the distance below spreads births evenly over the disc instead of
        // crowding its middle.
        var outwards = LevelDirection();
        var heading = effect.IsFlat ? outwards : Vector3.Transform(Stray(effect.Direction, effect.Spread), source.Rotation);
        particles[count++] = new Particle
        {
            Effect = effect, Layer = source.Layer, Tint = source.Tint,
            Position = position + (effect.Offset + outwards * (effect.Radius * MathF.Sqrt(Chance()))) * source.Scale,
            Velocity = heading * (effect.Speed.At(Chance()) * source.Scale),
            Gravity = effect.Gravity * source.Scale,
            Life = MathF.Max(0.01f, effect.Life.At(Chance())),
            StartSize = effect.Size.At(Chance()) * source.Scale,
            Angle = effect.Look == ParticleLook.Star ? 0 : Chance() * MathF.Tau,
            Spin = float.DegreesToRadians(effect.Spin) * (Chance() * 2 - 1),
        };
    }

    private Vector3 Stray(Vector3 direction, float degrees)
    {
        var axis = direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(direction);
        // The second axis stands in when the direction is nearly vertical, where the cross product
        // would vanish.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        // Picking the height along the axis evenly, not the angle, spreads headings evenly over
        // the sphere's cap: 90 degrees gives heights from 1 to 0, 180 from 1 to -1.
        var (along, around) = (float.Lerp(1, float.CosPi(degrees / 180), Chance()), LevelDirection());
        return axis * along + (side * around.X + Vector3.Cross(axis, side) * around.Z) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    private Vector3 LevelDirection()
    {
        var (sin, cos) = MathF.SinCos(Chance() * MathF.Tau);
        return new Vector3(sin, 0, cos);
    }

    // A sequence of its own, so that having a window changes no number that the game draws.
    private float Chance() => Scatter.Value(draws++);
}
