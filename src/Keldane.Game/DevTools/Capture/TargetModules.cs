/*
 * Points the cameras at what a shot should film. CinematicController keeps one module subscribed
 * at a time: Subscribe aims at once and, where the target can change, hooks events that aim again.
 * UnSubscribe removes those hooks but leaves the cameras on their last target.
 */
namespace Keldane.DevTools;

public sealed class TargetModuleNoTarget : IObserver
{
    public void Subscribe() => CameraController.Instance.SetTarget(null);

    public void UnSubscribe() { }
}

/// <summary>Begins with any tower, and turns to each new one.</summary>
public sealed class TargetModuleLatestTower : IObserver
{
    public void Subscribe()
    {
        // With no tower built yet this clears the target, and the first one built then becomes it.
        Film(TowersProvider.BuiltTowers().GetRandom(Rng.Cosmetic));
        BuildingManager.onTowerBuilt += Film;
    }

    public void UnSubscribe() => BuildingManager.onTowerBuilt -= Film;

    private static void Film(BaseTower? tower) => CameraController.Instance.SetTarget(tower?.Object);
}

public sealed class TargetModuleRandomTowerEveryLoop : IObserver
{
    private BaseTower? CurrentTowerTarget { get; set; }

    public void Subscribe()
    {
        PickAnother();
        CinematicController.Instance.onTrackStarted += PickAnother;
    }

    public void UnSubscribe() => CinematicController.Instance.onTrackStarted -= PickAnother;

    private void PickAnother()
    {
        // Leaves out the current tower so that each loop shows a different one. When no other
        // stands, the cameras stay where they are.
        if (TowersProvider.BuiltTowers().FindAll(tower => tower != CurrentTowerTarget).GetRandom(Rng.Cosmetic) is not { } next) return;
        CurrentTowerTarget = next;
        CameraController.Instance.SetTarget(next.Object);
    }
}

/// <summary>Stays with one enemy for as long as it lives, and watches a gate while there is none.</summary>
public sealed class TargetModuleFollowEnemies : IObserver
{
    private BaseAI? CurrentTarget { get; set; }

    public void Subscribe()
    {
        PickAnother();
        CinematicController.Instance.onTrackStarted += PickIfGone;
        EnemyManager.onEnemyKilled += OnEnemyKilled;
        EnemyManager.onEnemySpawned += OnEnemySpawned;
        EnemyManager.onEnemyReachedGoal += OnEnemyReachedGoal;
    }

    /// <summary>
    /// Must mirror Subscribe hook for hook, or a finished shot would go on moving the cameras.
    /// </summary>
    public void UnSubscribe()
    {
        CinematicController.Instance.onTrackStarted -= PickIfGone;
        EnemyManager.onEnemyKilled -= OnEnemyKilled;
        EnemyManager.onEnemySpawned -= OnEnemySpawned;
        EnemyManager.onEnemyReachedGoal -= OnEnemyReachedGoal;
    }

    private void OnEnemyKilled(BaseAI enemy)
    {
        // Compares with the target as well, because a killed enemy may still exist while this
        // event runs. The death of another enemy changes nothing while the target exists.
        if (enemy == CurrentTarget || !CurrentTarget.Exists()) PickAnother();
    }

    /// <summary>
    /// Ends the watch on a gate once the former target no longer exists.
    /// </summary>
    private void OnEnemySpawned(BaseAI enemy) => PickIfGone();

    private void OnEnemyReachedGoal(EnemySchema schema, Vector3 lastPosition, bool wasAlive) => PickIfGone();

    private void PickIfGone()
    {
        if (!CurrentTarget.Exists()) PickAnother();
    }

    private void PickAnother()
    {
        // The current target is left out, so an enemy just killed is not picked again if it is
        // still listed.
        var next = EnemyProvider.GetEnemies().Where(enemy => enemy != CurrentTarget).ToList().GetRandom(Rng.Cosmetic);
        // When the last enemy dies, next is null: the cameras turn to a random start position,
        // while the old target is kept and so stays excluded.
        CurrentTarget = next ?? CurrentTarget;
        CameraController.Instance.SetTarget(next?.Object ?? MapProvider.GetStructure().StartPositions.GetRandom(Rng.Cosmetic));
    }
}
