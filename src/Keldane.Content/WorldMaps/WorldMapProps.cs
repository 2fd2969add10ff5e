/*
 * Models the landmarks that the map sheets place, each a recipe of simple shapes run on a
 * ModelKit. Parts used more than once, such as the turret and the cottage, are meshes of their own
 * that larger recipes add at other sizes. Most landmarks go through Still, which wraps one shared
 * mesh in a template; the windmill is put together by hand because its sails move. The models
 * stand on height 0, and their doors look along positive Z.
 */
namespace Keldane.Content;

/// <summary>The buildings and sights of the world maps, at the maps' small scale.</summary>
internal static class WorldMapProps
{
    /// <summary>
    /// Also colours the bridges in WorldGround and the lodges in StonelandsProps, so a change here
    /// shows there too.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0x8A5A36);
    public static readonly Color Stone = Color.Hex(0xD6CFBE);
    public static readonly Color Slate = Color.Hex(0x8790A4);
    public static readonly Color Plaster = Color.Hex(0xF6ECD4);
    public static readonly Color HomeBlue = Color.Hex(0x3B78DB);
    public static readonly Color EnemyRed = Color.Hex(0xD63B32);

    private static readonly Color Tiles = Color.Hex(0xD9663F);
    private static readonly Color Barley = Color.Hex(0xF0C850);

    public static readonly Mesh Turret = new("Turret", m =>
    {
        // The pairs are radius and height: the shaft narrows to 1.4, then flares to a parapet that
        // ends at 4.1. The roof starts at that height, and its tip, 2.6 higher, is where the ball
        // sits at 6.7.
        m.Lathe(Stone, 8, (1.7f, 0), (1.4f, 3.2f), (1.9f, 3.6f), (1.9f, 4.1f)).Shaded().Speckle();
        m.Cone(1.65f, 2.6f, HomeBlue).Gradient(HomeBlue.Lighter(0.3f)).At(0, 4.1f, 0);
        m.Box(0.9f, 1.5f, 0.3f, Timber.Darker(0.3f)).At(0, 0, 1.5f);
        m.Sphere(0.3f, Theme.Gold, 5).At(0, 6.7f, 0);
    });

    private static readonly Mesh Cottage = new("Cottage", m =>
    {
        m.Box(2.6f, 1.8f, 3.2f, Plaster).Shaded(0.2f);
        m.Roof(3.2f, 1.5f, 3.7f, Tiles).At(0, 1.8f, 0);
        m.Box(0.7f, 1.2f, 0.1f, Timber).At(0, 0, 1.6f);
        // Reaches from 2.1 to 3.5, so it stands 0.2 above the ridge at 3.3.
        m.Box(0.5f, 1.4f, 0.5f, Slate).At(0.8f, 2.1f, -0.7f);
    });

    private static readonly Mesh Tent = new("Tent", m =>
    {
        // Stripes the cloth in eight sectors of 45 degrees. The added half sector puts 0 degrees
        // in the middle of a stripe: 0 gives index 0 and red, 45 gives 1 and dark. An angle of -45
        // gives -1, whose remainder is -1 and not 0, so it is dark as well. Both 180 and -180 come
        // out even, so the stripe at the back has no seam.
        m.Lathe(EnemyRed, 8, (2, 0), (1.7f, 1.3f), (0, 3.2f)).Paint((middle, _) =>
            (int)MathF.Floor((MathF.Atan2(middle.X, middle.Z) + MathF.PI / 8) / (MathF.PI / 4)) % 2 == 0 ? EnemyRed : Color.Hex(0x4A3430));
        m.Cone(0.2f, 1.1f, Plaster, 4).At(0, 3, 0);
    });

    /// <summary>
    /// Modelled lying flat, with the arms around the Y axis; the windmill's axle tilts them
    /// upright.
    /// </summary>
    private static readonly Mesh Sails = new("Sails", m => m.Group(sail =>
    {
        sail.Box(0.2f, 0.2f, 3.6f, Timber).At(0, 0, 1.8f);
        sail.Box(1.1f, 0.08f, 2.6f, Plaster).At(0.6f, 0.05f, 2.3f);
    }).Radial(4));

