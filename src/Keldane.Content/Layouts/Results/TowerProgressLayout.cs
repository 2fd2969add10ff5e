/*
 * Builds the screen that shows tower experience beside a battle report. Add lays out two columns
 * in a modal from ResultLayouts.Frame: the left gets a fixed set of tower tiles made by Tile, and
 * the right gets a BattleStatsPartial with a row template and a container to put rows in. The
 * TowerProgressView then receives the parts it drives, and the buttons are tied to its handlers.
 */
namespace Keldane.Content;

/// <summary>The towers' experience at the left, and what each did in the battle at the right.</summary>
public static class TowerProgressLayout
{
    /// <summary>
    /// The number of tower tiles built in advance. Nothing here adds more, so it should be no lower
    /// than the number of towers that can be listed at once.
    /// </summary>
    private const int Tiles = 10;
    /// <summary>
    /// Given to AsProgress for both the damage bars and the experience bars, so a change alters
    /// both.
    /// </summary>
    private const float BarSeconds = 1;

    private static readonly Template StatisticsRow = new("BattleStat", root =>
    {
        root.Height(112).Painted(Skin.Row);
        root.Icon("Icon", null, 88).Put(Align.Left, 12);
        // The title and the value share one strip, aligned to opposite sides. The left inset of
        // 112 is the icon's offset of 12, its width of 88 and a further 12 of space.
        root.Label("Title", "", Theme.Body, Align.Left).Dock(Edge.Top, 44, (112, 8, Theme.Gap, 0));
        root.Label("Value", "", Theme.Caption, Align.Right).Dock(Edge.Top, 44, (112, 8, Theme.Gap, 0));
        var share = root.Bar("Share", Theme.Fire).Dock(Edge.Bottom, 36, (112, 0, Theme.Gap, 16)).AsProgress(BarSeconds);
        root.Add(new TowerBattleStatElement { DamageProgressbar = share });
    });

    public static void Add(SceneObject root)
    {
        var modal = ResultLayouts.Frame(root, "TowerProgressView", "Tower experience", 1560, 880);
        var columns = modal.Body.AddChild("Columns").Flex().Row(Theme.Margin);

        var left = columns.AddChild("Experience").Flex(1.3f).Column(Theme.Gap);
        var heading = left.AddChild("Heading").Height(56).Row(Theme.Gap, align: Align.Left);
        heading.Label("Title", "Shared among your towers", Theme.Subheading, Align.Left).Flex();
        var earned = heading.Counter("Earned", Icons.Experience).AsItem();
        var towers = left.ScrollList("Towers");
        for (var i = 0; i < Tiles; i++) Tile(towers.Items());
        towers.EmptyState(Icons.Tower, "Nothing to learn", "Towers gain experience when you build them.", towers.Items());
        var cap = left.Label("Cap", "", Theme.Caption).Height(32);

        var right = columns.AddChild("Statistics").Flex().Column(Theme.Gap);
        right.Label("Title", "Battle report", Theme.Subheading, Align.Left).Height(56);
        right.Add(new BattleStatsPartial { ElementReference = StatisticsRow, ElementsContainer = right.ScrollList("Rows").Items() });

        var buttons = modal.Body.ButtonRow().Height(Theme.ControlHeight);
        // Made without a handler because the view takes this button in its initializer; the
        // handler is attached once the view exists. The Home button is not passed to the view, so
        // it can be made afterwards with its handler in place.
        var restart = buttons.Button("Restart", "PLAY AGAIN", icon: Icons.Restart).AsButton(id: ElementButtonID.InGame_Level_Complete_Restart);
        var view = modal.AsView(
            new TowerProgressView
            {
                towerItemsContainer = towers.Items(), experienceRewardElement = earned, maxLevelCapInfoText = cap.Require<Text>(),
                buttonContainer = buttons.Add(new Panel()), restartButton = restart,
            },
            Depth.Splash);
        restart.Does(view.OnClick_Restart);
        buttons.Button("Home", "CONTINUE", ButtonStyle.Gold).AsButton(view.OnClick_OK, ElementButtonID.InGame_Level_Complete_Home);
    }

    private static void Tile(SceneObject list)
    {
        // The badge starts at 88 and is 48 wide, so it ends at 136 and leaves 16 before the text.
        const float textLeft = 152;
        var tile = list.AddChild("Tower").Height(128).Painted(Skin.Row).Inactive();
        tile.AddChild("Frame").Pin(Align.Left, 112, 112, x: Theme.Tight).Painted(Skin.Card).AddChild("Mask").Fill(4).Icon("Icon", null).Fill();
        tile.AddChild("Badge").Pin(Align.BottomLeft, 48, 48, x: 88, y: 4).Painted(ButtonStyle.Gold.Face).Label("Value", "1", Theme.Number);
        tile.Label("Title", "", Theme.Subheading, Align.Left).Dock(Edge.Top, 48, (textLeft, 12, 360, 0));
        tile.Label("Experience", "", Theme.Number with { Color = Theme.Good }, Align.Right).Pin(Align.TopRight, 160, 48, x: -Theme.Margin, y: -12);
        // Ends 190 short of the tile's right edge, leaving that room to the experience figure, and
        // stays inactive until a level is gained.
        tile.Label("Sparkle", "LEVEL UP!", Theme.Number with { Color = Theme.Gold }).Pin(Align.TopRight, 190, 48, x: -190, y: -12).Inactive();
        tile.Bar("Bar", Theme.Sky).Dock(Edge.Bottom, 40, (textLeft, 0, Theme.Margin, 20)).AsProgress(BarSeconds);
        // Unlike TowerBattleStatElement, which is handed its bar, this element gets no references
        // here, so check how it finds its children before renaming any of them.
        tile.Add(new TowerProgressElement());
    }
}
