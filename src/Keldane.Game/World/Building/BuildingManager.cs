/*
 * Connects the handlers that drag, check, construct and display a tower placement. A request from
 * a drag, a direct call or the queue goes to every entity as an attempt; PlaceHandler's result
 * event then brings the verdict back, and it goes to the same entities in the same order. When
 * ConstructionHandler reports a finished tower, the static onTowerBuilt event passes it on. The
 * handlers' events are connected only while this component is enabled.
 */
namespace Keldane.World;

/// <summary>
/// The hub through which every tower is placed. It hands each attempt, and then its verdict, to its entities in a fixed order.
/// </summary>
public sealed class BuildingManager : Singleton<BuildingManager>
{
    public static event Action<BaseTower>? onTowerBuilt;

    /// <summary>The object of every tower that has none of its own.</summary>
    public required Template TowerPrefabAsset { get; init; }

    public required NavAgent PathCheckerAgent { get; init; }

    /// <summary>Stands in for the tower while its placement is checked.</summary>
    public required SceneObject PathBlocker { get; init; }

    public DragHandler DragHandler { get; } = new();

    /// <summary>
    /// Created on first use, because its arguments are set by the object initializer and a property
    /// initializer could not read them.
    /// </summary>
    public PlaceHandler PlaceHandler => field ??= new PlaceHandler(this, PathCheckerAgent, PathBlocker);

    public ConstructionHandler ConstructionHandler => field ??= new ConstructionHandler(TowerPrefabAsset);

    public GridVisualsHandler GridVisualsHandler { get; } = new();

    /// <summary>
    /// The array order is the order in which entities hear of attempts and verdicts, so moving an
    /// entry changes who acts first. It is built once and keeps the EnemyManager instance found
    /// then.
    /// </summary>
    private ITowerBuildingEntity[] BuildingEntities =>
        field ??= [DragHandler, PlaceHandler, ConstructionHandler, GridVisualsHandler, EnemyManager.Instance];

    /// <summary>
    /// A new array on each read, but with the same handlers, so OnDisable unsubscribes exactly
    /// those that OnEnable subscribed.
    /// </summary>
    private IObserver[] Observers => [GridVisualsHandler, DragHandler, PlaceHandler];

    private Queue<TowerBuildEvent> BuildEventsQue { get; } = [];

    /// <summary>
    /// A missing schema is never affordable, while crystals equal to the cost are enough.
    /// </summary>
    public static bool CanAfford(TowerSchema? schema) => schema is not null && StatsManager.Crystals.Value >= schema.Interface.BuildCost;

    public void BuildTower(TowerBuildEvent request)
    {
        // Skipping validation goes straight to a positive verdict, so no entity receives
        // OnPlaceAttempted for this request.
        if (request.SkipValidation) OnPlaceResult(true, request);
        else OnTryPlace(request);
    }

    public void QueBuildEvent(TowerBuildEvent request) => BuildEventsQue.Enqueue(request);

    /// <summary>
    /// Takes at most one request per call, oldest first, and does nothing on an empty queue.
    /// </summary>
    public void ConsumeQueEvent()
    {
        if (BuildEventsQue.TryDequeue(out var request)) OnTryPlace(request);
    }

    protected override void OnStart() => AssetSpawner.Instance.Load(new AssetSpawnEvent { AssetReference = TowerPrefabAsset });

    /// <summary>
    /// Every subscription here needs its counterpart in OnDisable, or enabling again would handle
    /// each event twice.
    /// </summary>
    protected override void OnEnable()
    {
        DragHandler.onTryPlace += OnTryPlace;
        PlaceHandler.onPlaceResult += OnPlaceResult;
        ConstructionHandler.onTowerConstructed += OnTowerConstructed;
        foreach (var observer in Observers) observer.Subscribe();
    }

    protected override void OnDisable()
    {
        DragHandler.onTryPlace -= OnTryPlace;
        PlaceHandler.onPlaceResult -= OnPlaceResult;
        ConstructionHandler.onTowerConstructed -= OnTowerConstructed;
        foreach (var observer in Observers) observer.UnSubscribe();
    }

    private static void OnTowerConstructed(BaseTower tower) => onTowerBuilt?.Invoke(tower);

    private void OnTryPlace(TowerBuildEvent request)
    {
        foreach (var entity in BuildingEntities) entity.OnPlaceAttempted(request);
    }

    private void OnPlaceResult(bool isValid, TowerBuildEvent request)
    {
        // Only a refusal sounds the error, but both verdicts go to the entities, so each must look
        // at isValid.
        if (!isValid) AudioManager.Instance.Error();
        foreach (var entity in BuildingEntities) entity.OnPlaceTowerResult(isValid, request);
    }
}
