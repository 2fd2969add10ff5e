/*
 * Builds the window for a single tower as three columns, each filled from top to bottom in the
 * order of the calls. The helpers return the component or object that the window's view needs, and
 * Add passes them to the view when it is hosted. Actions that belong to a component are attached
 * after it exists, since the component itself needs the buttons or sections first. Stats, effects,
 * the level offer and the talent badge all report to one TowerDetails.
 */
namespace Keldane.Content;

/// <summary>A tower's window: the tower itself at the left, what it does in the middle, and how to make it stronger at the right.</summary>
internal static class SelectedTowerLayout
{
    private const float RuneSize = 104;
    /// <summary>
    /// The three columns come to 1652 of the window's 1780, which leaves 128 for the gaps between
    /// them and the frame. Widening one means narrowing another or the window.
    /// </summary>
    private const float TowerWidth = 560;
    private const float DetailsWidth = 560;
    private const float GrowthWidth = 532;
    /// <summary>
    /// A section insets its content by a margin on each side, so this width fills the growth
    /// column's sections exactly.
    /// </summary>
    private const float ButtonWidth = GrowthWidth - 2 * Theme.Margin;
    private const float GainWidth = 88;

    private const float StatHeight = 40;

    // A title over three lines of description, the longest that a talent's takes in this width.
    private const float EffectHeight = 96;
    /// <summary>
    /// Leaves 68 of the row's 96 for the description.
    /// </summary>
    private const float EffectTitleHeight = 28;
    private const int EffectsShown = 3;

    /// <summary>The slot that opens last takes the stronger grade of rune.</summary>
    private const int AbyssRuneLevel = 6;

    /// <summary>
    /// The prefab for a line in the effects list. The component is handed its title and description
    /// because they are nested under "Words" rather than placed directly in the row.
    /// </summary>
    private static readonly Template Effect = new("Effect", row =>
    {
        row.Row(12).Height(EffectHeight);
        row.Icon("Icon", null, 56);
        var words = row.AddChild("Words").Flex();
        words.Label("Title", "", Theme.Subheading with { Size = 24 }, Align.Left).Dock(Edge.Top, EffectTitleHeight);
        words.Label("Desc", "", Theme.Caption with { LineHeight = 1 }, Align.TopLeft).Fill((0, EffectTitleHeight, 0, 0));
        row.Label("Value", "", Theme.Number).FitWidth();
        row.Add(new StatsElement { PTitle = words.Find<Text>("Title"), PDesc = words.Find<Text>("Desc") });
    });

    public static void Add(SceneObject gui)
    {
        var modal = gui.Modal("SelectedTowerView", "", 1780, 900);
        var page = modal.Body.AddChild("Page").Flex().Row(Theme.Margin);
        // Tuple elements are evaluated from left to right, so the columns are also created in that
        // order within the row.
        var (left, middle, right) = (Column("Tower", TowerWidth), Column("Details", DetailsWidth), Column("Growth", GrowthWidth));

        var stage = left.Stage(Showcases.TowerPicture);
        var progress = left.AddChild("Progress").Row(Theme.Gap).Height(56);
        var level = progress.Label("Level", "", Theme.Heading with { Color = Theme.Gold }).FitWidth();
        var bar = progress.Bar("Experience", Theme.Good).Flex().Explained("Experience", "Towers learn from every battle.");
        var description = left.Label("Desc", "").Height(104);
        var modes = AddTargetModes(left);

        // The effects have the rest of the middle to themselves, in whole rows, since a tower may have a dozen.
        var stats = middle.Section("Stats");
        var effects = middle.Section("Effects").RowList("Effects", EffectHeight, EffectsShown);
        // The message is a child of the list and not of its items; among the items it would count
        // as one, and the list would never be empty. Floating keeps it out of the flow.
        var none = effects.AddChild("Empty").Fill().Floating().With(new ShownWhileEmpty(effects.Items()));
        none.Label("Desc", "None yet. Talents can give it some.", Theme.Body with { Color = Theme.Muted });

        var runes = AddRunes(right);
        var offer = right.Section("Next level");
        var talents = AddTalents(right);
        // The view comes after the sections because it takes their components. It closes when the
        // home view opens.
        var view = modal.Host(new SelectedTowerView
        {
            TitleText = modal.Title, DescText = description.Require<Text>(), LevelText = level.Require<Text>(),
            Progressbar = bar.AsProgress(),
            PartialTowerDetails = AddDetails(stats, effects.Items(), offer, talents), PartialTowerTargetModes = modes,
            PartialRuneForging = runes, DirectorBadges = [PointAtRunes(runes)], closeOnViewOpened = [View.HomeView],
        });
        // These three actions are methods of the view, so they can only be attached once it has
        // been hosted.
        talents.AsButton(view.OnClick_ViewTalentTree, ElementButtonID.Menu_Tower_Talents_Tab);
        stage.RoundButton("Previous", Icons.Back).Put(Align.BottomLeft, Theme.Gap, Theme.Gap).AsButton(view.OnClick_GoToPreviousTower);
        stage.RoundButton("Next", Icons.Next).Put(Align.BottomRight, -Theme.Gap, Theme.Gap).AsButton(view.OnClick_GoToNextTower);

        SceneObject Column(string name, float width) => page.AddChild(name).Width(width).Column(Theme.Gap);
    }

