/*
 * Checks which ways into play the home screen offers, by the map selected and while a lesson is on
 * screen. Each test builds its own game at home and reads the buttons of HomeView.Instance.
 */
namespace Keldane.Tests;

public sealed class HomeScreenTests
{
    [Fact]
    public void The_next_level_is_offered_only_on_the_map_that_holds_it()
    {
        // Progress stands at a Desertlands level while the Grass map is selected, so the next
        // level lies elsewhere until EnterNextWorld moves the selection on.
        using var game = MenuPlay.AtHome(_ => (WorldProgressHandler.HighestLevel, WorldsManager.LastSelectedWorldSchema) =
            (LevelCatalogue.Desertlands[1].LevelNUmber, WorldCatalogue.Grass));
        var next = HomeView.Instance.NextButton;
        Assert.True(next.IsDisabled);

        game.EnterNextWorld();
        Assert.False(next.IsDisabled);
    }

    [Theory]
    [InlineData(DirectorSplashIds.Menu_Welcome_Message, false)]
    [InlineData(DirectorSplashIds.Menu_View_Challenges, true)]
    public void A_lesson_hides_the_ways_into_play_but_the_one_on_challenges_leaves_the_rifts(DirectorSplashIds id, bool showsRifts)
    {
        using var game = MenuPlay.AtHome();
        var home = HomeView.Instance;
        var lesson = DirectorManager.Instance.DirectorSplashes.Single(splash => splash.directorSplashId == id);

        lesson.Que();
        game.Run(1);
        Assert.Equal((false, showsRifts), (home.NextButton.Object.IsActive, home.HeroicButton.Object.IsActive));

        game.Tap(lesson.actionButton!);
        Assert.True(home.NextButton.Object.IsActive && home.HeroicButton.Object.IsActive);
    }
}
