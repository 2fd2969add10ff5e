namespace Keldane.Interface;

/// <summary>
/// The lessons that tell the player steps to take, each with the test of whether those steps are taken already. A lesson whose steps
/// are all taken has nothing left to teach, and its turn passes without it.
/// </summary>
public static class GuideSteps
{
    private static readonly Dictionary<DirectorSplashIds, Func<bool>> TakenTests = new()
    {
        [DirectorSplashIds.Level_Selected_Information] = HasChosenTowers,
        [DirectorSplashIds.Chest_Available] = () => MenuGuide.FindFullChest() is null,
        [DirectorSplashIds.Menu_Demo_Completed] = HasTravelledOn,
    };

    /// <summary>Every lesson that tells steps.</summary>
    public static IReadOnlyCollection<DirectorSplashIds> Lessons => TakenTests.Keys;

    public static bool AreTaken(DirectorSplashIds lesson) => TakenTests.TryGetValue(lesson, out var isTaken) && isTaken();

    // The lesson asks for the Arrow and the Frost in two free slots; with both chosen, or no free slot left, there is no step to take.
    private static bool HasChosenTowers()
    {
        var loadout = Store.Instance.TowerStore.Loadout;
        var hasBoth = loadout.Exists(tower => tower.DB_ID == TowerIds.Arrow) && loadout.Exists(tower => tower.DB_ID == TowerIds.Frost);
        return hasBoth || loadout.Count >= InventoryManager.Instance.TowerSlots;
    }

    // The lesson leads out of the first world, which a player who has opened another world's map has left already.
    private static bool HasTravelledOn() => WorldsManager.LastSelectedWorldOrFirst.WorldType != WorldTypes.Grass;
}
