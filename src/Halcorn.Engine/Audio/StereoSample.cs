namespace Halcorn.Engine.Audio;

/// <summary>
/// One moment of a sound as it is kept for playing: sixteen bits a side, as on a compact disc. A minute of music takes half
/// the memory that it would as numbers of full precision, and its noise lies some 90 dB below full scale.
/// </summary>
public readonly record struct StereoSample(short Left, short Right)
{
    private const float FullScale = short.MaxValue;

    /// <summary>Left in X, right in Y, from -1 to 1.</summary>
    public Vector2 Value => new Vector2(Left, Right) / FullScale;

    /// <summary>Anything beyond full scale is clipped, as a sound card would.</summary>
    public static StereoSample From(Vector2 value) => new(Quantise(value.X), Quantise(value.Y));

    private static short Quantise(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * FullScale);
}
