/*
 * Supplies the plant meshes as static fields, each a name and a recipe that draws with a ModelKit.
 * Colour variants come from shared private builders such as Broadleaf and Shrub, while Copse,
 * Cypresses and Flowerbed add finished meshes to a new one. What is made through Tree is also
 * entered in Supple. Scenery.Show asks Sways about the mesh it draws and picks the foliage or the
 * default material by the answer, so a composite is judged by its own entry and not by those of
 * its parts.
 */
using static Halcorn.Engine.Color;

namespace Keldane.Content;

/// <summary>Trees and plants. A map has hundreds of them, so each is 150 triangles at most.</summary>
public static class Flora
{
    /// <summary>
    /// Must stay above the meshes: static fields are set in the order written, and Tree adds to
    /// this set while they are being created. Further down it would still be null then, and the
    /// class would fail to initialise.
    /// </summary>
    private static readonly HashSet<Mesh> Supple = [];
    /// <summary>
    /// Snow is handed over as an argument when SnowPine and SnowBush are created, so it has to be
    /// set before them.
    /// </summary>
    private static readonly Color Leaf = Hex(0x3C9644), Snow = Hex(0xF4F9FF);

    public static readonly Mesh Oak = Broadleaf("Oak", Hex(0x2F8A42), Hex(0x7BCB52));
    public static readonly Mesh BentOak = Broadleaf("Bent oak", Hex(0x3F9238), Hex(0xA4D44E), lean: 0.7f);
    public static readonly Mesh Blossom = Broadleaf("Blossom", Hex(0xE07CA4), Hex(0xFFD0DE), lean: 0.3f);
    public static readonly Mesh AmberOak = Broadleaf("Amber oak", Hex(0xD9862A), Hex(0xFFD24E));
    public static readonly Mesh RustOak = Broadleaf("Rust oak", Hex(0xAE3C26), Hex(0xF08438), lean: 0.6f);
    public static readonly Mesh Pine = Conifer("Pine", Hex(0x226E4E), Hex(0x4FAF68));
    public static readonly Mesh AutumnPine = Conifer("Autumn pine", Hex(0x9C4A24), Hex(0xE8A040));
    public static readonly Mesh SnowPine = Conifer("Snow pine", Hex(0x2A6A60), Snow);

    public static readonly Mesh Birch = Tree("Birch", m =>
    {
        m.Cylinder(0.25f, 2.2f, Hex(0xE9E4D4), 4, 0.18f);
        m.Rock(1.35f, Hex(0x6FAE3A), 7).Scaled(1, 1.5f, 1).Gradient(Hex(0xCBE468)).At(0, 3.5f, 0);
    });

    public static readonly Mesh Copse = Tree("Copse", m =>
    {
        m.Add(Pine).Scaled(0.85f).At(0.7f, 0, 0.7f);
        m.Add(Birch).Scaled(0.75f).At(-0.8f, 0, -0.6f);
    });

    public static readonly Mesh Cypress = Tree("Cypress", m =>
        m.Lathe(Hex(0x1F6E48), 6, (0.3f, 0), (1.05f, 1.1f), (0.9f, 3.2f), (0, 5.8f)).Jitter(0.08f).Gradient(Hex(0x58B464)));

    public static readonly Mesh Cypresses = Tree("Cypresses", m => m.Add(Cypress).Scaled(0.85f).At(0, 0, 1).Radial(3));

    public static readonly Mesh Topiary = new("Topiary", m =>
    {
        m.Cylinder(0.6f, 0.8f, Hex(0xEDE6D6), 6, 0.85f);
        m.Rock(1.25f, Hex(0x2C8848), 3).Gradient(Hex(0x6CC860)).At(0, 2, 0);
        m.Rock(0.8f, Hex(0x3C9850), 4).Gradient(Hex(0x84D46C)).At(0, 3.6f, 0);
    });

