/*
 * Models the scenery of the desert map from simple solids. Private meshes such as ClayHouse and
 * Pavilion are parts, which the public templates place several times with different turns and
 * sizes; DesertlandsMap then sets the templates on its sheet. Parts are stacked by explicit
 * heights, with Y up and solids resting on their base, so changing one height means moving
 * whatever stands on it.
 */
using static Keldane.Content.WorldMapProps;

namespace Keldane.Content;

/// <summary>The sights of the Desertlands' map: clay towns, the elves' autumn camps, wizards' spires and the stag's great tree.</summary>
internal static class DesertlandsProps
{
    /// <summary>
    /// Keep the colours above the models: fields are initialised in textual order, and Buttes reads
    /// Rust and Ochre at once.
    /// </summary>
    private static readonly Color Clay = Color.Hex(0xD98E56);
    private static readonly Color Ochre = Color.Hex(0xE8B45A);
    private static readonly Color Rust = Color.Hex(0xA8452A);
    private static readonly Color Amber = Color.Hex(0xF0A030);
    private static readonly Color Violet = Color.Hex(0x7A58C8);

    /// <summary>Buttes in the world's rust, with sand on their tops in place of snow.</summary>
    public static readonly Template Buttes = Peaks(Rust, Ochre);

    /// <summary>
    /// The upper room starts at height 2, the top of the lower one, and is set back to leave a
    /// terrace by the front corner. The door is centred on the wall's face at 1.3, so half its
    /// thickness shows.
    /// </summary>
    private static readonly Mesh ClayHouse = new("Clay house", m =>
    {
        m.Box(2.6f, 2, 2.6f, Clay, 0.15f).Shaded(0.2f);
        m.Box(1.5f, 1.3f, 1.5f, Clay.Lighter(0.1f), 0.1f).At(-0.4f, 2, -0.4f);
        m.Box(0.7f, 1.1f, 0.1f, Timber.Darker(0.3f)).At(0.4f, 0, 1.3f);
        m.Cylinder(0.08f, 0.4f, Timber, 4).Turned(90, 0, 0).At(-0.8f, 1.7f, 1.35f).Repeat(3, 0.6f, 0, 0);
    });

    public static readonly Template ClayTown = Still("Clay town", m =>
    {
        m.Add(ClayHouse).Turned(0, 15, 0).At(-2.6f, 0, -1.2f);
        m.Add(ClayHouse).Turned(0, -40, 0).Scaled(1.2f).At(2.2f, 0, -1.6f);
        m.Add(ClayHouse).Turned(0, 80, 0).Scaled(0.8f).At(0.2f, 0, 2.4f);
        m.Cylinder(0.9f, 0.7f, Stone, 8).At(-2.8f, 0, 2.6f);
        // The water lies 0.02 above the rim of the 0.7 high basin, because two surfaces at the
        // same height would flicker.
        m.Disc(0.7f, Color.Hex(0x2FB5B8), 8).At(-2.8f, 0.72f, 2.6f);
    });

    private static readonly Mesh Pavilion = new("Pavilion", m =>
    {
        // Paints the eight sides in alternate colours by the angle of each face. Adding an eighth
        // of pi centres the sectors on multiples of 45 degrees: 0 gives 0.5, floored to 0, Amber;
        // 45 gives 1.5, floored to 1, Rust. Floor matters below zero: -45 gives -0.5, floored to
        // -1, Rust, where a bare cast would give 0 and two Amber sides in a row.
        m.Lathe(Amber, 8, (1.9f, 0), (1.6f, 1.6f), (0.2f, 3.6f)).Paint((middle, _) =>
            (int)MathF.Floor((MathF.Atan2(middle.X, middle.Z) + MathF.PI / 8) / (MathF.PI / 4)) % 2 == 0 ? Amber : Rust);
        m.Cylinder(0.1f, 1.4f, Timber, 4).At(0, 3.4f, 0);
        m.Box(0.9f, 0.5f, 0.06f, Theme.Gold).At(0.45f, 4.3f, 0);
    });

