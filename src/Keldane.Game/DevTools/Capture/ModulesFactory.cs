namespace Keldane.DevTools;

public static class ModulesFactory
{
    public static IObserver CreateTargetModule(CinematicEventData data) => data.CurrentTargetingType switch
    {
        TargetingType.LatestTower => new TargetModuleLatestTower(),
        TargetingType.RandomTowerEveryLoop => new TargetModuleRandomTowerEveryLoop(),
        TargetingType.FollowEnemies => new TargetModuleFollowEnemies(),
        _ => new TargetModuleNoTarget(),
    };

    /// <summary>Gives the shot its camera. A dolly shot on a map without the track it wants falls back to another, which then stays.</summary>
    public static void ChoosePath(CinematicEventData data)
    {
        var camera = data.CurrentCameraType;
        if (camera == CameraType.Dolly && MapProvider.GetStructure().CameraTracks.Count == 0) camera = Enum.GetValues<CameraType>().GetRandom(Rng.Cosmetic);
        if (camera == CameraType.Dolly && !TrackController.Instance.ChangeTrack(data.TrackType)) camera = CameraType.CloseUpOrbit;
        CameraController.Instance.ChangePrioCamera(camera);
    }
}
