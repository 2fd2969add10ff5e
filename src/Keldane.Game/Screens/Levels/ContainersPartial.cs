namespace Keldane.Screens;

/// <summary>Switches the groups of the layout by the level's state.</summary>
public sealed class ContainersPartial : LevelPartial
{
    public required SceneObject unlockedContainer { get; init; }
    public required SceneObject lockedContainer { get; init; }
    public required SceneObject unCompletedContainer { get; init; }
    public required SceneObject completedContainer { get; init; }

    /// <summary>The best result with its stars and the button of the level's board, which a level that keeps no result leaves out.</summary>
    public required SceneObject resultContainer { get; init; }

    public required SceneObject leaderboardButton { get; init; }

    public void UpdateContainers(bool hasError)
    {
        var keepsResults = SelectedLevel?.KeepsResults != false;
        lockedContainer.SetActive(hasError);
        unlockedContainer.SetActive(!hasError);
        completedContainer.SetActive(IsWon);
        unCompletedContainer.SetActive(!hasError && !IsWon);
        resultContainer.SetActive(keepsResults);
        leaderboardButton.SetActive(keepsResults);
    }
}
