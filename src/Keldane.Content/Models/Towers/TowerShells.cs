/*
 * Builds the object trees that towers start from. Shell adds the scaffold, the range and status
 * rings and the boost markers, then calls Bare for the progress bar, collider and BaseTower, and
 * Body for the container that BodyModule receives. The templates wrap this in Blocking, for what
 * must stand in the way of enemies, and in Armed, for what shoots. Wall skips Shell and goes
 * through Bare with its own body module. These helpers pass the root along, so the calls nest.
 */
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

/// <summary>The objects that towers are placed as, before they are dressed in their models.</summary>
public static class TowerShells
{
    /// <summary>
    /// The order sets each marker's place in the row, so inserting an entry shifts those after it.
    /// </summary>
    private static readonly (StatTypes Stat, Color Color)[] Boosts =
    [
        (StatTypes.Damage, Crimson), (StatTypes.AttackSpeed, Teal), (StatTypes.AttackRange, Royal.Lighter(0.3f)),
        (StatTypes.CritChance, Rose),
        (StatTypes.ElementalDamage, Flame), (StatTypes.MultishotBonus, Volt),
    ];

    /// <summary>
    /// White, so that the renderer's Tint alone gives the boost its colour and one mesh serves them
    /// all.
    /// </summary>
    private static readonly Mesh Chevron = new("Boost", m =>
        m.Slab(Color.White, 0.12f, (0.35f, 0), (-0.05f, 0.3f), (-0.35f, 0.3f), (0, 0), (-0.35f, -0.3f), (-0.05f, -0.3f)).Glow(1, 0.3f));

    private static readonly Mesh Scaffold = new("Scaffold", m =>
    {
        m.Tile(3.5f, 0.6f, 3.5f, Slate, 0.18f).At(0, TowerBases.Footing, 0);
        m.Box(1, 0.6f, 0.6f, Stone).At(0.2f, 0.1f, 0.7f).Radial(4).Speckle();
        m.Box(0.9f, 0.55f, 0.6f, Stone.Lighter(0.2f)).Turned(0, 25, 0).At(0.3f, 0.7f, 0.5f);
        m.Box(0.24f, 2.5f, 0.24f, DarkWood).At(1.35f, 0, 1.35f).Radial(4);
        m.Box(3.2f, 0.14f, 0.42f, Wood).At(0, 1.9f, 1.35f).Radial(4).Speckle();
        m.Rod(new(-1.35f, 0.2f, 1.45f), new(1.35f, 1.85f, 1.45f), 0.09f, Wood, sides: 3).Radial(4);
    });

    public static readonly Template Generic = new("Tower", root => Armed(Blocking(Shell(root)), new FiringModule()));

    /// <summary>For a tower whose attack animation times its shots.</summary>
    public static readonly Template Animated = new("Animated tower", root => Armed(Blocking(Shell(root)), new AnimatedFiringModule()));

    public static readonly Template Support = new("Support tower", root => Blocking(Shell(root)));

    /// <summary>
    /// Leaves out Blocking, so no obstacle or maze posts are added, and the collider is only 1
    /// high.
    /// </summary>
    public static readonly Template Trap = new("Trap tower", root => Armed(Shell(root, height: 1), new FiringModule()));

    public static readonly Template Wall =
        new("Wall", root => Blocking(Bare(root, 2).With(new WallBodyModule { bodyContainer = Body(root) })));

    private static SceneObject Bare(SceneObject root, float height)
    {
        // The canvas is 140 units wide at 0.024 world units each, about 3.36, which just fits the
        // collider's 3.4.
        var bar = root.AddChild("Progress").At(0, 4, 0).With(new Canvas { IsInWorld = true, WorldUnitsPerUnit = 0.024f }).Sized(140, 28);
        var fill = bar.Bar("Bar", Theme.Gold).Fill().Child("Fill").Require<Image>();
        bar.Add(new Progressbar { barFillerImage = fill });
        return root.OnLayer(Layers.Tower).With(
            new BoxCollider { Center = new(0, height / 2, 0), Size = new(3.4f, height, 3.4f) }, new BaseClickable { requiredTaps = 1 },
            new BaseTower());
    }

