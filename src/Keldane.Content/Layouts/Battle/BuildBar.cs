/*
 * Lays out the build bar with its two tabbed pages of cards, the spell buttons and the two layout
 * buttons, then hands them all to one BuildView. Tower cards and support cards come from the same
 * method and differ only in page and button ID. Cards begin as empty slots: their picture and
 * price are hidden, and TowerItemHotBar is told what to show and what to hide once a tower fills
 * them.
 */
namespace Keldane.Content;

/// <summary>The bottom of the battle's display: tower and support cards in the middle, spells at the left.</summary>
public static class BuildBar
{
    /// <summary>
    /// The distance from the screen's bottom to the bar's top edge. The bar itself is lower by
    /// Theme.Gap, because it is raised by that much.
    /// </summary>
    public const float Height = 212;

    /// <summary>
    /// Sets the width of the pages, not of a card directly: the slots flex to share that width.
    /// </summary>
    private const float CardWidth = 144;
    private const float TabsWidth = 152;
    private const float SpellSize = 128;
    private const int SpellSlots = 3;

    /// <summary>The wall, and one each of support tower, trap and ancient.</summary>
    private const int SupportSlots = 4;

    private static readonly Color Unaffordable = Color.Hex(0x6A7088);

    private static readonly Sprite EmptySlot = new GlyphSprite("ChessRook");

    private static readonly Sprite SpellFrame = new ShapeSprite
    {
        IsCircle = true, Top = Theme.Navy, Bottom = Theme.Ink, Shadow = Shadow.Below(4, 12),
        Rim = new(Theme.Gold.Lighter(0.35f), 5), RimBottom = Theme.Gold.Darker(0.3f),
    };

    public static void Add(SceneObject bottom)
    {
        var slots = GameStores.Towers.BaseNumberOfSlots;
        var view = bottom.AddChild("BuildView").Fill().With(new Panel { IsVisible = true });
        var bar = view.Glass("Bar").Pin(Align.Bottom, 0, Height - Theme.Gap, y: Theme.Gap).Row(12, 12);
        var strip = bar.AddChild("Tabs").Width(TabsWidth).Column(Theme.Tight);
        // With five slots this is 5 * 156 - 12 = 768: five cards of 144 and four gaps of 12. The
        // 12 has to match the spacing of both page rows. The four support cards share the same 768
        // and so come out wider, at 183.
        var pages = bar.AddChild("Pages").Width(slots * (CardWidth + 12) - 12);

        // Both pages are active until the tabs put one away, so that all the cards wake.
        var towers = pages.AddChild("Towers").Row(12);
        var support = pages.AddChild("Support").Row(12);
        // Only the first card gets an ID of its own; the rest keep the default.
        for (var i = 0; i < slots; i++) AddTowerCard(towers, i == 0 ? ElementButtonID.InGame_First_Tower_Slot : default);
        var wall = AddTowerCard(support, ElementButtonID.InGame_Wall_Tower_Slot);
        // Counts from 1 because the wall already fills the first support slot, which leaves three
        // to add.
        for (var i = 1; i < SupportSlots; i++) AddTowerCard(support);

        strip.AsTabs(("Towers", "Towers", towers), ("Support", "Support", support));
        // The tab button is looked up by name and exists only once AsTabs has run, so this cannot
        // move above it.
        strip.Child("Support").Require<ElementTabButton>().buttonID = ElementButtonID.InGame_Support_Tab;

        var layouts = view.AddChild("Layouts").Pin(Align.BottomLeft, 340, 0, Theme.Margin, 32).Column(Theme.Gap);
        // The initialisers run in the order written and build objects as they go, so Restore
        // enters the column before Save.
        view.Add(new BuildView
        {
            hotbarContainer = towers, hotbarSupportContainer = support, hotbarAbilityElements = AddSpells(view),
            mazeWallSchema = TowerCatalogue.Wall, wallBuildItem = wall, supportTabContainer = strip.Child("Support"),
            restoreLayoutButton = LayoutButton(layouts, "Restore", "Rebuild layout", Icons.Restart, BuildView.OnClick_RestoreLayout),
            saveLayoutButton = LayoutButton(layouts, "Save", "Save layout", IconArt.Plain("ContentSave"), BuildView.OnClick_SaveLayout),
        });
    }

