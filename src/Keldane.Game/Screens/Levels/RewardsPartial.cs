namespace Keldane.Screens;

/// <summary>The stars that the level has earned.</summary>
public sealed class RewardsPartial : LevelPartial
{
    public required StarsElement starsAchievedElement { get; init; }

    public override void OnViewOpened()
    {
        // A rift or a challenge counts as won before it is played, and the rating shows one star at the least.
        if (!IsWon || SelectedLevel!.Interface.AchievedStars <= 0) return;
        starsAchievedElement.LoadFast = true;
        starsAchievedElement.StarsAcheived = SelectedLevel!.Interface.AchievedStars;
        starsAchievedElement.LoadElementContent(null);
    }

    public override void OnViewClosed() => starsAchievedElement.ResetStars();
}
