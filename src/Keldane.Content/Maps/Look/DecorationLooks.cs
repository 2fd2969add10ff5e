/*
 * Gives decoration types their items, each with a template that builds the scene object. Solid,
 * Square, Swaying and Burning differ in the components they put on the root; they all go through
 * Item, and Body hangs the mesh on a child. Settings is filled while the class is initialised,
 * from top to bottom, so DownToGround and Flames, which it reads at once, must stand above it.
 */
using static Keldane.World.DecorationTypes;

namespace Keldane.Content;

/// <summary>The decorations that stand on tiles. All but plants and stumps close their tile to enemies, as a tower would.</summary>
public static class DecorationLooks
{
    // Between two idle sways of a plant; with the random share added, one to three times this.
    private const float IdleSwaySeconds = 5;

    private static readonly Vector3 DownToGround = BuildingConstants.BuildOffset.Mod(y: -Decorator.Height);

    /// <summary>
    /// Finds the child by its name, so Body must go on using the same one. The swings alternate and
    /// die down, 7, then -5, then 2, and the last key falls within the clip's 0.9.
    /// </summary>
    private static readonly AnimationSet Rustling = new AnimationSet(new AnimationClip("Still", 1, loops: true))
        .On(AnimatedNatureObject.SwayTrigger, new AnimationClip("Sway", 0.9f)
            .Turn("Body", (0.2f, 7, 0, 4), (0.5f, -5, 0, -3), (0.75f, 2, 0, 1)));

    /// <summary>
    /// The blue pillar takes a copy of this with other colours, which leaves the shared effect as
    /// it is.
    /// </summary>
    private static readonly ParticleEffect Flames = new()
    {
        Rate = 9, Speed = (1, 2.2f), Spread = 15, Radius = 0.35f, Size = (0.7f, 1.1f), Color = Color.Hex(0xFFD24A),
        EndColor = Color.Hex(0xFF4A1A),
    };

    public static readonly MapDecorationsSettings Settings = new()
    {
        Decorations =
        {
            [Tree_Green_Bent] = Swaying(Flora.BentOak, NatureAnimationType.Tree),
            [Tree_Green_Straight] = Solid(Flora.Oak),
            [Tree_Green_Bent_Short] = Solid(Flora.Birch),
            [Tree_Green_Group] = Solid(Flora.Copse),
            [Tree_Green_Straight_Group] = Solid(Flora.Cypresses),
            [Tree_Bare] = Solid(Flora.DeadTree),
            [Tree_Stump] = Item(Flora.Stump, root => Body(root, Flora.Stump)),
            [Tree_Yellow_Cluster] = Solid(Flora.RustOak),
            [Tree_Yellow_Straight] = Solid(Flora.AmberOak),
            [Pine_Tree] = Solid(Flora.Pine),
            [Pine_Tree_Fall] = Solid(Flora.AutumnPine),
            [Pine_Tree_Winter] = Solid(Flora.SnowPine),
            [Plants] = Swaying(Flora.Flowerbed, NatureAnimationType.Bush),
            [Rock_A] = Solid(Stonework.Boulder, 1.3f),
            [Rock_B] = Solid(Stonework.Boulders, 1.15f),
            [Rock_F] = Solid(Stonework.Mesa),
            [Rock_I] = Solid(Stonework.SnowyCrag, 1.1f),
            [FrostCrystal] = Solid(Stonework.IceCrystals, 1.2f),
            [Fence] = Square(Flora.Hedge),
            [CemeteryFence] = Square(Stonework.Railings),
            [Statue] = Square(Stonework.Statue),
            [SandPillar] = Square(Stonework.SandPillar),
            [StonePillar] = Square(Stonework.BrokenPillar),
            [CemeteryPillar] = Square(Stonework.DarkPillar),
            [GraveStone] = Square(Stonework.Graves),
            [Obelisk] = Square(Stonework.Obelisk),
            [Fireplace] = Burning(Stonework.Campfire, 0.7f, Scenery.Lamplight, Flames),
            [FireplacePillar] = Burning(Stonework.Brazier, 3, Scenery.Lamplight, Flames),
            [BlueFlamePillar] = Burning(Stonework.BlueBrazier, 3, Theme.Frost, Flames with { Color = Theme.Frost, EndColor = Theme.Rare }),
        },
    };

    // The root is never turned, because its obstacle would turn with it and reach into the next tiles.
    private static DecorationItem Item(Mesh mesh, Action<SceneObject> build, float scale = 1) =>
        new(new Template(mesh.Name, build), DownToGround, scale, skipRandomRotation: true);

    /// <summary>
    /// The mesh sits on a child so that it can turn while the root, which carries the obstacle,
    /// stays put.
    /// </summary>
    private static SceneObject Body(SceneObject root, Mesh mesh) => root.AddChild("Body").Show(mesh);

    /// <summary>
    /// Asks for no random rotation, unlike Solid, so that fences and railings stay in line with the
    /// grid.
    /// </summary>
    private static DecorationItem Square(Mesh mesh) => Item(mesh, root => Body(root.With(new NavObstacle()), mesh));

    private static DecorationItem Solid(Mesh mesh, float scale = 1) =>
        Item(mesh, root => Body(root.With(new NavObstacle(), new AnimatedNatureObject { RandomRotation = true }), mesh), scale);

    private static DecorationItem Swaying(Mesh mesh, NatureAnimationType type) => Item(mesh, root =>
    {
        // The Sway clip moves this mesh, so it must not be treated as static.
        Body(root, mesh).Require<MeshRenderer>().IsStatic = false;
        // The type decides whether the tile is closed: a tree gets an obstacle, while a bush, as
        // used for Plants, leaves the way open.
        if (type == NatureAnimationType.Tree) root.Add(new NavObstacle());
        root.With(
            new Animator { Clips = Rustling },
            new AnimatedNatureObject { animationType = type, RandomRotation = true },
            new TimedAnimation { timeBetweenAnimations = IdleSwaySeconds, randomTimeAddedMax = IdleSwaySeconds * 2 },
            new ProxzimityAnimation { AnimateOnBuildProxzimity = true });
    });

    /// <summary>
    /// The height lifts the fire above the root and has to suit the mesh: 0.7 for the campfire, 3
    /// for the braziers. Light and flames are passed separately, so a new flame colour needs a
    /// light to match.
    /// </summary>
    private static DecorationItem Burning(Mesh mesh, float height, Color light, ParticleEffect flames) => Item(mesh, root =>
    {
        Body(root.With(new NavObstacle()), mesh);
        root.AddChild("Fire").At(0, height, 0).With(new ParticleEmitter { Effect = flames }).AddLamp(light, 13);
    });
}
