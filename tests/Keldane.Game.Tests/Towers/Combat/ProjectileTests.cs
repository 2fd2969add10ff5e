/*
 * Puts armed towers of the catalogue against enemies in an arena and checks whom their projectiles
 * hit, how much they take off, and what becomes of a shot whose tower or enemy is gone. An arena
 * test places its enemies, builds a tower, runs the game until something observable happens and
 * then compares Lost() with the tower's own damage. Where damage may already have been dealt, the
 * losses are noted first and only the difference counts. Two tests need no arena: one reads the
 * schemas, the other computes a ProjectileTrajectory by itself.
 */
namespace Keldane.Tests;

public class ProjectileTests
{
    public static TheoryData<string> ArmedTowers => [.. Armed.Select(tower => tower.DB_ID)];

    private static IEnumerable<TowerSchema> Armed => TowerCatalogue.Store.All.Where(tower => tower.Projectile is not null);

    [Fact]
    public void The_catalogue_has_every_kind_of_projectile_and_every_flight()
    {
        var designs = Armed.Select(tower => tower.Projectile!).ToList();
        var flying = designs.FindAll(design => KindOf(design) == ProjectileTypes.Trajectory);
        // The Bouncing modifier outranks the FlightType in the design's own data, so a design that
        // has it counts as a Bouncer here whatever that data says.
        var flights = flying.Select(design => design.GetModifiers().Contains(DamageEffectType.Bouncing)
            ? ProjectileFlightType.Bouncer
            : design.ProjectileFlightData.FlightType);

        // Both sides are sorted by enum value and must match exactly, so a new enum member that no
        // armed tower uses makes this fail.
        Assert.Equal(Enum.GetValues<ProjectileTypes>(), designs.Select(KindOf).Distinct().Order());
        Assert.Equal(Enum.GetValues<ProjectileFlightType>(), flights.Distinct().Order());
        Assert.All(Armed, tower => Assert.Equal(tower.damageType, tower.Projectile!.damageType));

        static ProjectileTypes KindOf(ProjectileSchema design) => design.projectileBody.Prototype.Require<BaseProjectile>().ProjectileType;
    }

    [Theory, MemberData(nameof(ArmedTowers))]
    public void Every_tower_hits_enemies_that_walk_past_and_leaves_no_shot_behind(string id)
    {
        using var arena = new Arena();
        var enemy = arena.Walker();
        // HalfwayAlong dereferences MoveTarget, so the walker must have one before the tile is
        // chosen.
        arena.Game.RunUntil(() => enemy.MoveHandler.MoveTarget is not null);
        var tower = arena.Build(TowerCatalogue.Store.All.Find(tower => tower.DB_ID == id)!, Arena.FreeTileNear(HalfwayAlong(enemy)));
        HashSet<BaseProjectile> shots = [];
        tower.onProjectileFired += shot => shots.Add(shot);

        // One enemy alone can slip between two shots of a slow tower.
        arena.Run(1.5f);
        arena.Walker();
        // The threshold is cut to a whole number: a damage of 25 gives 17.5 and so asks for 17.
        arena.Game.RunUntil(() => tower.StatsCollector.TotalDamage >= (int)(tower.StatsModule.Damage * 0.7f), withinSeconds: 20);
        // Selling straight after a hit can leave shots under way; they get three seconds to end,
        // either by ceasing to exist or by becoming inactive.
        tower.Sell(giveRefund: false);
        arena.Run(3);

        Assert.DoesNotContain(shots, shot => shot.Exists() && shot.Object.IsActive);
    }

    [Fact]
    public void A_bouncing_shot_hits_each_enemy_near_the_first_once()
    {
        using var arena = new Arena();
        BaseAI[] near = [arena.Standing(5), arena.Standing(7, 5), arena.Standing(7, -5)];
        var far = arena.Standing(-12);
        var tower = arena.BuildInMiddle(TowerCatalogue.Hex);

        arena.Game.RunUntil(() => near[0].Lost() > 0);
        // The wait above ends at the first hit. This second lets the shot bounce on to the other
        // two, and would also show up an enemy struck twice.
        arena.Run(1);

        Assert.All(near, enemy => Assert.Equal((int)tower.StatsModule.Damage, enemy.Lost()));
        Assert.Equal(0, far.Lost());
    }

    [Fact]
    public void A_second_instant_shot_strikes_the_second_enemy_not_the_first_again()
    {
        using var arena = new Arena();
        var (first, second) = (arena.Standing(5), arena.Standing(-5));
        var tower = arena.BuildInMiddle(TowerCatalogue.Spark);
        arena.Game.RunUntil(() => tower.Target is not null);
        // The tower may have fired by the time it has a target, so these losses are the baseline
        // for the extra shot.
        var (firstBefore, secondBefore) = (first.Lost(), second.Lost());

        new MultiShotCommand(tower, customBonusAmount: 1).Execute();

        // Shot is the enemy that the tower is not aiming at: with first as Target, second must
        // lose health and first must stay at its baseline. No game time passes after Execute, so
        // the damage has to land within that call.
        var struck = tower.Target == first ? (Shot: second, Spared: first, Before: secondBefore, SparedBefore: firstBefore)
            : (Shot: first, Spared: second, Before: firstBefore, SparedBefore: secondBefore);
        Assert.True(struck.Shot.Lost() > struck.Before, "The extra shot went to the enemy that the tower was not aiming at.");
        Assert.Equal(struck.SparedBefore, struck.Spared.Lost());
    }

