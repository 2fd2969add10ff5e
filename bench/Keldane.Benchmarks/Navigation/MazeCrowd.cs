/*
 * Builds a maze, fills it with walking agents and steps it, so that a benchmark starts from a
 * crowd already in motion. The constructor spawns the map, the probe and the idle objects, runs
 * one tick, sends the agents and then runs the settling ticks. From then on each Tick is one frame
 * of the game. An agent that enters the trigger on the last tile is warped to a random tile, which
 * keeps the crowd at its size.
 */
namespace Keldane.Benchmarks;

/// <summary>A running game with a map of 30 by 30 tiles, 196 towers with range triggers, and a crowd that crosses it for ever.</summary>
internal sealed class MazeCrowd : IDisposable
{
    private const int Side = 30;
    private const float Tile = 4;
    private const float TowerRange = 8;
    private const int EnemyLayer = 1;
    private const int SettlingTicks = 3600;

    private static readonly Vector3 End = TileAt(Side - 1, Side - 1);

    private readonly string profile = Directory.CreateTempSubdirectory("keldane-bench-").FullName;
    private readonly Runtime runtime;

    public MazeCrowd(int agents, int idleObjects = 0)
    {
        runtime = new Runtime(new RuntimeOptions { ProfileFolder = profile, Seed = 1, Log = Rethrow });
        Scenes.Spawn("Map", BuildMap);
        // Column 14 has no towers, but row 15 has them in columns 13 and 15, so the probe closes
        // the gap between two towers once it is active.
        Probe = Scenes.Spawn("Probe", probe => probe.At(TileAt(14, 15)).Inactive().Add(new NavObstacle()));
        for (var i = 0; i < idleObjects; i++)
            Scenes.Spawn("Idle", idle => idle.At(TileAt(i % Side, i / Side % Side)).Add(new Idler()));
        Tick();

        Agents = [.. Enumerable.Range(0, agents).Select(_ => SpawnAgent())];

        // Long enough for everyone to have been round once and for every pool and list to have reached its size.
        for (var i = 0; i < SettlingTicks; i++)
            Tick();
    }

    public NavAgent[] Agents { get; }

    /// <summary>A tower in the middle of the map, inactive at first.</summary>
    public SceneObject Probe { get; }

    public void Tick() => runtime.Frame(Clock.LongestTick);

    public void Dispose()
    {
        // The game is ended before its profile folder is deleted, since it may still use the
        // folder until then.
        runtime.Dispose();
        Directory.Delete(profile, recursive: true);
    }

    private static Vector3 TileAt(int x, int z) => new(x * Tile, 0, z * Tile);

    /// <summary>
    /// Doubling gives an even column, and towers stand in odd ones, so an agent is never put on a
    /// tower's tile.
    /// </summary>
    private static Vector3 RandomTile() => TileAt(Rng.Rules.Range(0, Side / 2) * 2, Rng.Rules.Range(0, Side));

    private static void BuildMap(SceneObject map)
    {
        map.Add(new NavSurface());
        for (var x = 0; x < Side; x++)
        {
            for (var z = 0; z < Side; z++)
            {
                var tile = map.AddChild("Tile").At(TileAt(x, z));
                tile.Add(new NavFloor());
                // Odd columns and rows from 1 to 27 get a tower, 14 by 14 or 196 in all. The even
                // ones and the outer edge stay open, so there is a way to the end.
                if (x % 2 == 1 && z % 2 == 1 && x < Side - 1 && z < Side - 1)
                    BuildTower(tile);
            }
        }

        var end = map.AddChild("End").At(End);
        end.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        end.Add(new Returner());
    }

    private static void BuildTower(SceneObject tile)
    {
        tile.Add(new NavObstacle());
        tile.Add(new SphereCollider { Radius = TowerRange, IsTrigger = true });
        tile.Add(new Watcher());
    }

    private static NavAgent SpawnAgent()
    {
        var agent = new NavAgent { Speed = Rng.Rules.Range(3f, 6f) };
        Scenes.Spawn("Enemy", enemy =>
        {
            enemy.At(RandomTile()).OnLayer(EnemyLayer).Add(agent);
            enemy.Add(new SphereCollider { Radius = 0.5f });
        });
        agent.SetDestination(End);
        return agent;
    }

    private static void Rethrow(LogEntry entry)
    {
        // Entries without an exception are dropped. One with an exception is thrown again, so that
        // a failure in the game isn't measured as if it were a normal tick.
        if (entry.Exception is not null)
            throw new InvalidOperationException(entry.Message, entry.Exception);
    }

    private sealed class Idler : Component;

    private sealed class Watcher : Component
    {
        public int InRange { get; private set; }

        protected override void OnTriggerEnter(Collider other) => InRange++;

        protected override void OnTriggerExit(Collider other) => InRange--;
    }

    private sealed class Returner : Component
    {
        /// <summary>
        /// A collider whose object has no agent is ignored.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => other.Get<NavAgent>()?.Warp(RandomTile());
    }
}
