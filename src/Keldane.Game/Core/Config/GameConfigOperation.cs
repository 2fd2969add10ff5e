/*
 * Waits for the level to load, then hands its id to the base class's fetch.
 */
namespace Keldane;

/// <summary>Fetches once the level is known, so that values can be aimed at that level.</summary>
public sealed class GameConfigOperation : ConfigOperation
{
    private const string LevelLoaded = "LEVEL_LOADED";

    private LevelSchema? level;

    public GameConfigOperation(ConfigService service) : base(service) => Promises[LevelLoaded] = false;

    public override void Subscribe()
    {
        base.Subscribe();
        LevelManager.onLevelLoaded += OnLevelLoaded;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        LevelManager.onLevelLoaded -= OnLevelLoaded;
    }

    protected override IEnumerator<Wait> Run()
    {
        yield return UntilPromisesKept(PollSeconds);
        // The id is read only after the wait, once the handler has stored the level.
        yield return Wait.For(Fetch(level?.DB_ID));
    }

    /// <summary>
    /// The level is assigned before the promise, so a kept promise means the level is there.
    /// </summary>
    private void OnLevelLoaded(LevelSchema loaded) => (level, Promises[LevelLoaded]) = (loaded, true);
}
