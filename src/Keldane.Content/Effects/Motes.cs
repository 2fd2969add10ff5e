namespace Keldane.Content;

/// <summary>The kinds of particle from which the effects of battle are mixed. Vary one with <c>with</c>.</summary>
public static class Motes
{
    public static readonly Color Dust = Color.Hex(0xE2D3B0, 0.8f);
    public static readonly Color Soot = Color.Hex(0x3D3640, 0.65f);
    public static readonly Color Flame = Color.Hex(0xFFD45A);
    public static readonly Color Cinder = Color.Hex(0xE8401C);
    public static readonly Color Venom = Color.Hex(0x9BE84A);

    public static ParticleEffect Mix(params ParticleEffect[] parts) => new() { With = parts };

    public static ParticleEffect Flash(Color color, float size) =>
        new() { Burst = 1, Size = size, Growth = 1.3f, Life = 0.2f, Glow = 0.45f, Color = color.Lighter(0.3f), EndColor = color };

    public static ParticleEffect Sparks(Color color, int count, float speed) => new()
    {
        Burst = count, Look = ParticleLook.Spark, Speed = (speed / 2, speed), Drag = 4, Size = 0.42f, Life = (0.25f, 0.45f),
        Color = color.Lighter(0.5f), EndColor = color,
    };

    public static ParticleEffect Chips(Color color, int count, float speed) => new()
    {
        Burst = count, Look = ParticleLook.Shard, Glow = 0.1f, Spread = 65, Speed = (speed / 2, speed), Gravity = 26, Spin = 500,
        Size = (0.4f, 0.8f), Growth = 0.6f, Life = (0.45f, 0.7f), Color = color,
    };

    public static ParticleEffect Smoke(Color color, int count, float size) => new()
    {
        Burst = count, Look = ParticleLook.Puff, Glow = 0, Speed = (size, size * 2.6f), Drag = 3, Gravity = -3, Spin = 60,
        Size = (size * 0.7f, size), Growth = 1.7f, Life = (0.5f, 0.9f), Color = color,
    };

    public static ParticleEffect Flames(int count, float size) => Smoke(Color.Lerp(Theme.Fire, Flame, 0.4f), count, size) with
    {
        Glow = 0.3f,
        EndColor = Cinder,
        Growth = 1.1f,
        Life = (0.3f, 0.55f),
        Gravity = -7,
    };

    public static ParticleEffect Twinkles(Color color, int count, float radius) => new()
    {
        Burst = count, Look = ParticleLook.Star, Radius = radius, Spread = 15, Speed = (2, 6), Drag = 1, Size = (0.7f, 1.3f),
        Life = (0.6f, 1.1f), Color = color.Lighter(0.45f), EndColor = color,
    };

    /// <summary>A level ring that spreads to the radius.</summary>
    public static ParticleEffect Wave(Color color, float radius, float seconds = 0.4f) =>
        new() { Burst = 1, Look = ParticleLook.Shockwave, Size = radius / 2, Growth = 4, Life = seconds, Glow = 0.15f, Color = color };

    /// <summary>Clouds that roll outwards along the ground, about as far as the radius.</summary>
    public static ParticleEffect Skirt(Color color, int count, float radius) =>
        Smoke(color, count, 0.8f + radius * 0.14f) with { IsFlat = true, Speed = (radius * 2.6f, radius * 4), Drag = 4, Gravity = -1 };

    /// <summary>A streak of light behind something that flies.</summary>
    public static ParticleEffect Streak(Color color, float width, float seconds = 0.25f) => new()
    {
        Trail = 3.2f / width, Size = width, Growth = 0.2f, Life = seconds, Glow = 0.15f, Color = color.Lighter(0.1f), EndColor = color,
    };

    extension(ParticleEffect effect)
    {
        /// <summary>The same particles left behind a moving emitter, so many to a unit.</summary>
        public ParticleEffect Trailing(float perUnit) => effect with { Burst = 0, Trail = perUnit };

        /// <summary>The same particles given off steadily, so many a second.</summary>
        public ParticleEffect Streaming(float perSecond) => effect with { Burst = 0, Rate = perSecond };

        public ParticleEffect Raised(float height) => effect with { Offset = new(0, height, 0) };
    }
}
