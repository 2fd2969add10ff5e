/*
 * Describes the Iron Empire's world map in two static values, a theme and the sheet that takes it.
 * The sheet pairs the catalogues' world and levels with a route of fifteen stops and sets the
 * scenery round it in the same flat coordinates. The models come from two prop classes through the
 * static usings: the Keep from the shared one, the foundries, volcanoes and fortress from the
 * Empire's own. It also picks its own building for the forge, through ForgeModel.
 */
using static Keldane.Content.Currencies;
using static Keldane.Content.IronEmpireProps;
using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>From a foothold on the Empire's shore, past its foundries and over its lava rivers, to the Emperor's fortress.</summary>
internal static class IronEmpireMap
{
    /// <summary>
    /// Basalt is listed twice among the highland trees, so an even pick from the list gives basalt
    /// two times in three and a chimney once. Look has to stay above Sheet, which reads it while
    /// the static fields are initialised in written order.
    /// </summary>
    private static readonly WorldMapTheme Look = new(MapThemes.IronEmpire)
    {
        Ground = (Color.Hex(0x4C444C), Color.Hex(0x655A5E)),
        Highland = Color.Hex(0x3C3541),
        Shore = Color.Hex(0x6E4436),
        Road = Color.Hex(0x9C8C80),
        HighlandTrees = [Stonework.Basalt, Stonework.Chimney, Stonework.Basalt],
    };

    /// <summary>
    /// Seven of the eight highlands carry a volcano within six units of their centre, such as (72,
    /// 50) with the volcano at (72, 51), so move the two together; the one at (40, 30) has none.
    /// The rivers cut the route between stops 2 and 3, 6 and 7, and 12 and 13. Sights places its
    /// own fortress at (-7, 2), apart from the one at (214, 14) in Landmarks, so a change to one
    /// leaves the other as it was.
    /// </summary>
    public static readonly WorldMapSheet Sheet = new(WorldCatalogue.IronEmpire, LevelCatalogue.IronEmpire, Look)
    {
        Home = (-15, -2),
        Stops =
        [
            (0, 2), (18, 10), (34, -2), (51, 6), (63, 23), (81, 28), (97, 15), (91, -5),
            (108, -16), (126, -9), (137, 9), (153, 22), (171, 14), (182, -4), (199, 5),
        ],
        Detours = [(5, (50, 39)), (11, (125, 28))],
        Chests =
        [
            (1, (9, -8), Loot.Of(Gem.Times(25), Metal.Times(150))),
            (3, (44, -12), Loot.Of(Currencies.Key.Times(2), AbyssCrystal.Times(20))),
            (5, (71, 14), Loot.Of(Gem.Times(30), MoonStone.Times(1), EmberShard.Times(4))),
            (8, (79, -13), Loot.Of(Currencies.Key.Times(2), AbyssCrystal.Times(25), BlessedCloth.Times(3))),
            (10, (134, -19), Loot.Of(Gem.Times(40), Metal.Times(300), AncientIron.Times(2))),
            (13, (166, 30), Loot.Of(Scroll.Times(2), MoonStone.Times(2), AbyssCrystal.Times(30))),
            (15, (207, -5), Loot.Of(Gem.Times(75), Currencies.Key.Times(4), Spellbook.Times(2), AbyssCrystal.Times(40))),
        ],
        Forge = ("Unstable Forge", (145, -6)),
        ForgeModel = UnstableForge,
        Rivers =
        [
            [(26, 30), (27, 14), (24, 2), (27, -14), (22, -48)],
            [(104, 70), (106, 36), (92, 26), (85, 10), (79, 0), (82, -22), (76, -48)],
            [(190, 60), (178, 30), (164, 10), (162, -10), (168, -30), (163, -52)],
        ],
        Lakes = [new((58, -14), 6), new((117, 4), 5.5f), new((121, -28), 5), new((151, 38), 5)],
        Highlands =
        [
            new((-8, 28), 13), new((12, 36), 12), new((40, 30), 10), new((72, 50), 14), new((124, 50), 13), new((150, 52), 12),
            new((206, 32), 11), new((100, -34), 11),
        ],
        Woods = [new((42, 22), 7), new((62, -26), 7), new((-6, -18), 7), new((111, 20), 6), new((190, -18), 7)],
        Landmarks =
        [
            new(Keep, (-19, 3), 8, Turn: -35), new(ChainPosts, (7, 12), 4, Turn: 20), new(Foundry, (15, -14), 6, Turn: -10),
            new(Crucible, (42, 8), 4.5f), new(Foundry, (56, 34), 6, Turn: 25), new(ChainPosts, (70, 2), 4, Turn: -40),
            new(Crucible, (100, 2), 4.5f), new(Foundry, (114, -6), 6, Turn: 15), new(ChainPosts, (133, 24), 4, Turn: 60),
            new(Foundry, (160, 2), 6, Turn: -20), new(Crucible, (178, 26), 4.5f), new(ChainPosts, (190, 12), 4, Turn: 10),
            new(Fortress, (214, 14), 10, Turn: 25),
            new(Volcano, (-5, 32), 9), new(Volcano, (16, 40), 9, Turn: 40), new(Volcano, (72, 51), 9, Turn: -20),
            new(Volcano, (125, 51), 9), new(Volcano, (150, 53), 9, Turn: 150), new(Volcano, (206, 33), 9, Turn: 70),
            new(Volcano, (100, -35), 9, Turn: 10),
        ],
        Sights =
        [
            new(Fortress, (-7, 2), 9, Turn: -30), new(Foundry, (11, 4), 6, Turn: 15), new(Crucible, (12, -11), 4.5f),
            new(ChainPosts, (-5, -12), 4, Turn: 12), new(Volcano, (0, 18), 9),
        ],
    };
}
