namespace Keldane.Screens;

/// <summary>Switches the groups of the layout by the level's state.</summary>
public sealed class ContainersPartial : LevelPartial
{
    public required SceneObject unlockedContainer { get; init; }
    public required SceneObject lockedContainer { get; init; }
    public required SceneObject unCompletedContainer { get; init; }
    public required SceneObject completedContainer { get; init; }

    public void UpdateContainers(bool hasError)
    {
        lockedContainer.SetActive(hasError);
        unlockedContainer.SetActive(!hasError);
        completedContainer.SetActive(IsWon);
        unCompletedContainer.SetActive(!hasError && !IsWon);
    }
}
