/*
 * Fills the texts for the world being browsed and swaps two containers as the player enters or
 * leaves a world. The enter button takes its state from the last selected world in WorldsManager,
 * so a caller must record a selection there before calling OnWorldSelected.
 */
namespace Keldane.Screens;

/// <summary>The browser's two panels: a world's name and progress while browsing, and the way back to browsing while inside one.</summary>
public sealed class SelectedWorldInfo : PartialView
{
    /// <summary>Until the first world is behind the player there is nothing else to browse.</summary>
    private const int BrowsingLevel = 16;

    public required Text worldTitleText { get; init; }
    public required Text worldDescText { get; init; }
    public required Text worldProgressText { get; init; }
    public required Panel outWorldContainer { get; init; }
    public required Panel inWorldContainer { get; init; }
    public required ElementButton enterButton { get; init; }

    public void InitialSetup()
    {
        UpdateInfoText(WorldsManager.LastSelectedWorldOrFirst);
        // The screen starts in the state of being inside a world, with the browsing panel hidden.
        OnWorldEnter();
    }

    public void OnWorldSelected(WorldSchema world) => UpdateInfoText(world);

    public void OnWorldEnter()
    {
        outWorldContainer.Hide();
        // Below level 16 both containers are hidden, so no way back to browsing is offered.
        inWorldContainer.SetVisible(WorldsManager.HighestLevel >= BrowsingLevel, instant: true);
    }

    public void OnWorldExit()
    {
        outWorldContainer.Show();
        inWorldContainer.Hide();
        UpdateButtonText();
    }

    private static string ProgressOf(WorldSchema world)
    {
        var levels = world.GetLevels();
        // Checked first, since Min below would have no lowest level to find in an empty list.
        if (levels.Count == 0) return "Not Available";
        // The lowest level number of the world is the goal: a player at 5, facing a world whose
        // levels start at 17, reads "Locked (5 / 17 required)".
        if (world.Interface.IsLocked) return $"Locked ({WorldProgressHandler.HighestLevel} / {levels.Min(level => level.LevelNUmber)} required)";

        var required = world.GetRequiredLevels();
        // Only required levels count on either side, so 3 completed out of 10 required gives "3 /
        // 10".
        return $"{required.Count(level => level.IsCompleted)} / {required.Count}";
    }

    private void UpdateInfoText(WorldSchema world)
    {
        worldTitleText.Value = world.Name;
        worldDescText.Value = world.Description;
        worldProgressText.Value = ProgressOf(world);
        UpdateButtonText();
    }

    private void UpdateButtonText()
    {
        // Looked up afresh, because OnWorldExit refreshes the button without having a world at
        // hand.
        var isLocked = WorldsManager.LastSelectedWorldOrFirst.Interface.IsLocked;
        enterButton.ApplyOptions(new ButtonElementOptions { IsDisabled = isLocked, CustomTitle = isLocked ? "Locked" : "Enter World", Punch = false });
    }
}
