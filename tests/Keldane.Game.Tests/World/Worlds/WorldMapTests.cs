/*
 * Checks the campaign's world maps as the menu shows them: the state of each level's node, which
 * world opens, when a world is locked, and how one map gives way to another. Most tests set saved
 * progress through InMenu, which applies it before the menu opens, and then read the nodes from
 * WorldsManager. Level numbers count from zero while titles and the catalogue's indexer count from
 * one, so a highest level of 2 makes "Level 3" current.
 */
namespace Keldane.Tests;

public sealed class WorldMapTests
{
    private static WorldsManager Worlds => WorldsManager.Instance;

    [Fact]
    public void TheMapShowsEachLevelsStateAndOpensOnTheCurrentOne()
    {
        // Grasslands[2] is the second level and has the node LevelPoints[1]; with a highest level
        // of 2 it is won, and the node after it is current.
        using var game = InMenu(() => (WorldProgressHandler.HighestLevel, LevelCatalogue.Grasslands[2].Interface.AchievedStars) = (2, 2));
        var (won, current, locked) = (Worlds.LevelPoints[1], Worlds.LevelPoints[2], Worlds.LevelPoints[3]);

        Assert.Equal(LevelCatalogue.Grasslands.All, Worlds.LevelPoints.Select(point => point.levelSchema));
        // The first three values are the gold stars and the last three the gray ones: two gold are
        // lit, and gray fills only the third place.
        Assert.Equal([true, true, false, false, false, true], won.StarIcons.Concat(won.GrayIcons).Select(star => star.IsActive));

        // As on the result of the battle: two stars are the outer pair, and the middle one waits for a flawless win.
        var across = won.StarIcons.Select(star => star.Box().Offset.X).ToList();
        // Offsets that add up to zero put the first two stars at equal distances either side of
        // the centre, where the third one stands.
        Assert.Equal((0f, 0f), (across[0] + across[1], across[2]));
        Assert.Equal((false, true), (won.Flag!.IsActive, current.Flag!.IsActive));
        Assert.Equal([current], Worlds.LevelPoints.Where(point => point.Object.Find("Glow")!.IsActive));
        Assert.Equal(("Level 4", Icons.Lock), (locked.TitleText.Value, locked.Icon!.Sprite));
        Assert.Equal(LevelCatalogue.Grasslands.Optional[1].Name, Worlds.LevelPoints[^1].TitleText.Value);
        Assert.Equal(current.Position.Z, Camera.Main!.Position.Z, 0.01f);
    }

    [Fact]
    public void ClickingANodeChoosesItsLevelUnlessItIsHeldShut()
    {
        using var game = InMenu(() => { });
        var node = Worlds.LevelPoints[0];
        var refusals = 0;
        node.onClickPrevented += () => refusals++;

        node.PreventOpen = true;
        game.Click(OnScreen(node));
        // A click on a held node raises onClickPrevented once and leaves the stored level empty.
        Assert.Equal((1, ""), (refusals, LevelLoadingHandler.StoredLevelID));

        node.PreventOpen = false;
        game.Click(OnScreen(node));
        Assert.Equal(node.levelSchema.DB_ID, LevelLoadingHandler.StoredLevelID);
    }

    [Fact]
    public void OnlyALevelWithAChestPromisesAReward()
    {
        using var game = InMenu(() =>
        {
            WorldProgressHandler.HighestLevel = 2;
            foreach (var level in LevelCatalogue.Grasslands.Required.Take(2))
            {
                (level.Interface.AchievedStars, level.Interface.HasReward) = (1, true);
            }
        });

        // Both levels are won and both have HasReward set, yet only the first shows a chest, so
        // the flag alone does not decide the icon.
        Assert.Equal([Icons.Chest, Icons.Done], Worlds.LevelPoints.Take(2).Select(point => point.Icon!.Sprite));
    }

    [Fact]
    public void AWorldOpensWithItsFirstLevel()
    {
        using var game = GameHost.InMenu();
        var later = new WorldSchema { DB_ID = "LATER", WorldType = WorldTypes.Stone };
        var levels = LevelManager.Instance.levels;
        // The catalogue's own levels of this world type are taken out, so that only the two added
        // below can decide the lock.
        levels.RemoveAll(level => level.connectedToWorld == later.WorldType);

        WorldProgressHandler.HighestLevel = 20;
        // A world without levels stays locked, however far the player has come.
        Assert.True(later.Interface.IsLocked);

        // Level 21 is added ahead of level 20 on purpose: the world opens at 20, so the lowest
        // number counts and not the place in the list. At 19 it is locked again.
        levels.AddRange(Drill.Sheet(1).InCampaign("B", later, 21), Drill.Sheet(1).InCampaign("A", later, 20));
        Assert.False(later.Interface.IsLocked);

        WorldProgressHandler.HighestLevel = 19;
        Assert.True(later.Interface.IsLocked);
    }