    private static TowerDetails AddDetails(SceneObject stats, SceneObject effects, SceneObject offer, SceneObject talents)
    {
        var words = offer.Label("Offer", "").Height(56);
        var forGold = offer.PriceButton("BuyLevel", "Unlock", Icons.Coin).Width(ButtonWidth);
        var forScrolls = offer.PriceButton("BuyLevelWithScrolls", "Unlock", Icons.Scroll, style: ButtonStyle.Magic).Width(ButtonWidth);
        // The Stat calls create the rows as the initialiser runs, so the order of the assignments
        // is the order on screen, from damage down to the cost to build.
        var details = stats.Add(new TowerDetails
        {
            DamageElement = Stat("Damage", Icons.Damage), AttackSpeedElement = Stat("Seconds between shots", Icons.Speed),
            AttackRangeElement = Stat("Range", Icons.Range), CritChanceElement = Stat("Critical chance", Icons.Critical),
            CritDamageElement = Stat("Critical damage", Icons.Critical), BuyCostElement = Stat("Cost to build", Icons.Crystal, gain: false),
            BetterColour = Theme.Good, WorseColour = Theme.Bad,
            utilityStatsContainer = effects, utilityStatPrefabReference = Effect, TalentTreeBadge = talents.Badge().AsBadge(),
            upgradeDescText = words.Require<Text>(), upgradeCostText = forGold.Child("Value").Require<Text>(),
            upgradeButtonElement = forGold.AsButton(id: ElementButtonID.Menu_Tower_Upgrade_Button),
            upgradeButtonScrollElement = forScrolls.AsButton(), UpgradeLevelScrollBuyableHandler = forScrolls.AsPrice(),
        });
        // The buttons were made without actions, because the actions belong to the component that
        // was still being built around them.
        details.upgradeButtonElement.Does(details.OnClick_BuyLevelUpgrade);
        details.upgradeButtonScrollElement.Does(details.OnClick_BuyLevelUpgradeScroll);
        // Floating sets the scroll balance in the corner of the section, beside the heading,
        // without taking a row.
        offer.Balance(Currencies.Scroll, width: 136).Floating().Put(Align.TopRight, -Theme.Gap, -Theme.Tight);
        return details;

        // Beside the value, what talents, runes and the shop's upgrades add to it.
        StatsElement Stat(string title, Sprite icon, bool gain = true)
        {
            var row = stats.Stat(title, icon, title).Height(StatHeight);
            // The fixed width lines the gains up under one another. The cost to build passes false
            // and gets no such label.
            if (gain) row.Label("Desc", "", Theme.Subheading).Width(GainWidth);
            return row.Add(new StatsElement());
        }
    }

