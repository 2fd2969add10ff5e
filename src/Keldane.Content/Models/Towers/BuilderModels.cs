/*
 * Builds the templates of the flying builders from one shared skeleton. Mason, Tinker and Witch
 * give Builder their colours and four recipes, for ride, outfit, face and tool, and it adds the
 * common body and hangs the parts as Rig, then Torso, then Head, ArmL and ArmR. The clips in Moves
 * find those parts by name, so a part renamed in one place must be renamed in the other. The
 * Animator chooses among the clips by the parameters that BuilderAnimationModule names.
 */
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

/// <summary>The builders. Each rides something that flies, since they cross the maze in a straight line.</summary>
public static class BuilderModels
{
    /// <summary>
    /// Skin and Leaf are read while the templates below are being created, so they must stay above
    /// them.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xF2B98C);
    private static readonly Color Leaf = Color.Hex(0x7CC452);

    private static readonly ParticleEffect Sparks = new()
    {
        Burst = 8, Look = ParticleLook.Spark, Speed = (4, 9), Drag = 4, Gravity = 12, Life = (0.25f, 0.45f), Size = 0.45f, Color = Volt,
        EndColor = Flame,
    };

    /// <summary>
    /// Idle is the base and the other clips play while their condition holds. With AnimationId at 1
    /// both building conditions are true, so the narrower one has to keep its place ahead of the
    /// plain one. Moves itself must stay above Mason, which passes it on.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(Floating("Idle", 2.4f).Swing("ArmL", x: 6).Swing("Head", y: 14))
        .While(BuilderAnimationModule.IsCasting, new AnimationClip("Cast", 0.5f, loops: true).Posed(RaiseArms))
        .While(animator => animator.GetBool(BuilderAnimationModule.IsBuilding)
            && animator.GetFloat(BuilderAnimationModule.AnimationId) == 1, Hammering(0.4f))
        .While(BuilderAnimationModule.IsBuilding, Hammering(0.5f))
        .While(BuilderAnimationModule.MoveSpeed, Floating("Fly", 0.7f).Posed(LeanForward));

    public static readonly Template Mason = MasonWith(Moves);

    /// <summary>
    /// Gives no clips of its own, so Builder falls back on Moves.
    /// </summary>
    public static readonly Template Tinker = Builder("Tinker", Flame.Darker(0.15f), Leaf,
        ride: m =>
        {
            m.Lathe(Copper, 8, (0.3f, -0.6f), (0.95f, -0.25f), (0.95f, 0));
            m.Box(0.4f, 0.2f, 0.35f, Iron).At(0, -0.22f, 1.05f).Radial(8);
            // The cone is turned upside down before it is moved, so the jet points downwards from
            // the underside at -0.6.
            m.Cone(0.32f, 0.7f, Ice, 5).Glow().Turned(180, 0, 0).At(0, -0.6f, 0);
        },
        outfit: m => m.Cylinder(0.3f, 1.2f, Steel, 6).Top(Crimson).At(0.3f, 0.1f, -0.65f).MirrorX(),
        face: m =>
        {
            m.Dome(0.58f, DarkWood).At(0, 0.6f, 0);
            m.Cylinder(0.22f, 0.25f, Gold, 6).Top(Ice).Turned(60, 0, 0).At(0.24f, 0.78f, 0.36f).MirrorX();
            m.Cone(0.22f, 0.8f, Leaf, 4).Turned(0, 0, -72).At(0.45f, 0.4f, 0).MirrorX();
        },
        tool: m => m.Extrude(Steel, 0.3f, (-0.15f, -0.45f), (0.55f, -0.45f), (0.55f, -0.18f), (0.15f, -0.18f), (0.15f, 0.18f),
            (0.55f, 0.18f),
            (0.55f, 0.45f), (-0.15f, 0.45f)).Turned(0, -90, 0));

