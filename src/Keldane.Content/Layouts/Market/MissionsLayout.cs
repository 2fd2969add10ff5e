namespace Keldane.Content;

/// <summary>The missions, at the left of the world map.</summary>
internal static class MissionsLayout
{
    private const float Width = 420;
    private const float PayoutWidth = 100;

    /// <summary>As many as the richest mission pays; every mission is held to it.</summary>
    public const int PayoutTiles = 2;

    private static readonly Template Row = new("Mission", row =>
    {
        row.Height(116).Painted(Skin.Glass);
        row.Icon("Icon", null, 40).Put(Align.TopLeft, Theme.Gap, -10);
        row.Label("Title", "", Theme.Subheading with { Size = 24, LineHeight = 1 }, Align.Left).Dock(Edge.Top, 48, (64, 6, 12, 0));

        // The bar and the claim button take turns at the left of the line; the rewards keep to its right, however many there are.
        var line = row.AddChild("Line").Dock(Edge.Bottom, 52, (Theme.Gap, 0, 12, 10)).Row(Theme.Tight, align: Align.Center);
        var bar = line.Bar("Bar", Theme.Sky).Flex().AsProgress();
        var claim = QuestLayout.ClaimButton(line, "Claim").Height(52).Flex().AsButton();
        var payouts = line.Amounts(PayoutTiles, PayoutWidth, 44);
        claim.Does(row.Add(new MissionElement { PayoutElements = payouts, Progressbar = bar, ClaimButton = claim }).OnClick_ClaimMission);
    });

    public static void Add(HomeView home)
    {
        var root = home.Object.AddChild("Missions").Pin(Align.TopLeft, Width, 0, Theme.Margin, -FrameParts.TitleBarHeight)
            .Column(Theme.Tight);
        var header = root.AddChild("Header").Height(56).Painted(Skin.Glass);
        header.Label("Title", "Missions", Theme.Subheading with { Size = 28, Color = Theme.Gold }, Align.Left).Fill((Theme.Gap, 0));
        var toggle = header.RoundButton("Toggle", Icons.Minus, ButtonStyle.Quiet, 48).Put(Align.Right, -Theme.Tight).AsButton();

        var fold = root.AddChild("Fold").Column();
        var rows = fold.AddChild("Rows").Column(Theme.Tight);
        fold.AddChild("Empty").Column().With(new ShownWhileEmpty(rows))
            .AddChild("Note").Height(56).Painted(Skin.Glass).Label("Title", "Every mission is done.", Theme.Caption);

        var missions = root.Add(new MissionsPartial
        {
            MissionPrefab = Row, ElementsContainer = rows, Fold = fold.Add(new Panel { IsVisible = true }),
            ToggleButton = toggle, CloseIcon = Icons.Minus, ShowIcon = Icons.Plus,
        });
        toggle.Does(missions.OnClick_ToggleContainer);
        home.PartialViews.Add(missions.RegisterPartial(home));
    }
}
