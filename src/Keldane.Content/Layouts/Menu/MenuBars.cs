/*
 * Builds the parts of the menu that outlast its screens, and hands HUDMenuManager the ones it
 * works with: the back button, the key's icon, the gem text and both bars as MapCovers. ButtonFor
 * goes the other way, from any part up to the manager and down to the navigation button for a
 * view; it gives null if the manager, the bar or a matching button is not found. Other layouts
 * look up TopBar and NavigationBar by name, so Add must run before them.
 */
namespace Keldane.Content;

/// <summary>What stays in place while the menu's screens change: balances along the top, the navigation bar along the bottom.</summary>
public static class MenuBars
{
    /// <summary>
    /// The height in sight; the panel itself is made 32 taller.
    /// </summary>
    public const float NavigationHeight = 140;

    private const float ButtonWidth = 160;
    private const float ButtonHeight = 112;

    /// <summary>
    /// Listed from left to right, with the map fourth of seven, in the middle. The buttons take 7 ×
    /// 160 + 6 × 12 = 1192 before the bar's side padding. The two builder views have no button of
    /// their own and are listed as tabs of Towers.
    /// </summary>
    private static readonly Destination[] Destinations =
    [
        new(View.ShopView, "Shop", Icons.Shop),
        new(View.TowersView, "Towers", Icons.Tower, ElementButtonID.Menu_Tower_Menu)
            { Tabs = [View.BuildersView, View.BuilderUpgradesView] },
        new(View.ChestSelectorView, "Forge", Icons.Forge, ElementButtonID.Menu_Craft_View),
        new(View.HomeView, "Map", Icons.Map, ElementButtonID.Menu_Home_View),
        new(View.QuestView, "Quests", Icons.Quest, ElementButtonID.Menu_Quest_View),
        new(View.ChallengeView, "Challenges", Icons.Challenge, ElementButtonID.Menu_Challenges_View),
        new(View.InventoryView, "Bag", Icons.Bag, ElementButtonID.Menu_Inventory_View, RequiredLevel: 1),
    ];

    public static void Add(SceneObject gui, HUDMenuManager hud)
    {
        // Under the screens, which have their own: this one serves a view that leaves the map in sight.
        hud.BackButton = gui.RoundButton("Back", Icons.Back).Put(Align.TopLeft, Theme.Margin, -Theme.Gap).Inactive();
        hud.BackButton.AsButton(hud.OnClick_Back);
        AddTopBar(gui, hud);
        hud.MapCovers.Add(AddNavigationBar(gui));
    }

    /// <summary>The navigation button that opens a view, if the interface that the part is in has one.</summary>
    public static NavButtonElement? ButtonFor(SceneObject part, string viewId) => part.GetInParent<HUDMenuManager>()?.Object
        .Find("MasterCanvas/NavigationBar")?.GetAllInChildren<NavButtonElement>().Find(button => button.IsViewTiedToButton(viewId));

    private static void AddTopBar(SceneObject gui, HUDMenuManager hud)
    {
        var bar = gui.AddChild("TopBar").Pin(Align.TopRight, 0, FrameParts.TitleBarHeight).Row(Theme.Margin, (Theme.Margin, 0))
            .AtDepth(Depth.Bars);
        hud.MapCovers.Add(bar);
        bar.Balance(Currencies.Scroll, hideOnZero: true, width: 152);
        // Balance returns the object it made, from which the icon is taken by name; the gem's text
        // is fetched the same way.
        hud.ToastIconRect = bar.Balance(Currencies.Key, width: 152).Child("Icon");
        bar.Balance(Currencies.Metal, width: 200);
        hud.CurrencyGemsText = bar.Balance(Currencies.Gem).Child("Value").Require<Text>();
        bar.RoundButton("DailyRewards", Icons.Calendar, ButtonStyle.Quiet).Opens<DailyRewardsView>();
        // InboxLayout finds this button as TopBar/Journal to place its own, so the name must stay.
        bar.RoundButton("Journal", Icons.Help, ButtonStyle.Quiet).Opens<JournalView>();
        bar.RoundButton("Settings", Icons.Settings, ButtonStyle.Quiet).Opens<SettingsView>();
    }

    private static SceneObject AddNavigationBar(SceneObject gui)
    {
        // Its lower corners are sunk below the edge of the screen.
        const float sunk = 32;
        // At 140 + 32 = 172 high and lowered by 32, the bar shows exactly NavigationHeight. The
        // bottom padding grows by the same 32, which keeps the buttons 12 above the screen's edge.
        var bar = gui.Panel("NavigationBar").Pin(Align.Bottom, 0, NavigationHeight + sunk, y: -sunk).AtDepth(Depth.Bars)
            .Row(12, (Theme.Gap, Theme.Gap, Theme.Gap, sunk + 12), Align.Center)
            .With(new Panel { IsVisible = true, Transition = Transition.FromBottom }, new ShownInsideWorld());
        foreach (var destination in Destinations) AddButton(bar, destination);
        return bar;
    }

    private static void AddButton(SceneObject bar, Destination to)
    {
        var button = bar.AddChild(to.Title).Sized(ButtonWidth, ButtonHeight).Painted(InterfaceSettings.Design.ButtonMenuBlue)
            .With(new Button());
        button.Icon("Icon-btn", to.Icon, 68).Put(Align.Top, y: -6);
        button.Label("Title", to.Title, Theme.Number with { Size = 24 }).Dock(Edge.Bottom, 36, (4, 4));

        // The home screen always asks for its badge, which would then say nothing.
        if (to.View != View.HomeView) button.Badge().AsBadge();
        // The element learns its views here: the destination's own through resetOnViewClose, and
        // its tabs through SiblingViews.
        button.Add(new NavButtonElement
        {
            resetOnViewClose = to.View, buttonID = to.Id, requiredLevel = to.RequiredLevel, withPunchAnim = true,
            lockedButtonEffectType = LockedButtonEffectType.LockedIcon, SiblingViews = to.Tabs,
        });
    }

    private sealed record Destination(
        View View, string Title, Sprite Icon, ElementButtonID Id = ElementButtonID.Unspecific, int RequiredLevel = 0)
    {
        /// <summary>
        /// Empty by default, so that a destination without tabs passes an empty array to
        /// SiblingViews and not null.
        /// </summary>
        public View[] Tabs { get; init; } = [];
    }
}
