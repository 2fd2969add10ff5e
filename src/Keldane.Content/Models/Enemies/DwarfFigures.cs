/*
 * Models dwarves on foot and dwarves riding, both from the same Body and Weapon helpers, so a
 * change to either helper shows in both kinds. On foot the weapon goes on a Figure arm; in the
 * saddle the dwarf is shrunk and fixed to the mount's trunk, and the legs are the animal's. Size
 * chooses beard, helmet, weapon and mount, and its comparisons need EnemyType to run from Small up
 * to Boss.
 */
using static Keldane.Content.EnemyGear;
using static Keldane.Enemies.EnemyType;

namespace Keldane.Content;

/// <summary>As wide as they are tall and mostly beard, on foot or on rams and bears.</summary>
internal static class DwarfFigures
{
    private static readonly Color Coat = Color.Hex(0x2C5A86);
    private static readonly Color Copper = Color.Hex(0xE08A3C);
    /// <summary>
    /// Shared by the arms on foot and the pauldrons in Body, so that the two stay lined up.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.72f, 1.2f, 0);

    /// <summary>
    /// Medium and Boss carry shields; Small and Big have an empty off hand and a load on the back
    /// instead.
    /// </summary>
    public static Figure OnFoot(EnemyType size) => new Figure(2.1f, Gaits.March, Copper)
        .Trunk(m =>
        {
            Body(m, size);
            m.OffArm(Shoulder, 0.22f, Coat, size is Medium or Boss ? g => g.RoundShield(0.58f, size == Boss ? Gold : Copper, Steel) : null);
            if (size == Small) m.Rock(0.42f, Color.Hex(0xC9A66B), 2).At(0, 1.15f, -0.65f);
            // The barrel is modelled upright from -0.6 to 0.6 and turned 90 degrees, so that it
            // lies across the back.
            if (size == Big) m.Lathe(Wood, 6, (0.36f, -0.6f), (0.5f, 0), (0.36f, 0.6f)).Turned(0, 0, 90).At(0, 1.3f, -0.8f);
            if (size == Boss) m.Cape(1.9f, 1.4f, Color.Hex(0xB8283C)).At(0, 1.45f, -0.45f);
        })
        .Legs(new(0.34f, 0.5f, 0), 0.42f, Iron, Leather)
        .Arm(Shoulder, 0.22f, Coat, m => Weapon(m, size));

    /// <summary>
    /// Small and Medium ride rams, Big and Boss bears. The saddle, the legs and their colours
    /// switch at the same point, so a new mount must be handled in each of those choices.
    /// </summary>
    public static Figure Mounted(EnemyType size)
    {
        var fur = Color.Hex(size switch { Small => 0xF4EEDDu, Medium => 0xB9A88Eu, Big => 0x6B4026u, _ => 0xEEF4FAu });
        return new Figure(2.8f, Gaits.Gallop, fur)
            .Trunk(m =>
            {
                if (size <= Medium) Ram(m, fur, size == Small ? Copper : Gold);
                else Bear(m, fur, isArmoured: size == Boss);
                // A ram's saddle leaves its fleece in sight, which tells its rider from a dwarf on foot.
                m.Box(size <= Medium ? 0.95f : 1.6f, 0.7f, size <= Medium ? 0.7f : 0.9f, Coat).Taper(0.7f).At(0, 0.95f, -0.2f);
                // The rider is built at full size, then scaled by 0.66 and lifted. The coat's hem
                // at 0.35 ends up at 0.35 * 0.66 + 1.35 = 1.581, down against the saddle.
                m.Group(rider =>
                {
                    Body(rider, size);
                    // The weapon is part of the trunk here, with a fixed tilt, and so has no arm
                    // to swing it.
                    rider.Group(g => Weapon(g, size)).Turned(40, 0, -20).At(0.9f, 1, 0.3f);
                }).Scaled(0.66f).At(0, 1.35f, -0.25f);
            })
            .Legs(new(0.4f, 0.7f, 0.58f), size <= Medium ? 0.24f : 0.46f, size <= Medium ? Iron : fur.Darker(0.15f), Shade.Lighter(0.15f));
    }

    /// <summary>
    /// Medium and Big share the axe branch, Big's being longer and double.
    /// </summary>
    private static void Weapon(ModelKit m, EnemyType size)
    {
        if (size == Small) Pick(m);
        else if (size == Boss) m.Hammer(1.5f, Steel);
        else m.Axe(size == Big ? 1.5f : 1.15f, Steel, isDouble: size == Big);
    }

