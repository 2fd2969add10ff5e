namespace Keldane.Tests.DevTools;

public sealed class DeveloperToolsTests
{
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
