/*
 * Supplies the meshes for rocks, ruins, graves, fires and small buildings as static fields, each
 * with a recipe that stacks simple solids from the ground up. Heap, Pillar and FireBowl hold the
 * recipes that several fields share in different colours. None of these meshes is entered in
 * Flora's set of swaying plants, so Scenery.Show gives them the default material. Parts are placed
 * by plain numbers: an offset often equals the summed heights below it, so a changed height has to
 * be carried upwards by hand.
 */
using static Halcorn.Engine.Color;

namespace Keldane.Content;

/// <summary>Rocks, ruins and other things that do not grow. Those with a front face the camera, which is towards -x.</summary>
public static class Stonework
{
    /// <summary>
    /// These colours stay above the meshes because some, such as Rust, Sand and Ember, are passed
    /// as arguments while the fields below are being created, and would not be set yet if they came
    /// later.
    /// </summary>
    private static readonly Color Granite = Hex(0x9AA0AC), Pale = Hex(0xCFC8B6), Marble = Hex(0xF2EDE0), Gold = Hex(0xF2C14E);
    private static readonly Color Iron =
        Hex(0x4A4E5E), Sand = Hex(0xE0B070), Rust = Hex(0xB8643A), Ember = Hex(0xFF8A2A), Moss = Hex(0x74AC50);

    public static readonly Mesh Boulder = new("Boulder", m => m.Rock(1.3f, Granite, 3).Shaded().Speckle().At(0, 0.6f, 0));
    public static readonly Mesh Boulders = Heap("Boulders", Hex(0x8A90A0));
    public static readonly Mesh RedBoulder = Heap("Red boulders", Rust);
    public static readonly Mesh Slag = new("Slag", m => m.Rock(1.1f, Hex(0x352E3A), 6).Scaled(1.2f, 0.7f, 1).Speckle(0.15f).At(0, 0.3f, 0));
    public static readonly Mesh Pebbles = new("Pebbles", m =>
        m.Cylinder(0.5f, 0.4f, Hex(0x7C869C), 5, 0.3f).At(0, 0, 0.6f).Radial(3).Jitter(0.15f));
    public static readonly Mesh Embers = new("Embers", m =>
        m.Cone(0.3f, 0.8f, Ember, 4).Turned(20, 0, 0).At(0, 0, 0.3f).Radial(3).Glow(1, 0.4f));
    /// <summary>
    /// Both the lookup and the shift use the flat position only, so the rim turns ragged while the
    /// top of the ice stays level.
    /// </summary>
    public static readonly Mesh IceFloes = new("Ice floes", m =>
        m.Cylinder(1.3f, 0.4f, Hex(0xEAF4FF), 5, 1.2f).Warp(p => p + Scatter.Offset(p.Flat()).Flat() * 0.3f));

    public static readonly Mesh SnowyCrag = new("Snowy crag", m =>
        m.Rock(1.4f, Hex(0x68728C), 8).Scaled(1, 1.35f, 1).Speckle().Top(Hex(0xF4F9FF), 55).At(0, 1, 0));

    public static readonly Mesh Mesa = new("Mesa", m =>
        m.Lathe(Rust, 6, (1.7f, 0), (1.2f, 1.2f), (1.35f, 1.9f), (1.05f, 3)).Jitter(0.18f).Gradient(Sand).Speckle());

    public static readonly Mesh IceCrystals = new("Ice crystals", m =>
    {
        m.Crystal(0.6f, 3, Hex(0x58BCF0)).Gradient(White).At(0, -0.4f, 0).Glow(0.4f, 0.3f);
        m.Crystal(0.42f, 2, Hex(0x58BCF0), 4).Gradient(White).Turned(32, 0, 0).At(0, -0.3f, 0.35f).Radial(3);
    });

