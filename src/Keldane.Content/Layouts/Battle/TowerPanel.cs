/*
 * Builds the panel of a tapped tower from top to bottom: portrait, title and stars, then stats,
 * the target and facing settings, and the upgrade and sell buttons. Three parts hold the working
 * pieces, TowerUpgradeButtons, TowerUpgradeInfo and TowerUpgradeStats, and TowerUpgradeView ties
 * them together. The parts must exist before the view, and the click handlers, being the view's
 * own methods, are attached after it.
 */
namespace Keldane.Content;

/// <summary>The panel of a tapped tower, at the right of the field.</summary>
public static class TowerPanel
{
    private const float Width = 456;
    /// <summary>
    /// What is left of the panel's 456 once the column's margin is taken from both sides.
    /// </summary>
    private const float ButtonWidth = Width - 2 * Theme.Margin;
    private const float PortraitSize = 104;
    private const int MostStars = 9;

    /// <summary>
    /// Used for the stars as first built and again as StarInactive, so an unlit star looks the same
    /// before and after the first update.
    /// </summary>
    private static readonly Sprite UnlitStar = IconArt.Shaded("Star", Theme.Slate.Lighter(0.15f));

    public static void Add(SceneObject gui)
    {
        var panel = gui.Glass("TowerPanel").Pin(Align.TopRight, Width, 0, -Theme.Margin, -BattleHud.TopBarHeight - Theme.Margin)
            .Column(Theme.Gap, Theme.Margin);

        var head = panel.AddChild("Head").Height(PortraitSize);
        // The chain ends on the picture, not the frame, so portrait is the object whose Image the
        // view changes.
        var portrait = head.Decor("Frame", Skin.Card).Pin(Align.Left, PortraitSize, PortraitSize).Icon("Portrait", null).Fill(6);
        // Starts to the right of the portrait and keeps 48 free below for the row of stars, which
        // is 40 high.
        var title = head.Label("Title", "", Theme.Subheading, Align.Left).Fill((PortraitSize + Theme.Gap, Theme.Tight, 0, 48));
        title.Require<Text>().Wrap = false;
        var stars = head.AddChild("Stars").Dock(Edge.Bottom, 40, (PortraitSize + Theme.Gap, 0, 0, Theme.Tight)).Row(2, align: Align.Left);
        // All nine stars are made here, unlit; TowerUpgradeInfo gets their container together with
        // both star sprites.
        for (var i = 0; i < MostStars; i++) stars.Icon($"Star {i + 1}", UnlitStar, 30);

        var stats = AddStats(panel);
        Setting(panel, "Target").Add(new TowerTargetModeButton());
        Setting(panel, "Facing").Add(new TowerRotatorButton());

        var upgrade = panel.PriceButton("Upgrade", "UPGRADE", Icons.Crystal, style: ButtonStyle.Gold).Width(ButtonWidth);
        var sell = panel.PriceButton("Sell", "SELL", Icons.Crystal, style: ButtonStyle.Danger).Width(ButtonWidth);
        // Floating takes the button out of the column, so it can overhang the panel's corner by 14
        // each way.
        var close = panel.RoundButton("Close", Icons.Close, ButtonStyle.Danger, 56).Floating().Put(Align.TopRight, 14, 14);

        var buttons = panel.Add(new TowerUpgradeButtons
        {
            UpgradeButton = upgrade.AsButton(id: ElementButtonID.InGame_Upgrade_View_Upgrade_Tower),
            upgradeButtonBuyHandler = upgrade.AsPrice(Currencies.Crystal),
            upgradeButtonTowerCost = upgrade.Find<Text>("Value")!, sellButtonGoldAmount = sell.Find<Text>("Value")!,
        });
        var info = panel.Add(new TowerUpgradeInfo { StarActive = Icons.Star, StarInactive = UnlitStar, upgradeSlotsContainer = stars });
        var view = panel.AsView(
            new TowerUpgradeView
            {
                TowerTitleText = title.Require<Text>(), TowerIcon = portrait.Require<Image>(),
                PartialUpgradeButton = buttons, PartialUpgradeInfo = info, TowerUpgradeStats = stats,
            },
            Depth.Screen, Transition.FromRight);

        // Upgrade already became a button above, so it only gains its action here, while Sell
        // becomes one now.
        buttons.UpgradeButton.Does(view.OnClickUpgrade);
        sell.AsButton(view.OnClickSell);
        view.CloseButton = close.AsButton(view.OnClickCloseUpgradeWindow, ElementButtonID.InGame_Upgrade_View_Close);
        // The trigger uses the close button's handler, so both ways of closing take the same path.
        panel.With(new CloseTrigger { Duration = 0.1f, Event = view.OnClickCloseUpgradeWindow }, new FieldTapListener());
    }

    private static SceneObject Setting(SceneObject panel, string name)
    {
        var button = panel.Button(name, "", ButtonStyle.Plain, Icons.Target).Width(ButtonWidth);
        // The caption is added after the button's own contents, then moved to the front. Flexing,
        // it takes the spare width and pushes the rest to the right. The button's own text is left
        // blank here, and the caller adds the component that works it.
        button.Label("Caption", name, Theme.Body, Align.Left).Flex().SiblingIndex = 0;
        return button;
    }

    private static TowerUpgradeStats AddStats(SceneObject panel)
    {
        var table = panel.Well("Stats").Column(0, (Theme.Gap, Theme.Tight));
        return table.Add(new TowerUpgradeStats
        {
            DamageElement = Row(table, "Damage", Icons.Damage, "Damage of one hit, and what the next level adds."),
            AttackSpeedElement = Row(table, "Reload", Icons.Speed, "Seconds between shots, and what the next level saves."),
            CritChanceElement =
                Row(table, "Critical", Icons.Critical, "The chance of a critical hit, and how many times the damage it deals."),
        });
    }

    /// <summary>
    /// The name is used for the object, the visible label and the schema's ID and name, so renaming
    /// a stat changes them all. The schema carries the meaning as the stat's description.
    /// </summary>
    private static StatsElement Row(SceneObject table, string name, Sprite icon, string meaning)
    {
        var row = table.Stat(name, icon, name).Height(52).Painted(Skin.Blank);
        row.Label("Desc", "", Theme.Subheading with { Size = 24, Color = Theme.Muted }, Align.Right).Width(68);
        return row.Add(new StatsElement { schema = new BaseSchema { DB_ID = name, Name = name, Description = meaning, Icon = icon } });
    }
}
