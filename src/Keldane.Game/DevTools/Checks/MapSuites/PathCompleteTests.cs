namespace Keldane.DevTools;

/// <summary>
/// Walks the catalogue of levels, a map to an iteration: every route can be walked, and every tile that the player is drawn to can be
/// built on. Its place is saved, so that an interrupted walk goes on where it stopped.
/// </summary>
public sealed class PathCompleteTests : BaseMapTest
{
    public const string IndexKey = "StoredMazeIndex";
    private const string GeneratedMap = "Maze_Level_36";
    private const int MostSkipsInARow = 3;
    private const float INTERVAL = 0.15f;

    private readonly StorableInt StoredMazeIndex = new(IndexKey);

    /// <summary>The stored level, while the map generator needs another in its place.</summary>
    private string? displacedLevelId;

    /// <summary>Paths are computed from it; it does not walk.</summary>
    public required NavAgent navAgent { get; init; }

    /// <summary>Shows the point whose path is being computed.</summary>
    public required SceneObject markerObject { get; init; }

    public int MazeIndex { get; private set; }

    public override string TestName => "Maps should be valid";

    public override bool CompleteCondition => MazeIndex >= Levels.Count;

    private static List<LevelSchema> Levels => LevelManager.Instance.levels;

    private LevelSchema Schema { get; set; } = null!;

    public static void Restart() => TestsManager.ReloadSoon();

    public override void OnTestStarted()
    {
        MazeIndex = StoredMazeIndex.Get();
        if (CompleteCondition) MazeIndex = 0;
        markerObject.SetActive(true);
        base.OnTestStarted();
    }

    public void IncreaseIndex() => StoredMazeIndex.Mod(1);

    public void ResetIndex() => StoredMazeIndex.Set(0);

    /// <summary>For a map that a tool has baked. The game's own are merged as they are drawn, so the walk leaves this case out.</summary>
    public IEnumerator<Wait> ShouldHaveValidMeshes()
    {
        var map = Scenes.Find<MazeContainer>()!;
        Expect("Has Valid Mesh", map.HasValidMesh);
        if (!map.HasValidMesh) yield break;
        Expect("Main Mesh Active", map.IsMainMeshActive);
        Expect("Field Meshes Disabled", map.IsAllMeshesDisabled);
        Expect("Has Correct NavMeshData", $"{map.Require<NavSurface>().DataName}(Clone)", $"NavMesh-{map.Object.Name}");
    }

    protected override IEnumerable<Scenario> Scenarios() =>
    [
        new($"Paths: {Schema.Name}", ShouldHaveValidPaths()),
        new($"Can Build On Recommended Places: {Schema.Name}", ShouldbeAbleToBuildOnAllRecommendedPlaces()),
    ];

    protected override void SetupNextIteration()
    {
        base.SetupNextIteration();
        MazeIndex += Levels.Skip(MazeIndex).Take(MostSkipsInARow).TakeWhile(level => level.mapSettings.MapAssetId == GeneratedMap).Count();
        if (CompleteCondition)
        {
            OnTestCompleted();
            return;
        }

        Schema = Levels[MazeIndex];
        if (Schema.MapGenerationSchemas.Count > 0)
        {
            displacedLevelId = LevelLoadingHandler.StoredLevelID;
            LevelManager.Instance.SetLevel(Schema);
        }

        LoadMap(Schema);
    }

    protected override void OnMazeLoaded(MazeStructure structure)
    {
        RestoreStoredLevel();
        base.OnMazeLoaded(structure);
    }

    protected override void OnDisable()
    {
        RestoreStoredLevel();
        base.OnDisable();
    }

    protected override void OnIterationComplete()
    {
        Log.Info($"Schema IterationRoutine Done :{Schema.Name}");
        StoredMazeIndex.Set(++MazeIndex);
        base.OnIterationComplete();
        Log.Info($"Schema OnIterationComplete :{Schema.Name}");
    }

    protected override void IterationCleanup()
    {
        Log.Info($"Schema Cleanup :{Schema.Name}");
        base.IterationCleanup();
        Log.Info($"Schema Cleanup Done :{Schema.Name}");
    }

    protected override void OnTestCompleted()
    {
        ResetIndex();
        markerObject.SetActive(false);
        base.OnTestCompleted();
    }

    // The next scene chooses its services by the stored level.
    private void RestoreStoredLevel()
    {
        if (displacedLevelId is not null) LevelLoadingHandler.StoredLevelID = displacedLevelId;
        displacedLevelId = null;
    }

    private IEnumerator<Wait> ShouldHaveValidPaths()
    {
        var goals = MazeStructure.WayPoints.Where(point => point.Order > 0).Select(point => point.Object).Append(MazeStructure.EndPosition);
        foreach (var start in MazeStructure.StartPositions)
        {
            markerObject.Position = start.Position;
            yield return Wait.EndOfFrame;
            foreach (var goal in goals)
            {
                markerObject.Position = goal.Position;
                navAgent.Warp(start.Position);
                yield return Wait.Seconds(INTERVAL);
                Expect("pathValid", navAgent.CalculatePath(goal.Position).IsComplete);
            }
        }
    }

    private IEnumerator<Wait> ShouldbeAbleToBuildOnAllRecommendedPlaces()
    {
        foreach (var tile in MazeStructure.BuildableTiles.Where(tile => tile.recommendedPlace || tile.Aura is not null))
        {
            yield return Wait.EndOfFrame;
            yield return Wait.For(BuildingManager.Instance.PlaceHandler.ShouldHaveValidPathsImpl2(
                new TowerBuildEvent(TowerSchema, tile) { InstantBuild = true },
                isOpen => Expect(tile.Object.Name, isOpen && !tile.isDecorative)));
        }
    }
}
