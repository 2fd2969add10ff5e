/*
 * Checks agents, obstacles and the walkable surface together in a running scene. The constructor
 * lays a floor of 4-unit tiles, with centres from (0, 0, 0) to (24, 0, 8), and runs a frame. Most
 * tests then cross it from the origin to End, at 5 units a second. Column x = 12 is the usual
 * place for a barrier: with its three tiles shut there is no way across. IsPassable asks for a new
 * path each time, so it shows a change to the ground without stepping the host.
 */
using Halcorn.Testing;

namespace Halcorn.Engine.Tests;

public sealed class NavAgentTests : IDisposable
{
    private static readonly Vector3 End = new(24, 0, 0);

    private readonly TestHost host = new();
    private readonly SceneObject map;

    // Seven tiles along x and three along z.
    public NavAgentTests()
    {
        map = Scenes.Spawn("Map", root =>
        {
            root.Add(new NavSurface());
            // Numbers run along x first: tile 10 is at (12, 4) and tile 17 at (12, 8), the two
            // that a later test takes away.
            for (var tile = 0; tile < 21; tile++)
                root.AddChild($"Tile{tile}").At(new Vector3(tile % 7 * 4, 0, tile / 7 * 4)).Add(new NavFloor());
        });
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_agent_snaps_on_walks_at_its_speed_faces_its_way_and_arrives()
    {
        var agent = Agent(new Vector3(-5, 1, 0));
        Assert.True(agent.IsOnMesh);

        agent.SetDestination(End);
        Assert.False(agent.IsPathPending);
        // The floor begins at x = -2 and agents keep 1 unit inside it, so the agent snapped to x =
        // -1 and has 25 to go.
        Assert.Equal(25, agent.RemainingDistance, 0.01f);

        host.Run(2);
        // Two seconds at 5 units a second lead from -1 to 9.
        Assert.Equal(0, agent.Position.DistanceTo(new Vector3(9, 0, 0)), 0.01f);
        Assert.Equal(0, agent.Velocity.DistanceTo(new Vector3(5, 0, 0)), 0.01f);
        Assert.Equal(0, agent.Object.Forward.DistanceTo(Vector3.UnitX), 0.01f);

        agent.IsStopped = true;
        host.Run(1);
        Assert.Equal(15, agent.RemainingDistance, 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.IsStopped = false;
        // The remaining 15 units take 3 seconds, and the destination was kept through the stop.
        host.Run(3.1f);
        Assert.Equal(End, agent.Position);
    }

    [Fact]
    public void An_agent_waits_at_a_wall_and_goes_on_when_a_tower_is_sold()
    {
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(End);
        // The last two towers touch only at a corner, and that gap has to count as closed.
        SceneObject[] wall = [Tower(12, 0), Tower(12, 4), Tower(16, 8)];

        host.Run(10);
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        // The end of the partial path: the corner of the open tile at (12, 8), kept 1 unit away
        // from its edges at x = 14 and z = 6.
        Assert.Equal(new Vector3(13, 0, 7), agent.Position);

        wall[1].Destroy();
        // The agent has to find the new way by itself, as no new destination is set.
        host.RunUntil(() => agent.Position == End, 5);
    }

    [Fact]
    public void A_probe_carves_where_it_stands_while_it_is_active_and_enabled()
    {
        Tower(12, 0);
        Tower(12, 4);
        var probe = Tower(4, 0);
        Assert.True(IsPassable());

        // Fills the last open tile of the column. No frame runs between the changes below, so each
        // must reach the grid at once.
        probe.Position = new Vector3(12, 0, 8);
        Assert.False(IsPassable());
        probe.SetActive(false);
        Assert.True(IsPassable());
        probe.SetActive(true);
        Assert.False(IsPassable());
        probe.Require<NavObstacle>().Enabled = false;
        Assert.True(IsPassable());
    }

    [Fact]
    public void The_small_boxes_of_a_tower_close_nothing_that_its_core_leaves_open()
    {
        var tower = Tower(12, 4);
        var before = Runtime.System<NavigationSystem>().Grid!.Version;

        // Each box ends 2 units or less from the middle, as 1.5 + 0.5 = 2, so none reaches beyond
        // the tower's own tile.
        foreach (var (x, z) in new[] { (1.5f, 1.5f), (-1.5f, -1.5f), (1.5f, 0), (0, -1.5f) })
            tower.Add(new NavObstacle { Size = new Vector3(1, 4, 1), Center = new Vector3(x, 0, z) });

        var grid = Runtime.System<NavigationSystem>().Grid!;
        // An unchanged version shows that the boxes did not alter the grid at all.
        Assert.Equal(before, grid.Version);
        Assert.Equal((false, true), (grid.IsOpen(grid.CellAt(new Vector2(13, 4))), grid.IsOpen(grid.CellAt(new Vector2(15, 4)))));
    }

    [Fact]
    public void The_surface_is_rebuilt_from_the_floors_as_they_lie_and_goes_with_the_map()
    {
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(End);
        Tower(12, 0);
        map.Find("Tile10")!.SetActive(false);
        map.Find("Tile17")!.Position += new Vector3(0, 1.5f, 0);
        // Floors are read only when the surface is built, so the removed and the raised tile still
        // count. The tower carves at once, but closes just one of the three.
        Assert.True(IsPassable());

        map.Require<NavSurface>().Build();
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);

        map.Destroy();
        host.Step(2);
        Assert.Same(NavPath.Invalid, agent.CalculatePath(End));
        // The agent keeps its order without any ground and waits for a path.
        Assert.True(agent is { IsOnMesh: false, IsPathPending: true });
    }

    [Fact]
    public void A_turned_floor_covers_its_turned_rectangle()
    {
        var zone = map.AddChild("Zone").At(new Vector3(28, 0, 0));
        zone.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // The quarter turn swings the centre to (36, 0, 0) and the long side onto x, so the floor
        // covers x from 26 to 46 and joins the map at 26.
        zone.Add(new NavFloor { Size = new Vector2(4, 20), Center = new Vector3(0, 0, 8) });
        map.Require<NavSurface>().Build();

        Assert.Equal(new Vector3(44, 0, 0), Navigation.CalculatePath(Vector3.Zero, new Vector3(44, 1, 0)).Corners[^1]);
        Assert.Equal(NavPathStatus.Partial, Navigation.CalculatePath(Vector3.Zero, new Vector3(28, 0, -9)).Status);
        // The same point off the ground is a goal that can be approached, giving a partial path,
        // but not a place to start from.
        Assert.Equal(NavPathStatus.Invalid, Navigation.CalculatePath(new Vector3(28, 0, -9), Vector3.Zero).Status);
    }

    [Fact]
    public void A_warp_keeps_the_destination_and_a_disabled_agent_ignores_orders()
    {
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(End);
        host.Step();
        agent.Warp(new Vector3(24, 1, 8));
        Assert.Equal(new Vector3(24, 0, 8), agent.Position);
        // The way is 8 units, 1.6 seconds at this speed.
        host.RunUntil(() => agent.Position == End, 2);

        agent.Enabled = false;
        agent.Warp(Vector3.Zero);
        agent.SetDestination(Vector3.Zero);
        agent.Enabled = true;
        host.Run(1);
        // Enabling the agent must not bring back the orders it was given while disabled.
        Assert.Equal(End, agent.Position);
    }

    [Fact]
    public void A_warp_sets_off_the_trigger_where_it_lands_and_none_on_the_way()
    {
        var (between, landing) = (Sensor(new Vector3(12, 0, 0)), Sensor(End));
        var agent = Agent(Vector3.Zero);
        agent.Object.Add(new SphereCollider { Radius = 0.5f });
        host.Step(3);

        agent.Warp(End);
        host.Step(3);

        // A sweep from the old place to the new one would have counted an entry in the middle
        // sensor.
        Assert.Equal((0, 1), (between.Entries, landing.Entries));
    }

    [Fact]
    public void A_crowd_from_one_spot_fans_out_round_a_corner()
    {
        Tower(12, 0);
        var crowd = Enumerable.Range(0, 5).Select(_ => Agent(Vector3.Zero)).ToList();
        crowd.ForEach(agent => agent.SetDestination(End));

        host.Run(2);

        // All start at one point with one goal, so any spread in z comes from how each agent
        // rounds the tower.
        Assert.InRange(crowd.Max(agent => agent.Position.Z) - crowd.Min(agent => agent.Position.Z), 0.5f, 2);
    }

    [Fact]
    public void A_walk_is_the_same_at_any_game_speed()
    {
        Assert.Equal(0, PlaceAfterThreeSeconds(speed: 1).DistanceTo(PlaceAfterThreeSeconds(speed: 4)), 0.001f);

        Vector3 PlaceAfterThreeSeconds(float speed)
        {
            // Drops the map from the constructor and the previous run, so that both runs start
            // alike.
            host.Restart();
            Scenes.Spawn("Map", root => root.With(new NavSurface()).Add(new NavFloor { Size = new Vector2(60, 20) }));
            host.Step();
            Tower(12, 0);
            var agent = Agent(Vector3.Zero);
            agent.SetDestination(End);
            Clock.TimeScale = speed;
            // Run counts real time, so 3 / speed gives 3 game seconds each: 0.75 real seconds at
            // speed 4, in fewer and longer frames.
            host.Run(3 / speed);
            // The tower stands at x = 12, so an agent this far on has rounded it, and the
            // comparison includes the corners.
            Assert.InRange(agent.Position.X, 13, 15);
            return agent.Position;
        }
    }

    private static bool IsPassable() => Navigation.CalculatePath(Vector3.Zero, End).IsComplete;

    /// <summary>
    /// The place is set before the component is added, so the agent starts on the ground nearest to
    /// it.
    /// </summary>
    private static NavAgent Agent(Vector3 at) =>
        Scenes.Spawn("Agent", root => root.At(at).Add(new NavAgent { Speed = 5 })).Require<NavAgent>();

    private static SceneObject Tower(float x, float z) =>
        Scenes.Spawn("Tower", root => root.At(new Vector3(x, 0, z)).Add(new NavObstacle()));

    private static EntryCounter Sensor(Vector3 at) => Scenes
        .Spawn("Sensor", root => root.At(at).Add(new SphereCollider { Radius = 2, IsTrigger = true }))
        .Add(new EntryCounter());

    private sealed class EntryCounter : Component
    {
        public int Entries { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Entries++;
    }
}
