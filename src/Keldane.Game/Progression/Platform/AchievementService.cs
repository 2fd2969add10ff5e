/*
 * Forms the base for reporting achievements: derived services supply the unlocking and progress
 * calls, and the shared name table translates an achievement type into the platform's name. Every
 * instance registers an EventListenerOperation for itself on construction.
 */
namespace Keldane.Progression;

/// <summary>Reports the player's achievements to the platform.</summary>
public abstract class AchievementService : BaseService
{
    /// <summary>
    /// The operation receives this before the derived constructor's body has run, so it must not
    /// use derived state while being constructed.
    /// </summary>
    protected AchievementService(GameStateInfoContainer container) : base(container) => Operations.Add(new EventListenerOperation(this));

    /// <summary>None for an achievement that the platform does not know.</summary>
    public static string? GetAchievementName(AchievementTypes type) => type switch
    {
        AchievementTypes.Tutorial_Completed => "Tutorial Completed",
        AchievementTypes.Tower_Crafted => "Tower Crafter",
        AchievementTypes.Builder_Purchased => "Purchase new Builder",
        AchievementTypes.Login_5_Days => "Login for 5 days",
        AchievementTypes.Purchase_5_Talents => "Buy 5 Talents",
        AchievementTypes.Grasslands_Completed => "Beta World Completed",
        _ => null,
    };

    public abstract void ProgressAchievment(AchievementTypes type, int amount);

    public abstract void UnlockAchievment(AchievementTypes type);
}

public enum AchievementTypes
{
    Tutorial_Completed,
    /// <summary>
    /// Has no case in GetAchievementName, so its name comes back as null.
    /// </summary>
    Ranked_Map_Completed,
    Tower_Crafted,
    Builder_Purchased,
    Login_5_Days,
    Purchase_5_Talents,
    Grasslands_Completed,
}