    public static readonly Mesh Hedge = new("Hedge", m =>
    {
        m.Tile(3.5f, 1.7f, 3.5f, Hex(0x24783F), 0.4f).Jitter(0.1f).Gradient(Hex(0x4CAE54));
        // The flowers start at 1.68, just under the hedge's top at 1.7, so that no gap shows below
        // them. Radial turns the three copies by 20, 140 and 260 degrees.
        m.Cone(0.3f, 0.25f, Hex(0xFF7C9C), 4).At(0.9f, 1.68f, 0.4f).Radial(3, 20);
    });

    public static readonly Mesh DeadTree = new("Dead tree", m =>
    {
        var wood = Hex(0x5E4638);
        // The fourth number of a point is the tube's radius there: the trunk thins from 0.55 at
        // the ground to 0.05 at its tip.
        m.Tube(wood, 5, (0, 0, 0, 0.55f), (0.15f, 1.8f, 0, 0.34f), (-0.2f, 4.4f, 0.1f, 0.05f));
        m.Tube(wood, 4, (0, 1.7f, 0, 0.26f), (1.2f, 2.5f, 0, 0.18f), (1.5f, 3.7f, 0.3f, 0.03f)).Radial(3, 20).Jitter(0.12f);
    });

    public static readonly Mesh Cactus = new("Cactus", m =>
    {
        var green = Hex(0x5E9E52);
        m.Lathe(green, 6, (0.55f, 0), (0.6f, 3), (0.25f, 3.5f)).Gradient(Hex(0x8CC468));
        m.Tube(green, 4, (0, 1.3f, 0, 0.34f), (1.15f, 1.5f, 0, 0.36f), (1.25f, 2.7f, 0, 0.28f)).MirrorX();
    });

    public static readonly Mesh Stump = new("Stump", m =>
    {
        m.Cylinder(0.85f, 0.5f, Scenery.Bark, 6, 0.65f).Top(Hex(0xDDB578), 20).At(0.9f, 0, 0.9f);
        m.Rod(new(-1.4f, 0.3f, -0.4f), new(0.3f, 0.3f, -1.4f), 0.35f, Scenery.Bark);
    });

    public static readonly Mesh Bush = Shrub("Bush", Hex(0x2F8A42), Hex(0x74C452));
    public static readonly Mesh RustBush = Shrub("Rust bush", Hex(0x9A5A2A), Hex(0xDE9A44));
    public static readonly Mesh SnowBush = Shrub("Snow bush", Hex(0x4A7C78), Snow);
    public static readonly Mesh Tufts = Grass("Tufts", Hex(0x84C850));
    public static readonly Mesh DryTufts = Grass("Dry tufts", Hex(0xE8D07C));
    public static readonly Mesh Daisies = Flowers("Daisies", Hex(0xFFF8E4));
    public static readonly Mesh Poppies = Flowers("Poppies", Hex(0xFFC93C));
    public static readonly Mesh Bluebells = Flowers("Bluebells", Hex(0xA894FF));

    public static readonly Mesh Roses = new("Roses", m =>
    {
        m.Rock(1, Hex(0x24783F), 5).Scaled(1, 0.7f, 1).Gradient(Leaf).At(0, 0.4f, 0);
        // The order counts: the bloom tilts about its own foot, then moves out to the side of the
        // bush, and only then is copied around the middle, so the four lean outwards alike.
        m.Cone(0.3f, 0.25f, Hex(0xFF4F74), 4).Turned(25, 0, 0).At(0, 0.88f, 0.55f).Radial(4);
    });

    public static readonly Mesh Flowerbed = new("Flowerbed", m =>
    {
        m.Add(Poppies).At(0.8f, 0, 0.7f);
        m.Add(Daisies).At(-0.7f, 0, 0.2f);
        m.Add(Tufts).At(0.2f, 0, -0.9f);
    });

    public static readonly Mesh Toadstools = new("Toadstools", m =>
    {
        Toadstool(m, Hex(0xE8483C));
        Toadstool(m, Hex(0xF0703C)).Scaled(0.65f).At(0.8f, 0, 0.4f);
    });

    public static readonly Mesh LilyPads = new("Lily pads", m =>
    {
        m.Disc(0.8f, Hex(0x5CB850), 7).At(0.5f, 0.12f, 0.4f);
        m.Disc(0.55f, Hex(0x78C858), 6).At(-0.8f, 0.12f, -0.3f);
        m.Cone(0.32f, 0.35f, Hex(0xFFC4DC), 5).At(0.5f, 0.12f, 0.4f);
    });

