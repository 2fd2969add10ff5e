namespace Keldane.Content;

/// <summary>
/// A tower's looks at every tier, made from a few recipes. The base stands still; the mount turns to the target; the weapon also moves
/// with each shot; the rotor never stops. All face +z.
/// </summary>
public sealed class TowerModel(string name, Color accent, float height)
{
    private const float TowardsCamera = -90;

    public required Action<ModelKit, Tier> Base { get; init; }
    public Action<ModelKit, Tier>? Mount { get; init; }
    public Action<ModelKit, Tier>? Weapon { get; init; }
    public Action<ModelKit, Tier>? Rotor { get; init; }
    public Vector3 RotorAt { get; init; }
    public AnimationSet RotorMotion { get; init; } = TowerMotions.Orbit;
    public AnimationSet Shot { get; init; } = TowerMotions.Recoil;

    /// <summary>Where shots leave, from the foot of the head.</summary>
    public Vector3 Nozzle { get; init; } = new(0, 1, 0);

    /// <summary>Smoke, embers or snow that rise from the nozzle all the time.</summary>
    public ParticleEffect? Fumes { get; init; }

    public bool Hovers { get; init; }

    /// <summary>For a head that never turns.</summary>
    public bool FacesCamera { get; init; }

    public TowerBody[] Appearances => field ??= [.. Tiers.Select(AppearanceAt)];

    public Sprite Portrait => field ??=
        new PortraitSprite(name, Figure(1)) { Pitch = height < 0.5f ? 42 : 26, Yaw = 38, Zoom = height < 0.5f ? 1 : 1.08f };

    private IEnumerable<Tier> Tiers => Enumerable.Range(0, Tier.Count).Select(rank => new Tier(rank, height, accent));

    /// <summary>The whole tower as a statue, with no rules attached.</summary>
    public Template Figure(int rank) => new($"{name} figure", root =>
    {
        var look = Appearances[rank];
        var (body, head) = (look.BodyReference!.Draft(), look.HeadReference!.Draft().At(look.headPosOffset));
        foreach (var part in body.Children.Concat(head.Children)) part.Turned(0, 0, 0);
        body.SetParent(root, keepWorldPlace: false);
        head.SetParent(root, keepWorldPlace: false);
    });

    private static ParticleEffect Flash(Color color) => new()
    {
        Burst = 4, Look = ParticleLook.Spark, Speed = (3, 6), Drag = 6, Life = (0.12f, 0.25f), Size = 0.5f, Color = color.Lighter(0.6f),
        EndColor = color,
    };

    // Spawning sets the turn of a model's root, so what must face the camera is turned one level down.
    private static void BuildBody(SceneObject root, Mesh? body) =>
        root.AddChild("Base").Turned(0, TowardsCamera, 0).Add(new MeshRenderer { Mesh = body });

    private TowerBody AppearanceAt(Tier tier)
    {
        var (body, mount) = (MeshOf("base", Base, tier), MeshOf("mount", Mount, tier));
        var (weapon, rotor) = (MeshOf("weapon", Weapon, tier), MeshOf("rotor", Rotor, tier));
        return new TowerBody
        {
            BodyReference = new($"{name} body {tier.Rank + 1}", root => BuildBody(root, body)),
            HeadReference = new($"{name} head {tier.Rank + 1}", root => BuildHead(root.Scaled(tier.HeadSize), mount, weapon, rotor)),
            headPosOffset = new(0, tier.Height, 0),
        };
    }

    private Mesh? MeshOf(string part, Action<ModelKit, Tier>? recipe, Tier tier) =>
        recipe is null ? null : new Mesh($"{name} {part} {tier.Rank + 1}", kit => recipe(kit, tier));

    private void BuildHead(SceneObject root, Mesh? mount, Mesh? weapon, Mesh? rotor)
    {
        var facing = FacesCamera ? TowardsCamera : 0;
        if (mount is not null) root.AddChild("Mount").Turned(0, facing, 0).Add(new MeshRenderer { Mesh = mount });

        var point = root.AddChild("Point").At(Nozzle);
        if (Fumes is not null) point.AddChild("Fumes").Add(new ParticleEmitter { Effect = Fumes });

        // A head whose animation times the shot is found by its link, and keeps its animator and flash where that looks for them.
        var timesItsShot = Shot == TowerMotions.Conjure;
        var moving = root.AddChild("body").Turned(0, facing, 0);
        point.AddChild(timesItsShot ? "Effect" : "Muzzle").Add(new ParticleEmitter { Effect = Flash(accent), PlayOnEnable = false });
        (timesItsShot ? root : moving).Add(new Animator { Clips = Shot, CrossFade = 0.03f });
        if (timesItsShot) root.Add(new TowerBodyLinkHandler { Nozzle = point });

        if (Hovers) moving = moving.AddChild("Hover").With(new Animator { Clips = TowerMotions.Hover });
        var arm = moving.AddChild(TowerMotions.WeaponPart);
        if (weapon is not null) arm.Add(new MeshRenderer { Mesh = weapon });
        if (rotor is not null)
            arm.AddChild("Rotor").At(RotorAt).With(new MeshRenderer { Mesh = rotor }, new Animator { Clips = RotorMotion });
    }
}
