/*
 * Lays out the tower collection as a scrolling grid, and the tile that stands for one tower in it.
 * Add builds the screen and hands the view the grid's container along with the tile template; no
 * tiles are placed here. MakeTile leaves texts and icon empty and gives the tile's element the
 * parts that it works with, while AddShade builds the cover for a tower that is not owned.
 */
namespace Keldane.Content;

/// <summary>The collection of towers.</summary>
internal static class TowerListLayout
{
    private const float Foot = 104;

    private static readonly Template Tile = new("Tower", MakeTile);

    public static void Add(SceneObject gui)
    {
        var screen = gui.Screen("TowersView", "Towers", Icons.Tower);
        var header = screen.Header(View.TowersView, "Click a tower for its talents and runes. Switch it on to bring it along.");
        var count = header.Counter("Loadout", Icons.Challenge).Explained("Loadout", "The towers that you bring into battle.");
        var grid = screen.Body.Panel("List").Flex().ScrollGrid("Towers", 240, 304).Fill(Theme.Tight);
        // The builders' badge hangs on a tab that is found by its path, so renaming that tab in
        // the header breaks this lookup.
        screen.Host(new TowersView
        {
            RootView = true, towerItemsContainer = grid.Items(), scrollRect = grid.Require<ScrollView>(), towerItemPrefabReference = Tile,
            BuilderBadge = header.Child("Tabs/Builders").Badge().AsBadge(), LoadoutText = count.Child("Value").Require<Text>(),
        });
    }

    private static void MakeTile(SceneObject tile)
    {
        tile.Painted(Skin.Card);
        tile.Decor("Halo", Skin.Halo, Color.White.WithAlpha(0.3f)).Fill((0, 0, 0, Foot));
        // The picture ends above the foot, which is kept free for the title and the experience
        // bar.
        tile.AddChild("Mask").Fill((Theme.Tight, Theme.Gap, Theme.Tight, Foot + Theme.Tight)).Icon("Icon", null).Fill();
        AddShade(tile);
        tile.Decor("Foot", Skin.Rounded, Theme.Ink.WithAlpha(0.55f)).Dock(Edge.Bottom, Foot, 6);
        tile.Label("Title", "", Theme.Subheading with { Size = 28 }).Dock(Edge.Bottom, 48, (12, 58));
        var bar = tile.Bar("Experience", Theme.Good).Dock(Edge.Bottom, 36, Theme.Gap + 2);
        tile.Add(new Progressbar { barFillerImage = bar.Child("Fill").Require<Image>() });

        // The switch has a button of its own, apart from the one on the whole tile, and is added
        // after the shade so that it lies over it.
        var toggle = tile.AddChild("Loadout").Pin(Align.TopLeft, 72, 56, 8, -2).Painted(Skin.Blank).With(new Button());
        toggle.Icon("Icon-btn", Skin.SwitchOff).Fill();
        var element = tile.Add(new ListTowerElement
        {
            levelText = bar.Child("Fill/Value").Require<Text>(), Checkbox = toggle.Add(new LoadoutCheckbox()),
            badge = tile.Badge().AsBadge(),
        });
        // The schema is read at the click and not while the tile is built, when no tower has been
        // given to it. A click on a locked tower does nothing.
        tile.Add(new Button(() =>
        {
            if (element.TowerSchema.Interface.HasUnlocked) element.DisplayInfo();
        }));
    }

    private static void AddShade(SceneObject tile)
    {
        var shade = tile.AddChild("Shade").Fill(3).Painted(Skin.Rounded, Theme.Night.WithAlpha(0.8f))
            .Explained("Not yours yet", "New towers are made at the forge, with keys.");
        // Half the foot's height lifts the lock to the middle of the picture area: in a tile 304
        // high, that centre is 204 from the bottom against the tile's 152.
        shade.Icon("Lock", Icons.Lock, 64).Put(Align.Center, y: Foot / 2);
    }
}