    /// <summary>
    /// Jitter comes after Radial, so it works on the whole ring of six and not on one blade that is
    /// then copied.
    /// </summary>
    public static readonly Mesh Reeds = Tree("Reeds", m =>
        m.Cone(0.16f, 2.6f, Hex(0x5C9C44), 3).Gradient(Hex(0xC4D46C)).Turned(12, 0, 0).At(0, 0, 0.4f).Radial(6).Jitter(0.2f));

    /// <summary>Whether a mesh is one that the wind should bend.</summary>
    public static bool Sways(Mesh mesh) => Supple.Contains(mesh);

    /// <summary>
    /// Also used by Landmarks for its portals. Grouping stem and cap gives the caller one shape to
    /// scale and place. The stem ends at 0.55, inside the cap, whose rim is at 0.5.
    /// </summary>
    internal static Shape Toadstool(ModelKit m, Color cap) => m.Group(g =>
    {
        g.Cylinder(0.18f, 0.55f, Hex(0xF4ECD8), 4);
        g.Lathe(cap, 6, (0.6f, 0.5f), (0.42f, 0.8f), (0, 0.92f));
    });

    /// <summary>
    /// The one place that fills Supple. A plant built with new Mesh directly stays still in the
    /// wind.
    /// </summary>
    private static Mesh Tree(string name, Action<ModelKit> recipe)
    {
        var mesh = new Mesh(name, recipe);
        Supple.Add(mesh);
        return mesh;
    }

    /// <summary>
    /// The lean moves the trunk's top and both crowns by the same x, so the crowns stay on the
    /// trunk. With 0.7 the large one is centred at x = 0.7 and the small one at -0.3.
    /// </summary>
    private static Mesh Broadleaf(string name, Color shade, Color light, float lean = 0) => Tree(name, m =>
    {
        m.Rod(Vector3.Zero, new(lean, 2.2f, 0), 0.42f, Scenery.Bark, 0.28f, 4);
        m.Rock(1.75f, shade, 1).Gradient(light).At(lean, 3.2f, 0);
        m.Rock(1.15f, shade, 2).Gradient(light).At(lean - 1, 2.3f, 0.8f);
    });

    private static Mesh Conifer(string name, Color shade, Color tip) => Tree(name, m =>
    {
        m.Cylinder(0.3f, 1, Scenery.Bark, 4);
        // Tiers shrink and climb: radius 1.75, 1.33, 0.91 at heights 0.9, 2.05, 3.2. A cone is 2.1
        // high and the step is 1.15, so neighbours overlap by 0.95. The turn of 25 degrees per
        // tier keeps their edges from lining up.
        for (var tier = 0; tier < 3; tier++)
        {
            m.Cone(1.75f - tier * 0.42f, 2.1f, shade, 7).Gradient(tip).Turned(0, tier * 25, 0).At(0, 0.9f + tier * 1.15f, 0);
        }
    });

    private static Mesh Shrub(string name, Color shade, Color light) =>
        new(name, m => m.Rock(1.1f, shade, 9).Scaled(1.1f, 0.8f, 1).Gradient(light).At(0, 0.5f, 0));

    private static Mesh Grass(string name, Color color) =>
        new(name, m => m.Cone(0.2f, 1.2f, color.Darker(0.2f), 3).Gradient(color).Turned(25, 0, 0).At(0, 0, 0.2f).Radial(5).Jitter(0.1f));

    private static Mesh Flowers(string name, Color petal) => new(name, m =>
    {
        m.Cone(0.95f, 0.45f, Leaf, 5);
        // Warp runs after Radial and so skews the ring as a whole: the blooms at z = 0.62 and
        // -0.62 shift by 0.155 and -0.155 in x, and the two at z = 0 keep their centres. The
        // leaves are a separate shape and are not skewed.
        m.Cone(0.27f, 0.12f, petal, 5).At(0, 0.5f, 0.62f).Radial(4).Warp(point => point + new Vector3(point.Z * 0.25f, 0, 0));
    });
}
