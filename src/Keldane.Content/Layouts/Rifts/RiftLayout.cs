/*
 * Builds the rift screen as three columns. Add makes the first one itself, with the tabs, the
 * modifier list, the re-roll tile and the play button, then calls TierPanel and ChestPanel for the
 * other two. The RiftView drives the first column, while the tier and the chest each have a
 * partial on their own panel, holding references to the parts it updates. Modifier rows are not
 * built here but given to the view as two templates that share one builder.
 */
namespace Keldane.Content;

/// <summary>The rift screen: the run's modifiers at the left, the tier in the middle, the chest at the right.</summary>
internal static class RiftLayout
{
    /// <summary>
    /// The tier and chest columns have fixed widths, and the run column flexes into whatever is
    /// left.
    /// </summary>
    private const float TierWidth = 520;
    private const float ChestWidth = 480;
    private const float ModifierHeight = 100;
    private const float ModifierIcon = 80;
    private const float TabIcon = 48;
    private const float ChestSize = 280;
    private const int CostLines = 2;

    private static readonly Sprite Tiers = IconArt.Shaded("StairsUp", Theme.Chaos);
    private static readonly Sprite Blank = IconArt.Emblem("HelpCircleOutline", Theme.Muted);

    private static readonly Template ModifierRow = new("Modifier", row => ModifierTile(row));
    /// <summary>
    /// The same builder as for a real modifier; passing Blank is what turns the row into a
    /// placeholder.
    /// </summary>
    private static readonly Template EmptyModifierRow = new("No modifier", row => ModifierTile(row, Blank));

    public static void Add(SceneObject gui)
    {
        var screen = gui.Screen("RiftView", "Rifts", Icons.Chaos);
        var columns = screen.Body.Row(Theme.Margin);
        var run = columns.Panel("Run").Flex().Column(Theme.Gap, Theme.Margin);
        var strip = run.TabStrip("Rifts");
        RiftTab(strip, RiftCatalogue.Main, requiredLevel: 0);
        RiftTab(strip, RiftCatalogue.Iron, RiftCatalogue.IronRiftOpensAt);
        var title = run.Label("Title", "", Theme.Heading with { Size = 52, Color = Theme.Gold }, Align.Left).Height(64);

        var well = run.Well("Modifiers").Flex();
        // The list and the empty state lie in the same well. The view receives both, as
        // ElementsContainer and NoModfiersContainer, so that one can stand in for the other.
        var modifiers = well.ScrollList("List").Fill(Theme.Tight).Items();
        var none = well.EmptyState(Icons.Chaos, "No modifiers yet", "Draw them to see what this run holds.");
        // One modifier row high plus a gap. The view gets this whole strip as ReRollContainer, so
        // hiding it takes the tile along.
        var reRoll = run.AddChild("ReRoll").Height(ModifierHeight + Theme.Gap);
        var forge = ReRollTile(reRoll);
        var play = run.ButtonRow().Button("Play", "Generate Modifiers", ButtonStyle.Gold, Icons.Play).AsButton();

        // Columns are placed in the order in which they are added, so these two calls must stay in
        // this order and after the run panel.
        TierPanel(columns);
        ChestPanel(columns);
        var view = screen.Host(new RiftView
        {
            RootView = true, RiftTitleText = title.Require<Text>(), ForgeElement = forge, MOdifierPrefab = ModifierRow,
            ModifierEmptyPrefab = EmptyModifierRow, ElementsContainer = modifiers, NoModfiersContainer = none, ReRollContainer = reRoll,
            PlayButton = play, ElementLoadedSoundClip = Sounds.TileAppear, DefaultRift = RiftCatalogue.Main,
        });
        // The view needs the button in its initializer and the button needs the view's handler, so
        // the handler is attached last.
        play.Does(view.OnClick_PlayLevel);
    }

    private static void RiftTab(SceneObject strip, RiftConfigSchema rift, int requiredLevel)
    {
        var tab = strip.AddChild(rift.DB_ID).Flex().Painted(Skin.Row).Row(Theme.Tight, (Theme.Gap, 0), Align.Center)
            .With(new Button { Swell = 0 });
        // Starts inactive and goes to the tab's button as its Selection, so it marks the chosen
        // tab. Main is given a required level of 0, and the Iron rift takes its own from the
        // catalogue.
        var focus = tab.Decor("Focus", Skin.TabFocus).Inactive();
        tab.Icon("Icon-btn", rift.Icon, TabIcon);
        tab.Label("Title", rift.Name, Theme.Subheading with { Size = 26 }).FitWidth();
        tab.Add(new RiftLevelButton
        {
            RiftConfigSchema = rift, Selection = focus, resetOnViewClose = View.RiftView, requiredLevel = requiredLevel,
            lockedButtonEffectType = LockedButtonEffectType.LockedIcon,
        });
    }

