/*
 * Sets up a world's forge as one clickable object: a building with smoke and embers, a camera for
 * crafting, a name plate and a chest for what is made. Add puts these together and hands the
 * recipes to the component that opens the forge scene. The chest borrows its model from MapChest
 * but gets its own animator here, which the chest view receives. When the view's explode trigger
 * starts the burst clip, the clip's event sets off the shower of stars.
 */
using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>A world's forge: a smithy that the camera comes down to, and a chest that bursts open when something is made.</summary>
internal static class MapForge
{
    private static readonly Color Ember = Color.Hex(0xFF8A2A);
    private static readonly Color Crystal = Color.Hex(0x6FD4FF);

    private static readonly Mesh Smithy = new("Forge", m =>
    {
        m.Cylinder(6.4f, 0.3f, Stone, 10).Speckle();
        m.Box(6, 3.2f, 4.2f, Plaster, 0.15f).Shaded().At(0, 0.3f, -2.2f);
        m.Roof(5.2f, 2.2f, 7, Color.Hex(0x2FA6B4)).Turned(0, 90, 0).At(0, 3.5f, -2.4f);
        m.Lathe(Color.Hex(0xB5654A), 6, (1.7f, 0), (1.5f, 2.6f), (0.85f, 3.8f), (0.8f, 6.4f), (1, 6.5f), (1, 7))
            .Speckle().At(3.4f, 0.3f, -0.6f);
        m.Disc(0.7f, Ember, 6).Glow().At(3.4f, 7.35f, -0.6f);
        m.Box(2.4f, 1.9f, 0.3f, Ember).Glow().At(-0.6f, 0.4f, -0.1f);
        m.Cylinder(0.9f, 0.8f, Timber, 7).At(0, 0.3f, 3);
        m.Extrude(Slate.Darker(0.4f), 1, (-0.8f, 0), (0.8f, 0), (0.45f, 0.6f), (1.2f, 0.9f), (1.2f, 1.4f), (-1.9f, 1.4f), (-0.45f, 0.6f))
            .At(0, 1.1f, 3);
        m.Crystal(0.8f, 3.6f, Crystal).Gradient(Color.White).Glow(0.6f).Turned(0, 0, 10).At(-4.4f, 0.2f, 1.6f);
        m.Crystal(0.5f, 2.2f, Crystal).Gradient(Color.White).Glow(0.6f).Turned(25, 0, -15).At(-3.6f, 0.2f, 2.6f);
    });

    private static readonly ParticleEffect Smoke = new()
    {
        Rate = 2.5f, Look = ParticleLook.Puff, Glow = 0, Speed = (1, 2), Spread = 15, Life = 2.5f, Size = (1, 1.4f), Growth = 2.2f,
        Color = Color.White.WithAlpha(0.7f),
    };

    private static readonly ParticleEffect Embers = new()
    {
        Rate = 10, Speed = (1, 3), Spread = 35, Radius = 0.7f, Life = 1.2f, Size = (0.12f, 0.28f), Color = Theme.Gold, EndColor = Ember,
    };

    /// <summary>
    /// A single burst of sixty stars, played by AddChest's event handler and not by a steady rate.
    /// </summary>
    private static readonly ParticleEffect Treasure = new()
    {
        Burst = 60, Look = ParticleLook.Star, Speed = (5, 11), Spread = 35, Gravity = 9, Life = 1.2f, Size = (0.4f, 0.9f),
        Color = Theme.Gold.Lighter(0.4f), EndColor = Crystal,
    };

    /// <summary>
    /// The lid stays shut until 0.1, flies past its resting angle to -125 by 0.16, then settles to
    /// -110. The event shares the 0.1 mark, so the treasure leaves just as the lid starts to move.
    /// </summary>
    private static readonly AnimationSet Bursting = new AnimationSet(new AnimationClip("Shut", 1, loops: true)).On(
        ForgeAnimatedChestPartialView.Explode,
        new AnimationClip("Burst", 2.5f).Turn("Lid", (0.1f, 0, 0, 0), (0.16f, -125, 0, 0), (0.85f, -110, 0, 0)).Event("Burst", at: 0.1f));

    /// <param name="building">The crystal smithy unless given.</param>
    public static SceneObject Add(SceneObject parent, string name, List<ForgeRecipeSchema> recipes, Mesh? building = null)
    {
        // The radius just covers the smithy's round floor, which is 6.4.
        var forge = parent.AddChild("Forge").OnLayer(Layers.Clickable).With(new SphereCollider { Radius = 6.5f });
        // Only the model is turned to the player. The crafting camera hangs on the forge itself,
        // so its angles do not depend on that turn, while the chest, a child of the model, turns
        // with the building.
        var model = forge.AddChild("Model").Turned(0, WorldMapBuilder.FacingPlayer, 0)
            .With(new MeshRenderer { Mesh = building ?? Smithy, IsStatic = true });
        // Set 0.3 above the smithy's chimney top, 0.3 + 7 = 7.3, and the next emitter just in
        // front of its hearth. Both are fixed, so a mesh passed as building needs its chimney and
        // hearth in the same places.
        model.AddChild("Chimney").At(3.4f, 7.6f, -0.6f).Add(new ParticleEmitter { Effect = Smoke });
        model.AddChild("Hearth").At(-0.6f, 1, 0.4f).Add(new ParticleEmitter { Effect = Embers });

        // Aimed to the right of the smithy, which leaves that side of the screen to the recipes.
        CameraSetup.AddVirtual(forge, "CraftingCamera", VirtualCameraHandler.VirtualCameraType.Crafting, fieldOfView: 40)
            .At(-22, 14, -1).Turned(26, 101, 0);
        MapLabel.Plate(MapLabel.Canvas(forge), Icons.Forge, name, below: 124);
        return forge.With(
            new BaseClickable { requiredTaps = 1 }, new ForgeAnimatedChestPartialView { ChestAnimator = AddChest(model) },
            new ForgeMicroSceneInitiator { Recipes = recipes });
    }

    private static Animator AddChest(SceneObject smithy)
    {
        // Stands on the 0.3 floor, about 4.7 from the centre and so inside its edge.
        var chest = MapChest.Model(smithy).At(3.2f, 0.3f, 3.4f).Turned(0, -15, 0).Scaled(0.65f);
        // Without PlayOnEnable = false the stars could fly as soon as the map appears, before
        // anything is made.
        var treasure = chest.AddChild("Treasure").At(0, 1.5f, 0).Add(new ParticleEmitter { Effect = Treasure, PlayOnEnable = false });
        return chest.Add(new Animator { Clips = Bursting }).OnEvent("Burst", () => treasure.Play());
    }
}