    public static readonly Mesh Basalt = new("Basalt", m =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Radial with a count of 1 only turns the column about the middle. The three stand at
            // 0, 120 and 240 degrees with heights 1.6, 2.7 and 3.8.
            m.Prism(6, 0.85f, 1.6f + i * 1.1f, Hex(0x38323E)).Gradient(Hex(0x6A6274)).At(0, 0, 0.85f).Radial(1, i * 120);
        }
    });

    public static readonly Mesh Chimney = new("Chimney", m =>
    {
        m.Lathe(Iron, 6, (1.4f, 0), (1.3f, 1.3f), (0.8f, 1.9f), (0.7f, 4.2f)).Shaded();
        m.Prism(6, 0.95f, 0.45f, Rust).At(0, 4.1f, 0);
        // The collar below ends at 4.1 + 0.45 = 4.55. The glowing disc lies 0.03 above that, as at
        // the same height the two faces would flicker through each other.
        m.Disc(0.65f, Ember, 6).At(0, 4.58f, 0).Glow(1, 0.6f);
    });

    /// <summary>
    /// Ring and teeth are grouped so that the tilt of 40 degrees turns them as one wheel. There are
    /// eight teeth to the ring's eight sides.
    /// </summary>
    public static readonly Mesh Cog = new("Cog", m => m.Group(g =>
    {
        g.Torus(1.3f, 0.9f, Rust, 8);
        g.Box(0.7f, 0.6f, 0.7f, Rust).At(0, -0.3f, 1.9f).Radial(8);
    }).Turned(0, 0, 40).At(0, 0.9f, 0).Speckle());

    public static readonly Mesh BrokenPillar = new("Broken pillar", m =>
    {
        m.Tile(2.8f, 0.5f, 2.8f, Pale.Darker(0.12f), 0.15f);
        // Only points above y = 1 are changed, which leaves the foot flat on its plinth and slants
        // the top. A slope of 0.5 is about 27 degrees, inside the 35 given to Top, so the moss
        // still takes there. The warp precedes At, so heights are counted from the shaft's own
        // foot.
        m.Cylinder(0.85f, 2.9f, Pale, 8, 0.75f).Warp(p => p.Y > 1 ? p.Mod(y: p.X * 0.5f) : p).Shaded().Speckle()
            .Top(Moss, 35).At(0, 0.5f, 0);
        m.Box(0.9f, 0.6f, 1, Pale).Turned(0, 30, 12).At(-1.3f, 0.2f, -1.2f);
    });

    /// <summary>
    /// The profile steps down from 3 to 1.9 to 1.1 along its length. The quarter turn lays that
    /// length along z, so the broad side meets the camera.
    /// </summary>
    public static readonly Mesh RuinedWall = new("Ruined wall", m =>
        m.Extrude(Pale, 0.9f, (-2, 0), (2, 0), (2, 1.1f), (1, 1.1f), (1, 1.9f), (-0.2f, 1.9f), (-0.2f, 3), (-2, 3))
            .Turned(0, 90, 0).Shaded().Speckle(0.1f));

    public static readonly Mesh Cottage = new("Cottage", m =>
    {
        m.Box(2.8f, 2, 3.4f, Hex(0xF0E2C0)).Shaded();
        m.Roof(3.6f, 1.7f, 4, Hex(0xC8543C)).Speckle().At(0, 2, 0);
        // Reaches 2.5 + 1.6 = 4.1, past the roof's ridge at 3.7, and starts low enough to be
        // rooted inside the roof.
        m.Box(0.6f, 1.6f, 0.6f, Granite).At(0.6f, 2.5f, 1);
        // The front wall is at x = -1.4. Centred at -1.42 and 0.1 thick, door and window stand out
        // from it by 0.07.
        m.Box(0.1f, 1.3f, 0.8f, Scenery.Bark).At(-1.42f, 0, 0.7f);
        m.Box(0.1f, 0.6f, 0.7f, Scenery.Lamplight).At(-1.42f, 0.8f, -0.7f).Glow(1, 0.3f);
    });

    public static readonly Mesh SandPillar = Pillar("Sand pillar", Sand, Rust);
    public static readonly Mesh DarkPillar = Pillar("Dark pillar", Hex(0x666C80), Iron);

    public static readonly Mesh Obelisk = new("Obelisk", m =>
    {
        m.Tile(2.8f, 0.6f, 2.8f, Granite, 0.2f);
        // The shaft narrows to 1.5 * 0.65 = 0.975, so the gold tip, 1 wide, just covers its top at
        // 0.6 + 3.8 = 4.4.
        m.Box(1.5f, 3.8f, 1.5f, Pale).Taper(0.65f).Shaded().At(0, 0.6f, 0);
        m.Pyramid(1, 0.9f, Gold).At(0, 4.4f, 0);
    });

    public static readonly Mesh Graves = new("Graves", m =>
    {
        m.Box(2, 0.25f, 1.1f, Hex(0x6E6254)).Taper(0.8f).At(-0.5f, 0, 0.9f).MirrorZ();
        m.Extrude(Granite, 0.4f, (-0.65f, 0), (0.65f, 0), (0.65f, 1.5f), (0.3f, 1.95f), (-0.3f, 1.95f), (-0.65f, 1.5f))
            .Turned(8, 90, 0).Shaded().At(0.8f, 0, 0.9f).MirrorZ().Jitter(0.06f);
    });

    public static readonly Mesh Railings = new("Railings", m => m.Group(side =>
    {
        // Posts at x = -1.5, -0.75, 0 and 0.75 leave out the corner at 1.5, because the next
        // side's first post stands there once Radial has turned it. The square gets 16 posts and
        // none is doubled.
        side.Cone(0.14f, 2, Iron, 3).At(-1.5f, 0, 1.5f).Repeat(4, 0.75f, 0, 0);
        side.Box(3, 0.14f, 0.14f, Iron).At(0, 0.9f, 1.5f);
    }).Radial(4));

    public static readonly Mesh Statue = new("Statue", m =>
    {
        m.Tile(2.8f, 0.4f, 2.8f, Marble.Darker(0.1f), 0.12f);
        m.Box(1.8f, 1.2f, 1.8f, Marble).Shaded().At(0, 0.4f, 0);
        m.Lathe(Gold, 6, (0.75f, 0), (0.4f, 1.2f), (0.7f, 1.9f), (0.2f, 2.1f)).Shaded().At(0, 1.6f, 0);
        // The body ends at 1.6 + 2.1 = 3.7 and the head reaches down to 3.58, so the two overlap
        // with no gap at the neck.
        m.Sphere(0.42f, Gold, 5).At(0, 4, 0);
        m.Rod(new(-0.3f, 1.6f, 0.85f), new(-0.3f, 5.2f, 0.85f), 0.12f, Gold, 0.04f, 3);
    });

    public static readonly Mesh Urn = new("Urn", m =>
    {
        m.Lathe(Marble, 6, (0.8f, 0), (0.35f, 0.5f), (1, 1.4f)).Shaded();
        m.Cone(0.85f, 0.6f, Hex(0xFF7C9C), 6).Speckle(0.2f).At(0, 1.4f, 0);
    });

    public static readonly Mesh Pavilion = new("Pavilion", m =>
    {
        m.Prism(6, 2.2f, 0.4f, Marble);
        // The columns run from the floor at 0.4 to 3, which is where the roof begins.
        m.Prism(4, 0.25f, 2.6f, Marble).At(0, 0.4f, 1.6f).Radial(6);
        m.Lathe(Gold, 6, (2.2f, 0), (1.5f, 1), (0.3f, 1.6f), (0, 2.5f)).At(0, 3, 0);
    });

    public static readonly Mesh Campfire = new("Campfire", m =>
    {
        m.Torus(1.25f, 0.7f, Granite, 7, 3).Speckle(0.15f).At(0, 0.15f, 0);
        // One log leans from the edge up to the middle axis, so the four copies meet at a point
        // 0.9 above the ground.
        m.Rod(new(0.9f, 0, 0), new(0, 0.9f, 0), 0.17f, Scenery.Bark, sides: 3).Radial(4);
        m.Cone(0.55f, 1.3f, Ember, 5).Glow();
    });

    public static readonly Mesh Brazier = FireBowl("Brazier", Ember);
    public static readonly Mesh BlueBrazier = FireBowl("Blue brazier", Hex(0x58C8FF));

    public static readonly Mesh Lantern = new("Lantern", m =>
    {
        m.Cylinder(0.55f, 0.4f, Granite, 5, 0.4f);
        m.Prism(4, 0.18f, 1.9f, Scenery.Bark);
        m.Box(0.65f, 0.75f, 0.65f, Hex(0xFFD884)).At(0, 1.9f, 0).Glow(1, 0.7f);
        m.Pyramid(0.7f, 0.4f, Iron).At(0, 2.65f, 0);
    });

    /// <summary>
    /// The fixed second number given to Rock differs between the two stones, and the smaller one is
    /// also lighter.
    /// </summary>
    private static Mesh Heap(string name, Color color) => new(name, m =>
    {
        m.Rock(1.15f, color, 4).Scaled(1, 1.25f, 1).Shaded().Speckle().At(0.35f, 0.7f, 0.3f);
        m.Rock(0.75f, color.Lighter(0.12f), 5).Speckle().At(-0.8f, 0.3f, -0.6f);
    });

    /// <summary>
    /// The parts stack without gaps: base to 0.6, shaft to 3.5, slab to 3.95, then the cap. A
    /// change to one height moves the offsets of what lies above it.
    /// </summary>
    private static Mesh Pillar(string name, Color stone, Color trim) => new(name, m =>
    {
        m.Tile(2.7f, 0.6f, 2.7f, trim, 0.2f);
        m.Box(1.6f, 2.9f, 1.6f, stone).Taper(0.85f).Shaded().At(0, 0.6f, 0);
        m.Box(2, 0.45f, 2, trim).At(0, 3.5f, 0);
        m.Pyramid(1.4f, 0.7f, stone).At(0, 3.95f, 0);
    });

    /// <summary>
    /// The pedestal ends at 0.45 + 1.8 = 2.25 and the bowl starts at 2.2, slightly sunk into it.
    /// The flame stands level with the bowl's rim at 2.9.
    /// </summary>
    private static Mesh FireBowl(string name, Color fire) => new(name, m =>
    {
        m.Tile(2.5f, 0.45f, 2.5f, Granite, 0.15f);
        m.Cylinder(0.7f, 1.8f, Pale, 6, 0.5f).Shaded().At(0, 0.45f, 0);
        m.Lathe(Iron, 6, (0.45f, 2.2f), (1.15f, 2.9f));
        m.Cone(0.8f, 0.9f, fire, 5).At(0, 2.9f, 0).Glow();
    });
}
