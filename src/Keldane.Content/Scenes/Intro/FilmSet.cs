namespace Keldane.Content;

/// <summary>
/// The island on which the intro film is shot, and the places on it where things happen. The places are read from the drawing,
/// so that redrawing the island moves the actors and the cameras with it.
/// </summary>
internal sealed class FilmSet
{
    /// <summary>From the keep's doorway to the middle of its walls, along the way it faces.</summary>
    private const float KeepDepth = 9.8f;

    private static readonly Color Planks = Color.Hex(0x8A5A34), Sailcloth = Color.Hex(0xE8402F), Stripe = Color.Hex(0xF3ECD6);

    /// <summary>The raiders' longship: a low hull, a striped sail and a row of shields along each side. It sails along +z.</summary>
    public static readonly Mesh Longship = new("Longship", m =>
    {
        m.Lathe(Planks, 8, (0.2f, -0.9f), (1.3f, -0.3f), (1.6f, 0.5f)).Scaled(1, 1, 3.6f).Speckle();
        m.Box(2.6f, 0.2f, 9, Planks.Darker(0.3f)).At(0, 0.35f, 0);
        m.Tube(Planks, 5, (0, 0.2f, 5.4f, 0.45f), (0, 1.6f, 6, 0.3f), (0, 2.6f, 5.4f, 0.12f)).MirrorZ();
        m.Group(g => g.RoundShield(0.5f, Sailcloth, EnemyGear.Steel)).Turned(0, 90, 0).At(1.55f, 0.55f, -3).Repeat(4, 0, 0, 2).MirrorX();
        m.Prism(4, 0.16f, 6.5f, Planks.Darker(0.2f)).At(0, 0.3f, 0.6f);
        m.Box(1.4f, 3.2f, 0.12f, Sailcloth).At(-1.4f, 2.8f, 0.6f).MirrorX();
        m.Box(1.4f, 3.2f, 0.12f, Stripe).At(0, 2.8f, 0.6f);
    });

    public FilmSet(SceneObject root)
    {
        var drawing = MapCatalogue.Read("Intro");
        Island = DrawnMap.Template(drawing).Instantiate(root);
        var keep = drawing.Keep;
        var keepFacing = keep.Outward.Position.Normalized();
        var keepSide = Rotations.Euler(0, 90, 0).Rotate(keepFacing);
        KeepDoor = keep.Tile.Position + keepFacing * 4;
        Keep = keep.Tile.Position + keepFacing * KeepDepth;
        GuardPosts = [KeepDoor - keepSide * 2.4f, KeepDoor + keepSide * 2.4f];
        Site = drawing.Where(symbol => symbol.IsRecommended).Single().Position;
        Bay = drawing.All(MapFeature.Water).Select(cell => cell.Position).ToList().Center() with { Y = DrawnMap.SeaLevel };
        Shore = drawing.Where(symbol => symbol.IsWalkable).Select(cell => cell.Position).MinBy(place => Vector3.Distance(place, Bay));
        Road = drawing.All(MapFeature.Road).Select(cell => cell.Position).MinBy(place => Vector3.Distance(place, Site));
    }

    public SceneObject Island { get; }

    /// <summary>Where the builder waits, just outside the keep.</summary>
    public Vector3 KeepDoor { get; }

    public Vector3 Keep { get; }
    public Vector3[] GuardPosts { get; }

    /// <summary>Where the builder raises the tower.</summary>
    public Vector3 Site { get; }

    /// <summary>The middle of the bay, on the water.</summary>
    public Vector3 Bay { get; }

    /// <summary>The ground nearest the bay, where the raiders come ashore.</summary>
    public Vector3 Shore { get; }

    /// <summary>The stretch of road beside the tower, where the raiders meet it.</summary>
    public Vector3 Road { get; }

    /// <summary>Marks a place for a camera to look at.</summary>
    public SceneObject Mark(string name, Vector3 place) => Island.AddChild(name).At(place);
}
