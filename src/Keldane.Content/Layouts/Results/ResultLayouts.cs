/*
 * Defines the scenes that close a battle and builds three of them here, while TowerProgressLayout
 * builds the fourth. Each builder gets a modal from Frame, fills its body from top to bottom, and
 * passes the parts that change to a view through AsView. Buttons whose handlers are methods of the
 * view are attached after the view exists. RewardGrid and Revive are shared between the builders,
 * and all the labels that depend on the result start empty for the view to fill.
 */
namespace Keldane.Content;

/// <summary>The screens that end a battle, each an add-on scene.</summary>
public static class ResultLayouts
{
    /// <summary>
    /// Every read creates new definitions. A definition holds its builder as a delegate, so listing
    /// the scenes builds none of them.
    /// </summary>
    public static IEnumerable<SceneDefinition> Scenes =>
    [
        new(SceneNames.LevelSuccess, Success),
        new(SceneNames.LevelFailed, Failure),
        new(SceneNames.LevelFailedEndless, EndlessFailure),
        new(SceneNames.TowerProgress, TowerProgressLayout.Add),
    ];

    /// <summary>A modal that only its own buttons can close.</summary>
    public static ModalFrame Frame(SceneObject root, string name, string title, float width, float height = 0)
    {
        var modal = root.Modal(name, title, width, height);
        // With the corner button inactive, the caller has to add a button that leaves the screen,
        // or the player has no way out. TowerProgressLayout depends on this as well.
        modal.Close.Inactive();
        return modal;
    }

    private static void Success(SceneObject root)
    {
        var modal = Frame(root, "LevelSuccessView", "Victory!", 1120);
        var top = modal.Body.AddChild("Rating").Height(220);
        var stars = top.Stars("Stars", 160).Put(Align.Center);
        // Index 0 makes the halo the first child of the stars, ahead of anything that Stars has
        // put there already.
        stars.Decor("Halo", Skin.Halo, Theme.Gold.WithAlpha(0.45f)).Pin(Align.Center, 720, 300).SiblingIndex = 0;

        // This row fills the same area as the stars, so the two are alternatives. The view
        // receives both, as starsElement and rankedContainer.
        var ranked = top.AddChild("Ranked").Fill().Row(Theme.Wide, align: Align.Center);
        var trophy = ranked.Icon("Trophy", Icons.Trophy, 160);
        // The inset of 52 at the bottom lifts the rank from the middle of the trophy's picture
        // towards its upper part.
        var rank = trophy.Label("Rank", "", Theme.Heading).Fill((0, 0, 0, 52));
        var best = ranked.Label("Best", "", Theme.Heading with { LineHeight = 1.1f }, Align.Top).Sized(340, 150);
        var thisRound = ranked.Label("ThisRound", "", Theme.Heading with { LineHeight = 1.1f }, Align.Top).Sized(340, 150);
        // Starts inactive, like the bonus banner below, and is handed to the view, which has the
        // reference it needs to show it.
        var easy = top.Label("Easy", "On Easy, your time counts half as much again.", Theme.Caption).Dock(Edge.Bottom, 30).Inactive();

        var rewards = modal.Body.Well("Rewards").Column(0, Theme.Gap, Align.Center);
        var tiles = RewardGrid(rewards, Currencies.All);
        var bonus = modal.Body.AddChild("BonusRow").Height(40)
            .Label("Bonus", "Victory bonus: all rewards are doubled", Theme.Subheading with { Color = Theme.Gold }).Inactive();

        var buttons = modal.Body.AddChild("Buttons").Height(88);
        // The Panel has to be attached here, because the view's initializer fetches it again with
        // Require; the same goes for the next container.
        var ad = buttons.Button("Double", "DOUBLE", ButtonStyle.Magic).Put(Align.Left).With(new Panel());
        var next = buttons.AddChild("Next").Pin(Align.Center, 360, 88).With(new Panel { Transition = Transition.Pop });
        var view = modal.AsView(
            new LevelSuccessView
            {
                starsElement = stars.Require<StarsElement>(), rankedContainer = ranked.Add(new Panel()),
                RankText = rank.Require<Text>(), RankValueText = best.Require<Text>(), ThisRoundText = thisRound.Require<Text>(),
                EasyDifficultyInfo = easy, rewardItemsContainer = tiles, bonusBanner = bonus,
                adButtonContainer = ad.Require<Panel>(), elementRewardAdButton = ad.Add(new ElementAdButton()),
                nextButtonContainer = next.Require<Panel>(),
            },
            Depth.Splash);
        // Added last because its handler belongs to the view. The view already holds the container
        // around it, so the button moves and hides with that panel.
        next.Button("Claim", "CLAIM", ButtonStyle.Gold).Pin(Align.Center, 360, 88).AsButton(view.OnClick_OK, ElementButtonID.InGame_Level_Complete_Next);
    }

