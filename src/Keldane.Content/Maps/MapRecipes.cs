/*
 * Builds the settings that generated maps are made from, as shared static schemas filled when the
 * class is initialised. Each field passes its name, theme, light and size to one of two builders:
 * Open for a field with free pathing, Lane for a path of a given length. Both take tiles and
 * decorations from the theme, so a change to a theme reaches the recipes built on it. Both also
 * derive the id from the name through IdOf.
 */
using static Keldane.World.DecorationTypes;
using static Keldane.World.MapGenerationSchema;

namespace Keldane.Content;

/// <summary>The recipes of generated maps, two for each world.</summary>
public static class MapRecipes
{
    public static readonly MapGenerationSchema Meadow = Open("Meadow", MapThemes.Grasslands, LightingPresets.GrassDay, 11, 18, holes: 3);

    public static readonly MapGenerationSchema SunkenLane =
        Lane("Sunken Lane", PathType.Fixed, MapThemes.Grasslands, LightingPresets.GrassDay, 28);

    public static readonly MapGenerationSchema Dunes =
        Open("Dunes", MapThemes.Desertlands, LightingPresets.DesertDay, 12, 19, holes: 3, hasSecondGate: true);

    /// <summary>
    /// Mixed pathing makes Lane take the theme's patch tiles in place of its road, and plants and
    /// stumps as the only outer decorations.
    /// </summary>
    public static readonly MapGenerationSchema Canyon =
        Lane("Canyon", PathType.Mixed, MapThemes.Desertlands, LightingPresets.DesertDay, 30);

    public static readonly MapGenerationSchema Snowfield =
        Open("Snowfield", MapThemes.Stonelands, LightingPresets.StoneNight, 12, 18, holes: 4);

    /// <summary>
    /// Lane sets only Mixed apart, so this type gets the same road tiles and outer decorations as a
    /// fixed lane.
    /// </summary>
    public static readonly MapGenerationSchema FrozenPass =
        Lane("Frozen Pass", PathType.FixedWithFreeEnding, MapThemes.Stonelands, LightingPresets.StoneDay, 30);

    public static readonly MapGenerationSchema Foundry =
        Open("Foundry", MapThemes.IronEmpire, LightingPresets.IronDay, 12, 20, holes: 4, hasSecondGate: true);

    public static readonly MapGenerationSchema Causeway =
        Lane("Causeway", PathType.Fixed, MapThemes.IronEmpire, LightingPresets.IronNight, 30);

    public static readonly MapGenerationSchema Parterre =
        Open("Parterre", MapThemes.RoyalGardens, LightingPresets.GardenDay, 11, 20, holes: 2);

    public static readonly MapGenerationSchema Promenade =
        Lane("Promenade", PathType.Mixed, MapThemes.RoyalGardens, LightingPresets.GardenNight, 32);

    /// <summary>
    /// The depth goes to MapWidth and the breadth to MapHeight, so Meadow is 11 by 18 with 3 holes.
    /// </summary>
    private static MapGenerationSchema Open(
        string name, MapTheme theme, LightningSet light, int deep, int across, int holes, bool hasSecondGate = false) => new()
        {
            DB_ID = IdOf(name),
            Name = name,
            PathingType = PathType.Free,
            LightningSet = light,
            MapTileTheme = theme.Field,
            MapWidth = deep,
            MapHeight = across,
            DesctructionPlaces = holes,
            DecorationPlaces = 2,
            WithSecondSpawnZone = hasSecondGate,
            DecorationTypesOuter = [.. theme.TreeTypes, .. theme.RockTypes],
            DecorationTypesInner = [.. theme.RuinTypes, .. theme.RockTypes],
            DecorationTypesIslands = [.. theme.TreeTypes, Rock_B],
            TileBoostersCount = 3,
            BoosterAuras = [.. AuraCatalogue.Boosters],
        };

    /// <summary>
    /// Only a length is given: the height, holes, inner decorations and second gate stay at the
    /// schema's own defaults.
    /// </summary>
    private static MapGenerationSchema Lane(string name, PathType type, MapTheme theme, LightningSet light, int length) => new()
    {
        DB_ID = IdOf(name),
        Name = name,
        PathingType = type,
        LightningSet = light,
        MapTileTheme = theme.Field,
        MapFloorTileTheme = type == PathType.Mixed ? theme.Patch : theme.Road,
        MapWidth = length,

        // On a mixed map a decoration may fall where the lane is one tile wide, so it must be one that enemies can step over.
        DecorationTypesOuter = type == PathType.Mixed ? [Plants, Tree_Stump] : [.. theme.TreeTypes, .. theme.RuinTypes, FireplacePillar],
        DecorationTypesIslands = [.. theme.TreeTypes, Rock_B],
        TileBoostersCount = 4,
        BoosterAuras = [.. AuraCatalogue.Boosters],
    };

    /// <summary>
    /// "Sunken Lane" becomes MAP_RECIPE_SUNKEN_LANE. Renaming a recipe therefore changes its id,
    /// and names that differ only in case would share one.
    /// </summary>
    private static string IdOf(string name) => $"MAP_RECIPE_{name.Replace(' ', '_').ToUpperInvariant()}";
}
