/*
 * Runs a routine from OnStart that, after each interval, turns the next object on and then the
 * former one off.
 */
namespace Keldane.DevTools;

/// <summary>Shows its objects one after another, for ever.</summary>
public sealed class CinematicObjectDisplayer : Component
{
    public required List<SceneObject> objectsToLoop { get; init; }

    public required float intervalDelayTime { get; init; }

    protected override void OnStart() => StartRoutine(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        // Starts from the last index so that object 0 comes first: with three objects, last runs
        // 2, 0, 1, 2. An empty list ends the routine at once.
        for (var last = objectsToLoop.Count - 1; objectsToLoop.Count > 0;)
        {
            yield return Wait.Seconds(intervalDelayTime);
            var current = (last + 1) % objectsToLoop.Count;
            objectsToLoop[current].SetActive(true);
            objectsToLoop[last].SetActive(false);
            last = current;
        }
    }
}