    private static void TierPanel(SceneObject columns)
    {
        var panel = columns.Panel("Tier").Width(TierWidth).Column(Theme.Gap, Theme.Margin, Align.Center);
        panel.Icon("Icon", Tiers, 96);
        var chooser = panel.AddChild("Chooser").Height(180).Row(Theme.Gap, align: Align.Center);
        // Neither arrow gets a handler here. Both are passed to the RiftProgressionPartial below,
        // along with the texts and the bar that change with the tier.
        var previous = chooser.RoundButton("Previous", Icons.Back, size: 88).AsButton();
        var current = chooser.Label("Current", "", Theme.Heading with { Size = 48, LineHeight = 1.05f }).Width(240);
        var next = chooser.RoundButton("Next", Icons.Next, size: 88).AsButton();
        panel.Divider();
        panel.Label("Reached", "Highest tier reached", Theme.Caption with { Color = Theme.Muted }).Height(32);
        var max = panel.Label("Max", "", Theme.Subheading with { Size = 36 }).Height(48);
        var bar = panel.Bar("Progress", Theme.Chaos).AsProgress();
        var reward = panel.Label("NextReward", "", Theme.Body).Height(72);
        panel.Add(new RiftProgressionPartial
        {
            PreviousTierButton = previous, NextTierButton = next, CurrentTierText = current.Require<Text>(),
            MaxAvailableTierText = max.Require<Text>(), NextRewardText = reward.Require<Text>(), CurrentProgressSlider = bar,
        });
    }

    private static void ChestPanel(SceneObject columns)
    {
        var panel = columns.Panel("Chest").Width(ChestWidth).Column(Theme.Gap, Theme.Margin, Align.Center);
        var picture = panel.AddChild("Picture").Flex();
        // The tint is set on the Image itself: white at 45% opacity keeps the halo's own colours
        // and only makes it fainter.
        picture.Icon("Halo", Skin.Halo).Fill().Require<Image>().Color = Color.White.WithAlpha(0.45f);
        var icon = picture.Icon("Icon", null).Pin(Align.Center, ChestSize, ChestSize);
        var badge = icon.Badge("0").AsBadge();
        panel.Label("Title", "", Theme.Heading with { Size = 40 }).Height(56);
        panel.Label("Desc", "", Theme.Body with { Color = Theme.Muted }).Height(72);
        panel.Label("Note", "A chest waits at every reward tier that you reach.", Theme.Caption).Height(64);
        var claim = panel.ButtonRow().Button("Claim", "CLAIM CHEST", ButtonStyle.Good, Icons.Chest).AsButton();
        // The path must match the names given above, the object "Icon" inside "Picture", so
        // renaming either one breaks the lookup. The inner Add is an argument, so the ElementItem
        // joins the panel before the RiftRewardPartial that refers to it.
        panel.Add(new RiftRewardPartial { ChestButton = claim, Badge = badge, ChestElement = panel.Add(new ElementItem { CustomIconPath = "Picture/Icon" }) });
    }

    private static ForgeListElement ReRollTile(SceneObject parent)
    {
        var tile = parent.AddChild("Recipe").Fill().Painted(Skin.Row);
        tile.Well("Frame").Pin(Align.Left, ModifierIcon, ModifierIcon, Theme.Gap).AddChild("Mask").Fill(Theme.Tight).Icon("Icon", null).Fill();
        // The right inset of 420 keeps the words clear of the costs and the button. The
        // description starts at 56, which is this title's top inset of 12 plus its height of 44.
        tile.Label("Title", "", Theme.Subheading with { Size = 28 }, Align.Left).Dock(Edge.Top, 44, (ModifierIcon + 2 * Theme.Gap, 12, 420, 0));
        tile.Label("Desc", "", Theme.Caption, Align.TopLeft).Fill((ModifierIcon + 2 * Theme.Gap, 56, 420, 8));
        // Measured from the right edge, the button takes 184 after a gap and the costs start at
        // 200 plus the same gap, which leaves 16 between them. Widening the button means moving
        // the costs and raising the 420 above.
        var costs = tile.AddChild("Costs").Pin(Align.Right, 180, 48, -(200 + Theme.Gap)).Row(6);
        tile.Button("Button", "RE-ROLL", ButtonStyle.Magic).Pin(Align.Right, 184, Theme.ControlHeight, -Theme.Gap).Row(0, (12, 8), Align.Center);
        // The recipe is fixed to the rift re-roll, and CostLines sets how many amounts the tile
        // can display: a recipe with a third cost would need a larger number and more width.
        return tile.Add(new ForgeListElement { schema = RecipeCatalogue.RiftReroll, LootElements = costs.Amounts(CostLines, 120, 44) });
    }

    /// <summary>
    /// The icon also decides the title. Without one, the row is for a real modifier and its title
    /// starts empty; with one, the title reads "No modifier".
    /// </summary>
    private static LevelModifierElement ModifierTile(SceneObject row, Sprite? icon = null)
    {
        row.Height(ModifierHeight).Painted(Skin.Row).With(new Button { Swell = 0 });
        row.Well("Frame").Pin(Align.Left, ModifierIcon, ModifierIcon, Theme.Gap).AddChild("Mask").Fill(Theme.Tight).Icon("Icon", icon).Fill();
        // The left inset is the icon's width with a gap on either side. The description reuses
        // these insets through a copy with only Top changed, so both texts keep the same left and
        // right edges.
        Insets words = (ModifierIcon + 2 * Theme.Gap, 6, Theme.Gap, 0);
        row.Label("Title", icon is null ? "" : "No modifier", Theme.Subheading with { Size = 28 }, Align.Left).Dock(Edge.Top, 44, words);
        row.Label("Desc", "", Theme.Caption with { LineHeight = 1.05f }, Align.TopLeft).Fill(words with { Top = 46 });
        return row.Add(new LevelModifierElement());
    }
}
