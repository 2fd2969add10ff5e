namespace Halcorn.Engine.Graphics;

/// <summary>One solid of a model; one that glows has a halo of its own.</summary>
internal sealed record Piece(Face[] Faces, float Halo = 0)
{
    public Piece Map(Func<Face, Face> change) => this with { Faces = [.. Faces.Select(change)] };
}

/// <summary>
/// A part of a model being assembled. Moving, turning and scaling may come in any order;
/// mirroring and repeating copy the shape as placed so far, and the copies then count as one shape at the origin.
/// </summary>
public sealed class Shape
{
    private Piece[] pieces;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;

    internal Shape(Piece[] pieces) => this.pieces = pieces;

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 position)
    {
        this.position += position;
        return this;
    }

    /// <summary>Degrees. Positive x tips the top towards +z, positive y turns +z towards +x, positive z tips the top towards -x.</summary>
    public Shape Turned(float x, float y, float z)
    {
        rotation = Rotations.Euler(x, y, z) * rotation;
        return this;
    }

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds the shape's left-right twin.</summary>
    public Shape MirrorX() => Copies(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Adds the shape's front-back twin.</summary>
    public Shape MirrorZ() => Copies(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Repeats the shape evenly around the model's y axis.</summary>
    public Shape Radial(int count, float startDegrees = 0) =>
        Copies(count, i => Matrix4x4.CreateRotationY(float.DegreesToRadians(startDegrees + 360f * i / count)));

    /// <summary>Repeats the shape in a row, each copy one step further.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Copies(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Shifts each corner a little, so that the shape looks hewn or grown.</summary>
    public Shape Jitter(float amount, int seed = 0) => Warp(point => point + Scatter.Offset(point, seed) * amount);

    /// <summary>Narrows or widens the shape towards its top, where it has this share of its width.</summary>
    public Shape Taper(float top)
    {
        var height = HeightShare();
        return Warp(point => (point * float.Lerp(1, top, height(point))) with { Y = point.Y });
    }

    /// <summary>Moves each corner of the shape as it is before being placed.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Change(face => face.Map(corner => corner with { Position = move(corner.Position) }));

    /// <summary>Blends from the shape's colour at its foot to another at its top.</summary>
    public Shape Gradient(Color top)
    {
        var height = HeightShare();
        return Recolor(corner => Color.Lerp(corner.Color, top, height(corner.Position)));
    }

    /// <summary>Darkens the shape towards its foot, which seats it on what it stands on.</summary>
    public Shape Shaded(float amount = 0.3f)
    {
        var height = HeightShare();
        return Recolor(corner => Brightened(corner.Color, 1 - amount * (1 - height(corner.Position))));
    }

    /// <summary>Paints the faces that look upwards: grass on a cliff, snow on a pine.</summary>
    public Shape Top(Color color, float maxSlopeDegrees = 50) => Change(face =>
        face.Normal.Y >= float.CosPi(maxSlopeDegrees / 180) ? face.Map(corner => corner with { Color = color }) : face);

    /// <summary>Makes each face a little lighter or darker, like masonry or leaves.</summary>
    public Shape Speckle(float amount = 0.07f, int seed = 0) => Change(face =>
    {
        var factor = 1 + Scatter.Offset(face.Middle, seed).X * amount;
        return face.Map(corner => corner with { Color = Brightened(corner.Color, factor) });
    });

    /// <summary>Colours each face by where its middle is and where it looks, before the shape is placed.</summary>
    public Shape Paint(Func<Vector3, Vector3, Color> colorOf) => Change(face =>
    {
        var color = colorOf(face.Middle, face.Normal);
        return face.Map(corner => corner with { Color = color });
    });

    /// <summary>Makes the shape shine by itself. A compact shape also gets a halo, of this strength.</summary>
    public Shape Glow(float emission = 1, float halo = 1)
    {
        pieces = [.. pieces.Select(piece => piece.Map(face => face with { Emission = emission }) with { Halo = halo * emission })];
        return this;
    }

    internal Piece[] Placed()
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        return pose.IsIdentity ? pieces : [.. pieces.Select(piece => piece.Map(face => face.Transformed(pose)))];
    }

    internal Shape Transformed(Matrix4x4 pose) => Copies(1, _ => pose);

    /// <summary>Makes the present placing part of the shape itself.</summary>
    internal Shape Settle()
    {
        (pieces, position, rotation, scale) = (Placed(), Vector3.Zero, Quaternion.Identity, Vector3.One);
        return this;
    }

    private Shape Copies(int count, Func<int, Matrix4x4> poseOf)
    {
        Settle();
        pieces = [.. Enumerable.Range(0, count).Select(poseOf).SelectMany(pose => pieces.Select(p => p.Map(f => f.Transformed(pose))))];
        return this;
    }

    private Shape Recolor(Func<Corner, Color> colorOf) => Change(face => face.Map(corner => corner with { Color = colorOf(corner) }));

    private Shape Change(Func<Face, Face> change)
    {
        pieces = [.. pieces.Select(piece => piece.Map(change))];
        return this;
    }

    private Func<Vector3, float> HeightShare()
    {
        var heights = pieces.SelectMany(piece => piece.Faces).SelectMany(face => face.Corners).Select(corner => corner.Position.Y)
            .DefaultIfEmpty().ToList();
        var (low, high) = (heights.Min(), heights.Max());
        return point => high > low ? (point.Y - low) / (high - low) : 1;
    }

    private static Color Brightened(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
