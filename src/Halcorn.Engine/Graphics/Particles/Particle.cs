/*
 * Holds the state of one particle and works out its size and colour from the share of its life
 * that has passed. ParticleField fills it in at birth, advances it in place and drops it once Age
 * reaches Life.
 */
namespace Halcorn.Engine.Graphics;

/// <summary>Where and how large an effect is played.</summary>
internal readonly record struct ParticleSource(Vector3 Position, Quaternion Rotation, float Scale, Color Tint, int Layer);

/// <summary>One living particle.</summary>
public struct Particle
{
    /// <summary>
    /// The share of life after which alpha falls; at 0.775 it is down to half.
    /// </summary>
    private const float FadeFrom = 0.55f;

    internal float Age, Life, StartSize, Spin, Gravity;
    internal Color Tint;

    public ParticleEffect Effect { get; internal init; }

    public int Layer { get; internal init; }

    public Vector3 Position { get; internal set; }

    public Vector3 Velocity { get; internal set; }

    /// <summary>Radians.</summary>
    public float Angle { get; internal set; }

    /// <summary>What grows does so quickly at first, like a blast; what shrinks does so steadily.</summary>
    public readonly float Size => StartSize * float.Lerp(1, Effect.Growth, Effect.Growth > 1 ? Share * (2 - Share) : Share);

    public readonly Color Color
    {
        get
        {
            var color = Color.Lerp(Effect.Color, Effect.EndColor ?? Effect.Color, Share) * Tint;
            return color.WithAlpha(color.A * MathF.Min(1, (1 - Share) / (1 - FadeFrom)));
        }
    }

    /// <summary>
    /// Stays below 1 for listed particles, and Life is at least 0.01 from birth, so the division
    /// holds.
    /// </summary>
    private readonly float Share => Age / Life;

    internal void Advance(float seconds)
    {
        Age += seconds;
        // Dividing, rather than subtracting a share, keeps a long step with strong drag from
        // turning the particle round.
        Velocity = Velocity / (1 + Effect.Drag * seconds) - Vector3.UnitY * (Gravity * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
    }
}
