/*
 * Lays out the builders screen and the roster from which a builder is chosen in other windows. Add
 * makes the list and the card; the card's buttons call the showcase handler passed in, which must
 * therefore exist first. AddChoice works apart from that screen and ties a button in a caller's
 * row to a modal of its own. Both kinds of tile start from Portrait. Texts and pictures are mostly
 * left blank here, and the components receive the pieces as they are built.
 */
namespace Keldane.Content;

/// <summary>The builders: their list, the one on show, and that one's card.</summary>
internal static class BuildersLayout
{
    /// <summary>
    /// Used for the spells and for the perks alike, so a card has six item tiles.
    /// </summary>
    private const int ItemsOfAKind = 3;

    /// <summary>
    /// The order here is the order of the slots from left to right, on the common page and on the
    /// abyss page.
    /// </summary>
    private static readonly (EquipmentsSlotTypes Type, Sprite Outline)[] Slots =
    [
        (EquipmentsSlotTypes.Gloves, EquipmentLayout.Outline("HandBackRight")),
        (EquipmentsSlotTypes.Armor, EquipmentLayout.Outline("TshirtCrew")),
        (EquipmentsSlotTypes.Weapon, EquipmentLayout.Outline("Gavel")),
        (EquipmentsSlotTypes.Ring, EquipmentLayout.Outline("Ring")),
        (EquipmentsSlotTypes.Herald, EquipmentLayout.Outline("FlagVariant")),
    ];

    /// <summary>
    /// The tile from which the view fills its list. Portrait has to run before the component is
    /// added, because it makes the "Glow" that is looked up by name. The chosen sign and the lock
    /// share one corner.
    /// </summary>
    private static readonly Template Tile = new("Builder", tile =>
    {
        tile.Height(208).Portrait("Icon-btn", foot: 48);
        tile.Add(new ListBuilderElement
        {
            Glow = tile.Child("Glow"), ChosenSign = tile.Icon("Chosen", Icons.Done, 44).Put(Align.TopRight, -Theme.Tight, -Theme.Tight),
            LockSign = tile.Icon("Lock", Icons.Lock, 44).Put(Align.TopRight, -Theme.Tight, -Theme.Tight),
        });
    });

    private static readonly Template Choice = new("Choice", tile =>
    {
        // The builder who is chosen cannot be tapped, but should not look greyed out for it.
        tile.Sized(184, 224).Portrait("Icon", foot: 48).Require<Button>().ShowsState = false;
        tile.Add(new BuilderSelectionSlotElement());
    });

    public static void Add(SceneObject gui, BuilderDisplayHandler showcase)
    {
        var screen = gui.Screen("BuildersView", "Builders", Icons.Builder);
        screen.Header(View.BuildersView, "Your builder raises the towers and casts the spells. Click a spell or a perk to buy it.");
        var page = screen.Body.AddChild("Page").Flex().Row(Theme.Gap);
        var list = page.Panel("List").Width(232).ScrollList("Builders", Theme.Gap).Fill(Theme.Tight);
        AddCard(page.Panel("Card").Flex(), showcase);
        // The view gets the tile as a prefab and the container to fill, so no builder is placed in
        // the list here.
        screen.Host(new BuildersView
        {
            RootView = true, towerItemsContainer = list.Items(), scrollRect = list.Require<ScrollView>(), towerItemPrefabReference = Tile,
        });
    }

    /// <summary>Puts the chosen builder into a row of a window, and the roster that it opens over that window.</summary>
    public static void AddChoice(SceneObject root, SceneObject row, float size)
    {
        var modal = root.Modal("Roster", "Choose a builder", 880, 480);
        // One component on the root holds both ends, the button in the caller's row and the modal
        // with its tiles. The button is a portrait with no foot, so it shows a picture and no
        // title.
        var choices = root.Add(new BuilderChoicesPartial
        {
            SelectedBuilderButton = row.AddChild("Builder").Sized(size, size).Portrait("Icon", foot: 0)
                .Add(new BuilderSelectionSlotElement()),
            ElementPrefab = Choice, ElementsContainer = modal.Body.ScrollRow("Builders").Items(),
            ViewContainer = modal.Root.Require<Panel>(),
        });
        modal.Body.Label("Hint", "More builders can be hired on the Towers screen.", Theme.Caption);
        // Wired last because the handler belongs to the component made above; closing the window
        // thus goes through that component.
        modal.ClosedBy(choices.OnClick_CloseView);
    }

    private static SceneObject Portrait(this SceneObject tile, string iconName, float foot)
    {
        tile.Painted(Skin.Card).With(new Button());
        tile.Decor("Glow", Skin.Selection).Inactive();
        // The picture stops short of the foot, so a title never lies over it. With a foot of 0 it
        // fills the tile up to the margin and the label below is not made.
        tile.Icon(iconName, null).Fill((Theme.Tight, Theme.Tight, Theme.Tight, foot + Theme.Tight));
        if (foot > 0) tile.Label("Title", "", Theme.Subheading with { Size = 26 }).Dock(Edge.Bottom, foot, 6);
        return tile;
    }

