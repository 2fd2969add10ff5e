namespace Halcorn.Engine;

/// <summary>The tweens that move, turn and scale a scene object. Each ends with its object.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        Towards(target, position, duration, () => target.Position, value => target.Position = value);

    public static Tween MoveBy(this SceneObject target, Vector3 offset, float duration) => new(target, duration, () =>
    {
        var from = target.Position;
        return t => target.Position = from + offset * t;
    });

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        Towards(target, scale, duration, () => target.LocalScale, value => target.LocalScale = value);

    public static Tween ScaleTo(this SceneObject target, float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

    /// <summary>Hops to a position in an arc that rises <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this SceneObject target, Vector3 position, float height, float duration) => new Tween(target, duration, () =>
    {
        var from = target.Position;
        return t => target.Position = Vector3.Lerp(from, position, t) + Directions.Up * (4 * height * t * (1 - t));
    }).Eased(Ease.Linear);

    /// <summary>Travels from where the object is through world points, at an even speed unless eased.</summary>
    public static Tween FollowPath(
        this SceneObject target, IEnumerable<Vector3> points, float duration, PathShape shape = PathShape.Smooth, bool faceAlong = false)
    {
        Vector3[] wayPoints = [.. points];
        return new Tween(target, duration, () =>
        {
            var path = new Spline([target.Position, .. wayPoints], shape);
            return t =>
            {
                target.Position = path.PointAt(t);
                var direction = faceAlong ? path.DirectionAt(t) : Vector3.Zero;
                if (direction != Vector3.Zero) target.Rotation = Rotations.Look(direction);
            };
        }).Eased(Ease.Linear);
    }

    /// <summary>Swells by <paramref name="punch"/> and springs back to the scale it had.</summary>
    /// <param name="vibrato">Swings in a second.</param>
    /// <param name="elasticity">How far it swings to the other side of its rest, from 0 to 1.</param>
    public static Tween PunchScale(this SceneObject target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Disturb(target, duration, t => punch * Spring(t, vibrato * duration, elasticity));

    /// <summary>Kills every tween of this object, but not those of its children.</summary>
    public static void KillTweens(this SceneObject target)
    {
        foreach (var tween in Runtime.System<TweenSystem>().Of(target)) tween.Kill();
    }

    private static Tween Towards(SceneObject target, Vector3 to, float duration, Func<Vector3> get, Action<Vector3> set) =>
        new(target, duration, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });

    private static Tween Disturb(SceneObject target, float duration, Func<float, Vector3> offsetAt)
    {
        // One at a time, or the second would take the first one's offset for the resting value.
        foreach (var earlier in Runtime.System<TweenSystem>().Of(target))
        {
            if (earlier.Wobble is not null) earlier.Kill();
        }

        var wobble = new Wobble(target);
        return new Tween(target, duration, () => t => wobble.Offset(offsetAt(t))) { Wobble = wobble }.Eased(Ease.Linear);
    }

    /// <summary>A dying swing whose first peak is about 1.</summary>
    private static float Spring(float t, float swings, float elasticity)
    {
        swings = MathF.Max(MathF.Round(swings), 1);
        var firstPeak = 0.5f / swings;
        var swing = MathF.Sin(t * swings * MathF.PI) * MathF.Min((1 - t) / (1 - firstPeak), 1);
        return swing < 0 ? swing * elasticity : swing;
    }
}
