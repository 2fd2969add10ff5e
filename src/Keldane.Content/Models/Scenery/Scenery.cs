namespace Keldane.Content;

/// <summary>What all scenery shares.</summary>
public static class Scenery
{
    public static readonly Color Bark = Color.Hex(0x7C5234);
    public static readonly Color Lamplight = Color.Hex(0xFFB45A);

    /// <summary>Draws a mesh that stays where it is. Plants move in the wind.</summary>
    public static SceneObject Show(this SceneObject target, Mesh mesh) =>
        target.With(new MeshRenderer { Mesh = mesh, IsStatic = true, Material = Flora.Sways(mesh) ? Material.Foliage : Material.Default });

    /// <summary>A light that burns only at night.</summary>
    public static SceneObject AddLamp(this SceneObject target, Color color, float range) => target.With(
        new Light { Color = color, Range = range, Intensity = 0.7f, Flicker = 0.2f, Enabled = false },
        new DynamicLightsource { disableLightOn = LightningType.Day });
}
