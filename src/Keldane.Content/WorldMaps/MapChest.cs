/*
 * Builds a map's reward chest from a body and a hinged lid, and drives the lid with two flags on
 * its animator. Add makes the clickable root, the animated model, a glow that starts hidden and
 * the component that holds the loot. A toggle starts a swing, the swing's event records whether
 * the lid is open, and claiming the contents marks the chest as emptied. Model builds the bare
 * chest, so that MapForge can give it another animation.
 */
namespace Keldane.Content;

/// <summary>A reward chest on a world map. Its lid opens while its contents are shown, and stays open once they are taken.</summary>
internal static class MapChest
{
    private const string Toggle = "Toggle";
    private const string IsOpen = "IsOpen";
    private const string IsEmptied = "IsEmptied";
    private const float OpenDegrees = -115;

    private static readonly Color Planks = Color.Hex(0xB0622F);

    private static readonly Mesh Body = new("Chest", m =>
    {
        m.Box(3.2f, 1.4f, 2.1f, Planks).Shaded();
        m.Box(2.7f, 0.05f, 1.6f, Planks.Darker(0.7f)).At(0, 1.4f, 0);
        m.Box(0.4f, 1.42f, 2.2f, Theme.Gold).At(1.45f, 0, 0).MirrorX();
        m.Box(0.6f, 0.7f, 0.2f, Theme.Gold).At(0, 0.7f, 1.1f);
    });

    /// <summary>
    /// The arch is pushed forward by half its depth, 1.05, so the lid's origin lies on its back
    /// edge and turning it swings it like a hinge.
    /// </summary>
    private static readonly Mesh Lid = new("Chest lid", m =>
    {
        (float, float)[] arch = [(-1.05f, 0), (1.05f, 0), (0.9f, 0.55f), (0.4f, 0.9f), (-0.4f, 0.9f), (-0.9f, 0.55f)];
        m.Extrude(Planks.Lighter(0.12f), 3.1f, arch).Turned(0, 90, 0).At(0, 0, 1.05f);
        m.Extrude(Theme.Gold, 0.42f, arch).Scaled(1.07f).Turned(0, 90, 0).At(-1.42f, 0, 1.05f).Repeat(3, 1.42f, 0, 0);
    });

    /// <summary>
    /// A toggle closes an open lid only while the chest still holds something, and opens a closed
    /// one. Once the chest is open and emptied neither condition holds, so the lid stays up.
    /// </summary>
    private static readonly AnimationSet Hinge = new AnimationSet()
        .StayOn(Toggle, Swing("Close", OpenDegrees, 0), when: lid => lid.GetBool(IsOpen) && !lid.GetBool(IsEmptied))
        .StayOn(Toggle, Swing("Open", 0, OpenDegrees), when: lid => !lid.GetBool(IsOpen));

    private static readonly ParticleEffect Glitter = new()
    {
        Rate = 9, Look = ParticleLook.Star, Radius = 1.8f, Speed = (1, 3), Gravity = -4, Size = (0.7f, 1.3f),
        Color = Theme.Gold.Lighter(0.4f),
    };

    public static SceneObject Add(SceneObject parent, LevelSchema level, BaseReward loot)
    {
        var root = parent.AddChild($"{level.DB_ID} chest").OnLayer(Layers.Clickable)
            .With(new SphereCollider { Radius = 2.8f }, new BaseClickable { requiredTaps = 1 });
        var model = Model(root).Turned(0, WorldMapBuilder.FacingPlayer + 18, 0);
        var lid = model.Add(new Animator { Clips = Hinge });
        lid.OnEvent("Open", () => lid.Set(IsOpen, true)).OnEvent("Close", () => lid.Set(IsOpen, false));

        var glow = root.AddChild("GlowEffect").At(0, 0.1f, 0).Inactive()
            .With(new GroundRing { Radius = 3.2f, Color = Theme.Gold, Fill = 0.5f }, new ParticleEmitter { Effect = Glitter });
        // Hangs on the glow, so it shows and hides with it. The negative distance puts it above
        // the middle.
        MapLabel.Plate(MapLabel.Canvas(glow), Icons.Gift, "Open!", below: -84);

        root.Add(new MapRewardChest { levelSchemaTiedToChest = level, chestReward = loot })
            .onContentsClaimed += _ => lid.Set(IsEmptied, true);
        return root;
    }

    /// <summary>The chest alone, with its "Lid" on a hinge.</summary>
    public static SceneObject Model(SceneObject parent)
    {
        var model = parent.AddChild("Model").With(new MeshRenderer { Mesh = Body });
        // Both Swing and MapForge's burst clip find this part by the name "Lid", so renaming it
        // means changing them too.
        model.AddChild("Lid").At(0, 1.42f, -1.05f).Add(new MeshRenderer { Mesh = Lid });
        return model;
    }

    /// <summary>
    /// The name serves as both clip and event, and must match the handlers in Add. The event comes
    /// almost at the start, so a toggle during the swing already sees the new state.
    /// </summary>
    private static AnimationClip Swing(string name, float from, float to) => new AnimationClip(name, 0.4f)
        .Posed((pose, t) => pose.Turn("Lid", x: Maths.Lerp(from, to, Ease.OutQuad.At(t)))).Event(name, at: 0.01f);
}
