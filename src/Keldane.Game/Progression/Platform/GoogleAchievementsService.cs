/*
 * Passes achievement calls through one gate, Report, which drops them when the outside service is
 * not ready or the type has no name.
 */
namespace Keldane.Progression;

/// <summary>Hands achievements to the outside services.</summary>
public class GoogleAchievementsService(GameStateInfoContainer container) : AchievementService(container)
{
    private static IAchievements Achievements => Outside.Services.Achievements;

    /// <summary>
    /// The amount is captured in the closure, so Report can treat both kinds as an action on a
    /// name.
    /// </summary>
    public override void ProgressAchievment(AchievementTypes type, int amount) =>
        Report(type, AccountWrite.AchievementProgress, name => Achievements.AddProgress(name, amount));

    public override void UnlockAchievment(AchievementTypes type) => Report(type, AccountWrite.AchievementUnlock, Achievements.Unlock);

    private static void Report(AchievementTypes type, AccountWrite kind, Action<string> report)
    {
        if (!Achievements.IsInitialised) Log.Error("Achievements - Game Services is not initialised");
        else if (GetAchievementName(type) is { } name) AccountWrites.Make(kind, () => report(name));
    }
}

public class AchievementServiceFactory(GameStateInfoContainer container)
{
    /// <summary>
    /// Registered under the abstract type, so callers need not know which service answers.
    /// </summary>
    public void Register() => ServiceLocator.Current.Register<AchievementService>(new GoogleAchievementsService(container));
}
