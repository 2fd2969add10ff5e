namespace Keldane.Content;

/// <summary>How a world's maps look: the surfaces of the field, and what grows round it.</summary>
public sealed class MapTheme
{
    /// <summary>As a text map names it.</summary>
    public required string Name { get; init; }

    public required MapTileTheme Field { get; init; }
    public required MapTileTheme Patch { get; init; }
    public required MapTileTheme Road { get; init; }

    /// <summary>The ground of the rim, which is darker than the field so that the two are never confused.</summary>
    public required Color Wild { get; init; }

    public required Color Cliff { get; init; }

    /// <summary>What the letters T, R and P of a text map choose from.</summary>
    public required DecorationTypes[] TreeTypes { get; init; }
    public required DecorationTypes[] RockTypes { get; init; }
    public required DecorationTypes[] RuinTypes { get; init; }

    /// <summary>What crowds the rim. A mesh that is listed twice is twice as common.</summary>
    public required Mesh[] Trees { get; init; }
    public required Mesh[] Rocks { get; init; }
    public required Mesh[] Ruins { get; init; }
    public required Mesh[] Undergrowth { get; init; }

    /// <summary>What rises from the open sea.</summary>
    public Mesh[] Reefs { get => field ?? Rocks; init; }

    /// <summary>What floats in, or sticks out of, the sea near the shore.</summary>
    public required Mesh[] Shallows { get; init; }

    /// <summary>Rounded pieces of rim, each of which covers a square.</summary>
    internal Mesh[] Banks => field ??= [.. Enumerable.Range(0, 4).Select(seed => new Mesh($"{Name} bank", m =>
    {
        m.Lathe(Cliff, 7, (3.7f, -4.8f), (3.2f, -2), (2.95f, -0.5f)).Jitter(0.25f, seed).Shaded(0.4f).Speckle(0.1f, seed);
        m.Lathe(Color.Lerp(Wild, Color.White, seed * 0.012f), 7, (3.3f, -0.75f), (3.2f, 0))
            .Warp(point => point + Scatter.Offset(point.Flat(), seed).Flat() * 0.15f);
    }))];

    /// <summary>A piece of rim that keeps to its square.</summary>
    internal Mesh Block => field ??= new Mesh($"{Name} block", m =>
    {
        m.Box(3.96f, 4.3f, 3.96f, Cliff).Shaded(0.4f).At(0, -4.8f, 0);
        m.Box(4, 0.5f, 4, Wild).At(0, -0.5f, 0);
    });

    /// <summary>A piece of rim whose sides cannot be seen.</summary>
    internal Mesh Turf => field ??= new Mesh($"{Name} turf", m => m.Disc(3.2f, Wild, 7));
}
