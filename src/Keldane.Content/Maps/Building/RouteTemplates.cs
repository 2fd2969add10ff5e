/*
 * Supplies the templates for both ends of the route and the method that builds its way points.
 * Gate and Keep share AddBuilding for the model, floor and collider, then add their own point and
 * zone component. AddWayPoint builds a numbered marker and, when given an exit, a portal whose far
 * end is a child of that marker. AddLine and Senses return the marker they were given, so calls
 * can be chained.
 */
namespace Keldane.Content;

/// <summary>
/// The gate, the keep and the way points. A zone stands at the height of its tile, and its x axis points away from the field.
/// </summary>
public static class RouteTemplates
{
    /// <summary>From the middle of the tile at which it joins the field.</summary>
    public const float GateDistance = 8, KeepDistance = 2;

    private static readonly float Surface = BuildingConstants.BuildOffset.Y;
    private static readonly Color Way = Color.Hex(0x5FE3FF), WayOut = Color.Hex(0xFFB347), Menace = Color.Hex(0xFF4A6E);

    private static readonly ParticleEffect Arrival =
        new() { Burst = 10, Look = ParticleLook.Star, Speed = (3, 7), Spread = 50, Color = WayOut };

    public static readonly Template Gate = new("EnemySpawn", zone =>
    {
        // The gate stands 8 from the middle of its tile, so its floor starts 8 - 6.2 = 1.8 from
        // there. The keep's floor gives the same: 2 - 0.2 = 1.8. Changing a distance means
        // changing the matching "from".
        AddBuilding(zone, Landmarks.Gate, from: -6.2f, to: 2);
        zone.AddChild("Vortex").At(-0.6f, 1, 0).With(new ParticleEmitter { Effect = Motes(Menace) }).AddLamp(Menace, 12);
        // DrawnMap reaches this StartPoint through the zone's SpawnPoint to link the first way
        // point.
        AddLine(zone.AddChild("Points").AddChild("StartPoint").At(-0.8f, Surface, 0)).Add(new StartPoint());
        zone.Add(new EnemySpawnZone());
    });

    public static readonly Template Keep = new("EndZone", zone =>
    {
        AddBuilding(zone, Landmarks.Keep, from: -0.2f, to: 7);
        zone.AddChild("Lamp").At(2.5f, 2, 0).AddLamp(Scenery.Lamplight, 14);
        zone.AddChild("Points").AddChild("EndPoint").At(5, Surface, 0).With(new EndPoint()).Senses(width: 4, depth: 2);
        zone.Add(new MapEndZone());
    });

    /// <param name="exit">Where it sends enemies, if it is a portal.</param>
    public static WayPoint AddWayPoint(SceneObject parent, int order, Vector3 position, Vector3? exit)
    {
        // The trigger sits on the way point itself; ring, banner and number are children for show.
        var point = AddLine(parent.AddChild("Waypoint").At(position)).Senses(width: 2, depth: 2);
        var marker = point.AddChild("Marker")
            .With(new GroundRing { Radius = 1.55f, Color = Color.White, Dashes = 8, Spin = 15, Fill = 0.1f });
        marker.Show(Landmarks.Banner).AddLamp(Scenery.Lamplight, 8);
        // No text is set here. The WayPoint receives this object together with its order.
        var number = point.AddChild("Bobber").At(Landmarks.BannerMiddle).Add(new WorldText { Size = 2.1f });
        var wayPoint = point.Add(new WayPoint { Order = order, DisplayVisuals = true, FloatingText = number });
        // The exit is stored as a child, so it needs an offset and not a field position: from (4,
        // 0, 4) to (10, 0, 4) it is (6, 0, 0).
        if (exit is { } farSide) AddPortal(point, farSide - position);
        return wayPoint;
    }

    private static void AddPortal(SceneObject point, Vector3 toExit)
    {
        var exit = point.AddChild("Exit").At(toExit);
        AddRing(point, Landmarks.PortalIn, Way);
        AddRing(exit, Landmarks.PortalOut, WayOut);
        // A second agent with its own line stands at the exit, because the way point's own line
        // starts at the entrance.
        AddLine(exit.AddChild("NavAgent"));
        point.Add(new WaypointPortalHandler { ExitPoint = exit, ExitParticles = [exit.Add(new ParticleEmitter { Effect = Arrival })] });

        static void AddRing(SceneObject parent, Mesh ring, Color color) =>
            parent.AddChild("Portal").Show(ring).With(new ParticleEmitter { Effect = Motes(color) }).AddLamp(color, 9);
    }

    // The collider has no tile, so a card dropped on a building finds none, even where generated tiles lie under it.
    private static void AddBuilding(SceneObject zone, Mesh building, float from, float to)
    {
        // For the gate's -6.2 to 2 the middle is -2.1 and the floor is 8.2 long. The collider is
        // 0.4 shorter, which leaves 0.2 uncovered at each end.
        var middle = new Vector3((from + to) / 2, Surface, 0);
        zone.AddChild("Building").At(0, Surface, 0).Show(building);
        zone.AddChild("Floor").OnLayer(Layers.Tile).Tagged(Tags.Obstacle).With(
            new NavFloor { Center = middle, Size = new(to - from, 4) },
            new BoxCollider { Center = middle, Size = new(to - from - 0.4f, 0.2f, 4) });
    }

    private static SceneObject AddLine(SceneObject marker)
    {
        marker.AddChild("LineRender").Add(
            new LineRenderer { Color = Color.Hex(0xFFF3B8), Glow = 0.35f, Pattern = LinePattern.Arrows, Spacing = 2, IsFlat = true });
        return marker.With(new NavAgent(), new PathLineRenderer { lineWidth = 0.45f, scrollSpeed = 1.5f });
    }

    /// <summary>
    /// Depth runs along x and width along z. The box is 10 high around a centre at 3, so it reaches
    /// from 2 below the marker to 8 above it, and it senses only the enemy layer.
    /// </summary>
    private static SceneObject Senses(this SceneObject marker, float width, float depth) => marker.OnLayer(Layers.Zone).With(
        new BoxCollider { Center = new(0, 3, 0), Size = new(depth, 10, width), IsTrigger = true, Senses = LayerMask.Of(Layers.Enemy) });

    private static ParticleEffect Motes(Color color) =>
        new() { Rate = 7, Life = (1, 1.8f), Speed = (1, 2), Spread = 15, Radius = 1.4f, Size = (0.3f, 0.6f), Color = color, Glow = 1 };
}
