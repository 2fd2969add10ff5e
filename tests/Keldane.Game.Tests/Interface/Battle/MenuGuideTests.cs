/*
 * Drives the menu and checks which guide lesson comes, when it comes and what it says. Most tests
 * set progress through static catalogues and handlers, bring up a lesson by a click or by raising
 * its action, and run the clock before they look. Lessons are reset first, so that earlier viewing
 * does not keep them away. The tests of a menu load set their progress before the load, because
 * the load itself starts the announcements.
 */
namespace Keldane.Tests.Interface;

public class MenuGuideTests
{
    [Fact]
    public void BackFromALevelTheWelcomeComesInOnlyOnceTheLoadingTipHasGone()
    {
        using var game = GameHost.InLevel("LEVEL_GRASSLANDS_1");
        NavigationManager.GoToMenu();
        List<string> overlaps = [];

        // The condition doubles as a probe: each time it is evaluated with a loading overlay on
        // screen, it notes the name of every splash on screen beside it. The run ends only when
        // the welcome is displayed, and the list must then be empty.
        game.RunUntil(() =>
        {
            var shown = Scenes.FindAll<DirectorSplash>().Where(splash => splash.View.IsOnScreen).ToList();
            // The manager can be absent while scenes change; comparing with true counts that
            // moment as having no overlay.
            if (HUDManager.InstanceOrNull?.LoadingViews.Exists(overlay => overlay.IsOnScreen) == true)
                overlaps.AddRange(shown.Select(splash => splash.Object.Name));
            return shown.Exists(splash => splash.ViewDisplayed && splash.Object.Name == nameof(DirectorSplashIds.Menu_Welcome_Message));
        });

        Assert.Empty(overlaps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstLevelUpIsAnnouncedAfterLootUnlessTheGuideHasGone(bool isTornDown)
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        TowerCatalogue.Arrow.ProgressInterface.LevelsUnlocked = 2;
        var load = Scenes.Load(SceneNames.Menu);
        game.RunUntil(() => load.IsDone);
        // Takes the running handler if there is one and makes its own otherwise. Tearing down
        // before setting up leaves either of them set up afresh, so both start the test from the
        // same state.
        var guide = DirectorManager.InstanceOrNull?.ActionsHandler ?? new DirectorActionsHandler();
        guide.TearDown();
        guide.Setup();
        game.Run(5);

        // Torn down before the loot closes, the handler must not react to the closing, so the
        // level-up stays unclaimed. In the other case the claim is expected as soon as CloseView
        // returns, with no time run in between.
        if (isTornDown) guide.TearDown();
        var loot = Sketch.Get<LootReceivedSplash>();
        loot.View.Show();
        loot.CloseView();
        Assert.Equal(!isTornDown, DirectorActionsHandler.HasClaimedFirstTimeTowerLevelUp);
        guide.TearDown();
    }

    /// <summary>
    /// The guide leads to the levelled tower's page a moment after its button is clicked, however quick the click; a click that the
    /// player makes in that moment is what happens, and the page does not open over it.
    /// </summary>
    [Theory]
    [InlineData(nameof(DirectorSplashIds.First_Tower_Level_Up), false)]
    [InlineData(nameof(DirectorSplashIds.First_Tower_Level_Up), true)]
    [InlineData(nameof(DirectorSplashIds.Menu_First_Rune_Received), false)]
    [InlineData(nameof(DirectorSplashIds.Menu_First_Rune_Received), true)]
    public void TheGuideLeadsToTheLevelledTowerUnlessTheNextClickGoesElsewhere(string guideName, bool clicksElsewhere)
    {
        using var game = MenuPlay.AtHome(_ => TowerCatalogue.Arrow.ProgressInterface.LevelsUnlocked = 2);
        var guide = Scenes.FindAll<DirectorSplash>().Single(splash => splash.Object.Name == guideName);
        guide.Reset();
        // Each guide has its own trigger: the level-up one follows the claiming of loot, the rune
        // one follows a rune entering the inventory.
        if (guide.directorSplashId == DirectorSplashIds.First_Tower_Level_Up) ShowLootAndClaimIt(game);
        else InventoryManager.AddItemToInventory(ItemCatalogue.RuneOfMight);
        game.RunUntil(() => guide.ViewDisplayed);
        game.Run(0.5f);

        var button = PlayerActions.ToPixel(game.PointOf(guide.actionButton!.Object));
        // Press and release go in together, which makes the click as quick as it can be; the guide
        // must still register it.
        game.Send(new InputEvent.PointerPressed(button), new InputEvent.PointerReleased(button));
        game.Run(0.2f);
        // Only 0.2 seconds have passed since the guide's click, so this one falls before the guide
        // has led anywhere. The two seconds that follow outlast the delay, so a page that was
        // merely late would be caught.
        if (clicksElsewhere) game.Click(Player.ButtonOf(ElementButtonID.Menu_Home_View));
        game.Run(2);

        var details = ViewProvider.Get<SelectedTowerView>()!;
        Assert.Equal(clicksElsewhere ? "HomeView" : "TowersView", HUDManager.Instance.CurrentView?.ViewId);
        Assert.Equal(!clicksElsewhere, details.ViewDisplayed);
    }

    /// <summary>
    /// Gives two cases for each lesson, all steps taken and a step left. A lesson added to
    /// GuideSteps.Lessons arrives here by itself and then needs its own case in TakeSteps, which
    /// throws for one that it does not know.
    /// </summary>
    public static TheoryData<DirectorSplashIds, bool> LessonsWithSteps
    {
        get
        {
            var cases = new TheoryData<DirectorSplashIds, bool>();
            foreach (var lesson in GuideSteps.Lessons)
            {
                cases.Add(lesson, true);
                cases.Add(lesson, false);
            }

            return cases;
        }
    }

    /// <summary>
    /// A lesson that tells the player what to do comes while a step of it is left, and passes as learnt where all its steps are taken,
    /// as on a profile far along the road whose loadout is full.
    /// </summary>
    [Theory]
    [MemberData(nameof(LessonsWithSteps))]
    public void ALessonThatTellsStepsComesOnlyWhileAStepIsLeft(DirectorSplashIds lesson, bool isTaken)
    {
        using var game = MenuPlay.AtHome(_ => TakeSteps(lesson, isTaken));
        var splash = Scenes.FindAll<DirectorSplash>().Single(each => each.directorSplashId == lesson);
        splash.Reset();
        // Besides the splash's own reset, the flag stored under the name of its action is cleared.
        Store.SetBool(splash.showOnAction.ToString(), false);
        // Checks the setup before the splash is judged: GuideSteps must agree with what TakeSteps
        // arranged, or the result below would prove nothing.
        Assert.Equal(isTaken, GuideSteps.AreTaken(lesson));

        // This lesson is reached as a player reaches it, by the Next button of the home view; for
        // the others the action is raised directly.
        if (lesson == DirectorSplashIds.Level_Selected_Information) game.Tap(HomeView.Instance.NextButton);
        else DirectorActionsHandler.Raise(splash.showOnAction);
        game.Run(3);

        Assert.Equal(!isTaken, splash.ViewDisplayed);
        // Holds in both cases: a lesson passed over because its steps are taken is marked as
        // viewed just like one that was shown.
        Assert.True(lesson.IsViewed());
    }

    /// <summary>"Choose your towers" asks only for the towers that are not in the loadout yet, never for one already chosen.</summary>
    [Theory]
    [InlineData(false, false, "Click a + slot to add the Arrow Tower, another for the Frost Tower, and then Enter.")]
    [InlineData(true, false, "Click a + slot to add the Frost Tower, and then Enter.")]
    [InlineData(false, true, "Click a + slot to add the Arrow Tower, and then Enter.")]
    public void ChooseYourTowersAsksOnlyForTheTowersNotChosen(bool hasArrow, bool hasFrost, string asked)
    {
        // The loadout is set before the menu opens. Both towers chosen is not a case here, because
        // the lesson then does not come at all.
        using var game = MenuPlay.AtHome(_ =>
        {
            TowerCatalogue.Arrow.Interface.IsSelected = hasArrow;
            TowerCatalogue.Frost.Interface.IsSelected = hasFrost;
        });
        var splash = Scenes.FindAll<DirectorSplash>().Single(each => each.directorSplashId == DirectorSplashIds.Level_Selected_Information);
        splash.Reset();
        Store.SetBool(splash.showOnAction.ToString(), false);

        game.Tap(HomeView.Instance.NextButton);
        game.Run(3);

        Assert.True(splash.ViewDisplayed);
        var text = splash.Object.GetAllInChildren<Text>().Single(each => each.Object.Name == "Text");
        // Markup is stripped, so the comparison is of the words alone and a change of colour does
        // not break it.
        Assert.Equal($"You fight with the towers that you bring. {asked}", RichText.Strip(text.Value));
    }

    /// <summary>
    /// Puts the profile in the state where the lesson's steps are all taken, or where at least one
    /// is left.
    /// </summary>
    private static void TakeSteps(DirectorSplashIds lesson, bool isTaken)
    {
        switch (lesson)
        {
            case DirectorSplashIds.Level_Selected_Information:
                TowerCatalogue.Arrow.Interface.IsSelected = true;
                // Arrow is chosen either way, so Frost alone decides: one missing tower is enough
                // to leave a step.
                TowerCatalogue.Frost.Interface.IsSelected = isTaken;
                break;
            case DirectorSplashIds.Chest_Available:
                WorldProgressHandler.HighestLevel = 12;
                // The step is left while the Grass levels still hold rewards; with every HasReward
                // false there is no chest to take.
                foreach (var level in LevelCatalogue.All.Where(level => level.connectedToWorld == WorldTypes.Grass)) level.Interface.HasReward = !isTaken;
                break;
            case DirectorSplashIds.Menu_Demo_Completed:
                WorldsManager.LastSelectedWorldSchema = isTaken ? WorldCatalogue.Autum : WorldCatalogue.Grass;
                break;
            default: throw new ArgumentOutOfRangeException(nameof(lesson), lesson, "a lesson with steps that this test cannot take");
        }
    }

    /// <summary>
    /// Queues a real reward of five gems and claims it with a tap, so the splash closes by the
    /// player's own route rather than by a direct CloseView.
    /// </summary>
    private static void ShowLootAndClaimIt(GameHost game)
    {
        new ViewLootCommand(new RewardEvent("Loot", "", new BaseReward { rewardTable = [Content.Currencies.Gem.Times(5)] })).Que();
        game.Tap(game.Shown<LootReceivedSplash>(), "Claim");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMenuLoadTellsWhatIsNewInTurnAndTheChestWaitsForTheLevelledTower(bool isChestTakenMeanwhile)
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        WorldProgressHandler.HighestLevel = 12;
        var grasslands = LevelCatalogue.All.Where(level => level.connectedToWorld == WorldTypes.Grass).ToList();
        foreach (var level in grasslands) level.Interface.HasReward = true;
        TowerCatalogue.Arrow.ProgressInterface.LevelsUnlocked = 2;
        List<DirectorActions> raised = [];
        DirectorActionsHandler.onDirectorActionTriggered += raised.Add;

        game.OpenMenu(withGuide: true);
        game.Run(2);
        // The exact list matters: these three in this order, with neither the level-up nor the
        // chest among them although both are already due.
        Assert.Equal(
            [DirectorActions.Menu_Welcome_Message, DirectorActions.Menu_Level_Required_For_Challenges_Completed,
                DirectorActions.Menu_Crystal_Forge_Message],
            raised);

        var loot = Sketch.Get<LootReceivedSplash>();
        loot.View.Show();
        loot.CloseView();
        game.Run(1.1f);
        Assert.Equal(DirectorActions.First_Tower_Level_Up, raised[^1]);

        var details = ViewProvider.Get<SelectedTowerView>()!;
        details.ViewTowerDetails(TowerCatalogue.Arrow);
        game.Run(0.5f);
        // The tower's details are open, and the chest has to wait for them to close.
        Assert.DoesNotContain(DirectorActions.Chest_Available, raised);
        // Taking the rewards during the wait checks that the chest's condition is looked at again
        // when the details close, not only when the announcement was first due.
        if (isChestTakenMeanwhile)
        {
            foreach (var level in grasslands) level.Interface.HasReward = false;
        }

        details.CloseView();
        // Removes the handler added above although this is a new delegate, since delegates with
        // the same target and method are equal. The event is static and would otherwise go on
        // filling this list.
        DirectorActionsHandler.onDirectorActionTriggered -= raised.Add;
        Assert.Equal(!isChestTakenMeanwhile, raised[^1] == DirectorActions.Chest_Available);
        // Raising the action does not claim it, so the flag is false whether or not the chest was
        // announced.
        Assert.False(DirectorActionsHandler.HasClaimedFirstTimeChestAvailable);
    }
}