    private static readonly Mesh MillHouse = new("Mill", m =>
    {
        m.Cylinder(2, 4.4f, Plaster, 8, 1.3f).Shaded();
        m.Cone(1.7f, 1.7f, Tiles).At(0, 4.4f, 0);
    });

    public static readonly Template Windmill = new("Windmill", root =>
    {
        root.Add(new MeshRenderer { Mesh = MillHouse, IsStatic = true });
        // The tilt sits on the axle and the spin on its child, so the animation doesn't disturb
        // the tilt. Unlike the house, the sails are not marked static.
        root.AddChild("Axle").At(0, 4.6f, 1.8f).Turned(62, 0, 0).AddChild("Sails").Add(new MeshRenderer { Mesh = Sails });
        // Finds the sails by name, so this has to match the name of the child above. A whole turn
        // at t = 1 ends where it began, and the loop shows no jump.
        var turning = new AnimationClip("Turn", 9, loops: true).Posed((pose, t) => pose.Turn("Sails", y: 360 * t));
        root.Add(new Animator { Clips = new(turning) });
    });

    public static readonly Template Keep = Still("Keep", m =>
    {
        m.Box(8.6f, 0.2f, 8.6f, Stone.Darker(0.25f));
        m.Box(8, 2.5f, 0.9f, Stone).Shaded().At(0, 0, 4).Radial(4);
        // Four merlons at -2.1, -0.7, 0.7 and 2.1, centred on the wall and resting on its top at
        // 2.5, then copied to the four sides.
        m.Box(0.7f, 0.55f, 0.9f, Stone).At(-2.1f, 2.5f, 4).Repeat(4, 1.4f, 0, 0).Radial(4);
        // One turret, mirrored twice, fills all four corners.
        m.Add(Turret).Scaled(0.85f).At(4, 0, 4).MirrorX().MirrorZ();
        m.Add(Turret).Scaled(1.4f).At(0, 0, -0.5f);
        // Its front lies at 4.55, just ahead of the wall's face at 4.45, or the gate would be
        // hidden in the wall.
        m.Box(2, 2, 0.3f, Timber.Darker(0.3f)).At(0, 0, 4.4f);
    });

    public static readonly Template Village = Still("Village", m =>
    {
        m.Add(Cottage).Turned(0, 20, 0).At(-2.8f, 0, -1);
        m.Add(Cottage).Turned(0, -65, 0).Scaled(1.15f).At(2.4f, 0, -1.8f);
        m.Add(Cottage).Turned(0, 95, 0).Scaled(0.85f).At(0.4f, 0, 2.6f);
    });

    public static readonly Template Field = Still("Field", m =>
    {
        m.Tile(8.4f, 0.15f, 6.2f, Timber.Lighter(0.12f), 0.1f);
        // Six rows from -3.3 to 3.3, centred on the field, with 0.42 of bare earth between them.
        m.Tile(0.9f, 0.7f, 5.5f, Barley, 0.25f).At(-3.3f, 0.1f, 0).Repeat(6, 1.32f, 0, 0).Speckle();
    });

    public static readonly Template StoneCircle = Still("Stone circle", m =>
    {
        m.Box(1, 2.4f, 0.7f, Slate.Lighter(0.3f)).Taper(0.7f).At(0, 0, 3).Radial(7).Jitter(0.14f).Speckle();
        m.Crystal(0.6f, 2.2f, Theme.Good).Gradient(Color.White).Glow(0.6f);
    });

    public static readonly Template Ruin = Still("Ruin", m =>
    {
        m.Cylinder(2, 3.6f, Stone.Darker(0.1f), 8, 1.7f).Shaded().Speckle();
        // Raised 0.02 above the top of the tower, so that the two faces don't share a plane.
        m.Disc(1.2f, Slate.Darker(0.5f), 8).At(0, 3.62f, 0);
        m.Box(0.9f, 0.9f, 0.5f, Stone).At(0, 3.6f, -1.4f).Radial(3, 20);
        m.Wedge(0.8f, 2.2f, 3.4f, Stone.Darker(0.1f)).Turned(0, -80, 0).At(3.2f, 0, 0.4f);
        m.Rock(0.55f, Stone, 4).At(-2.4f, 0.2f, 1.6f).Repeat(2, 4.6f, 0, 0.7f);
    });

