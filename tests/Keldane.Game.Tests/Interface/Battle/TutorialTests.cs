/*
 * Plays the tutorial level by clicking, tapping and dropping, and checks that its guide still
 * leads to the win when a player quits halfway, upgrades early or holds a card. The helpers build
 * on one another: PlayToTheWin starts with PlayFirstHalf, that with BuildFirstTowers, and that
 * with Begin. Each waits for the splash it answers, so they only work in the order in which the
 * guide shows its steps. Await is the gate they share, and Read adds the click that dismisses a
 * splash. Game state is reached through static instances, so each test holds one GameHost and
 * disposes it at the end.
 */
using static Keldane.Tests.Interface.Player;
using Ids = Keldane.Interface.DirectorSplashIds;

namespace Keldane.Tests.Interface;

public class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTutorialIsWonWithThePointerAlone(bool quitsHalfWay)
    {
        using var game = new GameHost();
        if (quitsHalfWay)
        {
            PlayFirstHalf(game);
            // PlayToTheWin begins with the first half again, so after the restart the guide has to
            // start over from its first welcome message.
            game.Restart();
        }

        PlayToTheWin(game);
        Assert.True(LevelCatalogue.Tutorial.IsCompleted);
    }

    internal static void PlayToTheWin(GameHost game)
    {
        // The first Arrow tower is kept because Upgrade has to select that very tower later.
        var arrow = PlayFirstHalf(game);
        CastSpell(game);
        Upgrade(game, arrow);
        Read(game, Ids.InGame_Tile_Booster_Info_Modal);
        Await(game, Ids.InGame_Tile_Booster_Quest);
        game.Run(1);
        // The game picks the aura tile itself, so its position is read only once the quest is
        // displayed, when a tile must have been chosen.
        game.Click(OnScreen(DirectorManager.Instance.ActionsHandler.Reactions.TileWithAura!.Position));

        game.RunUntil(() => GameManager.Instance.HasGameEnded, 120);
        game.Run(3);
    }

    [Fact]
    public void ALessonClosedAtOnceDoesNotLeaveTheGameSlow()
    {
        using var game = new GameHost();
        BuildFirstTowers(game);
        // Read normally lets a splash stand for one second. Here it is dismissed after 0.3, and
        // two seconds later the speed must be Normal again.
        Read(game, Ids.InGame_Wave_Cleared, seconds: 0.3f);
        game.Run(2);
        Assert.Equal(GameTimeType.Normal, Speed);
    }

    [Fact]
    public void WithNoSuggestedTileLeftTheBoosterTakesAnyFreeOne()
    {
        using var game = new GameHost();
        Begin(game);
        // With the recommendation taken off every buildable tile, the choice of an aura tile has
        // to fall back on the others. It is done after Begin, since the map belongs to the opened
        // level.
        MapProvider.GetStructure().BuildableTiles.ForEach(tile => tile.recommendedPlace = false);
        // Closing the splash directly is what makes the guide choose the tile. No game time runs
        // before the assert, so the choice has to be made within this call.
        Splash(Ids.InGame_Tile_Booster_Info_Modal).CloseView();
        Assert.True(DirectorManager.Instance.ActionsHandler.Reactions.TileWithAura is { CanBuild: true, Aura: not null });
    }

    [Fact]
    public void AnUpgradeMadeBeforeItIsAskedForDoesNotStallTheGuide()
    {
        using var game = new GameHost();
        UpgradeWhileTheSpellLessonShows(game);
        CastSpell(game);

        Read(game, Ids.InGame_Upgrade_Tower_Info_Modal);
        // Nothing is upgraded between the info splash and this one, so the upgrade quest has to
        // accept the earlier upgrade as done.
        Await(game, Ids.InGame_Tile_Booster_Info_Modal);
    }

    // A step done before it was shown closes without ever being current, and must not move the queue on under the step that is.
    [Fact]
    public void AGuideLineStillToBeDoneHoldsTheNextLessonBack()
    {
        using var game = new GameHost();
        UpgradeWhileTheSpellLessonShows(game);

        var spells = Splash(Ids.Ingame_Use_Spells);
        var upgrades = Splash(Ids.InGame_Upgrade_Tower_Info_Modal);
        // The wait has two ways out: the wave counter passing 5 when the lesson is held back, or
        // the upgrade lesson showing when it is not. The asserts below then tell the two apart,
        // where a wait for one alone would just run into its limit.
        game.RunUntil(() => WaveProvider.GetWaveCounter() > 5 || upgrades.ViewDisplayed, 120);
        game.Run(3);
        Assert.True(spells.ViewDisplayed);
        Assert.False(upgrades.ViewDisplayed);

        CastSpell(game);
        Read(game, Ids.InGame_Upgrade_Tower_Info_Modal);
        Assert.False(spells.ViewDisplayed);
    }

    /// <summary>A lesson that comes due while a card is held waits until the card is let go, and the tower is built where it fell.</summary>
    [Fact]
    public void ALessonDueWhileACardIsHeldWaitsForTheDrop()
    {
        using var game = new GameHost();
        BuildFirstTowers(game);
        var card = CardOf(TowerCatalogue.Arrow);
        // An enemy must be on the map as well as the card usable, so that the wave is still
        // running when the card is picked up and its lesson comes due during the hold.
        game.RunUntil(() => card is { IsDisabled: false, DisableStateChange: false } && EnemyManager.Instance.Enemies.Count > 0, 60);
        StatsManager.Crystals.Value = 100;
        var tile = FreeTile();
        var lesson = Splash(Ids.InGame_Wave_Cleared);

        game.Hold(card, tile.Position);
        ClearTheWave(game);
        // The wave is already cleared here, so only the held card can keep the lesson away for
        // these fifteen seconds.
        game.Run(15);
        Assert.False(lesson.ViewDisplayed);

        game.Release();
        game.Run(1);
        Assert.True(tile.HasTower);
        Assert.True(lesson.ViewDisplayed);
    }

    /// <summary>
    /// Hurts all present enemies each time the condition is polled, because later ones of the same
    /// wave may not have spawned yet. The event, not an empty map, decides that the wave is
    /// cleared. The handler is a named local function so that the same one can be removed
    /// afterwards.
    /// </summary>
    private static void ClearTheWave(GameHost game)
    {
        var isCleared = false;
        void Cleared(int stars) => isCleared = true;
        WaveProvider.WavesService.onWaveCleared += Cleared;
        game.RunUntil(() =>
        {
            // Iterates over a copy, since a killed enemy may leave the list during the loop.
            foreach (var enemy in EnemyManager.Instance.Enemies.ToList()) enemy.Hurt(A.DamageEvent.WithDamage(1_000_000));
            return isCleared;
        }, 900);
        WaveProvider.WavesService.onWaveCleared -= Cleared;
    }

    // The upgrade comes before the guide asks for it, while the spell lesson is the step on screen.
    private static void UpgradeWhileTheSpellLessonShows(GameHost game)
    {
        var arrow = PlayFirstHalf(game);
        Await(game, Ids.Ingame_Use_Spells);
        game.RunUntil(() => EnemyManager.Instance.Enemies.Count == 0, 120);
        game.Run(3);
        game.Select(arrow);
        game.Tap(ElementButtonID.InGame_Upgrade_View_Upgrade_Tower);
    }

    // The host fails a test that leaves a listener on a static event.
    [Fact]
    public void LeavingWhileTheGuideWaitsForAnUpgradeLeavesNoListenerBehind()
    {
        using var game = new GameHost();
        PlayFirstHalf(game);
        CastSpell(game);
        Read(game, Ids.InGame_Upgrade_Tower_Info_Modal);
        game.Run(0.5f);
        // The upgrade lesson has been read but no tower upgraded, so the guide is still waiting
        // when the level is left. Skipping also counts as completing the tutorial.
        game.Click(Sketch.Gui.Child("MainHUD/Controls/SkipTutorial"));
        game.RunUntil(() => GameState.IsInMenu);
        Assert.True(PlayerProgressHandler.HasCompletedTutorial);
    }

    /// <summary>
    /// Single makes a missing or doubled splash id throw instead of picking one silently.
    /// </summary>
    private static DirectorSplash Splash(Ids id) =>
        DirectorManager.Instance.DirectorSplashes.Single(splash => splash.directorSplashId == id);

    /// <summary>
    /// Returns at once if the splash is already displayed, and otherwise runs the game up to the
    /// limit of 120.
    /// </summary>
    private static void Await(GameHost game, Ids id) => game.RunUntil(() => Splash(id).ViewDisplayed, 120, what: $"the splash {id}");

    /// <summary>
    /// Waits for the splash, lets it stand for the given seconds, clicks its action button and
    /// gives it 0.3 seconds to close. The splash must have an action button; quest splashes are
    /// passed with Await and answered by doing the task.
    /// </summary>
    private static void Read(GameHost game, Ids id, float seconds = 1)
    {
        Await(game, id);
        game.Run(seconds);
        game.Click(Splash(id).actionButton!);
        game.Run(0.3f);
    }

    private static void Begin(GameHost game)
    {
        // A host that is already in a game keeps it; only one outside is sent to the tutorial
        // level.
        if (!GameState.IsInGame) game.OpenLevel(LevelCatalogue.Tutorial.DB_ID);
        game.Tap(ElementButtonID.InGame_Enter_Level);
        Read(game, Ids.InGame_Tutorial_Welcome_Message_1, seconds: 4);
    }

    private static BaseTower BuildFirstTowers(GameHost game)
    {
        Begin(game);
        Await(game, Ids.InGame_Tutorial_Welcome_Message_2);
        var arrow = game.Build(TowerCatalogue.Arrow);
        Await(game, Ids.InGame_Tutorial_Build_More_Towers);
        game.Build(TowerCatalogue.Arrow);
        return arrow;
    }

    private static BaseTower PlayFirstHalf(GameHost game)
    {
        var arrow = BuildFirstTowers(game);
        Read(game, Ids.InGame_Wave_Cleared);
        // The lesson locks the Arrow card until a Frost tower stands, so the same card is checked
        // on both sides of that build.
        Assert.True(CardOf(TowerCatalogue.Arrow).IsDisabled);
        game.Build(TowerCatalogue.Frost);
        Assert.False(CardOf(TowerCatalogue.Arrow).IsDisabled);

        Read(game, Ids.InGame_Build_Wall_Info_Modal);
        Await(game, Ids.InGame_Build_Wall_Quest);
        // The tab is opened first so that the Wall card can be reached.
        game.Tap(ElementButtonID.InGame_Support_Tab);
        game.Build(TowerCatalogue.Wall);
        game.Build(TowerCatalogue.Wall);
        return arrow;
    }

    private static void CastSpell(GameHost game)
    {
        Await(game, Ids.Ingame_Use_Spells);
        game.Run(0.5f);
        game.Drop(Spell, FreeTile().Position);
    }

    private static void Upgrade(GameHost game, BaseTower tower)
    {
        Read(game, Ids.InGame_Upgrade_Tower_Info_Modal);
        Await(game, Ids.InGame_Upgrade_Tower_Quest);

        // A second spell completes the spell's step no second time, which would take this task off the screen.
        game.RunUntil(() => !Spell.IsDisabled, 120);
        game.Drop(Spell, FreeTile().Position);
        Assert.True(DirectorManager.Instance.directorCanvasContainer.Enabled);

        // The upgrade comes last, since it completes the quest whose presence on screen was just
        // checked.
        game.Select(tower);
        game.Tap(ElementButtonID.InGame_Upgrade_View_Upgrade_Tower);
    }
}
