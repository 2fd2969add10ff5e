/*
 * Lays out the talent view: a painted tree with talent nodes on its boughs, and a side panel for
 * the selected talent. Add draws the scenery first, then lays a branch of lines and nodes over
 * each bough, and finally hands everything to the hosted view. The Boughs table drives both
 * halves, as DrawTree and DrawWood follow the same points on which AddBranch puts its nodes. What
 * is added later lies over what came before, so the order of the calls is part of the picture.
 */
namespace Keldane.Content;

/// <summary>A tower's talents as the fruit of a tree with three boughs, beside a panel for the one that is picked.</summary>
internal static class TalentTreeLayout
{
    private const float NodeSize = 104;

    public static readonly Sprite Emblem = IconArt.Shaded("Tree", Theme.Good);

    private static readonly Color Bark = Color.Hex(0x6B4630);
    /// <summary>
    /// Hill and Foliage are made from this colour while the static fields are being set, so it must
    /// stay above them.
    /// </summary>
    private static readonly Color Leaf = Color.Hex(0x1F6B55);
    private static readonly Sprite Sky = new ShapeSprite { Top = Color.Hex(0x0E1738), Bottom = Color.Hex(0x28527E) };
    private static readonly Sprite Hill = new ShapeSprite { IsCircle = true, Top = Leaf.Lighter(0.1f), Bottom = Theme.Ink };
    private static readonly Sprite Star = IconArt.Patch("M12 0L14 10L24 12L14 14L12 24L10 14L0 12L10 10Z", Theme.Parchment.WithAlpha(0.7f));
    private static readonly Sprite Tuft = FoliageOf(Color.Hex(0x35A56B));
    private static readonly Sprite Foliage = FoliageOf(Leaf);

    // Places are measured from the middle of the picture.
    private static readonly Vector2 Foot = new(0, -370);
    private static readonly Vector2 Fork = new(0, -225);

    /// <summary>
    /// Each row is a bough from the fork to its tip, and each point is at once a joint of the wood
    /// and the place of a node. Moving a point moves both, along with the connecting lines. The
    /// order of rows and points is also the order of the containers and slots that the view
    /// receives.
    /// </summary>
    private static readonly Vector2[][] Boughs =
    [
        [new(-190, -140), new(-370, -50), new(-440, 115), new(-320, 265)],
        [new(0, -125), new(-55, 25), new(50, 165), new(-30, 305)],
        [new(190, -140), new(370, -50), new(440, 115), new(320, 265)],
    ];

    /// <summary>
    /// Clumps are painted in this order, so the wide one in the middle comes last and covers the
    /// inner edges of the others. Apart from the two on the centre line, they come in mirrored
    /// pairs; change both of a pair to keep the crown even.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Crown =
    [
        (-150, 235, 300), (150, 235, 300), (0, 245, 290), (-340, 190, 330), (340, 190, 330), (-170, 110, 340), (170, 110, 340),
        (-420, 30, 300), (420, 30, 300), (-240, -15, 300), (240, -15, 300), (0, 10, 380),
    ];

    private static readonly (float X, float Y)[] Stars =
        [(-560, 340), (-480, 361), (-575, 221), (470, 350), (565, 301), (580, 180), (-560, -131), (545, -150), (420, -190)];

    public static void Add(SceneObject gui)
    {
        var modal = gui.Modal("TalentTreeView", "", 1780, 900);
        var page = modal.Body.AddChild("Page").Flex().Row(Theme.Margin);
        var picture = page.AddChild("Tree").Flex().Painted(Sky).With(new Mask());
        DrawTree(picture);
        // The spread runs AddBranch at once for each bough, so the branches exist, and lie over
        // the scenery, before the icons and buttons below are added.
        List<TowerTalentTreeContainer> branches = [.. Boughs.Select(bough => AddBranch(picture, bough))];

        var tower = picture.Icon("Tower", null, 190).Put(Align.BottomLeft, Theme.Gap, Theme.Gap);
        var level = picture.AddChild("Level").Pin(Align.BottomLeft, 0, 56, 200, Theme.Margin).Row(12);
        level.Label("Title", "Lvl", Theme.Number).FitWidth();
        var back = picture.Button("Stats", "STATS", ButtonStyle.Quiet, Icons.Back).Put(Align.BottomRight, -Theme.Gap, Theme.Margin);
        // The initialisers run from top to bottom and add objects as they go. AddPanel therefore
        // puts its panel into the page's row after the tree.
        var view = modal.Host(new TowerTalentTreeView
        {
            TitleText = modal.Title, TowerIcon = tower.Require<Image>(), closeOnViewOpened = [View.HomeView],
            LevelText = level.Label("Value", "", Theme.Heading with { Color = Theme.Gold }).FitWidth().Require<Text>(),
            TalentTreeContainerPartial = picture.Add(new TalentTreeContainerPartial { TreeContainers = branches }),
            SelectedNodePartial = AddPanel(page),
        });
        // Wired last, because the action belongs to the view made just above.
        back.AsButton(view.Dismiss, ElementButtonID.Menu_Tower_Stats_Tab);
    }

