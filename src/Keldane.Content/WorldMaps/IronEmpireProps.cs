/*
 * Builds the Iron Empire's models in code from simple solids, each set in place by offsets that
 * follow from the sizes of the parts beneath it. Most become still templates for the map's
 * landmarks. Foundry is put together by hand instead, since it needs a smoke emitter beside its
 * mesh, and UnstableForge stays a bare mesh because the forge takes a mesh for its building. The
 * colours and the smokestack stand above the models that use them, in keeping with the written
 * order in which static fields are initialised.
 */
using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>The foundries, forts and fire of the Iron Empire, at the world maps' small scale.</summary>
internal static class IronEmpireProps
{
    public static readonly Color Iron = Color.Hex(0x4A4654);
    public static readonly Color Coal = Color.Hex(0x2C2830);
    public static readonly Color Rust = Color.Hex(0xA8552E);
    public static readonly Color Molten = Color.Hex(0xFF7A1E);

    private static readonly Color Banner = Color.Hex(0xB8281E);

    private static readonly Color Abyss = Color.Hex(0xA86BFF);

    private static readonly Mesh Stack = new("Smokestack", m =>
    {
        m.Lathe(Iron, 7, (0.9f, 0), (0.7f, 8), (0.9f, 8.3f), (0.9f, 8.8f)).Shaded().Speckle(0.12f);
        // Three hoops at heights 3, 5 and 7, all below the flare that starts at 8.
        m.Torus(0.8f, 0.18f, Rust, 8).At(0, 3, 0).Repeat(3, 0, 2, 0);
        // Lies 0.02 above the rim at 8.8, so that the chimney's own top does not hide it.
        m.Disc(0.7f, Molten, 7).Glow(1, 0.5f).At(0, 8.82f, 0);
    });

    /// <summary>
    /// Parts rest on the 0.25 tile, and the roof sits at 3.65, which is 0.25 + 3.4 of wall. The
    /// wall's front face is at 1.8, so the two molten openings, centred at 1.9, are sunk slightly
    /// into it and stand out in front.
    /// </summary>
    private static readonly Mesh FoundryHall = new("Foundry", m =>
    {
        m.Tile(9, 0.25f, 6.5f, Coal, 0.1f);
        m.Box(7, 3.4f, 4.4f, Iron, 0.12f).Shaded().Speckle(0.1f).At(0, 0.25f, -0.4f);
        m.Roof(7.6f, 1.6f, 4.8f, Rust).At(0, 3.65f, -0.4f);
        m.Box(2.2f, 1.8f, 0.3f, Molten).Glow(0.9f).At(-1.6f, 0.25f, 1.9f);
        m.Box(1.2f, 0.7f, 0.25f, Molten).Glow(0.7f).At(1.8f, 1.6f, 1.9f);
        m.Add(Stack).At(2.3f, 0.25f, -1.6f);
        // Scaled before it is placed, so the offset stays in the hall's units and the top comes to
        // 0.25 + 0.8 × 8.8, about 7.3.
        m.Add(Stack).Scaled(0.8f).At(-2.6f, 0.25f, -2);
        m.Cylinder(0.9f, 1.3f, Rust, 8).At(3.6f, 0.25f, 2).Speckle();
    });

    /// <summary>
    /// Two puffs a second that live for three seconds keep about six in the air.
    /// </summary>
    private static readonly ParticleEffect Smoke = new()
    {
        Rate = 2, Look = ParticleLook.Puff, Glow = 0, Speed = (1, 2), Spread = 15, Life = 3, Size = (1, 1.4f), Growth = 2.4f,
        Color = Color.Hex(0x5A525C).WithAlpha(0.75f),
    };

    /// <summary>It smokes, for a foundry that stands cold looks like a ruin.</summary>
    public static readonly Template Foundry = new("Foundry", root =>
    {
        root.Add(new MeshRenderer { Mesh = FoundryHall, IsStatic = true });
        // Sits over the taller stack, whose rim is at 0.25 + 8.8 = 9.05. Move it along with that
        // stack; the smaller one has no smoke.
        root.AddChild("Smoke").At(2.3f, 9.3f, -1.6f).Add(new ParticleEmitter { Effect = Smoke });
    });

    /// <summary>The world's map forge: iron round the crystal smithy's chimney and hearth, with crystals of the abyss.</summary>
    public static readonly Mesh UnstableForge = new("Unstable forge", m =>
    {
        m.Cylinder(6.4f, 0.3f, Coal, 10).Speckle();
        m.Box(6, 3.2f, 4.2f, Iron, 0.15f).Shaded().Speckle(0.1f).At(0, 0.3f, -2.2f);
        m.Roof(5.2f, 2.2f, 7, Rust).Turned(0, 90, 0).At(0, 3.5f, -2.4f);
        // The chimney here and the hearth below keep the positions they have in MapForge's own
        // smithy, because MapForge places its smoke and embers at fixed points whichever building
        // it is given.
        m.Lathe(Iron.Darker(0.2f), 6, (1.7f, 0), (1.5f, 2.6f), (0.85f, 3.8f), (0.8f, 6.4f), (1, 6.5f), (1, 7))
            .Speckle().At(3.4f, 0.3f, -0.6f);
        m.Torus(0.9f, 0.2f, Rust, 8).At(3.4f, 4.4f, -0.6f);
        m.Disc(0.7f, Molten, 6).Glow().At(3.4f, 7.35f, -0.6f);
        m.Box(2.4f, 1.9f, 0.3f, Molten).Glow().At(-0.6f, 0.4f, -0.1f);
        m.Cylinder(0.9f, 0.8f, Coal, 7).At(0, 0.3f, 3);
        m.Extrude(Iron.Lighter(0.25f), 1, (-0.8f, 0), (0.8f, 0), (0.45f, 0.6f), (1.2f, 0.9f), (1.2f, 1.4f), (-1.9f, 1.4f), (-0.45f, 0.6f))
            .At(0, 1.1f, 3);
        // The crystals start at 0.2, a little under the floor's top at 0.3, because tilting them
        // lifts one edge of the base.
        m.Crystal(0.8f, 3.6f, Abyss).Gradient(Molten).Glow(0.7f).Turned(0, 0, 10).At(-4.4f, 0.2f, 1.6f);
        m.Crystal(0.5f, 2.2f, Abyss).Gradient(Molten).Glow(0.7f).Turned(25, 0, -15).At(-3.6f, 0.2f, 2.6f);
        m.Crystal(0.4f, 1.6f, Abyss).Gradient(Molten).Glow(0.7f).Turned(-20, 0, 25).At(-4.9f, 0.2f, 0.4f);
    });

