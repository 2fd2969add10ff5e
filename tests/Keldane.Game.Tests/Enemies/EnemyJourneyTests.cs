/*
 * Follows enemies from spawning to their end, whether they arrive, are killed or are removed with
 * a paused wave. Each test opens its own Arena, spawns a Walker that moves or a Dummy to be hit,
 * and lets game time run while a callback watches the enemy. Fates listens to the static events of
 * EnemyManager and keeps what it hears in order, so comparing its whole list also proves that
 * nothing was reported twice. It is declared after the arena and therefore disposed before it.
 */
using static Keldane.Tests.Arena;

namespace Keldane.Tests;

public sealed class EnemyJourneyTests
{
    [Fact]
    public void An_enemy_passes_the_way_points_in_order_and_arrives_once()
    {
        using var arena = new Arena("LEVEL_GRASSLANDS_4");
        using var fates = new Fates();
        List<int> passed = [];
        var enemy = arena.Walker();

        arena.Game.RunUntil(
            () =>
            {
                // An empty list yields 0 here, so a way point of 0 would not be recorded. The
                // number goes one past the way points for the final stretch: with three of them
                // the list is 1, 2, 3, 4.
                if (passed.LastOrDefault() != enemy.MoveHandler.CurrentWaypoint) passed.Add(enemy.MoveHandler.CurrentWaypoint);
                return !enemy.Exists();
            },
            withinSeconds: 120);

        // Guards against a map with too few way points, on which the order would prove little.
        Assert.True(passed.Count > 2);
        Assert.Equal(Enumerable.Range(1, MapProvider.GetStructure().WayPoints.Count + 1), passed);
        Assert.Equal(["arrived"], fates.Seen);
    }

    [Fact]
    public void An_enemy_jumps_through_a_portal_and_walks_on_to_the_end()
    {
        using var arena = new Arena("LEVEL_GRASSLANDS_11");
        using var fates = new Fates();
        var enemy = arena.Walker();
        var (last, longestStep) = (enemy.Position, 0f);

        // The right side of the tuple is evaluated before either variable is assigned, so the
        // distance is measured from the previous position. Walking gives short steps between two
        // checks; only a jump can exceed 8.
        arena.Game.RunUntil(
            () =>
            {
                (longestStep, last) = (MathF.Max(longestStep, enemy.Position.DistanceTo(last)), enemy.Position);
                return !enemy.Exists();
            },
            withinSeconds: 120);

        Assert.True(longestStep > 8, $"The longest step was {longestStep}.");
        Assert.Equal(["arrived"], fates.Seen);
    }

    [Fact]
    public void An_enemy_walks_round_a_wall_that_is_built_in_its_way()
    {
        using var arena = new Arena();
        using var fates = new Fates();
        var enemy = arena.Walker();
        arena.Run(0.2f);
        // The tile is taken halfway to the goal, and a path of just two corners, start and end,
        // shows that the enemy would walk straight there. Without that check the wall might stand
        // beside the route and the test would pass for nothing.
        var tile = FreeTileNear((enemy.Position + MazeManager.Instance.EndPosition.Position) / 2);
        var before = enemy.MoveHandler.NavAgent.CalculatePath(MazeManager.Instance.EndPosition.Position);
        Assert.Equal(2, before.Corners.Count);

        arena.Build(TowerCatalogue.Wall, tile);
        var nearest = float.MaxValue;
        arena.Game.RunUntil(() =>
        {
            nearest = MathF.Min(nearest, (enemy.Position - tile.Position).Flat().Length());
            return !enemy.Exists();
        });

        // At least 2 means that the enemy did not pass through the wall, at most 6 that it really
        // came by it and took no distant way.
        Assert.InRange(nearest, 2, 6);
        Assert.Equal(["arrived"], fates.Seen);
    }

    [Fact]
    public void An_enemy_in_the_end_zone_can_no_longer_be_killed()
    {
        using var arena = new Arena();
        using var fates = new Fates();
        var enemy = arena.Walker();
        arena.Game.RunUntil(() => enemy.HasLeftPlay);

        // The enemy has left play but is still registered for a moment. A hit in that gap must do
        // nothing, or the same enemy could be reported both killed and arrived.
        Assert.Equal(0, Hit(enemy, Life));
        Assert.Contains(enemy, EnemyProvider.GetEnemies());
        arena.Run(0.2f);
        Assert.Equal(["arrived"], fates.Seen);
    }

