/*
 * Describes the particles of enemies and heralds as shared, ready-made values. Those with a Burst
 * come out at once, for a single moment, and those with a Rate keep streaming while a state lasts.
 * Offsets are relative to the emitter, so an effect looks right only when played from the height
 * it was written for.
 */
namespace Keldane.Content;

/// <summary>The particles of enemies and heralds. The white ones take the colour of whoever plays them.</summary>
internal static class EnemyEffects
{
    /// <summary>
    /// Points downwards, so the effects that use it belong on an emitter above the chest. This and
    /// the colour below must stay ahead of the properties: static initialisers run in textual
    /// order, and a property placed earlier would read a default value.
    /// </summary>
    private static readonly Vector3 ToChest = new(0, -1.2f, 0);
    private static readonly Color Miasma = Color.Hex(0x7A2FD0, 0.7f);

    /// <summary>
    /// Sets no colour, as do the two herald effects, which leaves the tint to the player of the
    /// effect. The offset points up, so the emitter belongs at the feet.
    /// </summary>
    public static ParticleEffect Remains { get; } = new()
    {
        Burst = 9, Look = ParticleLook.Shard, Glow = 0, Offset = new(0, 1.4f, 0), Spread = 70,
        Speed = (5, 10), Gravity = 26, Spin = 500, Size = (0.3f, 0.55f), Growth = 0.7f, Life = (0.45f, 0.65f),
        With = [new() { Burst = 1, Look = ParticleLook.Ring, Offset = new(0, 1.4f, 0), Size = 1, Growth = 3.5f, Life = 0.22f }],
    };

    public static ParticleEffect Dust { get; } = new()
    {
        Burst = 6, Look = ParticleLook.Puff, Glow = 0, IsFlat = true, Radius = 0.7f, Offset = new(0, 0.3f, 0),
        Speed = (2, 4), Drag = 4, Size = (0.7f, 1.1f), Growth = 1.7f, Color = Color.Hex(0xE6DAC0, 0.7f),
    };

    public static ParticleEffect Flames { get; } = new()
    {
        Rate = 22, Look = ParticleLook.Puff, Glow = 0.25f, Offset = ToChest, Radius = 0.7f, Spread = 15,
        Speed = (2.5f, 4), Size = (0.8f, 1.3f), Life = (0.35f, 0.55f), Color = Color.Hex(0xFFA52A), EndColor = Color.Hex(0xF0401A),
    };

    /// <summary>
    /// Two layers: rings on the outside and, within a slightly smaller radius, larger translucent
    /// puffs that fill the space between them.
    /// </summary>
    public static ParticleEffect Blight { get; } = new()
    {
        Rate = 9, Look = ParticleLook.Ring, Glow = 0.3f, Offset = ToChest, Radius = 0.8f, Spread = 25,
        Speed = (1.5f, 2.5f), Size = (0.5f, 0.8f), Growth = 1.5f, Life = (0.6f, 0.9f), Color = Theme.Chaos,
        With = [new() { Rate = 7, Look = ParticleLook.Puff, Glow = 0.1f, Offset = ToChest, Radius = 0.6f, Size = 1.3f, Color = Miasma }],
    };

    /// <summary>
    /// A spread of 0 keeps the stars on parallel paths, where the flames fan out a little.
    /// </summary>
    public static ParticleEffect Mending { get; } = new()
    {
        Rate = 9, Look = ParticleLook.Star, Glow = 0.1f, Offset = ToChest, Radius = 0.9f, Spread = 0,
        Speed = (2, 3), Size = (0.9f, 1.3f), Life = (0.6f, 0.9f), Color = Color.Hex(0x3CFF78), EndColor = Color.Hex(0xB8FFC8),
    };

    public static ParticleEffect HeraldWake { get; } = new()
    {
        Rate = 8, Trail = 2, Look = ParticleLook.Star, Radius = 1, Gravity = 3, Size = (0.5f, 0.9f), Life = (0.6f, 1),
    };

    /// <summary>
    /// The sparks shoot downwards and the shockwave opens 6.5 below the emitter, so this is to be
    /// played from a herald in the air. The flash in between stays at the emitter.
    /// </summary>
    public static ParticleEffect HeraldBlessing { get; } = new()
    {
        Burst = 26, Look = ParticleLook.Spark, Direction = -Vector3.UnitY, Spread = 35, Speed = (9, 16), Drag = 2, Size = 0.5f,
        With =
        [
            new() { Burst = 1, Size = 5, Growth = 1.5f, Life = 0.3f },
            new() { Burst = 1, Look = ParticleLook.Shockwave, Offset = new(0, -6.5f, 0), Size = 2, Growth = 6, Life = 0.6f },
        ],
    };
}
