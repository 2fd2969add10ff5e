/*
 * Builds four views: two splashes over a darkened stage, and two modals. Each Add method lays out
 * its parts, gives them to a new view and binds the claim, buy or close button to that view's
 * methods. Where the view also holds the button, the button is made first and bound afterwards.
 * Rows of rewards are filled here with a fixed number of tiles, except in the map chest, whose
 * view gets a template and an empty container.
 */
namespace Keldane.Content;

/// <summary>The windows in which the menu hands something over: loot, a map chest, a forged chest, and an item's card.</summary>
public static class LootLayouts
{
    private const int TowerOffers = 3;
    /// <summary>
    /// Six cards of 256 take 1536 of the 1700 in the loot column, before the spacing between them.
    /// A seventh would need 1792 and no longer fit.
    /// </summary>
    private const int LargeTiles = 6;
    private const int SmallTiles = 7;

    private static readonly Template ChestTile = new("Reward", root => RewardParts.MakeRewardTile(root));

    public static void Add(SceneObject gui)
    {
        // The item card shares Depth.Splash with the loot and chest splashes, and among equals the
        // later one is on top. Adding it first lets both splashes cover it.
        AddItemCard(gui);
        AddMapChest(gui);
        AddLoot(gui);
        AddChestOpening(gui);
    }

    private static void AddLoot(SceneObject gui)
    {
        var stage = Stage(gui, "LootSplash");
        var column = stage.AddChild("Contents").Pin(Align.Center, 1700, 0).Column(Theme.Wide);
        var title = column.Label("Title", "", Theme.Banner);
        var description = column.Label("Desc", "", Theme.Subheading);
        var large = column.ButtonRow("Large");
        // The row of small tiles is made inside this initializer, after the large row and before
        // the claim button, which gives the column its order.
        var view = stage.AsView(
            new LootReceivedSplash
            {
                TitleText = title.Require<Text>(), DescText = description.Require<Text>(), TowerItemsContainer = large,
                TowerRewardElements = Options(large, LargeTiles), LootElements = Tiles(column.ButtonRow("Small"), SmallTiles),
            },
            Depth.Splash);
        // The view holds no reference to this button, so it can be made after the view and take
        // its action at once.
        column.ButtonRow().Button("Claim", "CLAIM", ButtonStyle.Gold).Sized(360, 88).AsButton(view.OnClaimContents, ElementButtonID.Menu_LootSplash_Claim);
    }

    private static void AddChestOpening(SceneObject gui)
    {
        var stage = Stage(gui, "ChestOpenSplash");
        // The chest goes through three pages on one stage: closed, summoning and open. Each has a
        // panel of its own, so the view can show one and hide the others.
        var (closed, closedName, closedChest) = Chest(stage, "Closed");
        var (summoning, summoningName, summoningChest) = Chest(stage, "Summoning");
        // Only the summoning picture rocks; the closed chest stays still.
        summoningChest.Object.Add(new Rattle());

        var open = stage.AddChild("Open").Pin(Align.Center, 1400, 0).Column(Theme.Margin);
        var title = open.Label("Title", "", Theme.Banner).Height(110);
        var offers = Options(open.ButtonRow("Towers"), TowerOffers);
        var description = open.Label("Desc", "", Theme.Subheading with { Size = 34 }).Height(96);
        var loot = Tiles(open.ButtonRow("Loot"), SmallTiles);
        var claim = open.ButtonRow().Button("Claim", "CLAIM", ButtonStyle.Gold).Sized(360, 88).AsButton(id: ElementButtonID.Menu_Craft_Claim_Rewards);
        // The bar is centred 280 below the middle and is 40 high, so its top is at -260, which is
        // 60 under the chest picture that ends at -200. It is set to take 1.2 seconds.
        var view = stage.AsView(
            new ChestOpenSplash
            {
                CloseContainer = closed, ClosedChestType = closedName, ChestIcon = closedChest,
                SummoningContainer = summoning, SummoningChestType = summoningName, SummonChestIcon = summoningChest,
                SummoningProgressbar = summoning.Object.Bar("Bar", Theme.Gold).Pin(Align.Center, 640, 40, y: -280).AsProgress(seconds: 1.2f),
                OpenContainer = open.Add(new Panel { Transition = Transition.Pop }),
                TowerTitle = title.Require<Text>(), TowerDescription = description.Require<Text>(),
                TowerRewardElements = offers, LootElements = loot, ClaimButton = claim,
                OpenContainerSoundReference = Sounds.ChestOpen, ClaimContentsSoundReference = Sounds.LevelUp, OnTowerSelectedSoundReference = Sounds.TowerSelect,
            },
            Depth.Splash);
        claim.Does(view.OnClaimContents);
    }

    private static void AddMapChest(SceneObject gui)
    {
        var modal = gui.Modal("RewardModal", "Reward chest", 900);
        modal.Body.ButtonRow("Picture").Icon("Chest", Icons.Chest, 180);
        // One tile high, with 16 to spare above and below.
        var tiles = modal.Body.Well("Contents").Height(RewardParts.TileHeight + 2 * Theme.Gap).Row(0, align: Align.Center);
        var claim = modal.Body.ButtonRow().Button("Claim", "CLAIM", ButtonStyle.Gold).Width(320).AsButton(id: ElementButtonID.Menu_Reward_Chest_Claim);
        var view = modal.AsView(new RewardModalView { ClaimButton = claim, rewardItemsContainer = tiles, rewardItemPrefab = ChestTile }, Depth.Modal);
        claim.Does(view.ClaimContents);
        // Here the corner button must run CloseContents. Host would bind it to Dismiss instead,
        // which is why this modal goes through AsView and sets its close button itself.
        view.CloseButton = modal.Close.AsButton(view.CloseContents);
    }

