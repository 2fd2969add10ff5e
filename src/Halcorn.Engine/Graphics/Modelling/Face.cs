namespace Halcorn.Engine.Graphics;

internal readonly record struct Corner(Vector3 Position, Color Color);

/// <summary>A convex polygon whose corners run clockwise when seen from outside.</summary>
internal sealed record Face(Corner[] Corners, float Emission = 0)
{
    /// <summary>Points outwards and is twice the face's area long.</summary>
    public Vector3 AreaVector
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - Corners[0].Position, Corners[i].Position - Corners[0].Position);
            return sum;
        }
    }

    public Vector3 Normal => Vector3.Normalize(AreaVector);

    public Vector3 Middle => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    public bool HasArea => AreaVector.LengthSquared() > 1e-14f;

    public static Face Of(Color color, params IEnumerable<Vector3> points) => new([.. points.Distinct().Select(p => new Corner(p, color))]);

    public Face Reversed() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    public Face Facing(Vector3 outwards) => Vector3.Dot(AreaVector, outwards) < 0 ? Reversed() : this;

    public Face Map(Func<Corner, Corner> change) => this with { Corners = [.. Corners.Select(change)] };

    public Face Transformed(Matrix4x4 matrix)
    {
        var moved = Map(corner => corner with { Position = Vector3.Transform(corner.Position, matrix) });
        return matrix.GetDeterminant() < 0 ? moved.Reversed() : moved;
    }

    /// <summary>The face itself or, once jitter has bent it, its triangles, so that each catches the light in its own way.</summary>
    public IEnumerable<Face> FlatPieces()
    {
        const float Tolerance = 0.004f;
        var normal = Normal;
        if (Corners.All(corner => MathF.Abs(Vector3.Dot(corner.Position - Corners[0].Position, normal)) < Tolerance))
            return [this];
        return Enumerable.Range(2, Corners.Length - 2)
            .Select(i => this with { Corners = [Corners[0], Corners[i - 1], Corners[i]] })
            .Where(triangle => triangle.HasArea);
    }
}
