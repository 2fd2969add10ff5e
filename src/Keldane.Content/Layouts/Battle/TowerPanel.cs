namespace Keldane.Content;

/// <summary>The panel of a tapped tower, at the right of the field.</summary>
public static class TowerPanel
{
    private const float Width = 456;
    private const int MostStars = 9;

    public static void Add(SceneObject gui)
    {
        var panel = gui.Glass("TowerPanel").Pin(Align.Right, Width, 0, -Theme.Margin, Theme.Wide).Column(Theme.Gap, Theme.Margin);

        var head = panel.AddChild("Head").Height(128);
        var portrait = head.Decor("Frame", Skin.Card).Pin(Align.Left, 128, 128).Icon("Portrait", null).Fill(4);
        var title = head.Label("Title", "", Theme.Subheading with { LineHeight = 1.05f }, Align.Left).Fill((144, 0, Theme.Gap, 44));
        var stars = head.AddChild("Stars").Dock(Edge.Bottom, 40, (144, 0, 0, 4)).Row(0, align: Align.Left);
        for (var i = 0; i < MostStars; i++) stars.Icon($"Star {i + 1}", Icons.EmptyStar, 30);

        var stats = AddStats(panel);
        var settings = panel.AddChild("Settings").Row(Theme.Gap);
        var target = settings.Button("Target", "", ButtonStyle.Plain, Icons.Target).Flex();
        target.Add(new TowerTargetModeButton());
        settings.Button("Direction", "Turn", ButtonStyle.Plain, Icons.Rotate).Flex().Add(new TowerRotatorButton());

        var upgrade = panel.PriceButton("Upgrade", "UPGRADE", Icons.Crystal, style: ButtonStyle.Gold).Width(Width - 2 * Theme.Margin).Height(84);
        var sell = panel.PriceButton("Sell", "SELL", Icons.Crystal, style: ButtonStyle.Danger).Width(Width - 2 * Theme.Margin);
        var close = panel.RoundButton("Close", Icons.Close, ButtonStyle.Danger, 56).Floating().Put(Align.TopRight, 14, 14);

        var buttons = panel.Add(new TowerUpgradeButtons
        {
            UpgradeButton = upgrade.AsButton(id: ElementButtonID.InGame_Upgrade_View_Upgrade_Tower),
            upgradeButtonBuyHandler = upgrade.AsPrice(Currencies.Crystal),
            upgradeButtonTowerCost = upgrade.Find<Text>("Value")!, sellButtonGoldAmount = sell.Find<Text>("Value")!,
        });
        var info = panel.Add(new TowerUpgradeInfo { StarActive = Icons.Star, StarInactive = Icons.EmptyStar, upgradeSlotsContainer = stars });
        var view = panel.AsView(
            new TowerUpgradeView
            {
                TowerTitleText = title.Require<Text>(), TowerIcon = portrait.Require<Image>(),
                PartialUpgradeButton = buttons, PartialUpgradeInfo = info, TowerUpgradeStats = stats,
            },
            Depth.Screen, Transition.FromRight);

        buttons.UpgradeButton.Does(view.OnClickUpgrade);
        sell.AsButton(view.OnClickSell);
        close.AsButton(view.OnClickCloseUpgradeWindow, ElementButtonID.InGame_Upgrade_View_Close);
        panel.With(new CloseTrigger { Duration = 0.1f, Event = view.OnClickCloseUpgradeWindow }, new FieldTapListener());
    }

    private static TowerUpgradeStats AddStats(SceneObject panel)
    {
        var table = panel.Well("Stats").Column(0, (Theme.Gap, Theme.Tight));
        return table.Add(new TowerUpgradeStats
        {
            DamageElement = Row(table, "Damage", Icons.Damage, "Damage of one hit, and what the next level adds."),
            AttackSpeedElement = Row(table, "Reload", Icons.Speed, "Seconds between shots, and what the next level saves."),
            CritChanceElement = Row(table, "Critical", Icons.Critical, "The chance of a critical hit, and how many times the damage it deals."),
        });
    }

    private static StatsElement Row(SceneObject table, string name, Sprite icon, string meaning)
    {
        var row = table.Stat(name, icon, name).Height(52).Painted(Skin.Blank);
        row.Label("Desc", "", Theme.Subheading with { Size = 24, Color = Theme.Muted }, Align.Right).Width(68);
        return row.Add(new StatsElement { schema = new BaseSchema { DB_ID = name, Name = name, Description = meaning, Icon = icon } });
    }
}
