namespace Keldane.DevTools;

/// <summary>Builds the loadout in turn on the map's recommended tiles, starts the waves, and then upgrades when it cannot build.</summary>
public sealed class BotBuilder : IObserver
{
    private const float BattlePause = 3;

    private readonly List<BuildableTile> RecommendedTiles = MazeManager.Instance.MazeStructure.BuildableTiles.FindAll(tile => tile.recommendedPlace);

    private int NextTowerIndex { get; set; } = Rng.Rules.Range(0, LoadoutTowers.Count);

    private static List<TowerSchema> LoadoutTowers =>
        PlayerProgressHandler.HasCompletedTutorial ? Store.Instance.TowerStore.Loadout : InventoryManager.Instance.TutorialTowers;

    private TowerSchema NextTower => LoadoutTowers is { Count: > 0 } loadout ? loadout[NextTowerIndex % loadout.Count] : Store.Instance.TowerStore.All[0];

    private BuildableTile? NextTile => RecommendedTiles.Find(tile => !tile.HasTower);

    private bool CanBuild => NextTile is not null && BuildingManager.CanAfford(NextTower);

    public void Subscribe() => BuildingManager.Instance.PlaceHandler.onPlaceResult += OnPlaceResult;

    public void UnSubscribe() => BuildingManager.Instance.PlaceHandler.onPlaceResult -= OnPlaceResult;

    public IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(1);
        while (CanBuild)
        {
            yield return Wait.Seconds(1);
            BuildOrUpgrade();
            yield return Wait.Seconds(1);
        }
        BuildAnyAffordableIfNoneStands();
        Core.Promise(2, () => ElementButtonID.InGame_Start_Level.ClickInteractable());

        while (true)
        {
            yield return Wait.Seconds(BattlePause);
            if (!GameManager.Instance.HasGameEnded) BuildOrUpgrade();
        }
    }

    private static void TryUpgradeNextTower()
    {
        if (TowersProvider.BuiltRegularTowers().FindAll(tower => tower.TowerInputModule.CanUpgrade()).GetRandom() is not { } chosen) return;
        if (GameState.IsRecording) chosen.Upgrade();
        else CoroutineManager.Instance.StartRoutine(UpgradeThroughPanel(chosen));
    }

    private static IEnumerator<Wait> UpgradeThroughPanel(BaseTower tower)
    {
        tower.OnTouchClick();
        yield return Wait.Seconds(0.5f);
        ElementButtonID.InGame_Upgrade_View_Upgrade_Tower.ClickInteractable();
        yield return Wait.Seconds(1);
        ElementButtonID.InGame_Upgrade_View_Close.ClickInteractable();
    }

    // The waves cannot be sent before a tower stands, so with too few crystals for the tower in turn the bot would wait for ever
    // while a cheaper tower of the loadout could have been built.
    private void BuildAnyAffordableIfNoneStands()
    {
        if (TowersProvider.BuiltRegularTowers().Count > 0 || NextTile is not { } tile) return;
        if (LoadoutTowers.Find(BuildingManager.CanAfford) is { } affordable)
            BuildingManager.Instance.BuildTower(new TowerBuildEvent(affordable, tile));
    }

    private void BuildOrUpgrade()
    {
        if (!CanBuild)
        {
            TryUpgradeNextTower();
            return;
        }
        BuildingManager.Instance.BuildTower(new TowerBuildEvent(NextTower, NextTile));
        NextTowerIndex++;
    }

    // A refused tile costs nothing, and would be tried again for ever.
    private void OnPlaceResult(bool isValid, TowerBuildEvent request)
    {
        if (!isValid) RecommendedTiles.RemoveAll(tile => tile == request.Tile);
    }
}
