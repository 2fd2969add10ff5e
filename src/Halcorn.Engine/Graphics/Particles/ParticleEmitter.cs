namespace Halcorn.Engine.Graphics;

/// <summary>Plays a particle effect where its object is, at the object's scale. Particles live on in the world after it has gone.</summary>
public sealed class ParticleEmitter : Visual
{
    private float startTime;
    private bool isEmitting;

    public ParticleEffect? Effect { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Multiplies the effect's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Played, not stopped, and not yet run out.</summary>
    public bool IsPlaying => isEmitting && Effect is not null && Age < Effect.EmissionSeconds + Effect.LongestLife;

    internal bool IsEmitting => isEmitting;

    internal float Age => Clock.Time - startTime;

    /// <summary>Bursts wait for the next drawn frame, because a pooled object is often enabled first and placed afterwards.</summary>
    internal bool IsBurstDue { get; set; }

    /// <summary>Where the emitter was in the last drawn frame; null when it has only just started.</summary>
    internal Vector3? LastPosition { get; set; }

    internal ParticleSource Source => new(Position, Object.Rotation, MathF.Abs(Object.WorldScale.X), Tint, Object.Layer);

    public void Play() => (isEmitting, startTime, IsBurstDue, LastPosition) = (true, Clock.Time, true, null);

    public void Stop() => isEmitting = false;

    private protected override IVisualList ListOn(Visuals visuals) => visuals.Emitters;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // At high game speeds a shot can land, and go back to its pool, between two drawn frames.
        Visuals.Current.Particles?.Emit(this, seconds: 0);
        Stop();
    }
}
