/*
 * Builds a template for each herald and registers it under the address that HeraldBodyHandler
 * gives for its id. Herald assembles them all alike: a raised root with the animator, and below it
 * a Model node that carries the core mesh, the moving parts and the wake. The shared Hover clip
 * finds its targets by node name, so the names given in ById decide what flaps and what circles.
 */
using static Keldane.Content.EnemyGear;

namespace Keldane.Content;

/// <summary>The four flying allies. Each waits high over the middle of the map until it first picks a tower.</summary>
public static class HeraldModels
{
    private const string Model = "Model";

    /// <summary>
    /// One clip serves all the heralds, so it names parts that some of them lack. The wings swing
    /// half a cycle apart because equal turns about z would raise one while lowering the other;
    /// opposite turns make both beat up and down together, three times per loop.
    /// </summary>
    private static readonly AnimationSet Hover = new(new AnimationClip("Hover", 2, loops: true)
        .Bob(Model, 0.5f).Swing("WingL", z: 24, cycles: 3, phase: 0.5f).Swing("WingR", z: 24, cycles: 3).Spin("Orbit", y: 360));

    public static IReadOnlyDictionary<string, Template> ById { get; } = new Dictionary<string, Template>
    {
        [HeraldOfFire.Id] = Herald("Herald of Fire", Theme.Fire, Firebird, ("WingR", m => Wing(m, 1)), ("WingL", m => Wing(m, -1))),
        [HeraldOfFury.Id] = Herald("Herald of Fury", Theme.Bad, WarMask, ("Orbit", Blades)),
        [HeraldOfStorm.Id] = Herald("Herald of Storm", Theme.Lightning, Thunderhead, ("Orbit", Bolts)),
        [HeraldOfMadness.Id] = Herald("Herald of Madness", Theme.Chaos, Eye, ("Orbit", Tentacles)),
    };

    public static void Register()
    {
        foreach (var (id, template) in ById) Assets.Register(HeraldBodyHandler.AddressOf(id), template);
    }

    private static Template Herald(string name, Color colour, Action<ModelKit> body, params (string Name, Action<ModelKit> Recipe)[] moving)
    {
        // The meshes are made outside the template's recipe, so each run of it uses the same ones.
        // ToList matters: a lazy query would build new meshes whenever it was enumerated.
        var parts = moving.Prepend((Name: "Core", Recipe: body)).Select(part => new Mesh(part.Name, part.Recipe)).ToList();
        return new Template(name, root =>
        {
            // The clip bobs the Model child and leaves the root alone, so the root's position
            // stays free of the animation.
            root.At(0, 9, 0).Add(new Animator { Clips = Hover });
            var model = root.AddChild(Model);
            foreach (var part in parts) model.AddChild(part.Name).Add(new MeshRenderer { Mesh = part });
            model.Add(new ParticleEmitter { Effect = EnemyEffects.HeraldWake, Tint = colour });
            // Sits on the root, outside the bobbing model, and stays quiet until something plays
            // it.
            root.AddChild("Explosion")
                .Add(new ParticleEmitter { Effect = EnemyEffects.HeraldBlessing, Tint = colour, PlayOnEnable = false });
        });
    }

    private static void Firebird(ModelKit m)
    {
        m.Tube(Theme.Fire, 5, (0, 0, -0.9f, 0.15f), (0, 0, 0, 0.55f), (0, 0.35f, 0.8f, 0.25f), (0, 0.55f, 1.15f, 0.34f),
            (0, 0.5f, 1.45f, 0.15f)).Gradient(Theme.Lightning).Glow(0.7f, 0.6f);
        m.Cone(0.16f, 0.5f, Bone, 4).Turned(100, 0, 0).At(0, 0.5f, 1.4f);
        m.Cone(0.16f, 0.8f, Theme.Bad, 3).Turned(-55, 0, 0).At(0, 0.75f, 1.15f);
        // Three tail feathers fan out from one point: each is turned about its own root before
        // being moved behind the body.
        foreach (var angle in (int[])[-22, 0, 22])
        {
            m.Slab(angle == 0 ? Theme.Lightning : Theme.Bad, 0.08f, (0, 0), (0.24f, -1.3f), (0, -2), (-0.24f, -1.3f))
                .Turned(0, angle, 0).At(0, 0, -0.6f).Glow(0.6f, 0);
        }
    }