    public static readonly Template FairyRing = Still("Fairy ring", m => m.Group(toadstool =>
    {
        toadstool.Cylinder(0.25f, 0.8f, Plaster, 5);
        toadstool.Dome(0.75f, Color.Hex(0xF0569A), 6).Gradient(Color.Hex(0xFFB6D6)).At(0, 0.7f, 0);
    }).At(0, 0, 2.6f).Radial(7));

    public static readonly Template Barrows = Still("Barrows", m => m.Group(barrow =>
    {
        barrow.Dome(2.3f, Color.Hex(0x9A8F7A)).Scaled(1, 0.7f, 1).Speckle();
        barrow.Box(0.6f, 1.9f, 0.45f, Stone).Taper(0.6f).At(0, 0, 2.6f).Radial(4, 45);
        barrow.Box(1.7f, 1.4f, 1, Slate.Lighter(0.2f)).At(0, 0, 1.9f);
        // Centred on the front face of the entrance, at 1.9 + 0.5, so half of its thickness stands
        // out and the glow is seen.
        barrow.Box(0.9f, 1, 0.1f, Theme.Magic).Glow(0.7f).At(0, 0, 2.4f);
    }).At(-2.6f, 0, 0.8f).Repeat(2, 5.2f, 0, -1.8f));

    public static readonly Template WarCamp = Still("War camp", m =>
    {
        m.Disc(8, Timber.Lighter(0.25f), 11).At(0, 0.04f, 0);
        m.Add(Tent).Scaled(1.6f).At(0, 0, -2.6f);
        m.Add(Tent).At(4.4f, 0, 1.8f).MirrorX();
        m.Cone(0.7f, 1.4f, Theme.Fire, 5).Gradient(Theme.Lightning).Glow().At(0, 0, 3.2f);
        // Thirty posts, ten degrees apart, leave a gap of 70 degrees around the forward direction
        // as the way in.
        for (var degrees = 35; degrees <= 325; degrees += 10)
        {
            var foot = Rotations.Euler(0, degrees, 0).Rotate(Directions.Forward) * 7.6f;
            m.Lathe(Timber, 4, (0.6f, 0), (0.55f, 2), (0, 3)).Speckle(0.15f, degrees).At(foot);
        }
    });

    public static readonly Template Longship = Still("Longship", m =>
    {
        m.Slab(Timber, 0.9f, (0, 4), (1.2f, 2), (1.2f, -2), (0, -3.6f), (-1.2f, -2), (-1.2f, 2)).Top(Timber.Lighter(0.3f)).At(0, -0.2f, 0);
        m.Cylinder(0.15f, 5, Timber.Darker(0.3f), 4);
        // Leans by 18 degrees and starts 1.8 up, so it reaches to about 4.65, below the top of the
        // mast at 5.
        m.Box(3.8f, 3, 0.12f, EnemyRed).Turned(-18, 0, 0).At(0, 1.8f, 1);
    });

    /// <summary>
    /// Makes a new mesh at each call, so keep the result if it is placed more than once.
    /// </summary>
    public static Template Peaks(Color rock, Color cap) => Still("Peaks", m =>
    {
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(0, -1, 1), (-5.4f, 1.4f, 0.68f), (5, 2, 0.58f)])
        {
            // The foot goes down to -0.6, so it sinks into the ground. The last ring, radius 1.7
            // at 7.4, is also the first ring of the cap below; change both together, with the same
            // jitter, or the snow no longer meets the rock.
            m.Lathe(rock, 7, (6, -0.6f), (3.7f, 4), (1.7f, 7.4f)).Scaled(size).At(x, 0, z).Jitter(0.45f).Speckle();
            m.Lathe(cap, 7, (1.7f, 7.4f), (0, 10)).Scaled(size).At(x, 0, z).Jitter(0.45f);
        }
    });

    /// <summary>
    /// The mesh is made outside the template's lambda, so all drafts share it. It is marked static,
    /// so a model with moving parts can't be made this way.
    /// </summary>
    internal static Template Still(string name, Action<ModelKit> recipe)
    {
        var mesh = new Mesh(name, recipe);
        return new Template(name, root => root.Add(new MeshRenderer { Mesh = mesh, IsStatic = true }));
    }
}
