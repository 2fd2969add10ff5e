/*
 * Four ground traps, each pairing its rules with the object that lies on the tile. Each field
 * hands Design a schema, a ground colour, an impact, an air effect and a function that shapes one
 * strewn piece. Design builds the mesh from these and joins it to a trigger box, the Trap
 * component and an emitter in one template.
 */
using static Keldane.Content.Motes;
using static Keldane.Content.Tunings;

namespace Keldane.Content;

/// <summary>A trap's rules with its object.</summary>
public sealed record TrapDesign(TrapSchema Schema, Template Template);

/// <summary>What spells and talents leave lying on the tiles.</summary>
public static class TrapCatalogue
{
    /// <summary>
    /// Has to stand above BurningGround: static fields are initialised from top to bottom, and
    /// further down it would still be unset when that trap reads it.
    /// </summary>
    private static readonly DamageEvent WholeHit = new() { ValueMultiplier = 1 };

    /// <summary>
    /// Burn stores share - 1, so a share of 1 becomes a DamageMultiplier of 0: the whole hit again
    /// every second, for 3 seconds.
    /// </summary>
    public static readonly TrapDesign BurningGround = Design(
        new()
        {
            DB_ID = "TRAP_BURNING_GROUND", Name = "Burning Ground", Description = "Sets alight every enemy that steps on it.",
            DamageEvent = Collective(DamageTypes.Fire, 0.06f), Debuffs = [Burn(1, 3).AsDebuff(WholeHit)],
        },
        Color.Hex(0x4A2A22), Impacts.Fire, Flames(0, 1.3f).Streaming(10) with { Radius = 1.4f, Spread = 10, Offset = new(0, 0.7f, 0) },
        (m, i) => m.Rock(0.42f, i % 2 == 0 ? Cinder : Theme.Fire, i).Scaled(1.2f, 0.6f, 1.2f).Glow(0.8f, 0));

    /// <summary>
    /// The 20% in the description is typed by hand and has to follow the 0.2 given to Slow.
    /// </summary>
    public static readonly TrapDesign Caltrops = Design(
        new()
        {
            DB_ID = "TRAP_CALTROPS", Name = "Caltrops", Description = "Pricks every enemy that steps on them, and slows it by 20%.",
            DamageEvent = new() { ValueMultiplier = 0.5f }, Debuffs = [Slow(0.2f, 2).AsDebuff()],
        },
        Color.Hex(0x8C7A5C), Impacts.Physical, Skirt(Dust, 3, 1.5f),
        (m, _) => m.Cone(0.2f, 0.9f, Color.Hex(0x30364A), 4).Gradient(Theme.Physical).Turned(35, 0, 0).Radial(3));

    public static readonly TrapDesign Rime = Design(
        new()
        {
            DB_ID = "TRAP_RIME", Name = "Rime", Description = "Cuts every enemy that steps on it, and slows it by 50%.",
            DamageEvent = new() { ValueMultiplier = 0.25f }, Debuffs = [Slow(0.5f, 2).AsDebuff()],
        },
        Color.Hex(0x6FB6E0), Impacts.Frost, Twinkles(Theme.Frost, 3, 1.5f) with { Rate = 2 },
        (m, i) => m.Crystal(0.28f, 0.8f + 0.6f * Scatter.Value(i), Theme.Frost).Gradient(Color.White).Glow(0.4f, 0).Turned(18, i * 70, 0));

    /// <summary>
    /// Effect fills in only the type and the duration, here its default of 4 seconds, which the
    /// description quotes. The multiplier of 0.25 belongs to the trap's own hit.
    /// </summary>
    public static readonly TrapDesign Blight = Design(
        new()
        {
            DB_ID = "TRAP_BLIGHT", Name = "Blight", Description = "Enemies that step in it take 25% more damage for 4 seconds.",
            DamageEvent = new() { ValueMultiplier = 0.25f }, Debuffs = [Effect(DamageEffectType.Weak).AsDebuff()],
        },
        Color.Hex(0x4B2C6E), Impacts.Toxin, Smoke(Theme.Chaos.WithAlpha(0.5f), 0, 0.9f).Streaming(3) with { Radius = 1.3f, Spread = 10 },
        (m, i) => m.Dome(0.35f + 0.3f * Scatter.Value(i), i % 3 == 0 ? Venom : Theme.Chaos, 6).Glow(0.4f, 0));

    /// <param name="piece">One of the few things that are strewn over the tile.</param>
    private static TrapDesign Design(TrapSchema schema, Color ground, Template impact, ParticleEffect air, Func<ModelKit, int, Shape> piece)
    {
        var mesh = new Mesh(schema.Name, kit => kit.Group(m =>
        {
            // The offset is looked up from the flattened point and flattened again, so the outline
            // turns ragged while the slab stays level.
            m.Cylinder(1.85f, 0.08f, ground, sides: 9).Warp(point => point + Scatter.Offset(point.Flat()).Flat() * 0.2f);
            for (var i = 0; i < 7; i++)
            {
                // Piece 0 lies in the middle. The other six sit at 1 plus half a scatter value,
                // turned by 61, 122 and so on up to 366, which rings the centre without an exact
                // pattern.
                m.Group(g => piece(g, i)).At(0, 0.05f, i == 0 ? 0 : 1 + 0.5f * Scatter.Value(i, 2)).Radial(1, i * 61);
            }
        }).At(BuildingConstants.BuildOffset));
        // The box is 1.5 high with its centre at 0.75, so it stands on the ground instead of
        // sinking halfway into it.
        return new TrapDesign(schema, new Template(schema.Name, root => root.With(
            new BoxCollider
            {
                Size = new(3.2f, 1.5f, 3.2f), Center = new(0, 0.75f, 0), IsTrigger = true,
                Senses = LayerMask.Of(Layers.Enemy)
            },
            new Trap { ImpactEffectTemplate = impact },
            new MeshRenderer { Mesh = mesh, CastsShadow = false },
            new ParticleEmitter { Effect = air })));
    }
}
