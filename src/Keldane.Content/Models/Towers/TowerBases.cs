/*
 * Shared stands for the towers, built from the ground at y 0 up to t.Height, where TowerModel sets
 * the head. Most measure their upper parts down from that height, so upgrades stretch the shaft
 * and leave deck and rim in proportion. All but Plate begin with Plinth, which carries the corner
 * marks of the tier. Several profiles need a height above about 0.8 to 1.2, or their points would
 * no longer rise in order.
 */
using static Keldane.Content.TowerPaint;

namespace Keldane.Content;

/// <summary>What the heads of towers stand on. Each ends at its tier's height.</summary>
public static class TowerBases
{
    /// <summary>Footings reach into the ground, so that no gap shows at the bevel of a tile.</summary>
    public const float Footing = -0.5f;

    /// <summary>
    /// Keeps the widest corner piece, the 0.66 cap, inside the slab: 1.42 + 0.33 = 1.75, against a
    /// half width of 1.8.
    /// </summary>
    private const float Corner = 1.42f;

    /// <summary>Four legs and a deck.</summary>
    public static void Timber(ModelKit m, Tier t)
    {
        Plinth(m, t, Slate);
        m.Rod(new(1.15f, 0, 1.15f), new(0.85f, t.Height, 0.85f), 0.24f, DarkWood, sides: 4).Radial(4);
        m.Rod(new(-1.05f, 0.3f, 1.1f), new(0.9f, t.Height - 0.5f, 0.9f), 0.12f, Wood, sides: 3).Radial(4);
        // From the first upgrade a stone core fills the space between the legs, ending at the
        // underside of the planks.
        if (t.Rank > 0) m.Box(1.6f, t.Height - 0.3f, 1.6f, Stone).Taper(0.85f).Shaded();
        // Four planks centred on x -0.81, -0.27, 0.27 and 0.81. At 0.5 wide and 0.54 apart they
        // leave gaps of 0.04, and their tops meet the tier's height.
        m.Box(0.5f, 0.3f, 2.2f, DarkWood.Darker(0.15f)).At(-0.81f, t.Height - 0.3f, 0).Repeat(4, 0.54f, 0, 0).Speckle();
        m.Box(2.4f, 0.5f, 0.14f, t.Accent).At(0, t.Height - 0.45f, 1.14f).Radial(4);
    }

    /// <summary>Round, with battlements.</summary>
    public static void Keep(ModelKit m, Tier t, Color masonry)
    {
        Plinth(m, t, Slate);
        m.Lathe(masonry, 8, (1.4f, 0), (1.1f, t.Height - 0.8f), (1.45f, t.Height - 0.45f), (1.45f, t.Height - 0.1f)).Shaded().Speckle();
        // The floor lies 0.02 above the rim of the wall, so that the surfaces do not coincide.
        m.Disc(1.15f, t.Accent.Darker(0.25f), 8).At(0, t.Height - 0.08f, 0);
        m.Box(0.6f, 0.36f, 0.28f, masonry).At(0, t.Height - 0.1f, 1.22f).Radial(8);
        m.Extrude(DarkWood, 0.3f, (-0.32f, 0), (0.32f, 0), (0.32f, 0.6f), (0, 0.85f), (-0.32f, 0.6f)).At(0, 0.1f, 1.2f);
    }

    /// <summary>Square and squat, for heavy weapons.</summary>
    public static void Bastion(ModelKit m, Tier t, Color masonry)
    {
        Plinth(m, t, Slate.Darker(0.15f));
        m.Box(2.8f, t.Height - 0.3f, 2.8f, masonry).Taper(0.84f).Shaded().Speckle();
        m.Tile(2.7f, 0.35f, 2.7f, masonry.Lighter(0.15f), 0.1f).At(0, t.Height - 0.35f, 0);
        m.Box(0.6f, 0.35f, 0.6f, masonry).At(1.08f, t.Height - 0.05f, 1.08f).Radial(4);
        m.Extrude(t.Accent, 0.1f, (-0.45f, 0), (0.45f, 0), (0.45f, -0.7f), (0, -1), (-0.45f, -0.7f)).At(0, t.Height - 0.1f, 1.4f).Radial(4);
    }

    /// <summary>Brick, with a fire inside.</summary>
    public static void Furnace(ModelKit m, Tier t)
    {
        Plinth(m, t, Basalt);
        // The middle point is fixed at 0.9, so the height must exceed 1.2 for the chimney to
        // narrow upwards.
        m.Lathe(Brick, 6, (1.5f, 0), (1.5f, 0.9f), (0.95f, t.Height - 0.3f)).Shaded().Speckle(0.1f);
        m.Cylinder(1.2f, 0.35f, t.Trim, 6).At(0, t.Height - 0.35f, 0);
        m.Extrude(Flame, 0.2f, (-0.4f, 0), (0.4f, 0), (0.4f, 0.4f), (0, 0.7f), (-0.4f, 0.4f)).Gradient(Volt).Glow(1, 0).At(0, 0.2f, 1.26f)
            .Radial(3);
    }