    private static SceneObject AddTalents(SceneObject column)
    {
        // Flex lets this section take the height that the runes and the offer leave over.
        var section = column.Section("Talents").Flex();
        var pitch = section.AddChild("Pitch").Flex();
        pitch.Icon("Tree", TalentTreeLayout.Emblem).Dock(Edge.Left, 128, (0, Theme.Tight));
        // The text starts at 144, which is 16 past the emblem's width of 128.
        pitch.Label("Desc", "Spend metal on lasting powers for this tower.", align: Align.Left).Fill((144, 0, 0, 0));
        // The button is returned, not the section: Add gives it the action that opens the tree,
        // and AddDetails hangs the talent badge on it.
        return section.Button("Talents", "TALENT TREE", ButtonStyle.Gold).Width(ButtonWidth);
    }

    private static TowerTargetModes AddTargetModes(SceneObject column)
    {
        var row = column.Section("Aims at").AddChild("Modes").Row().Height(108);
        // One button for each mode in the shared settings, so a mode added there appears here
        // without a change. The place and the button inside it carry the same name.
        foreach (var mode in InterfaceSettings.Shared.TowerTargetModes)
        {
            var place = row.AddChild(mode.messageText).Flex();
            var button = place.AddChild(mode.messageText).Pin(Align.Top, 72, 72).Painted(InterfaceSettings.Design.HexButtonBlue);
            button.Icon("Icon", mode.icon).Fill(Theme.Gap);
            button.With(new Button(), new TowerTargetModeElement { TargetType = mode.targetAquiringType });
            place.Label("Title", mode.messageText, Theme.Caption).Dock(Edge.Bottom, 30, (-8, 0));
        }

        return row.Add(new TowerTargetModes { modeButtonsContainer = row });
    }

    private static RuneForging AddRunes(SceneObject column)
    {
        var section = column.Section("Runes");
        var row = section.AddChild("Slots").Row(Theme.Gap, align: Align.Center).Height(RuneSize + Theme.Tight);
        var bar = section.Bar("Opened", Theme.Magic).Height(20);
        // Made after the slots and the bar, and floating over the whole section, so that it covers
        // them. The component receives it as its block container.
        var cover = section.AddChild("Cover").Fill().Floating().Painted(Skin.Rounded, Theme.Night.WithAlpha(0.94f));
        cover.Label("Title", "Traps take no runes.", Theme.Body with { Color = Theme.Muted });
        return section.Add(new RuneForging
        {
            RuneElements = [.. RuneHandler.SlotIds.Select(int.Parse).Select(Slot)], RuneSlider = bar.AsProgress(),
            RunesBlockContainer = cover,
        });

        TowerRuneElement Slot(int level)
        {
            // Level 6 gives an abyss slot and the other levels a normal one; the grade sets both
            // the card's look and the component's rarity.
            var rarity = level == AbyssRuneLevel ? EquipmentsRarityTypes.Abyss : EquipmentsRarityTypes.Normal;
            var slot = row.EquipmentSlot($"Rune {level}", rarity, RuneSize);
            return slot.Add(new TowerRuneElement
            {
                RuneLevel = level, ItemSlotRarity = rarity, EmptySlotTexture = EquipmentLayout.Outline("PlusThick"),
                LockSign = slot.Icon("Lock", Icons.Lock, 52).Put(Align.Center, y: 6),
            });
        }
    }

    /// <summary>
    /// Hangs a pointer on the first rune slot. The badge element and its visibility handler end up
    /// on the same object, as Object leads back from the one to add the other. It needs the slots
    /// already built and at least one of them, since an empty list would throw at index 0.
    /// </summary>
    private static BadgeVisibilityHandler PointAtRunes(RuneForging runes) =>
        runes.RuneElements[0].Object.Badge(name: "Pointer").Add(new ElementBadge()).Object.Add(new BadgeVisibilityHandler
        {
            BadgeKey = "BADGE_FIRST_RUNE_SLOT", BadgeConditionType = BadgeConditionTypes.FirstRuneReceived,
            ButtonToWatch = runes.RuneElements[0],
        });
}
