/*
 * Builds the missions panel from two separate chains, one of levels won and one about the forge.
 * Each Missions call hands its steps to QuestSpec.Chain, which opens the first and locks the rest
 * until the step before is complete. A new player therefore starts with two open missions,
 * MISSION_ROAD_1 and MISSION_TOWER, and progress in one chain does not hold up the other.
 */
using static Keldane.Content.Currencies;
using static Keldane.Progression.QuestEvents;

namespace Keldane.Content;

/// <summary>The missions panel: a few next steps that lead a new player through the game.</summary>
public static class MissionCatalogue
{
    public static MissionStore Store { get; } = new()
    {
        Items =
        [
            .. Missions(
                Icons.Map,
                new("MISSION_ROAD_1", "Win {0} new levels", LevelsCompleted, 2, Gem.Times(20)),
                new("MISSION_ROAD_2", "Win {0} new levels", LevelsCompleted, 3, Gem.Times(30), ItemCatalogue.ShardPouch.Times(1)),
                new("MISSION_ROAD_3", "Win {0} new levels", LevelsCompleted, 4, Gem.Times(40), ItemCatalogue.TowerCrate.Times(1)),
                new("MISSION_ROAD_4", "Win {0} new levels", LevelsCompleted, 6, Gem.Times(60), ItemCatalogue.ArtisansCrate.Times(1)),
                new("MISSION_ROAD_5", "Win {0} new levels", LevelsCompleted, 10, Gem.Times(100), ItemCatalogue.ShardPouch.Times(2)),
                new("MISSION_ROAD_6", "Win {0} new levels", LevelsCompleted, 15, Gem.Times(150), ItemCatalogue.ArtisansCrate.Times(2)),
                new("MISSION_ROAD_7", "Win {0} new levels", LevelsCompleted, 20, Gem.Times(250), Blueprint.Times(3))),
            .. Missions(
                Icons.Forge,
                new("MISSION_TOWER", "Forge a new tower", TowerCrafted, 1, Gem.Times(35)),
                new("MISSION_FORGE", "Visit the forge on the map", ForgeViewVisited, 1, EmberShard.Times(6), EnchantedStone.Times(1)),
                new("MISSION_TOWERS", "Forge {0} more towers", TowerCrafted, 3, Gem.Times(70))),
        ],
    };

    /// <summary>
    /// The order of the arguments is the order of play. An amount fills the {0} of its goal, so 2
    /// reads as Win 2 new levels, and a goal without {0} is shown as it stands.
    /// </summary>
    private static List<QuestSchema> Missions(Sprite icon, params QuestSpec[] steps) => QuestSpec.Chain(QuestType.Quest, icon, steps);
}
