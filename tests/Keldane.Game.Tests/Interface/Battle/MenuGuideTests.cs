namespace Keldane.Tests.Interface;

public class MenuGuideTests
{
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
        var guide = DirectorManager.InstanceOrNull?.ActionsHandler ?? new DirectorActionsHandler();
        guide.TearDown();
        guide.Setup();
        game.Run(5);

        if (isTornDown) guide.TearDown();
        var loot = Sketch.Get<LootReceivedSplash>();
        loot.View.Show();
        loot.CloseView();
        Assert.Equal(!isTornDown, DirectorActionsHandler.HasClaimedFirstTimeTowerLevelUp);
        guide.TearDown();
    }
}
