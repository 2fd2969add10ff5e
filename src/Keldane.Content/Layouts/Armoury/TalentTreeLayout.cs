namespace Keldane.Content;

/// <summary>A tower's talents as the fruit of a tree with three boughs, beside a panel for the one that is picked.</summary>
internal static class TalentTreeLayout
{
    private const float NodeSize = 104;

    private static readonly Color Bark = Color.Hex(0x6B4630);
    private static readonly Color Leaf = Color.Hex(0x1F6B55);
    private static readonly Sprite Sky = new ShapeSprite { Radius = 16, Top = Color.Hex(0x0E1738), Bottom = Color.Hex(0x28527E) };

    // Places are measured from the middle of the picture.
    private static readonly Vector2 Foot = new(0, -370);
    private static readonly Vector2 Fork = new(0, -225);

    private static readonly Vector2[][] Boughs =
    [
        [new(-190, -140), new(-370, -50), new(-440, 115), new(-320, 265)],
        [new(0, -125), new(-55, 25), new(50, 165), new(-30, 305)],
        [new(190, -140), new(370, -50), new(440, 115), new(320, 265)],
    ];

    private static readonly (float X, float Y, float Size)[] Crown =
    [
        (-410, 20, 300), (410, 20, 300), (-340, 190, 330), (340, 190, 330), (-150, 225, 310), (150, 225, 310), (0, 230, 310),
        (-220, 20, 360), (220, 20, 360), (0, 60, 400),
    ];

    public static void Add(SceneObject gui)
    {
        var modal = gui.Modal("TalentTreeView", "", 1780, 900);
        var page = modal.Body.AddChild("Page").Flex().Row(Theme.Margin);
        var picture = page.AddChild("Tree").Flex().Painted(Sky).With(new Mask());
        DrawTree(picture);
        var branches = picture.Add(new TalentTreeContainerPartial { TreeContainers = [.. Boughs.Select(bough => AddBranch(picture, bough))] });

        var tower = picture.Icon("Tower", null, 190).Put(Align.BottomLeft, Theme.Gap, Theme.Gap);
        var level = picture.AddChild("Level").Pin(Align.BottomLeft, 0, 56, 200, Theme.Margin).Row(12);
        level.Label("Title", "Level", Theme.Number).FitWidth();
        var back = picture.Button("Stats", "STATS", ButtonStyle.Quiet, Icons.Back).Put(Align.BottomRight, -Theme.Gap, Theme.Margin);
        var view = modal.Host(new TowerTalentTreeView
        {
            TitleText = modal.Title, TowerIcon = tower.Require<Image>(), closeOnViewOpened = [View.HomeView],
            LevelText = level.Label("Value", "", Theme.Heading with { Color = Theme.Gold }).FitWidth().Require<Text>(),
            TalentTreeContainerPartial = branches, SelectedNodePartial = AddPanel(page),
        });
        back.AsButton(view.Dismiss, ElementButtonID.Menu_Tower_Stats_Tab);
    }

    private static void DrawTree(SceneObject picture)
    {
        foreach (var (x, y, size) in Crown) Blob(x, y, size, Leaf.Darker(0.35f));
        foreach (var (x, y, size) in Crown) Blob(x - 10, y + 18, size * 0.8f, Leaf.Darker(0.15f));
        foreach (var (x, y, size) in Crown) Blob(x - 26, y + 44, size * 0.42f, Leaf);
        foreach (var bough in Boughs)
        {
            Vector2[] joints = [Fork, .. bough];
            for (var i = 1; i < joints.Length; i++) Wood(54 - 8 * i, Bark, joints[i - 1], joints[i]);
        }

        Wood(84, Bark, Foot, Fork);
        Wood(40, Bark, Foot + new Vector2(-96, 8), Foot + new Vector2(0, 84), Foot + new Vector2(96, 8));
        Wood(10, Bark.Lighter(0.15f), Foot + new Vector2(-18, 50), Fork + new Vector2(-14, 0));
        Blob(-420, -1020, 1400, Leaf.Darker(0.1f));
        Blob(420, -1020, 1400, Leaf.Darker(0.1f));
        Blob(0, -1335, 2000, Leaf.Lighter(0.1f));

        void Blob(float x, float y, float size, Color color) => picture.Decor("Leaves", Skin.Disc, color).Pin(Align.Center, size, size, x, y);

        void Wood(float width, Color color, params Vector2[] points) =>
            picture.AddChild("Wood").Fill().With(new Polyline { Points = points, Width = width, Color = color });
    }