    private static void AddItemCard(SceneObject gui)
    {
        var modal = gui.Modal("ItemInfoView", "Item", 900);
        var heading = modal.Body.ListRow("Item", null).AsItem();
        var description = modal.Body.Well("Page").Column(padding: Theme.Margin).Label("Desc", "", Theme.Body with { Size = 28 });
        var costs = Tiles(modal.Body.ButtonRow("Costs"), 4);
        var buy = modal.Body.ButtonRow().Button("Purchase", "BUY", ButtonStyle.Good).Width(280).AsButton();
        // Depth.Splash replaces the usual Depth.Modal, so the card can open over another modal.
        var view = modal.Host(
            new ItemInfoView { TitleElement = heading, Description = description.Require<Text>(), PurchaseButton = buy, CostElements = costs },
            Depth.Splash);
        buy.Does(view.OnClick_Purchase);
    }

    /// <summary>The whole screen darkened, with rays turning slowly behind its middle.</summary>
    private static SceneObject Stage(SceneObject gui, string name)
    {
        var stage = gui.AddChild(name).Fill().Painted(null, Theme.Ink.WithAlpha(0.9f));
        // At 12 degrees a second the rays take 30 seconds for a full turn.
        stage.Decor("Rays", Skin.Rays, Theme.Gold.WithAlpha(0.14f)).Pin(Align.Center, 1040, 1040).With(new Spin { DegreesPerSecond = 12 });
        stage.Decor("Halo", Skin.Halo, Theme.Gold.WithAlpha(0.4f)).Pin(Align.Center, 1000, 1000);
        return stage;
    }

    /// <summary>
    /// Makes a page with a picture and a name, and returns its panel with the two parts that the
    /// view fills. The picture is 400 high around the middle and so ends at 200; the name is 120
    /// high around 320 and so starts at 260, which leaves 60 between them.
    /// </summary>
    private static (Panel Panel, Text Name, Image Picture) Chest(SceneObject stage, string name)
    {
        var page = stage.AddChild(name).Fill();
        var title = page.Label("Title", "", Theme.Banner).Pin(Align.Center, 1400, 120, y: 320);
        return (page.Add(new Panel()), title.Require<Text>(), page.Icon("Chest", null, 400).Put(Align.Center).Require<Image>());
    }

    /// <summary>
    /// The collection expression runs the query here, once, so the row gets exactly count tiles.
    /// Handing on the bare query would add new tiles at each pass over it.
    /// </summary>
    private static List<LevelRewardElement> Tiles(SceneObject row, int count) => [.. Enumerable.Range(0, count).Select(_ => row.RewardTile())];

    private static List<TowerRewardOptionElement> Options(SceneObject row, int count) => [.. Enumerable.Range(0, count).Select(_ => Option(row))];

    /// <summary>
    /// Makes one tower card, inactive until something turns it on. The order of the children
    /// matters, since later ones are drawn over earlier ones: the foot covers the picture's halo,
    /// and the title lies on the foot.
    /// </summary>
    private static TowerRewardOptionElement Option(SceneObject row)
    {
        var card = row.AddChild("Option").Sized(256, 336).Painted(Skin.Card).With(new Button()).Inactive();
        card.Decor("Focus", Skin.Selection).Inactive();
        card.Decor("Halo", Skin.Halo, Color.White.WithAlpha(0.3f)).Fill((0, 0, 0, 80));
        card.AddChild("Frame").Fill((Theme.Gap, Theme.Gap, Theme.Gap, 96)).AddChild("Mask").Fill().Icon("Icon", null).Fill();
        // The foot below reaches up to 82, its margin of 6 and its height of 76, so an inset of 84
        // keeps the cost just above it.
        card.AddChild("CostElement").Dock(Edge.Bottom, 48, (Theme.Gap, 84)).Label("Value", "", Theme.Number with { Size = 40 }, Align.Right);
        card.Decor("Foot", Skin.Rounded, Theme.Ink.WithAlpha(0.55f)).Dock(Edge.Bottom, 76, 6);
        card.Label("Title", "", Theme.Subheading with { Size = 28, LineHeight = 1 }).Dock(Edge.Bottom, 76, (12, 6));
        return card.Add(new TowerRewardOptionElement());
    }

    /// <summary>Rocks a picture, as if something inside it wanted out.</summary>
    private sealed class Rattle : Component
    {
        protected override void OnLateUpdate()
        {
            // The angle comes straight from the clock, not from the last frame, so skipped frames
            // add no drift. It swings 5 degrees to either side about 4.5 times a second (28 / 2π),
            // and the work is skipped while the picture can't be seen.
            if (Display.IsPresented && Object.Box().IsShown) Object.Turned(0, 0, 5 * MathF.Sin(28 * Clock.UnscaledTime));
        }
    }
}