    [Fact]
    public void TheSecondWorldOpensOnceTheFirstIsWonAndShowsItsOwnMap()
    {
        using var game = InMenu(() =>
        {
            // Reaching the number of the second world's first level is just enough to open it; one
            // less, at the end of the test, locks it again.
            WorldProgressHandler.HighestLevel = LevelCatalogue.Desertlands[1].LevelNUmber;
            WorldsManager.LastSelectedWorldSchema = WorldCatalogue.Autum;
        });

        Assert.Equal([WorldCatalogue.Grass, WorldCatalogue.Autum], WorldCatalogue.Store.All.Take(2));
        Assert.False(WorldCatalogue.Autum.Interface.IsLocked);
        Assert.Equal(LevelCatalogue.Desertlands.All, Worlds.LevelPoints.Select(point => point.levelSchema));
        Assert.Equal([Worlds.LevelPoints[0]], Worlds.LevelPoints.Where(point => point.IsCurrent));
        // The title is one above the level's number, so this level has the number 16.
        Assert.Equal("Level 17", Worlds.LevelPoints[0].TitleText.Value);

        WorldProgressHandler.HighestLevel--;
        Assert.True(WorldCatalogue.Autum.Interface.IsLocked);
    }

    [Fact]
    public void TheMenuOpensOnTheMapOfALaterWorldOnItsCurrentLevel()
    {
        var first = LevelCatalogue.RoyalGardens[1];
        using var game = InMenu(() =>
            (WorldProgressHandler.HighestLevel, WorldsManager.LastSelectedWorldSchema) = (first.LevelNUmber, WorldCatalogue.RoyalGardens));

        Assert.Equal(LevelCatalogue.RoyalGardens.All, Worlds.LevelPoints.Select(point => point.levelSchema));
        // Single also fails if a second node glows.
        Assert.Equal(first.DB_ID, Worlds.LevelPoints.Single(point => point.Object.Find("Glow")!.IsActive).levelSchema.DB_ID);
        Assert.False(WorldCatalogue.RoyalGardens.Interface.IsLocked);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheMenuLoadsAndMigratesOnceWhenTheSavedWorldIsUnknown()
    {
        using var game = InMenu(() =>
        {
            // The stored name matches no world, so the selection reads as null and the menu falls
            // back to the grass world.
            Storage.SetString("LAST_SELECTED_WORLD_SCHEMA", "A world that is no more");
            WorldCatalogue.Grass.Interface.HighestLevel = 7;
        });
        Assert.Null(WorldsManager.LastSelectedWorldSchema);
        Assert.Equal((7, WorldCatalogue.Grass), (WorldsManager.HighestLevel, Worlds.CurrentWorld));

        // The old per-world value is changed after it was taken over. Opening the menu again must
        // keep 7, since a second migration would bring in 9.
        WorldCatalogue.Grass.Interface.HighestLevel = 9;
        game.OpenMenu();
        Assert.Equal(7, WorldsManager.HighestLevel);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void LeavingRemovesTheMapButNotOneEnteredRightAfter()
    {
        using var game = InMenu(() => { });
        var travel = Worlds.WorldTraversalHandler;
        travel.ExitWorld();
        game.Run(1);
        Assert.Empty(Scenes.FindAll<LevelPoint>());

        var entries = 0;
        // The two entries add different amounts, so the sum tells which callbacks ran: 10 means
        // only the last, 1 only the first and 11 both.
        travel.EnterWorld(() => entries++);
        travel.ExitWorld();
        travel.EnterWorld(() => entries += 10);
        game.Run(1);

        Assert.Equal(10, entries);
        Assert.Equal(18, Worlds.LevelPoints.Count);
        // The scene must hold exactly the nodes that the manager lists, so neither nodes of the
        // abandoned entry nor a late removal by the exit can go unnoticed.
        Assert.Equal(Worlds.LevelPoints, Scenes.FindAll<LevelPoint>());
    }

    [Fact]
    public void TheWorldBrowserShowsTheWorldsIsletAndEntersItsMap()
    {
        using var game = InMenu(() => { });
        var browser = Scenes.Find<LevelSelectView>()!;

        browser.OnClick_ReturnFromWorld();
        game.Run(3);
        var islet = Camera.Main!.WorldToScreenPoint(Scenes.Find<WorldPreviewObject>()!.Position);
        // Only the horizontal place is checked, to within 5 units of the middle of the reference
        // screen.
        Assert.Equal(Display.ReferenceSize.X / 2, islet.X, 5f);
        Assert.Empty(Worlds.LevelPoints);

        browser.OnClick_EnterWorld();
        game.Run(3);
        // The click shows that a map entered from the browser takes input as the first one did;
        // the second node stores the second level.
        game.Click(OnScreen(Worlds.LevelPoints[1]));
        Assert.Equal(LevelCatalogue.Grasslands[2].DB_ID, LevelLoadingHandler.StoredLevelID);
    }

    [Fact]
    public void TheMenuOpensOnTheWorldLeftLastAndTheBrowserStepsOnToTheNext()
    {
        using var game = InMenu(() =>
            (WorldProgressHandler.HighestLevel, WorldsManager.LastSelectedWorldSchema) = (50, WorldCatalogue.IronEmpire));
        // The current level is found by its state, as its place on this map is not its number: a
        // highest level of 50 gives the title "Level 51".
        var current = Worlds.LevelPoints.First(point => point.IsCurrent);

        Assert.Equal(LevelCatalogue.IronEmpire.All, Worlds.LevelPoints.Select(point => point.levelSchema));
        Assert.Equal("Level 51", current.TitleText.Value);
        Assert.Equal(current.Position.Z, Camera.Main!.Position.Z, 0.01f);
        Assert.NotNull(Scenes.Find<ForgeMicroSceneInitiator>());

        game.EnterNextWorld();

        Assert.Equal(LevelCatalogue.RoyalGardens.All, Worlds.LevelPoints.Select(point => point.levelSchema));
        Assert.Empty(game.Errors);
    }

    /// <summary>A map left for one that came later holds no next level, which must not be offered even as the menu appears.</summary>
    [Fact]
    public void TheNextLevelIsNotOfferedOnAMapWithoutItFromTheMomentTheHomeScreenShows()
    {
        // The menu is opened without InMenu, whose run of 2 after opening would pass over the
        // moment when the home screen first shows.
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            (WorldProgressHandler.HighestLevel, WorldsManager.LastSelectedWorldSchema) = (LevelCatalogue.Desertlands[1].LevelNUmber, WorldCatalogue.Grass);
            game.OpenMenu();
        });
        var next = HomeView.Instance.NextButton;
        game.RunUntil(() => HomeView.Instance.ViewDisplayed);
        // The button is checked at the first sight of the view and once more after a while, so it
        // may not be enabled at either point.
        Assert.True(next.IsDisabled);

        game.Run(1);
        Assert.True(next.IsDisabled);
    }

