namespace Keldane.Interface;

/// <summary>What the guide does around its splashes: it slows the game, opens screens and moves the camera.</summary>
public sealed class GuideSplashReactions : IObserver
{
    private const float SlowDownDelay = 0.5f;
    private const float TowerDetailsDelay = 0.75f;
    private const float StepSeconds = 1;

    private Routine? slowDown;

    /// <summary>The booster tile that the tutorial asks the player to tap.</summary>
    public BuildableTile? TileWithAura { get; private set; }

    public void Subscribe()
    {
        DirectorSplash.onDirectorSplashShown += OnSplashShown;
        DirectorSplash.onDirectorSplashClosed += OnSplashClosed;
    }

    public void UnSubscribe()
    {
        DirectorSplash.onDirectorSplashShown -= OnSplashShown;
        DirectorSplash.onDirectorSplashClosed -= OnSplashClosed;
    }

    private static bool SlowsTheGame(DirectorSplashIds id) =>
        id is DirectorSplashIds.InGame_Wave_Cleared or DirectorSplashIds.InGame_Build_Wall_Info_Modal;

    private static void ShowLevelledTower()
    {
        DirectorActionsHandler.HasClaimedFirstTimeTowerLevelUp = true;
        HUDManager.Instance.ChangeViewById(View.TowersView);
        if (Store.Instance.TowerStore.Loadout.Find(MenuGuide.HasLevelledUp) is not { } tower) return;
        Core.Promise(TowerDetailsDelay, () =>
        {
            ViewProvider.Get<SelectedTowerView>()?.ViewTowerDetails(tower);
            SelectedTowerCameraHandler.InstanceOrNull?.OnTowerSelected(tower);
        });
    }

    private static void ShowTowerForRune()
    {
        if (Store.Instance.TowerStore.Unlocked.Find(MenuGuide.HasLevelledUp) is not { } tower) return;
        HUDManager.Instance.ChangeViewById(View.TowersView);
        Core.Promise(StepSeconds, () =>
            ViewProvider.Get<TowersView>()?.Object.GetAllInChildren<ListTowerElement>()
                .FirstOrDefault(tile => tile.schema == tower)?.DisplayInfo());
    }

    private static IEnumerator<Wait> ShowChest()
    {
        HUDManager.Instance.ChangeViewById(View.HomeView);
        DirectorActionsHandler.HasClaimedFirstTimeChestAvailable = true;
        yield return Wait.Seconds(StepSeconds);
        if (MenuGuide.FindFullChest() is not { } chest) yield break;
        CameraManager.Instance.MoveToPos(chest.Position);
        yield return Wait.Seconds(StepSeconds);
        if (chest.Exists()) chest.ViewContents();
    }

    private void OnSplashShown(DirectorSplashIds id)
    {
        if (SlowsTheGame(id)) slowDown = Core.Promise(SlowDownDelay, () => TimeManager.Instance.SetGameSpeed(GameTimeType.Slow));
    }

    private void OnSplashClosed(DirectorSplashIds id)
    {
        switch (id)
        {
            case var _ when SlowsTheGame(id):
                slowDown?.Stop();
                TimeManager.Instance.SetGameSpeed(GameTimeType.Normal);
                break;
            case DirectorSplashIds.First_Tower_Level_Up:
                ShowLevelledTower();
                break;
            case DirectorSplashIds.Chest_Available:
                Routine.Start(ShowChest());
                break;
            case DirectorSplashIds.Menu_Demo_Completed:
                DirectorActionsHandler.CanClaimDemoCompleted = false;
                break;
            case DirectorSplashIds.Menu_First_Rune_Received:
                ShowTowerForRune();
                break;
            case DirectorSplashIds.InGame_Tile_Booster_Info_Modal:
                ShowBoosterTile();
                break;
        }
    }

    private void ShowBoosterTile()
    {
        var free = MapProvider.GetStructure().BuildableTiles.FindAll(tile => tile.CanBuild);
        var recommended = free.FindAll(tile => tile.recommendedPlace);
        if ((recommended.Count > 0 ? recommended : free).GetRandom() is not { } booster) return;

        TileWithAura = booster;
        booster.onTileClicked += OnBoosterFound;
        booster.onTileOccupantChanged += OnBoosterBuiltOn;
        booster.Aura = DirectorManager.Instance.DamageStatAura;
        booster.LoadAuraEffect();
        CameraManager.Instance.MoveToPos(booster.Position);
    }

    // A tower covers the tile, which could then no longer be tapped; and whoever builds there has understood.
    private void OnBoosterBuiltOn(SceneObject? tower) => OnBoosterFound();

    private void OnBoosterFound()
    {
        TileWithAura!.onTileClicked -= OnBoosterFound;
        TileWithAura.onTileOccupantChanged -= OnBoosterBuiltOn;
        DirectorActionsHandler.Raise(DirectorActions.InGame_Tutorial_Tile_Booster_Tapped);
    }
}
