/*
 * Makes the visuals of tiles from a table of surfaces. Flat turns each row into four templates,
 * and Configs calls it twice, for ground without and with earth sides; the tall slope has a rock
 * instead. Tiles from one template share a mesh, and Chequer tints them by where they stand.
 * Surfaces must stay above Configs, which reads it during initialisation.
 */
namespace Keldane.Content;

/// <summary>The visuals of tiles, for every surface.</summary>
public static class TileLooks
{
    private const float Thickness = 0.6f;

    private static readonly float Surface = BuildingConstants.BuildOffset.Y;
    private static readonly Color Petal = Color.Hex(0xFFF8DC);

    /// <summary>
    /// A surface without a row here gets no variation in either kind of ground. IsSoft chooses the
    /// ornament: flowers when true, flat chips when false.
    /// </summary>
    private static readonly (MapTileTheme Theme, uint Top, uint Side, bool IsSoft)[] Surfaces =
    [
        (MapTileTheme.Grass, 0x86C954, 0xA47A52, true), (MapTileTheme.Dirt_Grass, 0xA2D060, 0xA47A52, true),
        (MapTileTheme.Grass_Road, 0xDCC48C, 0xA47A52, false), (MapTileTheme.Dirt, 0xA87C4F, 0x86603E, false),
        (MapTileTheme.Dunes, 0xE8C47C, 0xB05E38, false), (MapTileTheme.Dead_Grass, 0xC4B45C, 0xB05E38, true),
        (MapTileTheme.SandStone, 0xCC8650, 0xB05E38, false), (MapTileTheme.Stone, 0x9AA6BA, 0x66708A, false),
        (MapTileTheme.Snow, 0xD4E2F0, 0x66708A, false), (MapTileTheme.Stone_Road, 0xB4B2AE, 0x77757A, false),
        (MapTileTheme.Rock, 0x8D8578, 0x756E66, false), (MapTileTheme.Rock_2, 0x707A92, 0x66708A, false),
        (MapTileTheme.Rock_3, 0x55505C, 0x3A3038, false), (MapTileTheme.Iron_Halls, 0x7C8092, 0x3A3038, false),
        (MapTileTheme.Metal, 0x5E6678, 0x3A3038, false), (MapTileTheme.Metal_2, 0x9A7058, 0x3A3038, false),
        (MapTileTheme.Gardens, 0x78CC68, 0xE4DCCB, true), (MapTileTheme.TempleTile_1, 0xE8E2D4, 0xE4DCCB, false),
        (MapTileTheme.TempleTile_2, 0xE0C888, 0xE4DCCB, false),
    ];

    private static readonly Mesh Scree = new("Scree", m =>
        m.Rock(1.5f, Color.Hex(0x8E8C94), 5).Scaled(1, 1.5f, 1).Speckle().At(3.6f, 4.5f, 0));

    public static readonly MapTileConfigs Configs = new()
    {
        MapTiles =
        {
            [MapTileMeshType.Ground] = Flat(hasSides: false),
            [MapTileMeshType.Ground_Box] = Flat(hasSides: true),
            [MapTileMeshType.Slope_Tall] = new()
            {
                IsDecorative = true,
                DisableColliders = true,
                ThemeVariations = [new(MapTileTheme.Rock, [new(new Template("Scree", visual => visual.Show(Scree)))])],
            },
        },
    };

    /// <summary>
    /// The plain variant has 100 of the 124 chances in all, and the other three have 8 each.
    /// </summary>
    private static MapTileItem Flat(bool hasSides) => new()
    {
        ThemeVariations =
        [
            .. Surfaces.Select(surface => new MapTileVariationsTheme(surface.Theme,
            [
                .. Enumerable.Range(0, 4).Select(variant => new MapTileVariationItem(
                    Visual(Color.Hex(surface.Top), hasSides ? Color.Hex(surface.Side) : null, surface.IsSoft, variant),
                    Chance: variant == 0 ? 100 : 8)),
            ])),
        ],
    };

    /// <param name="variant">0 is plain; the others carry flowers or chips in different places.</param>
    private static Template Visual(Color top, Color? side, bool isSoft, int variant)
    {
        var mesh = new Mesh("Tile", m =>
        {
            m.Tile(4, Thickness, 4, top, 0.1f).At(0, Surface - Thickness, 0);
            if (side is { } earth)
            {
                // The earth is 4.2 high and starts that far below the slab, so the two meet at
                // Surface - 0.6. It is 0.05 narrower on each side, which leaves the slab's edge
                // standing out.
                m.Box(3.9f, 4.2f, 3.9f, earth).Shaded(0.45f).Speckle(0.08f, variant).At(0, Surface - Thickness - 4.2f, 0);
            }
            for (var i = 0; variant > 0 && i < 2; i++)
            {
                // A scatter value from 0 to 1 lands between -1.3 and 1.3, clear of the tile's edge
                // at 2. The added 7 gives z other input than x; with the same input, ornaments
                // would lie on the diagonal.
                var place = new Vector3(Scatter.Value(i, variant) * 2.6f - 1.3f, Surface, Scatter.Value(i + 7, variant) * 2.6f - 1.3f);
                if (isSoft)
                {
                    // The order counts: a petal is moved off the centre, repeated round it, and
                    // then the whole flower is moved to its place. The 0.03 keeps it out of the
                    // plane of the tile's top.
                    m.Disc(0.15f, variant == 1 ? Petal : top.Lighter(0.25f), 5).At(0, 0.03f, 0.25f).Radial(3, variant * 40).At(place);
                }
                else m.Cylinder(0.42f - i * 0.15f, 0.07f, top.Darker(0.08f), 5, 0.34f - i * 0.15f).At(place);
            }
        });
        return new Template("Tile", visual => visual.Show(mesh).Add(new Chequer()));
    }

    /// <summary>Darkens every other tile a little, wherever the grid happens to begin.</summary>
    private sealed class Chequer : Component
    {
        private static readonly Color Darker = new(0.93f, 0.95f, 0.93f);

        protected override void OnCreate()
        {
            // The 0.5 guards against a position a hair under a whole tile, which Floor would put
            // one too low. The test is against 0 because the remainder of a negative odd number is
            // -1: cell -1,-2 gives -3 % 2 = -1 and is tinted.
            if ((int)MathF.Floor((Position.X + Position.Z + 0.5f) / Tiles.Utils.TileSize) % 2 != 0) Require<MeshRenderer>().Tint = Darker;
        }
    }
}