    /// <summary>
    /// Starts inactive; BuildView holds the returned button.
    /// </summary>
    private static ElementButton LayoutButton(SceneObject column, string name, string title, Sprite icon, Action action)
    {
        var button = column.Button(name, title, ButtonStyle.Quiet, icon).Width(340).Inactive().AsButton(action);
        button.withPunchAnim = true;
        return button;
    }

    /// <summary>
    /// Builds a slot holding two siblings, the hollow and the card. Slots are numbered from the
    /// children already in the row, so both pages start at "Slot 1".
    /// </summary>
    private static TowerItemHotBar AddTowerCard(SceneObject row, ElementButtonID id = default)
    {
        // The hollow is beside the card, not in it, where it would be greyed out with the empty card.
        var slot = row.AddChild($"Slot {row.Children.Count + 1}").Flex();
        var hollow = slot.Decor("Hollow", Skin.Rounded, Theme.Ink.WithAlpha(0.4f));
        hollow.Icon("Sign", EmptySlot, 56).Put(Align.Center).Require<Image>().Color = Theme.Slate.WithAlpha(0.7f);

        var card = slot.AddChild("Card").Painted(Skin.Blank).With(new Button()).Explained();
        var background = card.Decor("BG_Normal", Skin.Card).Inactive();
        background.Decor("Halo", Skin.Halo, Color.White.WithAlpha(0.35f)).Fill((0, 0, 0, 32));
        var picture = card.AddChild("Button").Fill((4, 6, 4, 42)).Inactive();
        var portrait = picture.Icon("Icon", null).Fill().Require<Image>();

        // The price strip. IsBuyable gets its number and its crystal, and counts in crystals.
        var cost = card.Decor("CostElement", Skin.Rounded, Theme.Ink.WithAlpha(0.7f)).Dock(Edge.Bottom, 40, 6)
            .Row(4, align: Align.Center).Inactive();
        var crystal = cost.Icon("Icon", Icons.Crystal, 32);
        var amount = cost.Label("Cost", "", Theme.Number).FitWidth().Require<Text>();
        card.Add(new IsBuyable { textObjectPro = amount, IconToPunch = crystal, typeOfCurrency = Currencies.Crystal });

        // Kept apart from the two populated lists below, since a card at its limit is a different
        // state from a filled or an empty one.
        var limit = card.Decor("Max", Skin.Rounded, Theme.Ink.WithAlpha(0.6f)).Column(0, align: Align.Center).Inactive();
        limit.Icon("Lock", Icons.Lock, 56);
        limit.Label("Title", "MAX", Theme.Number);

        // The lists swap the two looks: the card's background, picture and cost appear when a
        // tower fills the slot, and the hollow goes.
        return card.Add(new TowerItemHotBar
        {
            buttonID = id, MaxLimitationContainer = limit, BackgroundNormal = background.Require<Image>(), FrameImage = portrait,
            DisabledBackgroundColor = Unaffordable,
            ElementsToShowOnTowerPopulated = [background, picture, cost], ElementsToHideOnTowerPopulated = [hollow],
        });
    }

    /// <summary>
    /// The spread runs the query at once, so the three cards are built exactly once and in order. A
    /// bare Select handed on instead would build new cards each time it was enumerated.
    /// </summary>
    private static List<AbilityElementItem> AddSpells(SceneObject view)
    {
        var row = view.AddChild("Spells").Pin(Align.BottomLeft, 0, SpellSize, Theme.Margin, 32).Row(Theme.Gap);
        return [.. Enumerable.Range(1, SpellSlots).Select(number =>
        {
            var card = row.AddChild($"Spell {number}").Sized(SpellSize, SpellSize).Painted(SpellFrame)
                .With(new Button { Swell = 0.06f }).Explained();
            card.AddChild("Mask").Fill(10).Icon("Icon", null).Fill();
            // The pale disc over the icon starts at a fill of 0, covering nothing, and grows
            // anticlockwise as the fill rises. AbilityElementItem gets it as ShaderImage.
            var cover = card.Decor("Shader", Skin.Disc, Color.White.WithAlpha(0.4f)).Fill(5).Require<Image>();
            (cover.FillMode, cover.Fill) = (FillMode.Anticlockwise, 0);
            return card.Add(new AbilityElementItem
            {
                draggableType = ElementDraggable.DraggableType.Ability, ShaderImage = cover,
                buttonID = number == 1 ? ElementButtonID.InGame_First_Spell_Slot : default,
            });
        })];
    }
}
