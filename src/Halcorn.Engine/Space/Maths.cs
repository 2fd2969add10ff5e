namespace Halcorn.Engine;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    private const float Tolerance = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a fraction of the way from one to the other; the fraction is held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        from.DistanceTo(to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>Equality that forgives the rounding of floats.</summary>
    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tolerance * Tolerance;

    public static float DistanceTo(this Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>The same direction with length 1; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > Tolerance ? vector / length : Vector3.Zero;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };
}
