namespace Halcorn.Engine.UI;

/// <summary>A number on its way to a target in unscaled time. It is worked out when read, so it costs nothing while unseen.</summary>
internal readonly record struct Glide(float From, float Target, float StartedAt = 0, float Duration = 0)
{
    public float Value => Duration > 0 ? float.Lerp(From, Target, Maths.Clamp01((Clock.UnscaledTime - StartedAt) / Duration)) : Target;

    public static Glide At(float value) => new(value, value);

    public Glide To(float target, float duration) => target == Target ? this : new Glide(Value, target, Clock.UnscaledTime, duration);
}
