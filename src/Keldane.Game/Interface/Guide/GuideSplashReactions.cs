namespace Keldane.Interface;

/// <summary>What the guide does around its splashes: it slows the game, opens screens and moves the camera.</summary>
public sealed class GuideSplashReactions : IObserver
{
    private const float SlowDownDelay = 0.5f;
    private const float TowerDetailsDelay = 0.75f;
    private const float StepSeconds = 1;

    private Routine? slowDown;
    private Routine? tour;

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

    private static IEnumerator<Wait> ShowLevelledTower()
    {
        DirectorActionsHandler.HasClaimedFirstTimeTowerLevelUp = true;
        HUDManager.Instance.ChangeViewById(View.TowersView);
        if (Store.Instance.TowerStore.Loadout.Find(MenuGuide.HasLevelledUp) is not { } tower) yield break;
        yield return Wait.Seconds(TowerDetailsDelay);
        ViewProvider.Get<SelectedTowerView>()?.ViewTowerDetails(tower);
        SelectedTowerCameraHandler.InstanceOrNull?.OnTowerSelected(tower);
    }

    private static IEnumerator<Wait> ShowTowerForRune()
    {
        if (Store.Instance.TowerStore.Unlocked.Find(MenuGuide.HasLevelledUp) is not { } tower) yield break;
        HUDManager.Instance.ChangeViewById(View.TowersView);
        yield return Wait.Seconds(StepSeconds);
        ViewProvider.Get<TowersView>()?.Object.GetAllInChildren<ListTowerElement>().FirstOrDefault(tile => tile.schema == tower)?.DisplayInfo();
    }

    // A quick click is pressed in the frame in which it closes the splash, so only the presses of later frames are the player's next.
    private static IEnumerator<Wait> GiveUpAtPress(Routine steps)
    {
        var closedIn = Clock.FrameCount;
        while (steps.IsRunning && !(Input.WasPointerPressed && Clock.FrameCount > closedIn)) yield return Wait.Frame;
        steps.Stop();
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
                Tour(ShowLevelledTower());
                break;
            case DirectorSplashIds.Chest_Available:
                Tour(ShowChest());
                break;
            case DirectorSplashIds.Menu_Demo_Completed:
                DirectorActionsHandler.CanClaimDemoCompleted = false;
                break;
            case DirectorSplashIds.Menu_First_Rune_Received:
                Tour(ShowTowerForRune());
                break;
            case DirectorSplashIds.InGame_Tile_Booster_Info_Modal:
                ShowBoosterTile();
                break;
        }
    }

    /// <summary>
    /// Leads the player to what the splash spoke of, step by step, and gives the later steps up at the player's next press: what
    /// the player clicks once the splash has gone is what happens, and the guide must not open something over it a moment later.
    /// </summary>
    private void Tour(IEnumerator<Wait> steps)
    {
        tour?.Stop();
        tour = Routine.Start(steps);
        Routine.Start(GiveUpAtPress(tour));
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