    /// <summary>A pillar that has frozen over.</summary>
    public static void IceSpire(ModelKit m, Tier t)
    {
        Plinth(m, t, Glacier.Darker(0.2f));
        m.Lathe(Glacier, 6, (1.25f, 0), (0.75f, t.Height - 0.6f), (1.2f, t.Height - 0.2f), (1.1f, t.Height)).Gradient(Marble).Speckle();
        m.Crystal(0.36f, 1.3f + 0.25f * t.Rank, Ice, 4).Gradient(Color.White).Turned(20, 0, 0).At(0, 0, 1.05f).Radial(5);
    }

    /// <summary>A shaft bound with glowing bands, one more for each tier.</summary>
    public static void Obelisk(ModelKit m, Tier t, Color rock)
    {
        Plinth(m, t, rock.Darker(0.15f));
        m.Tile(2.4f, 0.6f, 2.4f, rock, 0.25f);
        m.Box(1.7f, t.Height, 1.7f, rock.Lighter(0.08f)).Taper(0.7f).Shaded();
        m.Tile(1.7f, 0.25f, 1.7f, t.Trim, 0.08f).At(0, t.Height - 0.2f, 0);
        for (var band = 0; band <= t.Rank; band++)
        {
            var y = 0.85f + 0.45f * band;
            // Follows the taper of the shaft, which loses 0.3 x 1.7 = 0.51 of its width over the
            // full height, and adds 0.12 so the band stands 0.06 proud on each side. At height 2
            // the first band, at y 0.85, is about 1.60 wide round a shaft of 1.48.
            var width = 1.82f - 0.51f * y / t.Height;
            m.Box(width, 0.16f, width, t.Accent).Glow(1, 0).At(0, y, 0);
        }
    }

    /// <summary>A riveted drum with pipes.</summary>
    public static void Engine(ModelKit m, Tier t, Color casing)
    {
        Plinth(m, t, Iron);
        m.Lathe(casing, 8, (1.35f, 0), (1.35f, t.Height - 0.7f), (0.9f, t.Height - 0.15f)).Shaded();
        m.Cylinder(1.42f, 0.22f, t.Accent).At(0, t.Height - 1, 0);
        m.Cylinder(1, 0.2f, t.Trim).At(0, t.Height - 0.2f, 0);
        // Pipes end at radius 1.2, inside the drum's 1.35, so their open ends stay hidden.
        m.Tube(Copper, 4, (0, 0, 1.55f, 0.17f), (0, t.Height * 0.4f, 1.55f, 0.17f), (0, t.Height * 0.55f, 1.2f, 0.17f)).Radial(4);
    }

    /// <summary>Steps that lead up to a glowing circle.</summary>
    public static void Altar(ModelKit m, Tier t, Color rock)
    {
        Plinth(m, t, rock.Darker(0.2f));
        m.Cylinder(1.6f, t.Height * 0.5f, rock).Shaded().Speckle();
        m.Cylinder(1.25f, t.Height, rock.Lighter(0.1f)).Speckle();
        // The darker disc on top is smaller, 0.78 against 1, and leaves only a glowing ring. Small
        // lifts of 0.02 and 0.05 keep the layers apart.
        m.Disc(1, t.Accent, 8).Glow(0.6f, 0).At(0, t.Height + 0.02f, 0);
        m.Disc(0.78f, rock.Darker(0.45f), 8).At(0, t.Height + 0.05f, 0);
    }

    /// <summary>A plate that enemies walk over.</summary>
    public static void Plate(ModelKit m, Tier t)
    {
        // Unlike the other stands it ignores the tier's height and rank: the top lies at -0.5 +
        // 0.62 = 0.12.
        m.Tile(3.5f, 0.62f, 3.5f, Iron, 0.15f).At(0, Footing, 0);
        m.Disc(1.5f, Soot, 10).At(0, 0.14f, 0);
        m.Pyramid(0.5f, 0.3f, t.Accent).At(1.35f, 0.12f, 1.35f).Radial(4);
    }

    /// <summary>The slab under every tower. Its corners tell the tier: bare, posts, pennants, lamps.</summary>
    public static void Plinth(ModelKit m, Tier t, Color color)
    {
        m.Tile(3.6f, 0.65f, 3.6f, color, 0.18f).At(0, Footing, 0);
        if (t.Rank == 0) return;

        // Posts are 0.6, 1 and 1.4 tall at ranks 1 to 3. Everything above them is placed from this
        // value, so caps, pennants and lamps rise along.
        var post = 0.2f + 0.4f * t.Rank;
        m.Box(0.5f, post, 0.5f, color.Lighter(0.2f)).At(Corner, 0.1f, Corner).Radial(4);
        m.Pyramid(0.66f, 0.4f, t.Trim).At(Corner, 0.1f + post, Corner).Radial(4);
        if (t.Rank >= 2) m.Box(0.56f, 0.3f, 0.56f, t.Accent).At(Corner, post - 0.35f, Corner).Radial(4);
        // The cap's tip is at post + 0.5, so the lamp starts 0.05 below it and leaves no gap.
        if (t.Rank >= 3) m.Crystal(0.2f, 0.6f, t.Accent, 4).Glow(0.8f, 0.4f).At(Corner, post + 0.45f, Corner).Radial(4);
    }
}
