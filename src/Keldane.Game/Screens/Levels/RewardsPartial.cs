namespace Keldane.Screens;

/// <summary>The level's best result: the stars that it has earned or, for a level whose waves never end, the most waves held.</summary>
public sealed class RewardsPartial : LevelPartial
{
    private const string NoRunText = "No runs yet";

    public required StarsElement starsAchievedElement { get; init; }

    /// <summary>The empty stars that stand for a result not yet had, which a level counted in waves does not show.</summary>
    public required SceneObject HollowStars { get; init; }

    public required Text BestWavesText { get; init; }

    public override void OnViewOpened()
    {
        if (SelectedLevel is not { } level) return;
        var countsWaves = level.waveType == WaveType.Endless;
        HollowStars.SetActive(!countsWaves);
        starsAchievedElement.Object.SetActive(!countsWaves);
        BestWavesText.Object.SetActive(countsWaves);
        if (countsWaves) BestWavesText.Value = BestWaves(level);
        else ShowStars(level);
    }

    public override void OnViewClosed() => starsAchievedElement.ResetStars();

    private static string BestWaves(LevelSchema level) =>
        new ChallengeMetaHandler(level).EndlessMapHighscore is > 0 and var best ? $"{best}{LeaderboardListElement.WavesSuffix}" : NoRunText;

    private void ShowStars(LevelSchema level)
    {
        // A rift or a challenge counts as won before it is played, and the rating shows one star at the least.
        if (!IsWon || level.Interface.AchievedStars <= 0) return;
        starsAchievedElement.LoadFast = true;
        starsAchievedElement.StarsAcheived = level.Interface.AchievedStars;
        starsAchievedElement.LoadElementContent(null);
    }
}
