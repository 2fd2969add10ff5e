namespace Halcorn.Engine.Graphics;

/// <summary>Irregularity that depends only on a place and a seed, so a model is the same in every run.</summary>
public static class Scatter
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value(int index, int seed = 0)
    {
        var bits = (uint)index * 0x9E3779B1u + (uint)seed * 0x85EBCA77u + 0x27D4EB2Fu;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>A vector whose parts lie between -1 and 1; points that coincide get the same one.</summary>
    public static Vector3 Offset(Vector3 place, int seed = 0)
    {
        var cell = Cell(place.X) * 73856093 ^ Cell(place.Y) * 19349663 ^ Cell(place.Z) * 83492791;
        return new Vector3(Value(cell, seed * 3), Value(cell, seed * 3 + 1), Value(cell, seed * 3 + 2)) * 2 - Vector3.One;
    }

    // The odd shift keeps the cells' borders away from the round numbers that models are made of.
    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate * 128 + 0.4371f);
}