    private static void AddCard(SceneObject card, BuilderDisplayHandler showcase)
    {
        card.Row(Theme.Margin, Theme.Margin);
        var who = card.AddChild("UpperContainer").Flex(2).Column(Theme.Tight);
        var stage = who.Stage(Showcases.BuilderPicture);
        // The step is -1 for the previous builder and 1 for the next; the showcase handler does
        // the cycling.
        stage.RoundButton("Previous", Icons.Back).Put(Align.Left, Theme.Gap).AsButton(() => showcase.OnClick_CycleBuilder(-1));
        stage.RoundButton("Next", Icons.Next).Put(Align.Right, -Theme.Gap)
            .AsButton(() => showcase.OnClick_CycleBuilder(1), ElementButtonID.Menu_Builders_View_Next_Builder);
        who.Label("Title", "", Theme.Heading).Height(56);
        who.Label("Desc", "", align: Align.Top).Height(72);
        var buttons = who.ButtonRow();
        var hire = buttons.PriceButton("Hire", "HIRE", Icons.Gem, style: ButtonStyle.Gold);

        var what = card.AddChild("Belongings").Flex(3).Column(Theme.Gap);
        // The initialiser also builds the screen, in the order written: spells, then perks, then
        // the select button, which lands after the hire button made above. Equipment is added
        // afterwards and so comes last in the column. Reordering these assignments would move
        // things on screen.
        card.Add(new TowerBuilderElement
        {
            SpellElements = AddItems(what, "Spells"), PerkElements = AddItems(what, "Perks"),
            UnlockButton = hire.AsButton(showcase.OnClick_UnlockBuilder, ElementButtonID.Menu_Builders_View_Purchase_Builder),
            UnlockCostElement = hire.Add(new ElementItem { CustomIconPath = "Icon-btn" }), UnlockCostHandler = hire.AsPrice(),
            SelectButton = buttons.Button("Select", "SELECT", ButtonStyle.Gold)
                .AsButton(showcase.OnClick_SelectBuilder, ElementButtonID.Menu_Builders_View_Select_Builder),
        });
        // A second component on the same card, since the equipment belongs to no single builder.
        card.Add(new ArmorSlots { ArmorSlotElements = AddEquipment(what) });
    }

    private static List<BuilderItemElement> AddItems(SceneObject column, string title)
    {
        var row = column.Section(title).Flex().AddChild("Items").Flex().Row(Theme.Gap);
        // Spreading into a list runs the lazy query once, and that is what creates the tiles.
        return [.. Enumerable.Range(0, ItemsOfAKind).Select(_ => AddItem(row))];
    }

    private static BuilderItemElement AddItem(SceneObject row)
    {
        var tile = row.AddChild("Item").Flex().Painted(Skin.Card).With(new WithItemDisplay(), new Button());
        // The left inset of 108 clears the picture, which starts at 14 and is 84 wide, and leaves
        // a gap of 10.
        Insets words = (108, 2, Theme.Tight, 2);
        // The title sits at the bottom of the upper half and the value at the top of the lower
        // half, so the two lines meet at the middle of the tile whatever its height.
        tile.Label("Title", "", Theme.Subheading with { Size = 26, LineHeight = 1 }, Align.BottomLeft).Region(0, 0.5f, 1, 1, words);
        tile.Label("Value", "", Theme.Caption with { Color = Theme.Parchment }, Align.TopLeft).Region(0, 0, 1, 0.5f, words);
        return tile.Add(new BuilderItemElement
        {
            IsOwnedTexture = InterfaceSettings.Design.ShopItemClaimable,
            Picture = tile.Icon("Picture", null, 84).Put(Align.Left, 14).Require<Image>(),
        });
    }

    /// <summary>A slot holds one piece, of either grade; the tabs choose which grade a click on it offers.</summary>
    private static List<BuilderArmorSlotElement> AddEquipment(SceneObject column)
    {
        var section = column.Section("Equipment, shared by all builders");
        // Floating lifts the tabs out of the column's flow, so they share the heading's line
        // instead of taking a row of their own.
        var tabs = section.TabStrip("Grades").Floating().Pin(Align.TopRight, 320, 56, -Theme.Tight, -Theme.Tight);
        var pages = section.AddChild("Pages").Height(152);
        // The two pages lie on top of each other; the abyss page starts inactive, which matches
        // the first tab being the open one.
        var (common, abyss) = (Page(), Page().Inactive());
        tabs.AsTabs(("Common", "Common", common), ("Abyss", "Abyss", abyss));
        // Both pages go into one list, five slots each, so the component also receives the slots
        // of the hidden page. Each element carries its grade, which tells the two slots of a type
        // apart.
        return [.. Fill(common, EquipmentsRarityTypes.Normal), .. Fill(abyss, EquipmentsRarityTypes.Abyss)];

        SceneObject Page() => pages.AddChild("Page").Fill((0, Theme.Gap, 0, 0)).Row(Theme.Wide, align: Align.Center);

        static IEnumerable<BuilderArmorSlotElement> Fill(SceneObject page, EquipmentsRarityTypes rarity) => Slots.Select(slot =>
            page.EquipmentSlot($"{slot.Type}", rarity, CollectionParts.SlotSize)
                .Add(new BuilderArmorSlotElement { SlotIdentifier = slot.Type, ItemSlotRarity = rarity, EmptySlotTexture = slot.Outline }));
    }
}
