/*
 * Builds meshes from ModelKit recipes and checks them by their measurements rather than by lists
 * of vertices. Solids are judged by the volume their triangles enclose, and placing, mirroring and
 * merging by the bounds that result. The recipes are kept in a table by name, and the theory runs
 * once for each name.
 */
using Halcorn.Engine.Graphics;

namespace Halcorn.Engine.Tests.Graphics;

public class ModelKitTests
{
    private static readonly Color Grey = Color.Hex(0x808080);

    /// <summary>
    /// Volumes are worked out by hand. The concave outline is a 3 by 3 square less a 1 by 2 notch,
    /// 7, times a depth of 2; a rod with 4 sides and radius 1 has a square section of area 2, times
    /// a length of 3.
    /// </summary>
    private static readonly Dictionary<string, (Func<ModelKit, Engine.Graphics.Shape> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(2, 3, 4, Grey), 24),
        ["bevelled box"] = (m => m.Box(2, 2, 2, Grey, bevel: 0.1f), 7.89f),
        ["wedge"] = (m => m.Wedge(2, 3, 4, Grey), 12),
        ["pyramid"] = (m => m.Pyramid(3, 2, Grey), 6),
        ["cone"] = (m => m.Cone(1, 3, Grey, sides: 64), MathF.PI),
        ["lathe from the top down"] = (m => m.Lathe(Grey, 4, (1, 2), (1, 0)), 4),
        ["sphere"] = (m => m.Sphere(1, Grey, sides: 64), 4.19f),
        ["torus"] = (m => m.Torus(2, 1, Grey, sides: 64, tubeSides: 64), 9.87f),
        ["concave outline"] = (m => m.Extrude(Grey, 2, (0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3)), 14),
        ["clockwise plan"] = (m => m.Slab(Grey, 2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["rod along x"] = (m => m.Rod(Vector3.Zero, new Vector3(-3, 0, 0), 1, Grey, sides: 4), 6),
        ["mirrored"] = (m => m.Box(1, 1, 1, Grey).At(2, 0, 2).MirrorX().MirrorZ(), 4),
        ["jittered"] = (m => m.Box(4, 4, 4, Grey).Jitter(0.01f), 64),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // Away from the origin, a missing or inverted face changes the signed volume.
        var data = new Mesh(name, m => Solids[name].Build(m).At(5, 7, 9)).Data;
        var triangles = data.Indices.Select(index => data.Vertices[index]).Chunk(3).ToList();

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Over a closed surface facing outwards they add up to the volume of the
        // solid.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
        // The 2 percent leaves room for jitter and for round shapes made of flat sides.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
        // The stored normal must lie on the side the winding faces. A triangle without area gives
        // zero and passes.
        Assert.All(triangles, t => Assert.True(
            Vector3.Dot(t[0].Normal, Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) >= 0));
    }

    [Fact]
    public void PlacingMayComeInAnyOrderAndThenMovesAllCopies()
    {
        // Scaling comes first although it is written last: the depth of 2 becomes 4, the turn lays
        // it along X, and the move centres it on 7, giving 5 to 9.
        AssertBounds(new(5, 0, -0.5f), new(9, 1, 0.5f), m => m.Box(1, 1, 2, Grey).At(7, 0, 0).Turned(0, 90, 0).Scaled(1, 1, 2));
        // A second At, after Radial, lifts the whole ring of four boxes instead of replacing the
        // first.
        AssertBounds(new(-3.5f, 2, -3.5f), new(3.5f, 3, 3.5f), m => m.Box(1, 1, 1, Grey).At(0, 0, 3).Radial(4).At(0, 2, 0));
        AssertBounds(new(0, 0, 1), new(2, 1, 3), m => m.Slab(Grey, 1, (0, 1), (2, 1), (0, 3)));

        var wedge = new Mesh("Wedge", m => m.Wedge(1, 1, 4, Grey));
        // The highest vertex shows which end of the wedge is tall: the one at +Z, half of its
        // depth of 4.
        Assert.Equal(2, wedge.Data.Vertices.MaxBy(vertex => vertex.Position.Y).Position.Z, 0.001f);
        var pair = Mesh.Merge("Pair", [(wedge, Matrix4x4.Identity), (wedge, Matrix4x4.CreateTranslation(3, 0, 0))]);
        AssertBounds(new(-0.5f, 0, -2), new(3.5f, 1, 2), m => m.Add(pair));
    }

    [Fact]
    public void EachCompactGlowingCopyHasItsOwnHalo()
    {
        var mesh = new Mesh("Lamps", m =>
        {
            m.Sphere(0.5f, Grey).At(2, 1, 0).Glow().MirrorX();
            m.Plane(20, 20, Grey).Glow();
        });

        // The sphere and its mirror image get a halo each, while the wide glowing plane gets none.
        Assert.Equal([2, -2], mesh.Data.Halos.Select(halo => MathF.Round(halo.Position.X)));
    }

    private static void AssertBounds(Vector3 min, Vector3 max, Action<ModelKit> recipe)
    {
        var bounds = new Mesh("Model", recipe).Bounds;
        Assert.True(bounds.Min.DistanceTo(min) + bounds.Max.DistanceTo(max) < 0.001f, bounds.ToString());
    }
}
