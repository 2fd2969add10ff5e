namespace Keldane.Content;

/// <summary>The words and icons that hover over a world map. They let the pointer through to what they name.</summary>
internal static class MapLabel
{
    public static readonly Sprite Arrow = IconArt.Shaded("ArrowDownBold", Theme.Gold);
    public static readonly Sprite MissingStar = IconArt.Shaded("Star", Color.Hex(0x66708C));

    /// <summary>In the middle of the screen this makes a label about as large as it would be in the interface.</summary>
    private const float WorldUnitsPerUnit = 0.047f;

    public static SceneObject Canvas(SceneObject parent) => parent.AddChild("Labels").Sized(480, 480)
        .With(new Canvas { IsInWorld = true, WorldUnitsPerUnit = WorldUnitsPerUnit }, new CanvasGroup { BlocksPointer = false })
        .With(new HiddenAtTheForge());

    public static (Image Icon, Text Title) Plate(SceneObject canvas, Sprite icon, string title, float below)
    {
        var plate = canvas.AddChild("Plate").Pin(Align.Center, height: 52, y: -below).Painted(Skin.Pill).Row(Theme.Tight, (8, 0, 20, 0));
        return (plate.Icon("Icon", icon, 40).Require<Image>(),
            plate.Label("Title", title, Theme.Number with { Size = 28 }).FitWidth().Require<Text>());
    }
}