    private static TowerTalentTreeContainer AddBranch(SceneObject picture, Vector2[] places)
    {
        var branch = picture.AddChild("Branch").Fill();
        List<Image> lines = [.. places.Zip(places.Skip(1), (from, to) => AddLine(branch, from, to))];
        return branch.Add(new TowerTalentTreeContainer { NodeLines = lines, NodeSlots = [.. places.Select(place => AddNode(branch, place))] });
    }

    private static Image AddLine(SceneObject branch, Vector2 from, Vector2 to)
    {
        var (middle, span) = ((from + to) / 2, to - from);
        return branch.Decor("Line", null).Pin(Align.Center, span.Length(), 10, middle.X, middle.Y)
            .Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(span.Y, span.X))).Require<Image>();
    }

    private static TowerTalentNodeElement AddNode(SceneObject branch, Vector2 place)
    {
        var node = branch.AddChild("Node").Pin(Align.Center, NodeSize, NodeSize, place.X, place.Y).Painted(Skin.Card).With(new Button());
        node.AddChild("Mask").Fill(10).Icon("Icon", null).Fill();
        var shade = node.Decor("Locked", Skin.Rounded, Theme.Night.WithAlpha(0.68f)).Fill(3);
        shade.Icon("Lock", Icons.Lock, 36).Put(Align.Top, y: -12);
        shade.Label("Value", "", Theme.Number with { Size = 24 }).Dock(Edge.Top, 32, (0, 46));
        var glow = node.Decor("Glow", Skin.Selection).Fill(-6);
        node.Decor("Pill", Skin.Pill).Pin(Align.Bottom, 76, 32, y: -Theme.Gap);
        node.Label("Value", "", Theme.Number with { Size = Theme.SmallestText }).Pin(Align.Bottom, 76, 32, y: -Theme.Gap);
        return node.Add(new TowerTalentNodeElement { GlowTransform = glow, LockSign = shade.AsItem() });
    }

    private static SelectedNodePartial AddPanel(SceneObject page)
    {
        var panel = page.Well("Talent").Width(460).Column(Theme.Gap, Theme.Margin, Align.Top);
        panel.Balance(Currencies.Metal, width: 220);
        var showpiece = panel.AddChild("Showpiece").Height(180);
        showpiece.Icon("Halo", Skin.Halo).Fill(-Theme.Margin).Require<Image>().Color = Theme.Gold.WithAlpha(0.4f);
        var talent = panel.Add(new SelectedNodePartial
        {
            Icon = showpiece.Icon("Icon", IconArt.Shaded("Tree", Theme.Good)).Fill(Theme.Gap).Require<Image>(),
            TitleText = panel.Label("Title", "", Theme.Heading with { Size = 38 }).Height(52).Require<Text>(),
            DescriptionText = panel.Label("Desc", "", align: Align.Top).Flex().Require<Text>(),
            LevelRequiredText = panel.Label("Level", "", Theme.Body with { Color = Theme.Muted }).Height(36).Require<Text>(),
            CostFrameElement = panel.Price("Cost", Icons.Metal).AsItem(),
            PurchaseButton = panel.Button("Learn", "LEARN", ButtonStyle.Gold).Width(412)
                .AsButton(id: ElementButtonID.Menu_Selected_Talent_Purchase),
        });
        talent.PurchaseButton.Does(talent.OnClick_Upgrade);
        return talent;
    }
}
