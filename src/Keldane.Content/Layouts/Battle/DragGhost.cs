namespace Keldane.Content;

/// <summary>What follows a dragged card over the field: a ghost of the tower or the wall, or the circle of a spell.</summary>
public static class DragGhost
{
    /// <summary>Brings the circles, which the rules hold well above the ghost's foot, down to just over the grass.</summary>
    private const float RingDrop = -1.7f;

    private static readonly Material Spectral = new("Ghost") { Opacity = 0.72f, Emission = 0.35f };

    private static readonly Mesh Tower = new("Ghost tower", m =>
    {
        m.Box(3.2f, 0.5f, 3.2f, Color.White, bevel: 0.15f);
        m.Cylinder(1.25f, 2.6f, Color.White, topRadius: 1.05f).At(0, 0.5f, 0).Shaded();
        m.Lathe(Color.White, 8, (1.05f, 0), (1.45f, 0.35f), (1.45f, 0.75f), (0, 0.75f)).At(0, 3, 0);
        m.Box(0.6f, 0.5f, 0.35f, Color.White).At(0, 3.75f, 1.15f).Radial(8);
    });

    private static readonly Mesh Wall = new("Ghost wall", m =>
    {
        m.Box(3.4f, 1.7f, 3.4f, Color.White, bevel: 0.15f).Shaded();
        m.Box(1, 0.55f, 1, Color.White).At(1.2f, 1.7f, 1.2f).MirrorX().MirrorZ();
    });

    public static void Add(SceneObject root)
    {
        var area = root.AddChild("DraggedItemEffectArea");
        var tower = area.AddChild("Tower");
        var wall = area.AddChild("Wall");
        var spell = area.AddChild("Spell");
        var valid = Body(tower, Tower, Theme.Good.Lighter(0.45f));
        var invalid = Body(tower, Tower, Theme.Bad);
        var validWall = Body(wall, Wall, Theme.Good.Lighter(0.45f));
        var invalidWall = Body(wall, Wall, Theme.Bad);

        var range = tower.AddChild("Ground").At(0, RingDrop, 0).AddChild("Radius");
        var validRing = range.AddChild("Valid").With(Ring(Color.White));
        var invalidRing = range.AddChild("InValid").With(Ring(Theme.Bad));

        var reach = spell.AddChild("Ground").At(0, RingDrop, 0).AddChild("Radius").With(Ring(Theme.Magic.Lighter(0.3f)));
        reach.With(new GroundRing { Radius = DraggedItemEffectArea.RingRadius * 0.8f, Color = Color.White, Fill = 0.1f, Dashes = 12, Spin = 200 });
        spell.AddChild("Centre").At(0, 0.35f, 0).With(new GroundRing { Radius = 0.6f, Color = Color.White, Fill = 0.9f });

        area.Add(new DraggedItemEffectArea
        {
            TowerContainer = tower, WallContainer = wall, SpellContainer = spell, radiusIndicator = range, radiusIndicatorSpell = reach,
            ValidShield = [valid, validWall, validRing], InValidShield = [invalid, invalidWall, invalidRing],
        });
    }

    private static GroundRing Ring(Color color) => new() { Radius = DraggedItemEffectArea.RingRadius, Color = color, Fill = 0.28f };

    private static SceneObject Body(SceneObject marker, Mesh mesh, Color tint) =>
        marker.AddChild("Body").At(0, 0.3f, 0).With(new MeshRenderer { Mesh = mesh, Material = Spectral, Tint = tint, CastsShadow = false });
}