    public static readonly Template Witch = Builder("Witch", Violet.Darker(0.3f), Skin.Lighter(0.25f),
        ride: m => m.Sphere(0.6f, Color.Hex(0xC9C2F0), 6).Gradient(Color.White).Scaled(1.1f, 0.7f, 1.1f).At(0, -0.35f, 0.55f).Radial(5),
        outfit: m => m.Cylinder(0.85f, 0.75f, Violet.Darker(0.3f), 8, 0.55f).At(0, -0.5f, 0),
        face: m =>
        {
            m.Box(1.1f, 0.95f, 0.5f, Marble, 0.15f).At(0, -0.2f, -0.3f);
            // Brim and band share the tilt of -14 degrees. Change one alone and the band cuts
            // through the brim.
            m.Cylinder(0.95f, 0.08f, Basalt).Turned(-14, 0, 0).At(0, 0.75f, 0);
            m.Tube(Violet.Darker(0.2f), 6, (0, 0.75f, 0, 0.55f), (0, 1.45f, -0.25f, 0.28f), (0, 1.8f, -0.8f, 0));
            m.Cylinder(0.55f, 0.16f, Gold, 6).Turned(-14, 0, 0).At(0, 0.82f, -0.03f);
        },
        tool: m => m.Crystal(0.32f, 1.1f, Rose).Glow(0.8f).At(0, -0.55f, 0));

    /// <summary>The first builder, moving by other clips than in battle: the intro film directs it as an actor.</summary>
    public static Template MasonWith(AnimationSet moves, string name = "Mason") => Builder(name, Royal, Skin,
        ride: m => m.Lathe(Color.Hex(0x93705A), 6, (0, -1.1f), (0.85f, -0.55f), (1.15f, -0.15f), (1.05f, 0)).Jitter(0.07f).Top(Leaf)
            .Speckle(),
        outfit: m => m.Box(0.85f, 0.85f, 0.12f, Wood).At(0, -0.15f, 0.48f),
        face: m =>
        {
            m.Dome(0.62f, Gold).At(0, 0.62f, 0);
            m.Cylinder(0.74f, 0.1f, Gold.Darker(0.15f)).At(0, 0.6f, 0.08f);
            m.Extrude(Flame.Darker(0.15f), 0.3f, (-0.5f, 0.25f), (0.5f, 0.25f), (0.38f, -0.35f), (0, -0.7f), (-0.38f, -0.35f))
                .At(0, 0, 0.5f);
        },
        tool: m => m.Box(0.6f, 1.05f, 0.6f, Steel, 0.1f).At(0, -0.52f, 0), moves);

    /// <summary>
    /// Bobbing the Rig carries the whole figure, as the other body parts hang below it. Idle takes
    /// 2.4 seconds and Fly 0.7, so flight looks busier.
    /// </summary>
    private static AnimationClip Floating(string name, float seconds) => new AnimationClip(name, seconds, loops: true).Bob("Rig", 0.14f);

    /// <summary>
    /// Key times are fractions of the clip, not seconds: 0.65 is 0.325 s into the 0.5 s clip and
    /// 0.26 s into the 0.4 s one. The hit event shares its time with the end of the downswing, so
    /// move both together or the hit parts from the blow.
    /// </summary>
    private static AnimationClip Hammering(float seconds) => new AnimationClip("Build", seconds, loops: true)
        .Turn("ArmR", (0.45f, -125, 0, 0), (0.65f, 15, 0, 0))
        .Turn("Torso", (0.45f, -10, 12, 0), (0.65f, 18, -10, 0))
        .Event(BuilderEventHandler.HitEvent, at: 0.65f);

    /// <summary>
    /// The wave has opposite signs for the two arms, so they swing against each other: at 0 they
    /// stand at -130 and -150, at 1 at -120 and -160.
    /// </summary>
    private static void RaiseArms(Pose pose, float t)
    {
        pose.Turn("ArmR", x: -130 + 10 * Pose.Wave(t));
        pose.Turn("ArmL", x: -150 - 10 * Pose.Wave(t));
        pose.Turn("Head", x: -15);
    }

