/*
 * Lays out one world's map as plain data, which WorldMapBuilder turns into a scene. Stops and
 * detours are paired in order with the required and optional levels, so the order of the entries
 * matters as much as their places. Each place is (east, north) as seen on the screen: the stop
 * (17, 4) becomes the scene point (4, 0, -17). The models come from StonelandsProps and
 * WorldMapProps, and one template may stand in several places.
 */
using static Keldane.Content.Currencies;
using static Keldane.Content.StonelandsProps;
using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>Up from the foothills, over the glacier rivers and past the frozen lakes, to the thane's hall under the peaks.</summary>
internal static class StonelandsMap
{
    /// <summary>
    /// Kept in a field because each call of Peaks makes a new mesh, and the nine entries below can
    /// share this one. It has to stay above Sheet: static fields are set in the order they are
    /// written, so further down it would still be unset when Sheet reads it.
    /// </summary>
    private static readonly Template Mountains = Peaks(Color.Hex(0x737C92), Color.White);

    /// <summary>
    /// Sheet reads this as well, so the same order holds. Cliffs, lowland trees, undergrowth and
    /// rocks come from the level theme passed in.
    /// </summary>
    private static readonly WorldMapTheme Look = new(MapThemes.Stonelands)
    {
        Ground = (Color.Hex(0xD6E0EC), Color.Hex(0xF2F6FA)),
        Highland = Color.Hex(0x9AA3B6),
        Shore = Color.Hex(0xB4C2D2),
        Road = Color.Hex(0x8C7B6A),
        HighlandTrees = [Flora.SnowPine],
    };

    /// <summary>
    /// The builder pairs levels with stops only as far as the shorter list goes, so a level without
    /// a stop silently gets no node. Each highland carries a Mountains landmark near its centre,
    /// such as (20, 44) on the one at (20, 42), so move the two together. Sights uses the islet's
    /// own coordinates: its Mountains at (0, 18) stand on the islet's hill at (0, 17).
    /// </summary>
    public static readonly WorldMapSheet Sheet = new(WorldCatalogue.Stone, LevelCatalogue.Stonelands, Look)
    {
        Home = (-15, 0),
        Stops =
        [
            (0, -3), (17, 4), (34, -4), (48, 8), (58, 24), (74, 30), (90, 18), (96, 0),
            (110, -12), (126, -6), (136, 12), (150, 24), (166, 16), (176, -2), (192, 6),
        ],
        Detours = [(4, (60, -8)), (10, (132, -24))],
        Chests =
        [
            (1, (8, -12), Loot.Of(Gem.Times(20), Metal.Times(100))),
            (3, (40, -16), Loot.Of(Currencies.Key.Times(1), FrostShard.Times(3))),
            (5, (66, 14), Loot.Of(Gem.Times(25), Scroll.Times(1), Metal.Times(150))),
            (8, (84, -6), Loot.Of(Currencies.Key.Times(2), FrostShard.Times(2), MoonShard.Times(1))),
            (10, (120, -22), Loot.Of(Gem.Times(30), Metal.Times(250), EnchantedCloth.Times(2))),
            (13, (160, 32), Loot.Of(Scroll.Times(2), EmberShard.Times(2), ChaosShard.Times(2))),
            (15, (200, -4), Loot.Of(Gem.Times(60), Currencies.Key.Times(3), Spellbook.Times(1))),
        ],
        Forge = ("Rime Anvil", (104, 14)),
        Rivers =
        [
            [(26, 44), (25, 20), (26, 0), (24, -20), (27, -48)],
            [(158, 62), (158, 34), (160, 8), (154, -20), (156, -52)],
        ],
        Lakes = [new((20, -20), 6), new((80, 6), 5), new((118, 8), 5), new((184, 22), 5.5f), new((96, -22), 6)],
        Highlands =
        [
            new((-8, 28), 13), new((20, 42), 12), new((46, 44), 11), new((96, 50), 14), new((130, 46), 13), new((182, 42), 12),
            new((70, -32), 12), new((148, -34), 12),
        ],
        Woods =
        [
            new((32, 22), 8), new((42, -28), 7), new((116, 30), 7), new((144, -12), 6), new((206, 22), 6), new((-8, -16), 7),
            new((8, 26), 6), new((62, -26), 7), new((102, 34), 6), new((170, -22), 7), new((190, -18), 6), new((78, -16), 5),
            new((124, 26), 5),
        ],
        Landmarks =
        [
            new(Keep, (-19, 4), 8, Turn: -35), new(Lodges, (2, 10), 5.5f, Turn: 15), new(Cairns, (12, -20), 4),
            new(Watchtower, (40, 18), 4), new(Lodges, (66, 40), 5.5f, Turn: -40), new(Cairns, (86, 32), 4),
            new(Watchtower, (108, -26), 4), new(Cairns, (142, 2), 4), new(Lodges, (170, 30), 5.5f, Turn: 60),
            new(Hold, (206, 14), 10, Turn: 20),
            new(Crags, (34, 10), 4), new(Crags, (50, -14), 4), new(Crags, (64, 4), 4), new(Crags, (116, -30), 4),
            new(Crags, (140, 28), 4), new(Crags, (168, -12), 4), new(Crags, (186, -6), 4), new(Crags, (-4, -26), 4),
            new(Mountains, (-5, 31), 8), new(Mountains, (20, 44), 8, Turn: 30), new(Mountains, (46, 46), 8, Turn: -20),
            new(Mountains, (96, 52), 8), new(Mountains, (130, 48), 8, Turn: 160), new(Mountains, (182, 44), 8, Turn: 70),
            new(Mountains, (70, -34), 8, Turn: 110), new(Mountains, (148, -36), 8, Turn: -60),
        ],
        Sights =
        [
            new(Hold, (-6, 4), 9, Turn: 10), new(Lodges, (11, -9), 5.5f, Turn: 15), new(Cairns, (12, 5), 4),
            new(Watchtower, (-12, -10), 4), new(Mountains, (0, 18), 8),
        ],
    };
}
