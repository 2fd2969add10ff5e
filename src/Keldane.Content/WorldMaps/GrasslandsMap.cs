/*
 * Lays out the Grasslands world map as data: a theme, one shared peak model and a sheet that
 * places everything by flat coordinates. The sheet joins a world and its levels from the
 * catalogues to a route that starts at Home and runs through Stops, broadly towards larger first
 * numbers. Water, hills, woods, props and chests stand around that route in the same coordinates.
 * Nothing in the sheet ties them to it, so when a stop moves, its surroundings have to be moved by
 * hand.
 */
using static Keldane.Content.Currencies;
using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>From the home keep, over three rivers, to the warlord's camp on the far shore.</summary>
internal static class GrasslandsMap
{
    /// <summary>
    /// One template serves the five peaks in Landmarks and the one in Sights, so a new colour here
    /// changes them all. It has to stay above Sheet, as does Look, because static fields are
    /// initialised in the order they are written and Sheet would otherwise read them unset.
    /// </summary>
    private static readonly Template Mountains = Peaks(Color.Hex(0x98A0B2), Color.White);

    private static readonly WorldMapTheme Look = new(MapThemes.Grasslands)
    {
        Ground = (Color.Hex(0x6FBC4A), Color.Hex(0x9BD45A)),
        Highland = Color.Hex(0x62B257),
        Shore = Color.Hex(0xF0DCA4),
        Road = Color.Hex(0xF2DBA0),
        HighlandTrees = [Flora.Pine],
    };

    /// <summary>
    /// Chest numbers fit a count of stops from one: the last is 16, the number of Stops, and its
    /// chest at (207, -4) lies just past the sixteenth stop at (199, 3). Check the numbers in
    /// Chests and Detours when a stop is inserted. The rivers cut the straight lines between stops
    /// 2 and 3, 6 and 7, and 13 and 14.
    /// </summary>
    public static readonly WorldMapSheet Sheet = new(WorldCatalogue.Grass, LevelCatalogue.Grasslands, Look)
    {
        Home = (-15, 2),
        Stops =
        [
            (0, -2), (16, 6), (37, -3), (52, 3), (62, 22), (78, 30), (94, 13), (85, -7),
            (105, -16), (120, -9), (129, 11), (141, 26), (158, 22), (168, -1), (183, -9), (199, 3),
        ],
        Detours = [(5, (47, 37)), (11, (111, 29))],
        Chests =
        [
            (1, (8, -9), Loot.Of(Gem.Times(15), Metal.Times(75))),
            (3, (46, -10), Loot.Of(Currencies.Key.Times(1), Metal.Times(100))),
            (5, (70, 18), Loot.Of(Gem.Times(20), Scroll.Times(1))),
            (8, (76, -11), Loot.Of(Currencies.Key.Times(2), EmberShard.Times(2), FrostShard.Times(2))),
            (10, (128, -15), Loot.Of(Gem.Times(25), Metal.Times(200), EnchantedCloth.Times(2))),
            (13, (155, 30), Loot.Of(Scroll.Times(2), ChaosShard.Times(2), MoonShard.Times(1))),
            (16, (207, -4), Loot.Of(Gem.Times(50), Currencies.Key.Times(3), Spellbook.Times(1))),
        ],
        Forge = ("Crystal Forge", (142, 0)),
        Rivers =
        [
            [(22, 21), (28, 12), (26, 0), (22, -12), (28, -26), (24, -48)],
            [(98, 76), (99, 42), (90, 28), (76, 14), (70, 0), (66, -18), (72, -48)],
            [(196, 58), (180, 26), (167, 13), (157, 7), (153, -8), (157, -24), (152, -52)],
        ],
        Lakes = [new((20, 22), 6.5f), new((103, -2), 5.6f), new((109, 1), 4.6f), new((113, -27), 5.5f), new((94, -24), 5)],
        Highlands =
        [
            new((-8, 30), 13), new((8, 38), 12), new((26, 44), 11), new((66, 52), 14), new((120, 50), 13), new((140, 48), 13),
            new((204, 34), 10),
        ],
        Woods = [new((38, 27), 10), new((54, 41), 7), new((56, -15), 8), new((108, 16), 7), new((-8, -17), 7), new((141, -20), 8),
            new((185, 11), 6)],
        Landmarks =
        [
            new(Keep, (-19, 6), 8, Turn: -35), new(Field, (1, 10), 5.5f, Turn: 12), new(Field, (14, -16), 5.5f, Turn: -20),
            new(Windmill, (9, 18), 4, Turn: -15), new(Village, (41, 9), 6), new(StoneCircle, (50, 20), 4.5f),
            new(Village, (88, 42), 6, Turn: 70),
            new(Ruin, (81, 5), 4.5f), new(FairyRing, (117, 9), 4), new(FairyRing, (127, 26), 4), new(Field, (148, 14), 5, Turn: 25),
            new(Village, (167, 31), 6, Turn: 150), new(Barrows, (180, 3), 6), new(Barrows, (171, -17), 6, Turn: 20),
            new(WarCamp, (207, 15), 9.5f, Turn: 30), new(Longship, (233, -6), 0, Turn: 50), new(Longship, (222, -22), 0, Turn: 70),
            new(Mountains, (-5, 33), 8), new(Mountains, (20, 43), 8, Turn: 30), new(Mountains, (66, 53), 8, Turn: -20),
            new(Mountains, (121, 50), 8), new(Mountains, (140, 49), 8, Turn: 160),
        ],
        Sights =
        [
            new(Keep, (-7, 2), 8, Turn: -30), new(Windmill, (11, 3), 4, Turn: 15), new(Village, (12, -11), 6),
            new(Field, (-5, -12), 5.5f, Turn: 12), new(Mountains, (0, 18), 8),
        ],
    };
}