    /// <summary>
    /// Tilting the Rig tips ride and rider together. This pose is laid over the bobbing of the Fly
    /// clip.
    /// </summary>
    private static void LeanForward(Pose pose, float t)
    {
        pose.Turn("Rig", x: 16);
        pose.Turn("ArmL", x: 45);
    }

    /// <summary>
    /// Makes one mesh for each part that moves alone. Ride and legs share a mesh and so cannot be
    /// animated apart. The ride is drawn around the figure's origin, the outfit around the torso's
    /// foot, the face around the neck and the tool around the end of its handle.
    /// </summary>
    private static Template Builder(
        string name, Color cloth, Color skin, Action<ModelKit> ride, Action<ModelKit> outfit, Action<ModelKit> face, Action<ModelKit> tool,
        AnimationSet? moves = null)
    {
        var legs = new Mesh($"{name} ride", m =>
        {
            ride(m);
            m.Box(0.42f, 0.6f, 0.6f, DarkWood).At(0.3f, 0, 0.05f).MirrorX();
        });
        var torso = new Mesh($"{name} torso", m =>
        {
            m.Box(1.2f, 1, 0.9f, cloth, 0.18f);
            // The belt is 0.06 wider and deeper than the body, so it stands out by 0.03 all round.
            m.Box(1.26f, 0.2f, 0.96f, DarkWood).At(0, 0.1f, 0);
            outfit(m);
        });
        var head = new Mesh($"{name} head", m =>
        {
            m.Sphere(0.56f, skin).At(0, 0.42f, 0);
            m.Box(0.12f, 0.16f, 0.1f, Soot).At(0.2f, 0.4f, 0.49f).MirrorX();
            m.Box(0.2f, 0.18f, 0.25f, skin.Darker(0.1f)).At(0, 0.24f, 0.58f);
            face(m);
        });
        // Drawn downwards from the origin, which is the shoulder, so a turn of ArmL or ArmR swings
        // the arm from there.
        var arm = new Mesh($"{name} arm", m =>
        {
            m.Rod(Vector3.Zero, new(0, -0.55f, 0.25f), 0.24f, cloth);
            m.Sphere(0.24f, skin, 6).At(0, -0.62f, 0.32f);
        });
        var toolArm = new Mesh($"{name} tool arm", m =>
        {
            m.Add(arm);
            m.Rod(new(0, -0.65f, 0), new(0, -0.45f, 1.4f), 0.1f, Wood, sides: 4);
            // Moves the tool to the handle's far end at z = 1.4. Its recipe need not know where
            // the hand is.
            m.Group(tool).At(0, -0.45f, 1.45f);
        });

        return new Template(name, root =>
        {
            // At applies to the Torso, which the outer call returns. The Rig stays at the root's
            // origin.
            var chest = Part(Part(root, "Rig", legs), "Torso", torso).At(0, 0.55f, 0);
            Part(chest, "Head", head).At(0, 0.95f, 0.05f);
            Part(chest, "ArmL", arm).At(-0.75f, 0.8f, 0);
            Part(chest, "ArmR", toolArm).At(0.75f, 0.8f, 0);
            // Hangs from the root and not from the Rig, so bobbing and leaning do not move it. It
            // is silent when enabled and is handed to HitSystem to be played from there.
            var sparks = root.AddChild("Sparks").At(0.6f, 0.4f, 1.7f).Add(new ParticleEmitter { Effect = Sparks, PlayOnEnable = false });
            root.With(new Animator { Clips = moves ?? Moves }, new BuilderEventHandler(), new BuilderAddonsHandler { HitSystem = sparks });
        });
    }

    /// <summary>
    /// Returns the new child, not the parent, so that calls can be nested and the result placed.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Mesh mesh) =>
        parent.AddChild(name).With(new MeshRenderer { Mesh = mesh });
}
