namespace Keldane.Towers;

/// <summary>Takes part in a placement: hears the request, and later the verdict.</summary>
public interface ITowerBuildingEntity
{
    void OnPlaceAttempted(TowerBuildEvent buildEvent) { }

    void OnPlaceTowerResult(bool successfull, TowerBuildEvent buildEvent) { }
}
