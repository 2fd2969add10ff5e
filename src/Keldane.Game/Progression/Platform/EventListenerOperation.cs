/*
 * Turns finished levels and forged recipes into achievement reports for as long as the operation
 * is subscribed.
 */
namespace Keldane.Progression;

/// <summary>Reports the achievements that follow from events.</summary>
public class EventListenerOperation(AchievementService service) : ServiceOperation
{
    public override void Subscribe()
    {
        GameManager.onLevelComplete += OnLevelComplete;
        ChestSelectorView.onForgeItem += OnItemForged;
    }

    public override void UnSubscribe()
    {
        GameManager.onLevelComplete -= OnLevelComplete;
        ChestSelectorView.onForgeItem -= OnItemForged;
    }

    private void OnLevelComplete(InGameReward reward)
    {
        // During the tutorial level the flag is still false, since it is set on the way to the
        // menu; later levels report nothing.
        if (!PlayerProgressHandler.HasCompletedTutorial) service.UnlockAchievment(AchievementTypes.Tutorial_Completed);
    }

    private void OnItemForged(ForgeRecipeSchema recipe) => service.ProgressAchievment(AchievementTypes.Tower_Crafted, 1);
}
