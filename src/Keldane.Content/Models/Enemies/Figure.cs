namespace Keldane.Content;

/// <summary>
/// An enemy's model as a few rigid parts: a trunk, and limbs that turn about their joints. A figure is authored about 2.5 units tall,
/// and is scaled to its size class when it becomes a template.
/// </summary>
/// <param name="colour">What it is mostly made of; its remains fly off in this colour.</param>
internal sealed class Figure(float height, AnimationSet gait, Color colour)
{
    // A little light of their own keeps enemies readable in the shade of towers, and at night.
    private static readonly Material Surface = new("Enemy") { Emission = 0.25f };

    private readonly List<(string Name, Vector3 Joint, Mesh Mesh)> _parts = [];

    public float Height => height;

    public Figure Trunk(Action<ModelKit> recipe) => Limb(Gaits.Trunk, Vector3.Zero, recipe);

    /// <summary>A part whose recipe has its joint at the origin.</summary>
    public Figure Limb(string name, Vector3 joint, Action<ModelKit> recipe)
    {
        _parts.Add((name, joint, new Mesh(name, recipe)));
        return this;
    }

    /// <summary>Two legs from the right hip and its mirror image, or four when the hip is ahead of the middle.</summary>
    public Figure Legs(Vector3 hip, float thickness, Color leg, Color foot)
    {
        var mesh = new Mesh("Leg", m =>
        {
            m.Box(thickness * 0.8f, hip.Y, thickness * 0.8f, leg).Taper(1.3f).At(0, 0.1f - hip.Y, 0);
            m.Box(thickness * 1.1f, 0.26f, thickness * 1.3f + 0.1f, foot).Taper(0.8f).At(0, -hip.Y, 0.1f);
        });
        _parts.Add((Gaits.RightLeg, hip, mesh));
        _parts.Add((Gaits.LeftLeg, hip with { X = -hip.X }, mesh));
        if (hip.Z <= 0) return this;

        _parts.Add((Gaits.RightHindLeg, hip with { Z = -hip.Z }, mesh));
        _parts.Add((Gaits.LeftHindLeg, new Vector3(-hip.X, hip.Y, -hip.Z), mesh));
        return this;
    }

    /// <summary>The right arm. Its weapon leans well forward, where a camera that looks down can see it.</summary>
    public Figure Arm(Vector3 shoulder, float thickness, Color sleeve, Action<ModelKit> weapon, float lean = 50) =>
        Limb(Gaits.Arm, shoulder, m =>
        {
            var hand = new Vector3(0.28f, -0.5f, 0.35f);
            m.Rod(Vector3.Zero, hand, thickness, sleeve, sides: 4);
            m.Group(weapon).Turned(lean, 0, -8).At(hand);
        });

    /// <param name="moves">In place of its gait, for a figure that acts rather than walks the maze.</param>
    public Template ToTemplate(string name, float scale, AnimationSet? moves = null) => new(name, root =>
    {
        root.AddChild("Head").At(0, height * scale, 0).Add(new BodyPointRegistrator());
        var rig = root.AddChild("Size").Scaled(scale).AddChild(Gaits.Rig);
        foreach (var (part, joint, mesh) in _parts) rig.AddChild(part).At(joint).Add(new MeshRenderer { Mesh = mesh, Material = Surface });

        root.Add(new Animator { Clips = moves ?? gait })
            .OnEvent(Gaits.Struck, () => EnemyEffects.Remains.PlayAt(root.Position, scale, colour))
            .OnEvent(Gaits.Landed, () => EnemyEffects.Dust.PlayAt(root.Position, scale));
    });
}