    private static void Failure(SceneObject root)
    {
        var modal = Frame(root, "LevelFailView", "The keep has fallen", 960);
        modal.Body.ButtonRow("Picture").Icon("Life", BrokenHeart, 160);
        modal.Body.Label("Hint", "A longer maze gives your towers more time, and an upgraded tower beats two new ones.");
        // Revive runs while the initializer is evaluated, so its row enters the body at this
        // point: after the hint and before the row of buttons.
        var view = modal.AsView(new LevelFailedView { elementRewardAdButton = Revive(modal.Body) }, Depth.Splash);

        var buttons = modal.Body.ButtonRow();
        buttons.Button("Menu", "WORLD MAP", icon: Icons.Home).AsButton(view.OnClick_GoToMenu, ElementButtonID.InGame_Level_Failed_Home);
        // The view and this button need each other: the handler comes from the view, so the button
        // is made second and then assigned back.
        view.RestartButton = buttons.Button("Restart", "TRY AGAIN", ButtonStyle.Gold, Icons.Restart)
            .AsButton(view.OnClick_Restart, ElementButtonID.InGame_Level_Failed_Restart);
    }

    private static void EndlessFailure(SceneObject root)
    {
        var modal = Frame(root, "LevelFailView", "The run is over", 960);
        var title = modal.Body.Label("Result", "", Theme.Heading with { Color = Theme.Gold });
        var stats = modal.Body.Well("Stats").Column(0, (Theme.Margin, Theme.Tight));
        // Initializers run in the order written, and here that order is also the layout. The three
        // stats go into their well, then the reward tiles and the revive row are appended to the
        // body, so rearranging these lines rearranges the window.
        var view = modal.AsView(
            new LevelFailedView_Endless
            {
                titleText = title.Require<Text>(),
                wavesElement = Stat("Waves", Icons.Wave), wavesHighscoreElement = Stat("Best", Icons.Trophy), timeElement = Stat("Time", Icons.Timer),
                rewardItemsContainer = RewardGrid(modal.Body, [Currencies.Gem, Currencies.Metal, Currencies.Experience]),
                elementRewardAdButton = Revive(modal.Body),
            },
            Depth.Splash);
        modal.Body.ButtonRow().Button("Claim", "CLAIM REWARDS", ButtonStyle.Gold).AsButton(view.OnClick_GoToMenu, ElementButtonID.InGame_Level_Failed_Home);

        // The name serves twice, as the object's name and as the caption that the player reads.
        StatsElement Stat(string name, Sprite icon) => stats.Stat(name, icon, name).Add(new StatsElement());
    }

    private static readonly Sprite BrokenHeart = IconArt.Shaded("HeartBroken", Theme.Bad);

    private static ElementAdButton Revive(SceneObject body)
    {
        // The 6 lives and 35 crystals are only words here, so they must be kept equal to what the
        // revive really grants. The endRoom of 232 keeps the text off the button at the right.
        var row = body.ListRow("Revive", Icons.Life, "Second chance", "Retry this wave with 6 lives and 35 more crystals.", endRoom: 232);
        return row.Button("Button", "REVIVE", ButtonStyle.Good).Put(Align.Right, -Theme.Gap).Add(new ElementAdButton());
    }

    /// <summary>As high as one row even while empty, so that the window does not jump as the tiles come in.</summary>
    private static SceneObject RewardGrid(SceneObject parent, IEnumerable<CurrencySchema> currencies)
    {
        var tiles = parent.AddChild("Tiles").Height(RewardParts.TileHeight).Row(0, align: Align.Center);
        // One tile per currency is made in advance and left inactive, named after the currency's
        // DB_ID. A currency missing from the list passed in gets no tile here.
        foreach (var currency in currencies) tiles.RewardTile(currency).Object.Inactive();
        return tiles;
    }
}