    private static void Wing(ModelKit m, int side)
    {
        (float X, float Z)[] outline =
            [(0.2f, 0.4f), (1.3f, 0.9f), (2.7f, 0.1f), (1.9f, -0.05f), (2.05f, -0.6f), (1.3f, -0.35f), (1.2f, -0.9f), (0.2f, -0.4f)];
        m.Slab(Theme.Fire.Darker(0.1f), 0.1f, [.. outline.Select(corner => (corner.X * side, corner.Z))]).Glow(0.6f, 0);
        // The inner patch is the same outline shrunk towards the body and shifted forward, so the
        // tip at (2.7, 0.1) becomes (1.62, 0.175). It is thicker than the wing, so it shows on the
        // surface.
        m.Slab(Theme.Lightning, 0.16f, [.. outline.Select(corner => (corner.X * side * 0.6f, corner.Z * 0.55f + 0.12f))]).Glow(0.7f, 0);
    }

    private static void WarMask(ModelKit m)
    {
        m.Lathe(Color.Hex(0x8E1626), 6, (0.3f, -1), (0.85f, -0.2f), (0.9f, 0.45f), (0.4f, 0.95f)).Gradient(Theme.Bad).Glow(0.25f, 0.5f);
        m.Horns(0.55f, 1, Bone).At(0, 0.5f, 0);
        m.Eyes(0.26f, 0.2f, 0.8f, 0.15f, Theme.Lightning).Glow(1, 0);
        m.Box(0.2f, 0.5f, 1.3f, Gold).Taper(0.7f).At(0, 0.7f, 0);
    }

    /// <summary>
    /// Sword returns nothing, so a group is needed to lay it flat and move it out before Radial
    /// makes three. The Orbit node then spins them about the body.
    /// </summary>
    private static void Blades(ModelKit m) => m.Group(g => g.Sword(1.7f, Steel)).Turned(90, 70, 0).At(-0.5f, -0.2f, 1.5f).Radial(3);

    private static void Thunderhead(ModelKit m)
    {
        var cloud = Color.Hex(0x56639A);
        m.Rock(1.05f, cloud, 1).Scaled(1, 0.8f, 1).At(0, 0.25f, 0).Gradient(Color.White);
        m.Rock(0.7f, cloud.Darker(0.2f), 2).At(0, -0.1f, 0.95f).Gradient(cloud.Lighter(0.5f)).Radial(4, 45);
        m.Eyes(0.3f, 0.45f, 1.02f, 0.15f, Theme.Lightning).Glow(1, 0);
    }

    private static void Bolts(ModelKit m) =>
        m.Extrude(Theme.Lightning, 0.14f, (0.1f, 0), (0.55f, 0), (0.2f, -0.6f), (0.5f, -0.6f), (-0.25f, -1.7f), (0, -0.9f), (-0.3f, -0.9f))
            .Turned(-50, 0, 0).At(0, -0.2f, 1.2f).Radial(3).Glow(1, 0.4f);

    private static void Eye(ModelKit m)
    {
        m.Sphere(1, Theme.Chaos.Darker(0.45f), 8).Gradient(Theme.Chaos).Glow(0.25f, 0.6f);
        // The eye is built looking straight up and tipped forward as a whole. Its layers overlap:
        // the iris ends at 1.14 and the pupil starts at 1.13, leaving no gap.
        m.Group(g =>
        {
            g.Dome(0.72f, Bone, 8).Scaled(1, 0.6f, 1).At(0, 0.68f, 0);
            g.Cylinder(0.4f, 0.14f, Color.Hex(0x7CE83A), 8).At(0, 1, 0).Glow(0.8f, 0);
            g.Box(0.14f, 0.06f, 0.6f, Shade).At(0, 1.13f, 0);
        }).Turned(25, 0, 0);
    }

    private static void Tentacles(ModelKit m) =>
        m.Tube(Theme.Chaos.Darker(0.35f), 4, (0, -0.4f, 0.6f, 0.26f), (0.2f, -0.9f, 1.3f, 0.2f), (0.6f, -0.5f, 1.8f, 0.13f),
            (0.9f, 0.1f, 1.7f, 0)).Gradient(Color.Hex(0xFF7AD9)).Radial(6);
}
