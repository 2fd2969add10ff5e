/*
 * Describes the look of five worlds and lists them in All, where MapReader looks up the theme that
 * a text map names; a map that names none gets Grasslands. The surfaces used here have their
 * colours in TileLooks. The decoration types used here carry an obstacle in DecorationLooks, which
 * fits MapSymbol treating decorations as closed to walkers, and new entries should keep to that.
 */
using static Keldane.World.DecorationTypes;

namespace Keldane.Content;

public static class MapThemes
{
    /// <summary>
    /// Cliff equals the side colour of the Field surface in TileLooks, here 0xA47A52, and the other
    /// themes do the same; change the two together or rim and field will no longer match. Oak and
    /// pine each take three of the nine places in Trees.
    /// </summary>
    public static readonly MapTheme Grasslands = new()
    {
        Name = "Grasslands",
        Field = MapTileTheme.Grass, Patch = MapTileTheme.Dirt_Grass, Road = MapTileTheme.Grass_Road,
        Wild = Color.Hex(0x4E9A40), Cliff = Color.Hex(0xA47A52),
        TreeTypes = [Tree_Green_Straight, Tree_Green_Group, Tree_Green_Bent, Tree_Green_Straight_Group, Tree_Green_Bent_Short],
        RockTypes = [Rock_A, Rock_B],
        RuinTypes = [StonePillar, Obelisk],
        Trees = [Flora.Oak, Flora.Oak, Flora.Oak, Flora.Birch, Flora.Pine, Flora.Pine, Flora.Pine, Flora.BentOak, Flora.Blossom],
        Rocks = [Stonework.Boulder, Stonework.Boulders],
        Ruins = [Stonework.BrokenPillar, Stonework.RuinedWall, Stonework.Cottage],
        Undergrowth = [Flora.Bush, Flora.Daisies, Flora.Poppies, Flora.Tufts, Flora.Bush, Flora.Toadstools, Flora.Bluebells],
        Shallows = [Flora.LilyPads, Flora.Reeds, Flora.LilyPads],
    };

    /// <summary>
    /// The letters R and P have a single type to choose from here, so each gives the same piece
    /// wherever it is drawn.
    /// </summary>
    public static readonly MapTheme Desertlands = new()
    {
        Name = "Desertlands",
        Field = MapTileTheme.Dunes, Patch = MapTileTheme.Dead_Grass, Road = MapTileTheme.SandStone,
        Wild = Color.Hex(0xC58E48), Cliff = Color.Hex(0xB05E38),
        TreeTypes = [Tree_Yellow_Straight, Tree_Yellow_Cluster, Pine_Tree_Fall],
        RockTypes = [Rock_F],
        RuinTypes = [SandPillar],
        Trees = [Flora.AmberOak, Flora.RustOak, Flora.AutumnPine, Flora.AmberOak, Flora.Cactus, Flora.DeadTree],
        Rocks = [Stonework.Mesa, Stonework.RedBoulder],
        Ruins = [Stonework.SandPillar],
        Undergrowth = [Flora.DryTufts, Flora.RustBush, Flora.DryTufts],
        Shallows = [Flora.Reeds],
    };

    public static readonly MapTheme Stonelands = new()
    {
        Name = "Stonelands",
        Field = MapTileTheme.Stone, Patch = MapTileTheme.Snow, Road = MapTileTheme.Stone_Road,
        Wild = Color.Hex(0xE2ECF6), Cliff = Color.Hex(0x66708A),
        TreeTypes = [Pine_Tree_Winter, Pine_Tree_Winter, Pine_Tree],
        RockTypes = [Rock_I, FrostCrystal],
        RuinTypes = [GraveStone, CemeteryPillar],
        Trees = [Flora.SnowPine, Flora.SnowPine, Flora.Pine],
        Rocks = [Stonework.SnowyCrag, Stonework.SnowyCrag, Stonework.IceCrystals],
        Ruins = [Stonework.Graves, Stonework.RuinedWall],
        Undergrowth = [Stonework.Pebbles, Flora.SnowBush],
        Shallows = [Stonework.IceFloes],
    };

    /// <summary>
    /// The name is one word because MapReader splits settings at spaces and compares a whole word,
    /// case included. Reefs is not set, so the Slag in Rocks also rises from the open sea.
    /// </summary>
    public static readonly MapTheme IronEmpire = new()
    {
        Name = "IronEmpire",
        Field = MapTileTheme.Iron_Halls, Patch = MapTileTheme.Metal, Road = MapTileTheme.Metal_2,
        Wild = Color.Hex(0x443C46), Cliff = Color.Hex(0x3A3038),
        TreeTypes = [Tree_Bare, FireplacePillar],
        RockTypes = [Rock_B],
        RuinTypes = [CemeteryPillar, BlueFlamePillar],
        Trees = [Stonework.Basalt, Stonework.Basalt, Flora.DeadTree, Stonework.Chimney, Stonework.Basalt],
        Rocks = [Stonework.Slag],
        Ruins = [Stonework.Cog],
        Undergrowth = [Stonework.Embers, Stonework.Slag],
        Shallows = [Stonework.Slag],
    };

    /// <summary>
    /// Reefs is set because it would otherwise fall back to Rocks, and hedges and urns would stand
    /// in the sea.
    /// </summary>
    public static readonly MapTheme RoyalGardens = new()
    {
        Name = "RoyalGardens",
        Field = MapTileTheme.Gardens, Patch = MapTileTheme.TempleTile_1, Road = MapTileTheme.TempleTile_2,
        Wild = Color.Hex(0x3C9455), Cliff = Color.Hex(0xE4DCCB),
        TreeTypes = [Tree_Green_Straight_Group, Fence],
        RockTypes = [Fence],
        RuinTypes = [Statue],
        Trees = [Flora.Cypress, Flora.Topiary, Flora.Blossom, Flora.Cypress],
        Rocks = [Flora.Hedge, Stonework.Urn],
        Ruins = [Stonework.Statue, Stonework.Pavilion],
        Undergrowth = [Flora.Roses, Flora.Daisies, Flora.Bluebells, Flora.Roses],
        Reefs = [Stonework.Boulder],
        Shallows = [Flora.LilyPads],
    };

    /// <summary>
    /// Must stay below the themes: static fields are initialised in written order, and the list
    /// would otherwise hold nulls.
    /// </summary>
    public static readonly List<MapTheme> All = [Grasslands, Desertlands, Stonelands, IronEmpire, RoyalGardens];
}
