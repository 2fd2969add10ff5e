/*
 * Lays a ring flat above the ground: an optional wash first, then a rim of ribbon stretches over
 * it. A ring without dashes is handled as one dash that fills the whole turn, so both kinds share
 * one loop. Outwards gives the directions for wash and rim alike.
 */
using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>Turns ground rings into a rim and a wash of colour inside it.</summary>
internal static class RingSprites
{
    private const float GroundLift = 0.12f;
    private const int FewestSteps = 64;
    private const float DashShare = 0.62f;
    private const float FillAtMiddle = 0.15f;

    public static void Add(this SpriteBatch sprites, GroundRing ring, Viewpoint viewpoint)
    {
        var (center, radius) = (ring.Position + Vector3.UnitY * GroundLift, ring.Radius * ring.Object.WorldScale.X);
        if (radius <= 0 || !viewpoint.Sees(center, radius)) return;

        var color = ring.Color.Premultiplied();
        if (ring.Fill > 0) AddFill(sprites, center, radius, color * ring.Fill);

        var (dashes, share) = ring.Dashes > 0 ? (ring.Dashes, DashShare) : (1, 1);
        // Shares the steps among the dashes, with at least one for each: 5 dashes get 64 / 5 + 1 =
        // 13.
        var (steps, turn) = (FewestSteps / dashes + 1, ring.Spin * Clock.UnscaledTime / 360);
        RibbonEdge EdgeAt(int dash, int step)
        {
            // A dash fills the first 0.62 of its slot: dash 1 of 5 runs from 0.2 to 0.324 turns,
            // before the spin is added.
            var outwards = Outwards(turn + (dash + share * step / steps) / dashes);
            return new RibbonEdge(center + outwards * radius, outwards * ring.Thickness * 0.62f, color);
        }

        for (var dash = 0; dash < dashes; dash++)
            for (var step = 0; step < steps; step++) sprites.Add(SpriteShape.Band, EdgeAt(dash, step), EdgeAt(dash, step + 1));
    }

    private static void AddFill(SpriteBatch sprites, Vector3 center, float radius, Vector4 color)
    {
        var solid = SpriteAtlas.Place((int)SpriteShape.Solid, 0, 0);
        SpriteVertex Rim(int step) => new(center + Outwards((float)step / FewestSteps) * radius, solid, color);
        // Both triangles of a quad start at its first corner, so with the centre there one quad
        // covers two steps, and 32 quads close the circle.
        for (var step = 0; step < FewestSteps; step += 2)
            sprites.Add(new SpriteVertex(center, solid, color * FillAtMiddle), Rim(step), Rim(step + 1), Rim(step + 2));
    }

    private static Vector3 Outwards(float turns) => new(float.SinPi(turns * 2), 0, float.CosPi(turns * 2));
}