    private static SceneObject Body(SceneObject root) => root.AddChild("Body", body => body.AddChild("Head")).With(new TowerBodyTweens());

    private static SceneObject Shell(SceneObject root, float height = 4)
    {
        // Flattens the scaffold for low towers: height 1 gives 0.4, while height 4 gives 1.6 and
        // is capped at 1.
        root.AddChild("Body_Tower_Shadow").Scaled(1, MathF.Min(1, height / 2.5f), 1).Add(new MeshRenderer { Mesh = Scaffold });
        root.AddChild("RangeRadiusIndicator").Inactive()
            .Add(new GroundRing { Radius = BodyModule.RingRadius, Color = Theme.Parchment, Fill = 0.2f });
        root.AddChild("DeadRangeIndicator").Inactive()
            .Add(new GroundRing { Radius = BodyModule.RingRadius, Color = Theme.Bad, Dashes = 20 });
        root.AddChild("StateEffects").AddChild("Disabled").Inactive()
            .Add(new GroundRing { Radius = 2.1f, Color = Slate, Dashes = 8, Fill = 0 });
        AddBoostMarkers(root.AddChild("AuraEffect"), root.AddChild("AuraProvider"));
        return Bare(root, height).With(new BodyModule { bodyContainer = Body(root) });
    }

    private static void AddBoostMarkers(SceneObject received, SceneObject given)
    {
        // Rows hold four, and odd indexes mirror even ones across z = 0: indexes 0 to 3 stand at z
        // 0.35, -0.35, 1.05 and -1.05, and index 4 starts a second row 0.7 higher at 0.35.
        foreach (var (index, (stat, color)) in Boosts.Index())
        {
            // In a row along the edge nearest to the camera, from the middle outwards.
            var place = new Vector3(-1.85f, 0.3f + index / 4 * 0.7f, (index % 4 / 2 + 0.5f) * (index % 2 == 0 ? 0.7f : -0.7f));
            received.AddChild(stat.ToString()).At(place).Inactive()
                .Add(new MeshRenderer { Mesh = Chevron, Tint = color, CastsShadow = false });
            given.AddChild(stat.ToString()).At(0, 0.1f, 0).Inactive()
                .Add(new GroundRing { Radius = 2.3f, Color = color, Dashes = 6, Spin = 25 });
        }
    }

    private static SceneObject Armed(SceneObject root, FiringModule firing) => root.With(new AimModule(), firing, new TargetModule());

    /// <summary>
    /// Posts stand 1 out from the centre for the four sides and 1.5 for the addons; Left is +z and
    /// Up is +x, and the diagonals combine both. They start inactive, while the root's own obstacle
    /// does not.
    /// </summary>
    private static SceneObject Blocking(SceneObject root)
    {
        var blockers = root.AddChild("Blockers");
        return root.With(new NavObstacle(), new MazeBlocker
        {
            Left = Post(0, 1), Right = Post(0, -1), Up = Post(1, 0), Down = Post(-1, 0),
            Left_Addon = Post(0, 1.5f), Right_Addon = Post(0, -1.5f), Up_Addon = Post(1.5f, 0), Down_Addon = Post(-1.5f, 0),
            Left_Up_Addon = Post(1.5f, 1.5f), Right_Up_Addon = Post(1.5f, -1.5f),
            Left_Down_Addon = Post(-1.5f, 1.5f), Right_Down_Addon = Post(-1.5f, -1.5f),
        });

        NavObstacle Post(float x, float z) =>
            blockers.AddChild("Post").Inactive().Add(new NavObstacle { Center = new(x, 0, z), Size = new(1, 4, 1) });
    }
}
