namespace Halcorn.Engine.Graphics;

public enum ParticleLook
{
    /// <summary>A soft spot of light.</summary>
    Glow,

    /// <summary>A little cloud: smoke, dust, snow.</summary>
    Puff,

    /// <summary>A streak along the particle's motion.</summary>
    Spark,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A hard-edged chip: debris, ice, leaves.</summary>
    Shard,

    /// <summary>A ring that faces the camera.</summary>
    Ring,

    /// <summary>A ring that lies level.</summary>
    Shockwave,
}

/// <summary>A number picked anew for each particle. Write one number, or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>One kind of particle and how it is given off: in a burst, as a stream, as a trail, or all three.</summary>
public sealed record ParticleEffect
{
    /// <summary>How many appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How many appear for each unit that the emitter travels while it plays.</summary>
    public float Trail { get; init; }

    /// <summary>Seconds after which the stream and the trail end by themselves.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public ParticleLook Look { get; init; }

    /// <summary>From 0, paint such as smoke, to 1, pure light. Half way keeps its colour on bright ground and still shines.</summary>
    public float Glow { get; init; } = 0.5f;

    public Between Life { get; init; } = (0.4f, 0.7f);

    public Between Speed { get; init; }

    /// <summary>The width at birth, in world units.</summary>
    public Between Size { get; init; } = 0.8f;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 0.3f;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, when it differs. Every particle fades out at the end anyway.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Where particles fly, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which they stray from the direction: 0 is a jet, 90 a half sphere, 180 all around.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Particles fly outwards in the level plane instead, like dust from under something that lands.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Particles are born within a level disc of this radius.</summary>
    public float Radius { get; init; }

    /// <summary>From the emitter to where particles are born, in world space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles slow down, in shares of their speed a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest that a particle turns, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Further kinds of particle that play along with this one.</summary>
    public IReadOnlyList<ParticleEffect> With { get; init; } = [];

    /// <summary>Seconds from playing until nothing more is given off.</summary>
    public float EmissionSeconds =>
        With.Aggregate(Rate > 0 || Trail > 0 ? Duration : 0, (most, other) => MathF.Max(most, other.EmissionSeconds));

    /// <summary>The longest that one of its particles lives.</summary>
    public float LongestLife => With.Aggregate(Life.Max, (most, other) => MathF.Max(most, other.LongestLife));

    /// <summary>Gives off the effect's bursts at a place, with no object needed.</summary>
    public void PlayAt(Vector3 position, float scale = 1, Color? tint = null) =>
        Visuals.Current.Particles?.Burst(this, new ParticleSource(position, Quaternion.Identity, scale, tint ?? Color.White, Layer: 0));
}
