/*
 * Turns a model recipe into flat-shaded vertices, triangles, halos and bounds. From runs the
 * recipe on a fresh kit, drops faces without area, whose normal could not be computed, and gives
 * each flat piece its own vertices, so that neighbours share no normal. HalosOf works from whole
 * pieces, because the vertices no longer tell which piece they came from.
 */
namespace Halcorn.Engine.Graphics;

/// <param name="Height">How far above its model's origin the vertex is, which decides how much the wind moves it.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Emission, float Height);

/// <summary>The soft light around a glowing shape; the colour's alpha is its strength.</summary>
public readonly record struct Halo(Vector3 Position, float Radius, Color Color);

/// <summary>A mesh's triangles, which run clockwise when seen from outside.</summary>
public sealed record MeshData(MeshVertex[] Vertices, int[] Indices, Halo[] Halos, Bounds Bounds)
{
    private const float LargestHaloSource = 3;
    private const float HaloSpread = 1.5f;

    internal static MeshData From(Action<ModelKit> recipe)
    {
        var kit = new ModelKit();
        recipe(kit);
        // Listed once, since enumerating Pieces places the shapes again and both faces and halos
        // need them.
        var pieces = kit.Pieces.ToList();
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        foreach (var face in pieces.SelectMany(piece => piece.Faces).Where(face => face.HasArea).SelectMany(face => face.FlatPieces()))
        {
            var (first, normal) = (vertices.Count, face.Normal);
            foreach (var (position, color) in face.Corners)
                vertices.Add(new MeshVertex(position, normal, color, face.Emission, MathF.Max(0, position.Y)));
            // A fan, which relies on convex faces: four corners from vertex 8 give 8, 9, 10 and 8,
            // 10, 11.
            for (var i = 2; i < face.Corners.Length; i++) indices.AddRange([first, first + i - 1, first + i]);
        }

        return new MeshData([.. vertices], [.. indices], [.. HalosOf(pieces)], Around(vertices.Select(vertex => vertex.Position)));
    }

    /// <summary>
    /// A piece of 1 by 2 by 3 just passes the limit and gets radius 2 * 1.5 = 3.
    /// </summary>
    private static IEnumerable<Halo> HalosOf(List<Piece> pieces) =>
        from piece in pieces
        where piece.Halo > 0 && piece.Faces.Length > 0
        let bounds = Around(piece.Faces.SelectMany(face => face.Corners).Select(corner => corner.Position))
        where MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) <= LargestHaloSource
        let width = (bounds.Size.X + bounds.Size.Y + bounds.Size.Z) / 3
        select new Halo(bounds.Center, width * HaloSpread, piece.Faces[0].Corners[0].Color.WithAlpha(piece.Halo));

    private static Bounds Around(IEnumerable<Vector3> points)
    {
        // Aggregate throws on an empty sequence, so an empty mesh gets a single point at the
        // origin.
        var all = points.DefaultIfEmpty().ToList();
        return new Bounds(all.Aggregate(Vector3.Min), all.Aggregate(Vector3.Max));
    }
}
