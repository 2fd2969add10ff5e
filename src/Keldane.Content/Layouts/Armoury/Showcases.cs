/*
 * Builds two stands below the map and offers what their cameras see as sprites for the interface.
 * AddTowers and AddBuilders both go through Furnish, which sets up the camera, the turntable and
 * the shared stand mesh, and ties camera and turntable to one view. AddTowers then fills its table
 * with inactive body and head parts, while AddBuilders returns a handler that holds an empty mount
 * for a model. The pictures share their render targets with the cameras, and Stage frames such a
 * picture in a layout.
 */
namespace Keldane.Content;

/// <summary>The stands on which towers and builders turn, far below the map, each with a camera that draws into the interface.</summary>
internal static class Showcases
{
    private const int Pixels = 800;
    private const float StandRadius = 2.7f;

    /// <summary>Of a tower's looks, the one that its portrait has too.</summary>
    private const int TowerRank = 1;

    /// <summary>
    /// Static fields are set in the order they are written, so both targets must stay above the
    /// sprites that take them, or those would receive null.
    /// </summary>
    private static readonly RenderTarget TowerTarget = new("Tower showcase", Pixels, Pixels);
    private static readonly RenderTarget BuilderTarget = new("Builder showcase", Pixels, Pixels);

    private static readonly Mesh Stand = new("Showcase stand", m =>
    {
        m.Cylinder(StandRadius, 0.3f, Color.Hex(0x6B7896), 12).At(0, -0.62f, 0).Speckle();
        m.Cylinder(StandRadius - 0.14f, 0.12f, Theme.Gold, 12).At(0, -0.32f, 0);
        m.Cylinder(StandRadius - 0.2f, 0.2f, Color.Hex(0x7CC254), 12, StandRadius - 0.34f).At(0, -0.2f, 0);
        m.Rock(0.2f, Color.Hex(0xB9C0CC)).At(0, 0, 2.1f).Radial(3);
        m.Cone(0.12f, 0.4f, Color.Hex(0x4E9B3C), 4).At(1, 0, 1.9f).Radial(5);
    });

    public static Sprite TowerPicture { get; } = new CameraSprite("Tower showcase", TowerTarget);

    public static Sprite BuilderPicture { get; } = new CameraSprite("Builder showcase", BuilderTarget);

    public static void AddTowers(SceneObject root)
    {
        var showcase = root.AddChild("TowerShowcase").At(0, -500, 0).With(new SelectedTowerCameraHandler());
        var table = Furnish(showcase, "CurrentTower", TowerTarget, View.SelectedTowerView, lookAt: 2.3f, distance: 15.5f);
        // A tower with no looks has nothing to stand here; the menu stands without it, and the content test names it.
        foreach (var tower in TowerCatalogue.Store.All.Where(tower => tower.Appearances.Length > 0))
        {
            var look = tower.AppearanceAt(TowerRank);
            Place(look.BodyReference, $"{tower.Name}_BODY", Vector3.Zero);
            Place(look.HeadReference, $"{tower.Name}_HEAD", look.headPosOffset);
        }

        // This comes after the loop because the camera draws just this layer: parts placed later
        // would miss the call.
        showcase.SetLayerRecursively(Layers.UICharacters);

        void Place(Template? model, string name, Vector3 at)
        {
            // All towers share one table, so each part starts inactive. Its place is kept relative
            // to the table, which makes the head's offset count from there and not from the
            // world's origin. A missing model is skipped.
            if (model?.Draft().Turned(0, 0, 0).At(at).Inactive() is not { } part) return;
            part.Name = name;
            part.SetParent(table, keepWorldPlace: false);
        }
    }

    public static BuilderDisplayHandler AddBuilders(SceneObject root)
    {
        // The stands are 200 apart and their cameras see no further than 60, so neither picture
        // can show the other stand.
        var showcase = root.AddChild("BuilderShowcase").At(0, -500, 200);
        var table = Furnish(showcase, "Table", BuilderTarget, View.BuildersView, lookAt: 1.9f, distance: 13.5f);
        showcase.SetLayerRecursively(Layers.UICharacters);
        return showcase.Add(new BuilderDisplayHandler { MeshTarget = table.AddChild("MeshTarget").Scaled(1.25f) });
    }

    /// <summary>A showcase's picture in a pool of light.</summary>
    public static SceneObject Stage(this SceneObject parent, Sprite picture)
    {
        var stage = parent.Well("Stage").Flex();
        stage.Icon("Halo", Skin.Halo).Fill(Theme.Tight).Require<Image>().Color = Theme.Sky.WithAlpha(0.55f);
        stage.Icon("Picture", picture).Fill(Theme.Tight);
        return stage;
    }

    private static SceneObject Furnish(SceneObject showcase, string tableName, RenderTarget target, View view, float lookAt, float distance)
    {
        const float pitch = 16;
        // Raising the camera by distance × tan(pitch) makes its line of sight cross the stand's
        // axis at lookAt. For towers, 15.5 × tan 16° is about 4.44, so the camera hangs at about
        // 6.74 and still aims at 2.3.
        var rise = distance * MathF.Tan(float.DegreesToRadians(pitch));
        showcase.AddChild("Camera").At(0, lookAt + rise, distance).Turned(pitch, 180, 0).With(
            new Camera { Target = target, FieldOfView = 30, Far = 60, CullingMask = LayerMask.Of(Layers.UICharacters) },
            new CameraVisibilityHandler { ShowOnViewOpened = view, HideOnViewClosed = view });
        var table = showcase.AddChild(tableName).With(new Turntable(view));
        table.AddChild("Stand").With(new MeshRenderer { Mesh = Stand });
        return table;
    }
}
