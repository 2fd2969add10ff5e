/*
 * Checks that modals which open by themselves in a battle come one at a time, and that a wave's
 * ribbon gives way to the pause. The first test answers whichever modal is up and expects the
 * other to follow. The second reads the list of what is painted instead of a view's own flag, so a
 * ribbon left on screen by a view that thinks itself closed would still be found.
 */
using static Keldane.Tests.Interface.Player;

namespace Keldane.Tests.Interface;

/// <summary>What opens by itself in a battle waits its turn, so that no two modals stand on the screen at once.</summary>
public class ModalTurnTests
{
    private const string LevelOfWayPoints = "LEVEL_GRASSLANDS_4";

    private static SceneObject Controls => Sketch.Gui.Child("MainHUD/Controls");

    [Fact]
    public void AFirstVisitToTheLevelOfWayPointsShowsTheLessonAndTheChoiceOfDifficultyOneAfterTheOther()
    {
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            game.OpenLevel(LevelOfWayPoints);
        });
        game.Tap(ElementButtonID.InGame_Enter_Level);
        game.RunUntil(() => ViewProvider.Get<DifficultySplash>() is not null);
        var lesson = DirectorManager.Instance.DirectorSplashes.Single(
            splash => splash.directorSplashId == DirectorSplashIds.InGame_Waypoint_Map);
        BaseView[] modals = [lesson, Sketch.Get<DifficultySplash>()];

        // One round for each modal, with no order assumed. Assert.Single fails when none is
        // displayed and also when both are, which is the overlap being tested for.
        foreach (var _ in modals)
        {
            game.Run(3);
            var shown = Assert.Single(modals, modal => modal.ViewDisplayed);
            Answer(game, shown);
            Assert.False(shown.ViewDisplayed);
        }

        game.Run(3);
        Assert.DoesNotContain(modals, modal => modal.ViewDisplayed);
        Assert.True(GameManager.Instance.HasGameStarted);
    }

    [Fact]
    public void PausingWhileAClearedWaveIsAnnouncedLeavesNoRibbonOnScreen()
    {
        using var game = InBattle(LevelIds.Sandbox);
        var ribbon = WaveCompleteSplash.Instance!;
        ServiceExtensions.Get<WavesService>().ClearWave(3);
        game.Run(0.5f);
        Assert.True(IsDrawn(ribbon));

        game.Click(Controls.Child("Pause"));
        game.Run(1);
        Assert.True(Sketch.Get<PausedSplash>().ViewDisplayed);
        Assert.False(IsDrawn(ribbon));

        game.TapWhenReady(Sketch.Get<PausedSplash>().Object.Child("Window/Body/Resume").Require<ElementButton>());
        game.Run(1);
        // Checked again after resuming, since the ribbon must not return once the game goes on.
        Assert.False(IsDrawn(ribbon));
    }

    private static bool IsDrawn(BaseView view) => PaintList.Collect().Items.Any(item => Within(item.Graphic.Object, view.Object));

    /// <summary>
    /// Climbs from the painted object through its parents until it meets the view's object, or runs
    /// out of parents and gives false.
    /// </summary>
    private static bool Within(SceneObject? part, SceneObject whole) => part is not null && (part == whole || Within(part.Parent, whole));

    private static void Answer(GameHost game, BaseView modal)
    {
        if (modal is DirectorSplash lesson)
        {
            game.Run(0.5f);
            game.Click(lesson.actionButton!.Object);
            return;
        }

        var choice = (DifficultySplash)modal;
        // A perk is picked before the claim button is tapped; TapWhenReady waits until each of
        // them is enabled and shown.
        game.TapWhenReady(choice.PerkRewardElements[0]);
        game.TapWhenReady(choice.ClaimButton);
    }
}
