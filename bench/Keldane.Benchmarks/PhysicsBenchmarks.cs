/*
 * Measures a physics tick and a range query on a battle built of plain pieces. BuildBattle lays
 * the floor tiles and scatters towers, zones, enemies and shots; Place spawns each piece, and
 * Scatter lists those with a speed in the movers. Tick moves the movers by hand and then runs a
 * frame, while EnemiesInTowerRange only asks which enemies are near the middle of the map.
 */
using System.Runtime.InteropServices;
using BenchmarkDotNet.Attributes;

namespace Keldane.Benchmarks;

/// <summary>A crowded battle: 900 tiles, 100 towers, four zones, 1,000 moving enemies and some flying shots.</summary>
public class PhysicsBenchmarks
{
    private const int Tiles = 30;
    private const float TileSize = 4;
    private const float MapSize = Tiles * TileSize;
    private const int EnemyLayer = 8;

    private readonly List<(SceneObject Object, Vector3 Velocity)> movers = [];
    private readonly List<Collider> found = [];
    private readonly Random random = new(1);
    private Runtime runtime = null!;

    /// <summary>Without colliders the same objects still move, which shows the share that is physics.</summary>
    [Params(false, true)]
    public bool HasColliders { get; set; }

    [Params(0, 100)]
    public int Shots { get; set; }

    [GlobalSetup]
    public void BuildBattle()
    {
        runtime = new Runtime(new RuntimeOptions { ProfileFolder = Path.GetTempPath() });
        for (var tile = 0; tile < Tiles * Tiles; tile++)
        {
            // Whole-number division gives the column and the remainder the row: tile 31 is (1, 1),
            // which lies at (4, 0, 4).
            Place(new Vector3(tile / Tiles, 0, tile % Tiles) * TileSize, new BoxCollider { Size = new Vector3(TileSize, 1, TileSize) });
        }

        Scatter(100, speed: 0, layer: 0, () => new BoxCollider { Size = new Vector3(3) });
        Scatter(4, speed: 0, layer: 0, () => new BoxCollider { Size = new Vector3(TileSize), IsTrigger = true });
        Scatter(1000, speed: 4, EnemyLayer, () => new BoxCollider { Center = new Vector3(0, 1.5f, 0), Size = new Vector3(1.6f, 3, 1.6f) });
        // Shots come last, so the random numbers that place the other pieces are the same with and
        // without them.
        Scatter(Shots, speed: 30, layer: 0, () => new SphereCollider { IsTrigger = true });
    }

    [GlobalCleanup]
    public void EndBattle() => runtime.Dispose();

    [Benchmark]
    public void Tick()
    {
        const float tick = 1 / 60f;
        // The span gives references into the list itself, so the turned velocity below is kept for
        // the next tick; a copy would lose it. Nothing may be added to the list or removed from it
        // during the loop.
        foreach (ref var mover in CollectionsMarshal.AsSpan(movers))
        {
            var next = mover.Object.Position + mover.Velocity * tick;
            mover.Object.Position = next;
            // The piece is already just outside when it turns, and the next tick takes it back. At
            // 4 units a second a step along x is about 0.067: from 119.95 it goes to 120.017,
            // turns, and returns to 119.95.
            if (next.X is < 0 or > MapSize || next.Z is < 0 or > MapSize)
            {
                mover.Velocity = -mover.Velocity;
            }
        }

        runtime.Frame(tick);
    }

    [Benchmark]
    public int EnemiesInTowerRange() => Physics.OverlapSphere(new Vector3(60, 0, 60), 12, LayerMask.Of(EnemyLayer), found).Count;

    private void Scatter(int count, float speed, int layer, Func<Collider> collider)
    {
        for (var i = 0; i < count; i++)
        {
            // The factory is called for each piece, because every object needs a collider of its
            // own.
            var placed = Place(new Vector3(random.NextSingle() * MapSize, 2, random.NextSingle() * MapSize), collider()).OnLayer(layer);
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            if (speed > 0)
            {
                movers.Add((placed, new Vector3(sin, 0, cos) * speed));
            }
        }
    }

    private SceneObject Place(Vector3 position, Collider collider)
    {
        // Colliders are switched off instead of left out, so both settings have the same objects
        // and components.
        collider.Enabled = HasColliders;
        return Scenes.Spawn("Piece", root => root.At(position).Add(collider));
    }
}
