namespace Keldane.Tests.DevTools;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void StartingInALevelLeavesTheLoadoutOfAProfilePastTheTutorial()
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        TowerCatalogue.Frost.Interface.IsSelected = false;
        TowerCatalogue.Store.All.Where(tower => tower != TowerCatalogue.Frost).Take(5).ToList().ForEach(tower => tower.Interface.IsSelected = true);

        KeldaneGame.SkipTutorial();
        Assert.Equal(5, TowerCatalogue.Store.Loadout.Count);
        Assert.DoesNotContain(TowerCatalogue.Frost, TowerCatalogue.Store.Loadout);
    }

    [Fact]
    public void ColourTablesCanBeSteppedBackPastTheFirstAndForwardAgain()
    {
        using var game = GameHost.Started(game => game.OpenLanding(), developer: true);
        Scenes.Load(EditorLightningController.SceneName);
        game.Run(1);
        var tables = Scenes.Find<LutController>()!;

        tables.Prev();
        tables.Next();
        Assert.Same(tables.Luts[0], tables.Volume.Grade);
        tables.Next();
        Assert.Same(tables.Luts[1], tables.Volume.Grade);
    }

    [Fact]
    public void ADollyShotWithoutATrackKeepsTheCameraThatStandsInForIt()
    {
        using var game = GameHost.InLevel("LEVEL_GRASSLANDS_1");
        game.BeginPlay();
        SceneLoadingManager.Instance.AddOrRemove(CinematicController.SceneName, _ => { });
        game.Run(2);
        MapProvider.GetStructure().CameraTracks.Clear();

        CinematicController.Instance.SetCinematicEvent(new(CameraType.Dolly, TargetingType.LatestTower, TrackController.TrackType.Flyby));
        game.Run(1);

        Assert.NotEqual(CameraType.Dolly, CameraController.Instance.CurrentCameraType);
        Assert.False(CameraController.Instance.VirtualCameraDolly.Enabled);
    }
}
