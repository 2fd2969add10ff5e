/*
 * Waits on a single promise, which the first map's event keeps, and completes once a poll finds it
 * kept.
 */
namespace Keldane.World;

/// <summary>Holds the menu's loading screen until the first world map is in place.</summary>
public sealed class LoadWorldMapOperation : PollingOperation
{
    private const float PollSeconds = 0.25f;
    private const string MapLoaded = "MAP_LOADED";

    public LoadWorldMapOperation() => Promises[MapLoaded] = false;

    public override void Subscribe() => WorldSpawnHandler.onInitialMapLoaded += OnInitialMapLoaded;

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        // The event is static and would otherwise keep a reference to this operation after its
        // work is done.
        WorldSpawnHandler.onInitialMapLoaded -= OnInitialMapLoaded;
    }

    protected override IEnumerator<Wait> Run()
    {
        yield return UntilPromisesKept(PollSeconds);
        Complete();
    }

    private void OnInitialMapLoaded() => Promises[MapLoaded] = true;
}