    public static readonly Template ElfCamp = Still("Elf camp", m =>
    {
        m.Add(Pavilion).Scaled(1.3f).At(0, 0, -1.6f);
        m.Add(Pavilion).Scaled(0.9f).At(3.2f, 0, 1.4f).MirrorX();
        m.Cone(0.55f, 1.1f, Theme.Fire, 5).Gradient(Theme.Lightning).Glow().At(0, 0, 2.2f);
        m.Rock(0.35f, Stone.Darker(0.3f), 3).At(0, 0, 2.9f).Radial(5);
    });

    public static readonly Template WizardSpire = Still("Wizard spire", m =>
    {
        // The profile ends with radius 1.5 at height 7, exactly where the roof begins with the
        // same radius. The roof's tip is at 10.4, so the crystal at 10.3 sits slightly sunk into
        // it.
        m.Lathe(Stone.Darker(0.1f), 7, (1.8f, 0), (1.2f, 2), (1, 6.5f), (1.5f, 7)).Shaded().Speckle();
        m.Cone(1.5f, 3.4f, Violet, 7).Gradient(Violet.Lighter(0.4f)).At(0, 7, 0);
        m.Crystal(0.45f, 1.4f, Theme.Magic).Gradient(Color.White).Glow(0.8f).At(0, 10.3f, 0);
        m.Box(0.7f, 1.3f, 0.2f, Timber.Darker(0.3f)).At(0, 0, 1.55f);
    });

    public static readonly Template Caravanserai = Still("Caravanserai", m =>
    {
        // Each wall is 9 long with its outer face at 4.1 + 0.4 = 4.5, half that length, so the
        // four meet at the corners.
        m.Box(9, 2.2f, 0.8f, Ochre, 0.1f).Shaded().Speckle().At(0, 0, 4.1f).Radial(4);
        m.Box(1.4f, 3, 1.4f, Ochre.Darker(0.08f), 0.1f).At(4.1f, 0, 4.1f).MirrorX().MirrorZ();
        m.Box(2, 1.7f, 1, Timber.Darker(0.4f)).At(0, 0, 4.2f);
        m.Add(Flora.AmberOak).Scaled(0.8f).At(-1.5f, 0, -1);
        m.Box(1.6f, 0.8f, 1, Timber).At(1.8f, 0, 0.6f).Repeat(2, 0, 0, -1.6f);
    });

    /// <summary>The stag's tree: a broad trunk, three tiers of amber crown and leaves fallen round its roots.</summary>
    public static readonly Template GreatTree = Still("Great tree", m =>
    {
        var bark = Timber.Darker(0.25f);
        m.Tube(bark, 6, (0, 0, 0, 1.2f), (0.3f, 3, 0, 0.75f), (0, 6.5f, 0, 0.4f));
        // Branches and the rust crown share Radial(3, 30), which keeps a clump of leaves over each
        // branch end; change both or neither.
        m.Tube(bark, 4, (0, 3.6f, 0, 0.4f), (2.2f, 5.2f, 0, 0.22f), (3, 6.4f, 0, 0.05f)).Radial(3, 30);
        m.Rock(2.3f, Rust, 9).Gradient(Amber).At(2.6f, 6.6f, 0).Radial(3, 30);
        m.Rock(2.6f, Amber.Darker(0.1f), 4).Gradient(Color.Hex(0xFFE07A)).At(0, 8.4f, 0);
        m.Rock(1.5f, Amber, 5).Gradient(Color.Hex(0xFFF0A0)).At(0.4f, 10.2f, 0.3f);
        m.Disc(0.9f, Amber.Darker(0.15f), 6).At(3.6f, 0.04f, 0).Radial(5, 10).Jitter(0.3f);
    });

    /// <summary>
    /// The offset of 2.8 comes before Radial and gives the ring its radius; without it the three
    /// pillars would stand inside one another.
    /// </summary>
    public static readonly Template Obelisks = Still("Obelisks", m =>
        m.Add(Stonework.SandPillar).Scaled(1.2f).At(0, 0, 2.8f).Radial(3, 30).Jitter(0.1f));
}
