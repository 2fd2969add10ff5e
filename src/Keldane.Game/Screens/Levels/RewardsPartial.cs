namespace Keldane.Screens;

/// <summary>The stars that the level has earned.</summary>
public sealed class RewardsPartial : LevelPartial
{
    public required StarsElement starsAchievedElement { get; init; }

    public override void OnViewOpened()
    {
        if (!IsWon) return;
        starsAchievedElement.LoadFast = true;
        starsAchievedElement.StarsAcheived = SelectedLevel!.Interface.AchievedStars;
        starsAchievedElement.LoadElementContent(null);
    }

    public override void OnViewClosed() => starsAchievedElement.ResetStars();
}