    [Fact]
    public void ARankedNodeIsShutUntilTheBackEndAnswers()
    {
        using var game = InMenu(() => { });
        var title = new Text();
        // Node and lockout handler share one title, and the node is built by hand because the test
        // needs no map for it.
        var node = new LevelPoint { levelSchema = LevelCatalogue.Endless, TitleText = title };

        Scenes.Spawn("Ranked", root => root.With(new BaseClickable(), node, new LevelLockoutHandler { TitleText = title }));
        // No time passes between spawning and this check, so the node has to be shut from the
        // start and not only after a first answer.
        Assert.True(node.PreventOpen);

        game.RunUntil(() => !node.PreventOpen);
    }

    /// <summary>
    /// Projects the node through the main camera at the moment of the call, so it has to be called
    /// again once the camera or the map has changed.
    /// </summary>
    private static Vector2 OnScreen(LevelPoint node) => Camera.Main!.WorldToScreenPoint(node.Position).AsVector2();

    /// <summary>
    /// Progress is prepared before the menu opens, because the menu chooses its world and current
    /// level from it. The run of 2 then gives the map and camera time to settle before a test reads
    /// or clicks them.
    /// </summary>
    private static GameHost InMenu(Action prepare) => GameHost.Started(game =>
    {
        KeldaneGame.SkipTutorial();
        prepare();
        game.OpenMenu();
        game.Run(2);
    });
}
