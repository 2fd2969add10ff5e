namespace Keldane.Content;

/// <summary>The three screens behind the "Towers" button, which share a row of tabs, and the windows that they open.</summary>
public static class ArmouryLayout
{
    private const float TabsWidth = 780;

    private static readonly (View View, string Title)[] Tabs =
        [(View.TowersView, "Towers"), (View.BuildersView, "Builders"), (View.BuilderUpgradesView, "Upgrades")];

    public static void Add(SceneObject root, SceneObject gui)
    {
        TowerListLayout.Add(gui);
        BuildersLayout.Add(gui, Showcases.AddBuilders(root));
        UpgradesLayout.Add(gui);
        Showcases.AddTowers(root);
        SelectedTowerLayout.Add(gui);
        TalentTreeLayout.Add(gui);
        EquipmentLayout.Add(gui);
    }

    /// <summary>The row along the top of one of the screens: "Tabs", and then whatever is added, at the right.</summary>
    internal static SceneObject Header(this ScreenFrame screen, View open, string hint)
    {
        var header = screen.Body.Column(Theme.Gap).AddChild("Header").Row(Theme.Margin).Height(Theme.ControlHeight);
        var strip = header.TabStrip("Tabs").Width(TabsWidth);
        foreach (var (view, title) in Tabs)
        {
            var isWayIn = open == View.TowersView && view == View.BuildersView;
            strip.Tab(title, title, isOpen: view == open).AsButton(
                () => HUDManager.Instance.ChangeViewById(view),
                isWayIn ? ElementButtonID.Menu_Towers_View_Builders_Tab : ElementButtonID.Unspecific);
        }

        header.Label("Hint", hint, Theme.Body with { Color = Theme.Muted }, Align.Right).Flex();
        return header;
    }

    /// <summary>A hollow column under a golden heading.</summary>
    internal static SceneObject Section(this SceneObject parent, string title)
    {
        var section = parent.Well(title).Column(Theme.Tight, (Theme.Margin, 12, Theme.Margin, Theme.Gap));
        section.Label("Heading", title, Theme.Subheading with { Size = 26, Color = Theme.Gold }, Align.Left).Height(36);
        return section;
    }
}
