/*
 * Builds a day and a night lighting set for five worlds and gathers them in Settings. Day and
 * Night choose the time and the colour grade, and Preset turns the hex numbers into a set. Static
 * fields are initialised from top to bottom, so the grades must stand above the sets that use
 * them, and the sets above Settings.
 */
namespace Keldane.Content;

/// <summary>A day and a night for each world.</summary>
public static class LightingPresets
{
    private static readonly ColorGrade Fresh = new("Fresh") { Saturation = 1.06f, Contrast = 1.03f };
    private static readonly ColorGrade Moonlit = new("Moonlit") { Saturation = 1.05f, Brightness = 1.06f, Shadows = Color.Hex(0x060A1C) };

    public static readonly LightningSet GrassDay =
        Day("Grasslands", sun: 0xFFF0D2, ambient: 0x8C9CC4, sky: 0x86C5F0, Water(0x37A4DC, 0xE4FAFF));
    public static readonly LightningSet GrassNight =
        Night("Grasslands", sun: 0x8496DC, ambient: 0x505A9C, sky: 0x141C40, Water(0x2E86C8, 0xC4E8FF));
    public static readonly LightningSet DesertDay =
        Day("Desertlands", sun: 0xFFE8C0, ambient: 0xA096B4, sky: 0xF2CFA0, Water(0x2FB5B8, 0xF0FFF4));
    public static readonly LightningSet DesertNight =
        Night("Desertlands", sun: 0x8C8CD4, ambient: 0x54508E, sky: 0x221A44, Water(0x2A98B0, 0xC4F0F0));
    public static readonly LightningSet StoneDay =
        Day("Stonelands", sun: 0xF4F0E8, ambient: 0x8CA0CC, sky: 0xB8D4EA, Water(0x3F7FB0, 0xF4FBFF));
    public static readonly LightningSet StoneNight =
        Night("Stonelands", sun: 0x8098D4, ambient: 0x485A94, sky: 0x101C38, Water(0x34709F, 0xD4ECFF));
    /// <summary>
    /// This world's sea is lava, so one tint is enough; Lava adds the foam itself.
    /// </summary>
    public static readonly LightningSet IronDay = Day("Iron Empire", sun: 0xFFE4CC, ambient: 0xA48C9C, sky: 0x5A2A26, Lava(0xB8381A));
    public static readonly LightningSet IronNight = Night("Iron Empire", sun: 0xA498C4, ambient: 0x7C566C, sky: 0x24101A, Lava(0x9A2A14));
    public static readonly LightningSet GardenDay =
        Day("Royal Gardens", sun: 0xFFF2D8, ambient: 0x98A0C8, sky: 0xB4DCF4, Water(0x48BCDC, 0xFFFFFF));
    public static readonly LightningSet GardenNight =
        Night("Royal Gardens", sun: 0x9C94E0, ambient: 0x5C569E, sky: 0x201848, Water(0x4890D0, 0xE0DCFF));

    /// <summary>
    /// A new set must be listed here as well as declared above, or the settings will lack it.
    /// </summary>
    public static readonly LightningSettings Settings = new()
    {
        lightningSets = [GrassDay, GrassNight, DesertDay, DesertNight, StoneDay, StoneNight, IronDay, IronNight, GardenDay, GardenNight],
    };

    private static LightningSet Day(string world, uint sun, uint ambient, uint sky, Material sea) =>
        Preset(world, LightningType.Day, Fresh, sun, ambient, sky, sea);

    private static LightningSet Night(string world, uint sun, uint ambient, uint sky, Material sea) =>
        Preset(world, LightningType.Night, Moonlit, sun, ambient, sky, sea);

    /// <summary>
    /// The id is made from the world's name: Iron Empire at night becomes
    /// LIGHTING_IRON_EMPIRE_NIGHT. Renaming a world or a LightningType member therefore changes the
    /// id too. The invariant upper case keeps it the same whatever the machine's language.
    /// </summary>
    private static LightningSet Preset(
        string world, LightningType time, ColorGrade grade, uint sun, uint ambient, uint sky, Material sea) => new()
        {
            DB_ID = $"LIGHTING_{world}_{time}".Replace(' ', '_').ToUpperInvariant(),
            Name = $"{world} {time}",
            LightningType = time,
            CustomLUTTexture = grade,
            Color_Directional = Color.Hex(sun),
            Color_Ambient = Color.Hex(ambient),
            Color_Camera_Background = Color.Hex(sky),
            WaterMaterialReference = sea,
        };

    private static Material Water(uint tint, uint foam) => new("Water") { IsWater = true, Tint = Color.Hex(tint), Foam = Color.Hex(foam) };

    /// <summary>
    /// Lava is a water material as well; it differs in its name, its Emission and a foam colour
    /// shared by day and night.
    /// </summary>
    private static Material Lava(uint tint) =>
        new("Lava") { IsWater = true, Emission = 1, Tint = Color.Hex(tint), Foam = Color.Hex(0xFFC23A) };
}