    public static readonly Template Fortress = Still("Iron fortress", m =>
    {
        m.Slab(Coal, 0.4f, (-4.5f, -4), (4.5f, -4), (5, 0), (4.5f, 4), (-4.5f, 4), (-5, 0));
        // One wall, turned about the centre into four. The next line first repeats a spike five
        // times along the wall, from -2.8 to 2.8, and then turns the whole row the same way, which
        // gives twenty.
        m.Box(7.4f, 2.8f, 0.9f, Iron, 0.1f).Shaded().Speckle(0.1f).At(0, 0.4f, 3.4f).Radial(4);
        m.Pyramid(0.6f, 0.7f, Iron.Lighter(0.15f)).At(-2.8f, 3.2f, 3.4f).Repeat(5, 1.4f, 0, 0).Radial(4);
        m.Lathe(Iron, 6, (1.5f, 0), (1.2f, 4.2f), (1.6f, 4.6f), (1.6f, 5.2f)).Shaded().At(3.8f, 0.4f, 3.8f).MirrorX().MirrorZ();
        m.Lathe(Iron.Darker(0.15f), 6, (2.2f, 0), (1.8f, 6.5f), (2.3f, 7), (2.3f, 7.6f)).Shaded().At(0, 0.4f, -0.6f);
        // The tower ends at 0.4 + 7.6 = 8, where this cone begins. The cone's tip at 10.6 overlaps
        // the foot of the flagpole at 10.4, and pole and banner both end at 12.8.
        m.Cone(2, 2.6f, Rust, 6).At(0, 8, -0.6f);
        m.Box(1.8f, 2.2f, 0.3f, Molten).Glow(0.8f).At(0, 0.4f, 3.9f);
        m.Box(0.12f, 2.4f, 0.12f, Coal).At(0, 10.4f, -0.6f);
        m.Box(1.5f, 1, 0.08f, Banner).At(0.8f, 11.8f, -0.6f);
    });

    /// <summary>Chains slung between iron posts, as the Empire fences its roads.</summary>
    public static readonly Template ChainPosts = Still("Chain posts", m =>
    {
        m.Prism(6, 0.45f, 2.6f, Iron).Shaded().At(0, 0, -3).Repeat(3, 0, 0, 3);
        m.Sphere(0.5f, Rust, 6).At(0, 2.7f, -3).Repeat(3, 0, 0, 3);
        // Nine links step from -2.5 to 2.46, between the outer posts, while dropping evenly from 2
        // to 1.52.
        m.Torus(0.32f, 0.1f, Coal, 6).Turned(0, 90, 0).At(0, 2, -2.5f).Repeat(9, 0, -0.06f, 0.62f);
    });

    public static readonly Template Crucible = Still("Crucible", m =>
    {
        m.Lathe(Iron, 8, (2.4f, 0), (2.7f, 1.2f), (2.2f, 2.4f), (2.4f, 2.6f)).Shaded().Speckle(0.12f);
        // Lies between the neck at 2.4 and the lip at 2.6, so the rim still shows above the melt.
        m.Disc(2.1f, Molten, 10).Glow(1, 0.6f).At(0, 2.45f, 0);
        m.Box(0.5f, 3.6f, 0.5f, Coal).At(3, 0, 0).MirrorX();
        // Its 6.5 length reaches exactly to the outer faces of the posts, 3 + 0.25 on either side.
        m.Box(6.5f, 0.45f, 0.45f, Coal).At(0, 3.6f, 0);
    });

    public static readonly Template Volcano = Still("Volcano", m =>
    {
        // The foot goes 0.6 below ground, so that jittered edges or uneven land do not leave a gap
        // under it.
        m.Lathe(Color.Hex(0x3C3440), 8, (8, -0.6f), (5, 4), (2.4f, 8)).Jitter(0.5f).Speckle();
        m.Lathe(Color.Hex(0x5A3A34), 8, (2.4f, 8), (1.6f, 8.6f)).Jitter(0.3f);
        m.Disc(1.6f, Molten, 8).Glow(1, 0.7f).At(0, 8.5f, 0);
        // Three streaks 40 degrees apart cover one side of the cone and not the whole of it, so a
        // landmark's Turn decides which way they face.
        m.Cone(0.5f, 3, Molten, 4).Glow(0.9f, 0.4f).Turned(0, 0, 62).At(3.2f, 4.5f, 0).Radial(3, 40);
    });
}
