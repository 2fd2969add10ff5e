/*
 * Leads the player through the tutorial's waves. A closed splash either sends the next wave at
 * once or starts waiting for a tower, whose building then sends it. OnEnemyGone clears the wave,
 * and OnWaveCleared wins the level, sends the one unguided wave or leaves the next step to the
 * guide. CurrentWaveCounter is the number of the wave being played, from 1.
 */
namespace Keldane.Enemies;

/// <summary>Sends each of the tutorial's waves when the player has done what the guide asked, and keeps them in crystals.</summary>
public sealed class TutorialWavesProgressionHandler(WavesService service) : ProgressionAdapter(service)
{
    private const string FrostTowerId = "TOWER_COMMON_FROST_TOWER";
    private const string WallId = "WALL_ID";
    private const int WallsAskedFor = 2;
    private const int LastWave = 7;
    private const float WinDelay = 1;

    /// <summary>The one wave after which the guide has nothing to ask.</summary>
    private const int UnguidedWave = 4;

    private const float UnguidedDelay = 0.5f;
    private const int FreeCrystalsUpTo = 32;

    private bool isWaveOpen;

    public int KillOrDropCounter { get; private set; }
    public int KillGoalThisWave { get; private set; }

    private Routine? CoroutineHandle { get; set; }

    public override void Subscribe()
    {
        base.Subscribe();
        WavesService.onWaveCleared += OnWaveCleared;
        WavesService.onWaveRestarted += OnWaveRestarted;
        DirectorSplash.onDirectorSplashClosed += OnDirectorSplashClosed;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        WavesService.onWaveCleared -= OnWaveCleared;
        WavesService.onWaveRestarted -= OnWaveRestarted;
        DirectorSplash.onDirectorSplashClosed -= OnDirectorSplashClosed;
        // A tower listener may still be waiting when the level is left; removing one that was
        // never added does nothing.
        BuildingManager.onTowerBuilt -= IncreaseWaveOnFrostTowerBuilt;
        BuildingManager.onTowerBuilt -= IncreaseWaveOnWallBuilt;
        CoroutineHandle?.Stop();
    }

    protected override void NextWave()
    {
        if (TrySelectWave(0)) SendCurrentWave();
    }

    protected override void OnEnemyGone(bool reachedGoal)
    {
        KillOrDropCounter++;
        // Both tests are needed: the board can be empty between two spawns, and an injected enemy
        // can bring the count to the goal while others still walk. With a goal of 5, three kills
        // and two leaks clear the wave once the board is empty.
        if (!IsBoardEmpty || KillOrDropCounter < KillGoalThisWave) return;
        (KillOrDropCounter, isWaveOpen) = (0, false);
        WavesService.ClearWave(AllStars);
    }

    private static IEnumerator<Wait> GoldGainProcess()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // A balance of 32 still gains one, so the gift stops at 33 and resumes when the player
            // spends.
            if (StatsManager.Crystals.Value <= FreeCrystalsUpTo) StatsManager.Crystals.Value++;
        }
    }

    /// <summary>
    /// The counter is also the index of the following wave: at 1 it selects index 1, the second
    /// wave, and becomes 2. If there is no such wave, nothing changes.
    /// </summary>
    private void IncreaseWave()
    {
        if (!TrySelectWave(CurrentWaveCounter)) return;
        CurrentWaveCounter++;
        SendCurrentWave();
    }

    /// <summary>
    /// Goal and flag are set before the event, because its listeners run inside the call.
    /// </summary>
    private void SendCurrentWave()
    {
        (KillGoalThisWave, isWaveOpen) = (EnemiesInCurrentWave, true);
        WavesService.IncreaseWave(CurrentWave);
    }

    private void OnWaveCleared(int stars)
    {
        if (CurrentWaveCounter == LastWave) Core.Promise(WinDelay, WavesService.AllWavesCleared);
        else if (CurrentWaveCounter == UnguidedWave) Core.Promise(UnguidedDelay, IncreaseWave);
    }

    private void OnWaveRestarted()
    {
        // Between waves there is nothing to replay. An open wave is sent again under the same
        // number, with its count back at zero.
        if (!isWaveOpen) return;
        KillOrDropCounter = 0;
        SendCurrentWave();
    }

    private void OnDirectorSplashClosed(DirectorSplashIds splashId)
    {
        switch (splashId)
        {
            case DirectorSplashIds.InGame_Tutorial_Build_More_Towers:
                IncreaseWave();
                // Keeps a splash that closes twice from starting a second loop, which would double
                // the income.
                CoroutineHandle ??= Routine.Start(GoldGainProcess());
                break;
            case DirectorSplashIds.InGame_Wave_Cleared:
                AwaitTower(IncreaseWaveOnFrostTowerBuilt);
                break;
            case DirectorSplashIds.InGame_Build_Wall_Info_Modal:
                AwaitTower(IncreaseWaveOnWallBuilt);
                break;
            case DirectorSplashIds.InGame_Upgrade_Tower_Quest or DirectorSplashIds.InGame_Tile_Booster_Quest:
                IncreaseWave();
                break;
        }

        // A splash that is shown again must not make one tower send two waves.
        static void AwaitTower(Action<BaseTower> listener)
        {
            BuildingManager.onTowerBuilt -= listener;
            BuildingManager.onTowerBuilt += listener;
        }
    }

    private void IncreaseWaveOnFrostTowerBuilt(BaseTower tower)
    {
        if (tower.Schema.DB_ID != FrostTowerId) return;
        BuildingManager.onTowerBuilt -= IncreaseWaveOnFrostTowerBuilt;
        IncreaseWave();
    }

    private void IncreaseWaveOnWallBuilt(BaseTower tower)
    {
        // Counts the walls among the built towers, not those built since the splash closed; the
        // first of the two leaves the listener waiting.
        if (tower.Schema.DB_ID != WallId || TowerManager.Instance.BuiltTowers.Count(built => built.Schema.DB_ID == WallId) != WallsAskedFor)
        {
            return;
        }

        BuildingManager.onTowerBuilt -= IncreaseWaveOnWallBuilt;
        IncreaseWave();
    }
}
