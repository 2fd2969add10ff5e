namespace Keldane.Content;

public enum MapFeature { Field, Patch, Road, WayPoint, PortalExit, Decoration, MovingTile, Water, Gate, Keep, Sign, Board }

/// <summary>What one character of a text map stands for.</summary>
public sealed record MapSymbol(MapFeature Feature)
{
    public bool IsRecommended { get; init; }

    /// <summary>A way point's own number, or that of the way point which leads to this exit.</summary>
    public int Number { get; init; }

    public AuraSchema? Booster { get; init; }

    public TowerSchema? Preset { get; init; }

    /// <summary>The decoration to choose from, given the map's theme.</summary>
    public Func<MapTheme, DecorationTypes[]>? Decorations { get; init; }

    /// <summary>The stops of a moving tile, as steps from where it is drawn.</summary>
    public Cell[] Stops { get; init; } = [];

    public float RoundSeconds { get; init; }

    public bool IsBuildable => Feature is MapFeature.Field or MapFeature.Patch or MapFeature.MovingTile;

    public bool IsWalkable => Preset is null && IsGround && Feature != MapFeature.Decoration;

    /// <summary>A tile that stays where it is.</summary>
    public bool IsGround => Feature <= MapFeature.Decoration;

    /// <summary>The characters that mean the same in every map.</summary>
    public static MapSymbol? Standard(char character) => character switch
    {
        '.' => new(MapFeature.Field),
        ',' => new(MapFeature.Patch),
        'o' => new(MapFeature.Field) { IsRecommended = true },
        'W' => new(MapFeature.Field) { Preset = TowerCatalogue.PresetWall },
        '=' => new(MapFeature.Road),
        '~' => new(MapFeature.Water),
        'S' => new(MapFeature.Gate),
        'E' => new(MapFeature.Keep),
        'T' => new(MapFeature.Decoration) { Decorations = theme => theme.TreeTypes },
        'R' => new(MapFeature.Decoration) { Decorations = theme => theme.RockTypes },
        'P' => new(MapFeature.Decoration) { Decorations = theme => theme.RuinTypes },
        'F' => new(MapFeature.Decoration) { Decorations = _ => [DecorationTypes.FireplacePillar] },
        '?' => new(MapFeature.Sign),
        '!' => new(MapFeature.Board),
        >= '1' and <= '9' => new(MapFeature.WayPoint) { Number = character - '0' },
        _ => null,
    };
}