    /// <summary>
    /// A lone enemy takes 0.9 of the damage, not the whole; four under the bolt take a quarter
    /// each.
    /// </summary>
    [Theory, InlineData(1, 0.9f), InlineData(4, 0.25f)]
    public void A_shared_bolt_is_split_among_those_under_it(int count, float share)
    {
        using var arena = new Arena();
        var enemies = Enumerable.Range(0, count).Select(i => arena.Standing(6, i)).ToList();
        var tower = arena.BuildInMiddle(TowerCatalogue.Storm);

        arena.Game.RunUntil(() => enemies[0].Lost() > 0);

        Assert.All(enemies, enemy => Assert.Equal(tower.StatsModule.Damage * share, enemy.Lost(), tolerance: 1.01));
    }

    [Fact]
    public void A_ray_warms_up_and_forgets_its_second_target_when_it_stops()
    {
        using var arena = new Arena();
        var (first, second) = (arena.Standing(6), arena.Standing(14));
        var tower = arena.BuildInMiddle(TowerCatalogue.Prism);
        var shots = 0;
        tower.onProjectileFired += _ => shots++;

        arena.Game.RunUntil(() => first.Lost() > 0);
        // The ray raises onProjectileFired six to eight times before its first damage lands, which
        // is the warm-up.
        Assert.InRange(shots, 6, 8);
        Assert.Equal(first.Lost(), second.Lost());

        tower.Disable();
        // The second target is moved while the tower is off. If the ray kept it from before, it
        // would still lose health after Enable, however far away it is.
        second.Object.Teleport(second.Position.Mod(y: 100));
        var (firstBefore, secondBefore) = (first.Lost(), second.Lost());
        tower.Enable();
        arena.Run(2);

        Assert.True(first.Lost() > firstBefore);
        Assert.Equal(secondBefore, second.Lost());
    }

    [Fact]
    public void A_pulse_does_nothing_once_its_tower_has_been_sold()
    {
        using var arena = new Arena();
        var enemy = arena.Standing(5);
        var tower = arena.BuildInMiddle(TowerCatalogue.Blizzard);
        // Waiting one frame lets the pulse begin before its tower goes.
        tower.onProjectileFired += _ => Core.WaitFrames(1, () => tower.Sell(giveRefund: false));

        arena.Game.RunUntil(() => !tower.Exists());
        arena.Run(1);

        Assert.Equal(0, enemy.Lost());
    }

    [Fact]
    public void A_beam_skips_an_enemy_that_was_removed_while_it_flew()
    {
        using var arena = new Arena();
        var (removed, left) = (arena.Standing(5), arena.Standing(9));
        var tower = arena.BuildInMiddle(TowerCatalogue.Rift);
        // The nearer enemy is taken away one frame after the shot; the farther one must still be
        // hit, so the removal may not end the beam.
        tower.onProjectileFired += _ => Core.WaitFrames(1, () => EnemyManager.Instance.RemoveEnemy(removed));

        arena.Game.RunUntil(() => left.Lost() > 0);

        Assert.Equal(0, removed.Lost());
    }

    /// <summary>
    /// Over a distance of 30 with a duration setting of 1, the flight takes 2 seconds. A cap of 0
    /// means no cap, a cap of 0.9 cuts the 2 to 0.9, and a fixed duration gives the 1 unchanged.
    /// </summary>
    [Theory, InlineData(false, 0, 2), InlineData(false, 0.9f, 0.9f), InlineData(true, 0, 1)]
    public void Flight_time_grows_with_distance_unless_fixed_or_capped(bool isFixed, float cap, float seconds)
    {
        using var host = new TestHost();
        var flight = new ProjectileTrajectory(new() { DurationRanges = 1 })
        {
            AimPoint = new(30, 0, 0), DurationFixed = isFixed,
            DurationMax = cap
        };

        Assert.Equal(seconds, flight.FlightTime);
    }

    /// <summary>
    /// Takes the midpoint of the middle leg, counted in corners and not in length: five corners
    /// give (5 - 2) / 2 = 1, the leg from corner 1 to corner 2. The path needs at least two
    /// corners, or the index falls outside the list.
    /// </summary>
    private static Vector3 HalfwayAlong(BaseAI enemy)
    {
        var corners = Navigation.CalculatePath(enemy.Position, enemy.MoveHandler.MoveTarget!.Position).Corners;
        var middle = (corners.Count - 2) / 2;
        return (corners[middle] + corners[middle + 1]) / 2;
    }
}
