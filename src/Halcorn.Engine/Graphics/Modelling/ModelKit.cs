namespace Halcorn.Engine.Graphics;

/// <summary>Assembles a mesh from shapes. Shapes stand on the origin, centred in x and z, unless they say otherwise.</summary>
public sealed class ModelKit
{
    private readonly List<Shape> shapes = [];

    internal IEnumerable<Piece> Pieces => shapes.SelectMany(shape => shape.Placed());

    public Shape Box(float width, float height, float depth, Color color, float bevel = 0) =>
        Add(Solids.Box(width, height, depth, color, bevel));

    /// <summary>A box with only its top edges bevelled and no underside: the cheapest good-looking floor tile.</summary>
    public Shape Tile(float width, float height, float depth, Color color, float bevel) => Add(Solids.Loft(color,
    [
        Solids.Rectangle(width, depth, 0), Solids.Rectangle(width, depth, height - bevel),
        Solids.Rectangle(width - 2 * bevel, depth - 2 * bevel, height),
    ]).Where(face => face.AreaVector.Y >= 0));

    /// <summary>A ramp that rises towards +z.</summary>
    public Shape Wedge(float width, float height, float depth, Color color) =>
        Extrude(color, width, (depth / 2, 0), (-depth / 2, 0), (-depth / 2, height)).Turned(0, 90, 0).Settle();

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public Shape Roof(float width, float height, float depth, Color color) =>
        Extrude(color, depth, (-width / 2, 0), (width / 2, 0), (0, height));

    public Shape Pyramid(float width, float height, Color color) => Box(width, height, width, color).Taper(0);

    public Shape Prism(int sides, float radius, float height, Color color) => Cylinder(radius, height, color, sides);

    public Shape Cylinder(float radius, float height, Color color, int sides = 8, float? topRadius = null) =>
        Lathe(color, sides, (radius, 0), (topRadius ?? radius, height));

    public Shape Cone(float radius, float height, Color color, int sides = 8) => Cylinder(radius, height, color, sides, 0);

    /// <summary>Spins a profile about y. List it from the bottom up the outside and, for a bowl, down the inside.</summary>
    public Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        var upwards = profile.Zip(profile.Skip(1), (a, b) => (a.Radius + b.Radius) * (b.Y - a.Y)).Sum() >= 0;
        var rings = (upwards ? profile : Enumerable.Reverse(profile)).Select(step => Solids.Ring(step.Radius, step.Y, sides));
        return Add(Solids.Loft(color, [.. rings]));
    }

    /// <summary>Centred on the origin.</summary>
    public Shape Sphere(float radius, Color color, int sides = 8) => Lathe(color, sides, Arc(radius, -90, Math.Max(3, sides * 5 / 8)));

    public Shape Dome(float radius, Color color, int sides = 8) => Lathe(color, sides, Arc(radius, 0, Math.Max(2, sides * 3 / 8)));

    /// <summary>An uneven lump centred on the origin: a boulder, a bush, a tree's crown, a cloud.</summary>
    public Shape Rock(float radius, Color color, int seed = 0) =>
        Lathe(color, 6, (0.55f, -0.85f), (1, -0.25f), (0.9f, 0.4f), (0.45f, 0.88f)).Jitter(0.15f, seed).Scaled(radius).Settle();

    /// <summary>A gem with a point at each end.</summary>
    public Shape Crystal(float radius, float height, Color color, int sides = 5) =>
        Lathe(color, sides, (0, 0), (radius * 0.8f, height * 0.22f), (radius, height * 0.66f), (0, height));

    /// <summary>A ring lying flat, centred on the origin.</summary>
    public Shape Torus(float radius, float thickness, Color color, int sides = 12, int tubeSides = 4) => Add(Solids.Loft(color,
        [.. Enumerable.Range(0, tubeSides + 1).Select(i => i % tubeSides * MathF.Tau / tubeSides)
            .Select(angle => Solids.Ring(radius + MathF.Cos(angle) * thickness / 2, MathF.Sin(angle) * thickness / 2, sides))],
        capped: false));

    /// <summary>An upright outline in x and y, which may be concave, thickened along z: blades, wings, flags, shields.</summary>
    public Shape Extrude(Color color, float thickness, params (float X, float Y)[] outline) =>
        Add(Solids.Extrude(color, thickness, outline.Select(p => new Vector2(p.X, p.Y))));

    /// <summary>A ground plan in x and z, raised to a height.</summary>
    public Shape Slab(Color color, float height, params (float X, float Z)[] outline) =>
        Extrude(color, height, outline).Turned(90, 0, 0).At(0, height / 2, 0).Settle();

    /// <summary>A limb, beam or spike between two points.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 5) =>
        Add(Solids.Tube(color, sides, [(from, radius), (to, endRadius ?? radius)]));

    /// <summary>A bent rod through points, each with its own radius: horns, tails, trunks, bows.</summary>
    public Shape Tube(Color color, int sides, params (float X, float Y, float Z, float Radius)[] path) =>
        Add(Solids.Tube(color, sides, [.. path.Select(p => (new Vector3(p.X, p.Y, p.Z), p.Radius))]));

    /// <summary>A flat circle seen from above only.</summary>
    public Shape Disc(float radius, Color color, int sides = 12) => Add([Face.Of(color, Solids.Ring(radius, 0, sides))]);

    /// <summary>A flat grid seen from above only: water, or terrain once it is warped.</summary>
    public Shape Plane(float width, float depth, Color color, int cells = 1)
    {
        Vector3 Node(int x, int z) => new(width * ((float)x / cells - 0.5f), 0, depth * ((float)z / cells - 0.5f));
        return Add(from x in Enumerable.Range(0, cells)
                   from z in Enumerable.Range(0, cells)
                   select Face.Of(color, Node(x, z), Node(x, z + 1), Node(x + 1, z + 1), Node(x + 1, z)));
    }

    /// <summary>One convex face, seen from the side that <paramref name="facing"/> points to.</summary>
    public Shape Polygon(Color color, Vector3 facing, params Vector3[] corners) => Add([Face.Of(color, corners).Facing(facing)]);

    /// <summary>Several shapes that are placed, mirrored or repeated as one.</summary>
    public Shape Group(Action<ModelKit> build)
    {
        var group = new ModelKit();
        build(group);
        return Add(new Shape([.. group.Pieces]));
    }

    /// <summary>A copy of another model.</summary>
    public Shape Add(Mesh mesh) => Group(mesh.Recipe);

    private Shape Add(IEnumerable<Face> faces) => Add(new Shape([new Piece([.. faces.Where(face => face.HasArea)])]));

    private Shape Add(Shape shape)
    {
        shapes.Add(shape);
        return shape;
    }

    private static (float, float)[] Arc(float radius, float fromDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(fromDegrees, 90, (float)i / steps) / 180)
            .Select(halfTurns => (float.CosPi(halfTurns) * radius, float.SinPi(halfTurns) * radius)),
    ];
}