    /// <summary>
    /// The first patch is the whole outline and the others are facets that tint parts of it, two
    /// lighter and one darker. The facets reuse corners of the outline, so a corner that moves must
    /// move in each patch that has it.
    /// </summary>
    private static Sprite FoliageOf(Color color) => new StackSprite(
        "Foliage",
        IconArt.Patch("M12 0L19.5 2.2L24 9L23 17L16.5 23.2L8 23.5L1.2 17.5L0 9.2L4.5 2.4Z", color, color.Darker(0.45f)),
        IconArt.Patch("M4.5 2.4L12 0L13.5 7L6.5 11.5L0 9.2Z", Color.White.WithAlpha(0.08f)),
        IconArt.Patch("M12 0L19.5 2.2L18 11L13.5 7ZM6.5 11.5L11 16.5L1.2 17.5Z", Color.White.WithAlpha(0.04f)),
        IconArt.Patch("M18 11L24 9L23 17L16.5 23.2L11 16.5Z", Theme.Ink.WithAlpha(0.16f)));

    private static void DrawTree(SceneObject picture)
    {
        // The remainder of y by 3 gives three star sizes without another column: y = 180 gives 14,
        // y = 340 gives 20 and y = 221 gives 26.
        foreach (var (x, y) in Stars) Put(Star, x, y, 14 + MathF.Abs(y) % 3 * 6);
        Put(Hill, -480, -900, 1280).Color = Theme.Rim;
        Put(Hill, 480, -920, 1280).Color = Theme.Rim;
        foreach (var (x, y, size) in Crown) Put(Foliage, x, y, size);
        // Each pass draws all the wood before the next begins. Finishing limb by limb would let
        // the dark outline of one limb cut across its neighbour at the joints.
        DrawWood(picture, Bark.Darker(0.5f), swell: 8);
        DrawWood(picture, Bark, swell: 0);
        DrawWood(picture, Bark.Lighter(0.12f), swell: -22);
        foreach (var bough in Boughs) Put(Tuft, bough[^1].X, bough[^1].Y, 84);
        // The circle's top is at -1935 + 1600 = -335, above the trunk's foot at -370. It has to
        // follow the wood to bury the foot and the root ends.
        Put(Hill, 0, -1935, 3200);

        Image Put(Sprite sprite, float x, float y, float size) =>
            picture.Decor("Scenery", sprite).Pin(Align.Center, size, size, x, y).Require<Image>();
    }

    /// <summary>Trunk, roots and boughs, all thicker by the swell: drawn thrice, they have an outline and a light side.</summary>
    private static void DrawWood(SceneObject picture, Color color, float swell)
    {
        foreach (var bough in Boughs)
        {
            Vector2[] joints = [Fork, .. bough];
            // With the fork in front there are five joints and four limbs, tapering through 48,
            // 40, 32 and 24. The swell of -22 leaves the last just 2 wide, so a swell of -24 or
            // less would leave it no width.
            for (var i = 1; i < joints.Length; i++) Limb(56 - 8 * i, joints[i - 1], joints[i]);
        }

        // The trunk follows the boughs so that it covers their blunt ends at the fork.
        Limb(84, Foot, Fork);
        Limb(40, Foot + new Vector2(-96, 8), Foot + new Vector2(0, 84), Foot + new Vector2(96, 8));

        void Limb(float width, params Vector2[] points) =>
            picture.AddChild("Wood").Fill().With(new Polyline { Points = points, Width = width + swell, Color = color });
    }

    private static TowerTalentTreeContainer AddBranch(SceneObject picture, Vector2[] places)
    {
        var branch = picture.AddChild("Branch").Fill();
        // Four places paired with their successors give three lines, so line i joins nodes i and i
        // + 1. The lines are made before the nodes to lie beneath them.
        List<Image> lines = [.. places.Zip(places.Skip(1), (from, to) => AddLine(branch, from, to))];
        List<TowerTalentNodeElement> nodes = [.. places.Select(place => AddNode(branch, place))];
        return branch.Add(new TowerTalentTreeContainer { NodeLines = lines, NodeSlots = nodes });
    }

    private static Image AddLine(SceneObject branch, Vector2 from, Vector2 to)
    {
        // A line is a flat bar, as long as the span, centred between its ends and turned to match.
        // From (-190, -140) to (-370, -50) the span is (-180, 90): about 201 long, centred on
        // (-280, -95) and turned by about 153 degrees.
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
        // The pill and its label come after the locked shade, so they stay readable on a locked
        // node. The shade has a Value label of its own.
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
        // Each initialiser that adds to the panel also takes the next place in its column, so
        // reordering these lines reorders title, description, level, price and button on the
        // screen.
        var talent = panel.Add(new SelectedNodePartial
        {
            Icon = showpiece.Icon("Icon", Emblem).Fill(Theme.Gap).Require<Image>(),
            TitleText = panel.Label("Title", "", Theme.Heading with { Size = 38 }).Height(52).Require<Text>(),
            DescriptionText = panel.Label("Desc", "", align: Align.Top).Flex().Require<Text>(),
            LevelRequiredText = panel.Label("Level", "", Theme.Body with { Color = Theme.Muted }).Height(36).Require<Text>(),
            CostFrameElement = panel.Price("Cost", Icons.Metal).AsItem(),
            PurchaseButton = panel.Button("Learn", "LEARN", ButtonStyle.Gold).Width(412)
                .AsButton(id: ElementButtonID.Menu_Selected_Talent_Purchase),
        });
        // The handler is a method of the partial that holds the button, so it can be attached only
        // once that object exists.
        talent.PurchaseButton.Does(talent.OnClick_Upgrade);
        return talent;
    }
}