    [Fact]
    public void An_enemy_killed_from_inside_another_hit_dies_once_and_its_corpse_is_cleared()
    {
        using var arena = new Arena();
        using var fates = new Fates();
        var (tower, enemy) = (arena.Tower(), arena.Dummy(life: 150));
        var lastHits = 0;
        tower.onTowerLastHit += _ => lastHits++;
        // The handler shoots again from inside the hit that raised it. The first shot takes 100 of
        // 150 life and the nested one kills, so the death happens while the outer hit is still
        // being handled. The chain must stop at a dead target, or it would recurse without end.
        tower.onTowerEnemyDamaged += (_, target) => Shoot(tower, target);

        Shoot(tower, enemy);
        Assert.Equal(1, lastHits);
        Assert.Equal(["killed"], fates.Seen);

        // The corpse is still there at 4.8 seconds and gone by 5.2.
        arena.Run(4.8f);
        Assert.True(enemy.Exists());
        arena.Run(0.4f);
        Assert.False(enemy.Exists());
    }

    [Fact]
    public void Enemies_frozen_by_the_levels_end_stay_put_when_their_conditions_end()
    {
        using var arena = new Arena();
        var enemy = arena.Walker();
        // Slow and Stun both change the speed, and both run out after the level has failed. Their
        // ending must not give the enemy its speed back, so the test waits for the last debuff and
        // then four seconds more.
        Inflict(enemy, DamageEffectType.Slow, seconds: 1, value: 0.5f);
        Inflict(enemy, DamageEffectType.Stun);
        arena.Run(0.5f);

        GameManager.Instance.LevelFail();
        var frozenAt = enemy.Position;
        arena.Game.RunUntil(() => enemy.ConditionHandler.ActiveDebuffs.Count == 0);
        arena.Run(4);

        Assert.Equal((frozenAt, 0), (enemy.Position, enemy.MoveSpeed));
    }

    [Fact]
    public void A_body_that_arrives_after_its_enemy_has_gone_is_not_left_on_the_map()
    {
        using var arena = new Arena();
        using var fates = new Fates();
        var enemy = arena.Walker();
        // Proves that the body is still loading when the wave is paused; with a body already there
        // the late arrival would not be tested.
        Assert.False(enemy.VisualHandler.HasLoadedBody);

        WaveProvider.WavesService.PauseWave();
        arena.Run(0.5f);

        Assert.Empty(Scenes.Active.Root.GetAllInChildren<BodyPointRegistrator>());
        // Leaving through a pause counts neither as a kill nor as an arrival.
        Assert.Empty(fates.Seen);
    }

    [Fact]
    public void An_enemy_that_the_registry_has_lost_is_put_down()
    {
        using var arena = new Arena();
        using var fates = new Fates();
        // Nobody hits this dummy, so the kill reported below can only come from the game noticing
        // that it is no longer registered.
        EnemyProvider.GetEnemies().Remove(arena.Dummy());

        arena.Run(5);

        Assert.Equal(["killed"], fates.Seen);
    }

    [Fact]
    public void Every_enemy_of_the_catalogue_walks_and_falls()
    {
        using var arena = new Arena();
        var store = Store.Instance.EnemyStore;
        // Enum.GetValues is sorted by value, so each family must hold one schema per type, in that
        // order.
        foreach (var family in Enum.GetValues<EnemyBatchType>())
            Assert.Equal(Enum.GetValues<EnemyType>(), store.GetBatch(family).Select(schema => schema.enemyType));

        // The calls are not awaited; the second of game time that follows lets the enemies appear
        // and start walking.
        foreach (var schema in store.All) WaveProvider.WavesService.SpawnHandler!.CreateEnemyAsync(schema);
        arena.Run(1);
        // A copy is needed because the hits in the loop below kill enemies and so change the
        // registry while it would be walked.
        var enemies = EnemyProvider.GetEnemies().ToList();
        Assert.Equal(store.All.Count, enemies.DistinctBy(enemy => enemy.Schema.DB_ID).Count());

        foreach (var enemy in enemies)
        {
            Assert.True(enemy.MoveHandler.NavAgent.Velocity.Length() > 1);
            Hit(enemy, Life);
        }
        arena.Run(0.1f);
        Assert.All(enemies, enemy => Assert.Equal("Die", enemy.Bodyhandler.BodyAnimator!.CurrentClip!.Name));
    }

    private sealed class Fates : IDisposable
    {
        public Fates()
        {
            EnemyManager.onEnemyKilled += OnKilled;
            EnemyManager.onEnemyReachedGoal += OnArrived;
        }

        public List<string> Seen { get; } = [];

        /// <summary>
        /// The events are static and outlive the test, so a listener left behind would go on
        /// recording the enemies of later tests.
        /// </summary>
        public void Dispose()
        {
            EnemyManager.onEnemyKilled -= OnKilled;
            EnemyManager.onEnemyReachedGoal -= OnArrived;
        }

        private void OnKilled(BaseAI enemy) => Seen.Add("killed");

        /// <summary>
        /// An enemy that arrives dead gets a text of its own, so the tests that expect "arrived"
        /// fail on it.
        /// </summary>
        private void OnArrived(EnemySchema schema, Vector3 position, bool wasAlive) => Seen.Add(wasAlive ? "arrived" : "arrived dead");
    }
}
