namespace Keldane.Interface;

/// <summary>
/// The lessons that tell the player steps to take, each step with the test of whether it is taken already. A lesson whose steps are
/// all taken has nothing left to teach, and its turn passes without it; one with a single step left says only that step.
/// </summary>
public static class GuideSteps
{
    private static readonly Dictionary<DirectorSplashIds, (GuideStep Step, Func<bool> IsTaken)[]> Steps = new()
    {
        [DirectorSplashIds.Level_Selected_Information] =
        [
            (GuideStep.ChooseArrow, () => IsChosenOrNoSlotFree(TowerIds.Arrow)),
            (GuideStep.ChooseFrost, () => IsChosenOrNoSlotFree(TowerIds.Frost)),
        ],
        [DirectorSplashIds.Chest_Available] = [(GuideStep.TakeChest, () => MenuGuide.FindFullChest() is null)],
        [DirectorSplashIds.Menu_Demo_Completed] = [(GuideStep.TravelOn, HasTravelledOn)],
    };

    /// <summary>Every lesson that tells steps.</summary>
    public static IReadOnlyCollection<DirectorSplashIds> Lessons => Steps.Keys;

    public static bool AreTaken(DirectorSplashIds lesson) => Steps.TryGetValue(lesson, out var steps) && steps.All(each => each.IsTaken());

    /// <summary>
    /// What the lesson says now: the words written for its one step left where it has them, else all of its words, since a lesson
    /// with several steps left reads best as it was written.
    /// </summary>
    public static string Tell(DirectorSplashIds lesson, LessonWords words)
    {
        if (!Steps.TryGetValue(lesson, out var steps)) return words.Whole;
        var left = steps.Where(each => !each.IsTaken()).Select(each => each.Step).ToList();
        return left is [var only] && words.OnlyLeft.TryGetValue(only, out var said) ? said : words.Whole;
    }

    // A tower in the loadout is chosen already, and with every slot filled there is nowhere to put it: either way, no step to take.
    private static bool IsChosenOrNoSlotFree(string tower)
    {
        var loadout = Store.Instance.TowerStore.Loadout;
        return loadout.Exists(each => each.DB_ID == tower) || loadout.Count >= InventoryManager.Instance.TowerSlots;
    }

    // The lesson leads out of the first world, which a player who has opened another world's map has left already.
    private static bool HasTravelledOn() => WorldsManager.LastSelectedWorldOrFirst.WorldType != WorldTypes.Grass;
}

/// <summary>One thing that a lesson asks the player to do.</summary>
public enum GuideStep
{
    ChooseArrow,
    ChooseFrost,
    TakeChest,
    TravelOn,
}

/// <summary>A lesson's words: all of them, and shorter ones for a lesson of which one step alone is left.</summary>
public sealed record LessonWords(string Whole)
{
    public IReadOnlyDictionary<GuideStep, string> OnlyLeft { get; init; } = new Dictionary<GuideStep, string>();

    /// <summary>Most lessons say the same whatever is left, and are written as one text.</summary>
    public static implicit operator LessonWords(string whole) => new(whole);

    /// <summary>The same words, each changed alike, as when they are marked up for the screen.</summary>
    public LessonWords Select(Func<string, string> change) =>
        new(change(Whole)) { OnlyLeft = OnlyLeft.ToDictionary(each => each.Key, each => change(each.Value)) };
}
