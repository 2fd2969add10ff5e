namespace Keldane.Screens;

/// <summary>A panel of the level's detail screen.</summary>
public abstract class LevelPartial : PartialView
{
    protected LevelSchema? SelectedLevel => (BaseView as SelectedLevelView)?.SelectedLevel;

    protected bool IsWon => SelectedLevel?.GetLevelState() is LevelSchema.LevelState.Completed or LevelSchema.LevelState.ClaimReward;
}
