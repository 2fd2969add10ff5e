namespace Keldane.Content;

/// <summary>A place on a world map as the player sees it: east is to the right of the screen and north is up.</summary>
public readonly record struct Spot(float East, float North)
{
    public static implicit operator Spot((float East, float North) place) => new(place.East, place.North);

    public static implicit operator Vector3(Spot spot) => new(spot.North, 0, -spot.East);
}

/// <summary>A round stretch of a world map.</summary>
public readonly record struct Patch(Spot Centre, float Radius)
{
    /// <summary>How far inside it a point lies; negative outside.</summary>
    public float Depth(Vector3 point) => Radius - point.Flat().DistanceTo(Centre);
}

/// <summary>A model on a world map, and the room that is kept clear of trees around it.</summary>
/// <param name="Turn">Degrees from facing the player.</param>
public sealed record Landmark(Template Model, Spot At, float Room, float Turn = 0);

/// <summary>The colours of a world's map.</summary>
/// <param name="Land">The look of the world's levels, whose cliffs and plants the map shares.</param>
public sealed record WorldMapTheme(MapTheme Land)
{
    /// <summary>The ground drifts between these two.</summary>
    public required (Color Low, Color High) Ground { get; init; }

    public required Color Highland { get; init; }
    public required Color Shore { get; init; }
    public required Color Road { get; init; }
    public required Mesh[] HighlandTrees { get; init; }
}

/// <summary>One world's map as data. Land forms along the roads by itself; the rest is what is listed here.</summary>
public sealed record WorldMapSheet(WorldSchema World, WorldLevels Levels, WorldMapTheme Theme)
{
    /// <summary>Where the road begins, before the first level.</summary>
    public required Spot Home { get; init; }

    /// <summary>One for each required level, in order. Keep them 16 or more apart, or their labels touch.</summary>
    public required Spot[] Stops { get; init; }

    /// <summary>One for each optional level, with the number of the stop at which its side road leaves.</summary>
    public (int From, Spot At)[] Detours { get; init; } = [];

    /// <summary>Each opens with the required level of that number.</summary>
    public (int Level, Spot At, BaseReward Loot)[] Chests { get; init; } = [];

    public (string Name, Spot At)? Forge { get; init; }

    /// <summary>The forge's building, when it is not the crystal smithy. Its chimney and hearth stand where the smithy's do.</summary>
    public Mesh? ForgeModel { get; init; }

    /// <summary>The road bridges them where it must.</summary>
    public Spot[][] Rivers { get; init; } = [];

    public Patch[] Lakes { get; init; } = [];
    public Patch[] Highlands { get; init; } = [];
    public Patch[] Woods { get; init; } = [];
    public Landmark[] Landmarks { get; init; } = [];

    /// <summary>
    /// What stands on the world's islet in the world browser. That reaches about 20 from (0, 0), and has a hill at (0, 17).
    /// </summary>
    public Landmark[] Sights { get; init; } = [];

    /// <summary>The sheet of that islet.</summary>
    internal WorldMapSheet Islet => new(World, Levels, Theme)
    {
        Home = (-4, -2),
        Stops = [(0, -5), (4, -4), (8, -8)],
        Highlands = [new((0, 17), 11)],
        Woods = [new((-16, -8), 7), new((20, -2), 6), new((-2, -20), 5)],
        Landmarks = Sights,
    };
}
