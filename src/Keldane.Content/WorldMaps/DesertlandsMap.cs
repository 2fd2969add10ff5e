/*
 * Describes one world map as plain data: a theme, then a sheet that ties the world and its levels
 * to a road, terrain, treasure and scenery. Places are pairs of map coordinates, and the road runs
 * broadly towards larger first coordinates. The models come from DesertlandsProps and
 * WorldMapProps, the rewards from Currencies. Nothing is computed here, so entries that belong
 * together must be moved together by hand.
 */
using static Keldane.Content.Currencies;
using static Keldane.Content.DesertlandsProps;
using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>From the border fort, round the salt flats and over the last living river, to the stag's grove in the east.</summary>
internal static class DesertlandsMap
{
    /// <summary>
    /// Must stay above Sheet: static fields are initialised in textual order, and Sheet would
    /// otherwise be given Look before it is set. It starts from the level theme and sets the map's
    /// own colours and highland trees.
    /// </summary>
    private static readonly WorldMapTheme Look = new(MapThemes.Desertlands)
    {
        Ground = (Color.Hex(0xD9A458), Color.Hex(0xE8C27A)),
        Highland = Color.Hex(0xC4703E),
        Shore = Color.Hex(0xF2DDA8),
        Road = Color.Hex(0xF6E2B4),
        HighlandTrees = [Flora.Cactus, Flora.DeadTree, Flora.AutumnPine],
    };

    /// <summary>
    /// Detours and Chests open with a stop number that fits counting from one: there are fifteen
    /// stops and the last chest names 15. Chest 3 at (40, -4) thus lies near the third stop, (30,
    /// 4), so inserting a stop means renumbering those after it. The river keeps between 108 and
    /// 118 across, and only the leg from the tenth stop (104) to the eleventh (120) passes over it.
    /// Each Buttes landmark stands within 2 units of the centre of a highland, so shift both
    /// together.
    /// </summary>
    public static readonly WorldMapSheet Sheet = new(WorldCatalogue.Autum, LevelCatalogue.Desertlands, Look)
    {
        Home = (-14, -4),
        Stops =
        [
            (0, 0), (14, 10), (30, 4), (44, 14), (54, 30), (70, 38), (86, 30), (96, 14),
            (90, -4), (104, -18), (120, -10), (134, 4), (146, 20), (162, 14), (176, 0),
        ],
        Detours = [(5, (44, 44)), (11, (128, -26))],
        Chests =
        [
            (1, (8, -9), Loot.Of(Gem.Times(20), Metal.Times(100))),
            (3, (40, -4), Loot.Of(Currencies.Key.Times(1), EmberShard.Times(2))),
            (5, (62, 22), Loot.Of(Gem.Times(25), Scroll.Times(2))),
            (8, (106, 26), Loot.Of(Currencies.Key.Times(2), EnchantedWood.Times(2), MoonShard.Times(1))),
            (10, (86, -20), Loot.Of(Gem.Times(30), Metal.Times(250), EnchantedCloth.Times(2))),
            (13, (150, 34), Loot.Of(Scroll.Times(2), ChaosShard.Times(2), EnchantedStone.Times(1))),
            (15, (188, 8), Loot.Of(Gem.Times(60), Currencies.Key.Times(3), Spellbook.Times(1))),
        ],
        Rivers = [[(118, 70), (114, 36), (108, 14), (112, -6), (110, -30), (116, -66)]],
        Lakes = [new((78, 50), 5.5f), new((96, -34), 5), new((160, -8), 4.5f)],
        Highlands =
        [
            new((-6, 26), 10), new((22, 32), 9), new((62, 6), 11), new((36, -22), 8), new((76, 14), 7), new((130, 34), 10),
            new((150, -18), 10), new((172, 34), 9), new((96, 56), 9),
        ],
        Woods = [new((8, 18), 5), new((140, 34), 6), new((156, 4), 5), new((184, -12), 7), new((58, 44), 5)],
        Landmarks =
        [
            new(Keep, (-18, 2), 8, Turn: -30), new(ClayTown, (16, -6), 6, Turn: 20), new(ElfCamp, (26, 18), 5.5f, Turn: -10),
            new(Obelisks, (46, 0), 4.5f), new(ClayTown, (70, 26), 6, Turn: -50), new(WizardSpire, (82, 44), 4),
            new(WizardSpire, (98, -2), 4, Turn: 40), new(Caravanserai, (122, 4), 7, Turn: 15), new(Obelisks, (136, -10), 4.5f),
            new(ElfCamp, (168, 24), 5.5f, Turn: 30), new(GreatTree, (186, -4), 8),
            new(Buttes, (-6, 28), 8), new(Buttes, (22, 34), 8, Turn: 40), new(Buttes, (62, 6), 8, Turn: -20),
            new(Buttes, (130, 36), 8, Turn: 110), new(Buttes, (150, -19), 8), new(Buttes, (172, 35), 8, Turn: 200),
            new(Buttes, (96, 57), 8, Turn: 60),
        ],
        Sights =
        [
            new(Keep, (-8, 2), 8, Turn: -30), new(ClayTown, (11, 4), 6, Turn: 15), new(ElfCamp, (6, -12), 5.5f),
            new(WizardSpire, (19, -3), 4), new(Buttes, (0, 18), 8),
        ],
    };
}
