/*
 * Particle presets that TowerModel emits from a tower's nozzle. Rising holds the common settings,
 * and each preset passes two colours and overrides what differs.
 */
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

/// <summary>What rises from towers that burn, brew or freeze.</summary>
public static class TowerFumes
{
    public static readonly ParticleEffect Embers = Rising(Volt, Flame);
    public static readonly ParticleEffect BlueEmbers = Rising(Ice, Royal) with { Radius = 1, Rate = 7 };
    public static readonly ParticleEffect Bubbles = Rising(Venom, Violet) with { Radius = 0.7f, Speed = (0.6f, 1.2f) };
    public static readonly ParticleEffect Snow = Rising(Color.White, Ice) with { Look = ParticleLook.Star, Radius = 1.4f, Speed = 0.4f };

    /// <summary>
    /// A change here reaches all the presets, except where a with clause sets the same property.
    /// </summary>
    private static ParticleEffect Rising(Color first, Color last) => new()
    {
        Rate = 4, Speed = (1.2f, 2.2f), Spread = 20, Radius = 0.4f, Life = (0.6f, 1), Size = (0.4f, 0.7f), Color = first, EndColor = last,
    };
}