    private static void Pick(ModelKit m)
    {
        m.Rod(new(0, -0.2f, 0), new(0, 1.1f, 0), 0.08f, Wood, sides: 4);
        m.Tube(Steel, 4, (-0.6f, 0.85f, 0, 0), (0, 1.1f, 0, 0.15f), (0.6f, 0.85f, 0, 0));
    }

    /// <summary>
    /// Drawn without arms or legs, which the callers add or leave out. Horns go to Medium and Big,
    /// a lamp to Small and a crown to Boss.
    /// </summary>
    private static void Body(ModelKit m, EnemyType size)
    {
        var beard = Color.Hex(size switch { Small => 0xF07A22u, Medium => 0xD8451Eu, Big => 0x2E2630u, _ => 0xFFFFFFu });
        var helmet = size switch { Small => Theme.Lightning, Boss => Gold, _ => Steel };
        m.Lathe(Coat, 6, (0.66f, 0.35f), (0.8f, 0.85f), (0.62f, 1.35f)).Scaled(1, 1, 0.8f).Shaded();
        m.Box(0.72f, 0.5f, 0.66f, Flesh).At(0, 1.3f, 0.14f);
        m.Eyes(0.17f, 1.62f, 0.48f, 0.06f, Shade);
        m.Box(0.2f, 0.2f, 0.2f, Color.Hex(0xE88F78)).At(0, 1.42f, 0.55f);
        // The turn of -32 degrees swings the tip forward: it hangs 1.05 below the chin and ends
        // near height 0.51 and z 1.01, clear of the coat.
        m.Extrude(beard, 0.34f, (-0.5f, 0), (0.5f, 0), (0.52f, -0.45f), (0, -1.05f), (-0.52f, -0.45f)).Turned(-32, 0, 0).At(0, 1.4f, 0.45f);
        m.Lathe(helmet, 6, (0.54f, 0), (0.42f, 0.28f), (0, 0.46f)).At(0, 1.72f, 0.08f);
        if (size == Small) m.Box(0.2f, 0.2f, 0.16f, Color.White).At(0, 1.82f, 0.5f).Glow(1, 0.5f);
        if (size is Medium or Big) m.Horns(0.36f, size == Big ? 0.6f : 0.36f, Bone).At(0, 1.86f, 0.08f);
        if (size == Boss) m.Crown(0.46f, Gold.Lighter(0.3f)).At(0, 1.92f, 0.08f);
        if (size >= Big) m.Pauldrons(Shoulder, 0.7f, size == Boss ? Gold : Copper);
    }

    /// <summary>
    /// The horn colour comes from the caller and is all that sets one ram's horns apart from
    /// another's. One horn is drawn as a curl that thins to 0, then mirrored.
    /// </summary>
    private static void Ram(ModelKit m, Color fleece, Color horn)
    {
        m.Rock(0.7f, fleece, 4).Scaled(1, 0.85f, 1.55f).At(0, 1.05f, 0).Speckle();
        m.Box(0.55f, 0.75f, 0.5f, Iron).Taper(0.65f).Turned(108, 0, 0).At(0, 1.45f, 0.9f);
        m.Tube(horn, 4, (0.15f, 1.65f, 1.1f, 0.2f), (0.5f, 1.82f, 0.8f, 0.2f), (0.72f, 1.35f, 0.75f, 0.15f), (0.75f, 1.25f, 1.3f, 0))
            .MirrorX();
    }

    /// <summary>
    /// The body is one tube from rump to neck, with the head's boxes set in front of it. Only the
    /// boss's bear is armoured, with gold plates over its forelegs.
    /// </summary>
    private static void Bear(ModelKit m, Color fur, bool isArmoured)
    {
        m.Tube(fur, 6, (0, 0.95f, -1.25f, 0.35f), (0, 1, -0.75f, 0.72f), (0, 1.08f, 0.55f, 0.78f), (0, 1.1f, 1.1f, 0.4f));
        m.Box(0.85f, 0.7f, 0.7f, fur.Lighter(0.1f)).Taper(0.8f).At(0, 0.88f, 1.3f);
        m.Box(0.42f, 0.32f, 0.4f, Color.Hex(0xD9B48A)).At(0, 0.92f, 1.75f);
        m.Box(0.2f, 0.14f, 0.14f, Shade).At(0, 1.16f, 1.9f);
        m.Box(0.24f, 0.26f, 0.14f, fur.Darker(0.3f)).At(0.35f, 1.52f, 1.15f).MirrorX();
        m.Eyes(0.2f, 1.36f, 1.62f, 0.06f, Shade);
        if (isArmoured) m.Pauldrons(new(0.55f, 1.4f, 0.6f), 0.72f, Gold);
    }
}
