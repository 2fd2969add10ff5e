namespace Keldane.Content;

/// <summary>The interface of a main scene: "_GUI", its "MasterCanvas", and the views that belong to no one screen.</summary>
public static class GuiSetup
{
    /// <summary>Returns the master canvas, which is what layouts are added to.</summary>
    public static SceneObject AddRoot(SceneObject root) =>
        root.AddChild("_GUI").With(new NavigationManager()).AddChild("MasterCanvas").With(new Canvas());

    /// <summary>Gives the interface its root manager, its notices, and a curtain that the manager draws and opens.</summary>
    public static void AddHud(SceneObject gui, HUDManager hud)
    {
        gui.Parent!.Add(hud);
        Notices.Add(gui);
        hud.LoadingViews.Add(SceneTransition.Add(gui));
    }

    public static SceneObject AddLanding(SceneObject root)
    {
        var gui = AddRoot(root);
        gui.Parent!.Add(new HudLandingManager());
        Notices.Add(gui);
        LandingLayout.Add(gui);
        return gui;
    }

    public static SceneObject AddMenu(SceneObject root)
    {
        var gui = AddRoot(root);
        var hud = new HUDMenuManager();
        AddHud(gui, hud);
        gui.Parent!.Add(new MenuManager());
        MenuBars.Add(gui, hud);
        DailyRewardsLayout.Add(gui).ViewBadge = gui.Child("TopBar/DailyRewards").Badge().AsBadge();
        SettingsLayout.Add(gui, isMenu: true);
        FormLayouts.AddFeedback(gui);
        FormLayouts.AddUsername(gui);
        JournalLayout.Add(gui);
        CreditsLayout.Add(gui);
        DownloadLayout.Add(gui);
        return gui;
    }

    /// <summary>The battle's own display goes on the result, and then its manager to <see cref="AddHud"/>.</summary>
    public static SceneObject AddLevel(SceneObject root)
    {
        var gui = AddRoot(root);
        SettingsLayout.Add(gui, isMenu: false);
        FormLayouts.AddFeedback(gui);
        return gui;
    }
}
