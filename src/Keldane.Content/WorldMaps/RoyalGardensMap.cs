/*
 * Gives the Royal Gardens' world map its colours and its layout, both as static data with no logic
 * of their own. The sheet binds the catalogues' world and levels to fifteen stops, then sets
 * chests, water, woods and props around them in the same flat coordinates. Its landmarks are all
 * garden models from RoyalGardensProps. Look comes first because Sheet reads it during static
 * initialisation, which follows the written order.
 */
using static Keldane.Content.Currencies;
using static Keldane.Content.RoyalGardensProps;
using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>
/// From the garden gate, once round the great fountain and over the grand canal, up the terraces to the palace.
/// </summary>
internal static class RoyalGardensMap
{
    private static readonly WorldMapTheme Look = new(MapThemes.RoyalGardens)
    {
        Ground = (Color.Hex(0x4FAE4E), Color.Hex(0x86CC5C)),
        Highland = Color.Hex(0x5DB85A),
        Shore = Color.Hex(0xEEE8DA),
        Road = Color.Hex(0xF4EEE0),
        HighlandTrees = [Flora.Cypress, Flora.Topiary],
    };

    /// <summary>
    /// Stops 6 to 9 bend round the fountain at (36, 40), passing within about nine units of it at
    /// stop 7, so the two have to move together. The one river runs near 80 to 84 and cuts the
    /// route once, between stop 10 at (73, 36) and stop 11 at (90, 42). Each detour lies on the
    /// same bank as the stop of its number, counted from one: (72, 2) with stop 5, and (92, 60)
    /// with stop 11.
    /// </summary>
    public static readonly WorldMapSheet Sheet = new(WorldCatalogue.RoyalGardens, LevelCatalogue.RoyalGardens, Look)
    {
        Home = (-16, 2),
        Stops =
        [
            (0, 0), (16, -8), (33, -12), (48, -4), (58, 12), (44, 26), (28, 36), (40, 50),
            (57, 44), (73, 36), (90, 42), (104, 30), (100, 12), (116, 2), (132, 12),
        ],
        Detours = [(5, (72, 2)), (11, (92, 60))],
        Chests =
        [
            (1, (6, -12), Loot.Of(Gem.Times(25), Metal.Times(150))),
            (3, (36, -24), Loot.Of(Currencies.Key.Times(2), Metal.Times(200))),
            (5, (66, 22), Loot.Of(Gem.Times(30), Scroll.Times(2), MoonStone.Times(1))),
            (8, (36, 60), Loot.Of(Currencies.Key.Times(2), ChaosShard.Times(3), MoonShard.Times(2))),
            (10, (70, 50), Loot.Of(Gem.Times(40), Metal.Times(300), BlessedCloth.Times(2))),
            (13, (90, 0), Loot.Of(Scroll.Times(3), EnchantedStone.Times(2), AbyssCrystal.Times(1))),
            (15, (140, 0), Loot.Of(Gem.Times(80), Currencies.Key.Times(4), Spellbook.Times(2))),
        ],
        Rivers = [[(84, 80), (82, 52), (80, 30), (83, 8), (80, -20), (84, -48)]],
        Lakes = [new((28, 14), 6.5f), new((-4, -18), 4.5f), new((124, -12), 4)],
        Highlands =
        [
            new((146, 30), 12), new((16, 52), 11), new((60, 64), 12), new((120, 46), 11), new((-10, 24), 10),
        ],
        Woods = [new((-6, -30), 7), new((56, -20), 8), new((106, 52), 6), new((136, -14), 7), new((8, 22), 5)],
        Landmarks =
        [
            new(GardenGate, (-20, 7), 7, Turn: -20), new(Topiaries, (10, 10), 5), new(Fountain, (36, 40), 6),
            new(Topiaries, (48, 12), 5, Turn: 30), new(HedgeMaze, (66, -12), 8, Turn: 15), new(Fountain, (112, 16), 6.5f),
            new(Topiaries, (118, 28), 5), new(HedgeMaze, (104, -10), 8, Turn: -20), new(Palace, (148, 18), 11, Turn: -20),
            new(Topiaries, (138, 32), 5, Turn: 45), new(Fountain, (154, 4), 6),
        ],
        Sights =
        [
            new(Palace, (-4, 4), 10, Turn: -15), new(Fountain, (12, -8), 4.5f), new(Topiaries, (13, 7), 4.5f),
            new(HedgeMaze, (-10, -12), 7, Turn: 20),
        ],
    };
}
