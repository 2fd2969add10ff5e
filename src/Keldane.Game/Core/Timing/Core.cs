/*
 * Wraps the engine's routines, random source and physics queries in short calls. Both Interval
 * overloads run the same Repeat iterator and differ only in the initial delay. The area queries
 * build on one another, from InsideSphere through GetTypesInArea to GetTypeInArea, so a change to
 * the first reaches all three. The routines are returned to the caller.
 */
namespace Keldane;

public readonly record struct RayHitsData<T>(T objectHit, Vector3 hitPoint);

/// <summary>Delays, chance and spatial queries in the form that the rules use them. Waits are in game time and end with the scene.</summary>
public static class Core
{
    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Wait Seconds(float seconds) => Wait.Seconds(seconds);

    public static Routine Promise(float seconds, Action action) => Routine.After(seconds, action);

    /// <summary>Calls the action with 0 to count - 1, waiting after each call, and then the last action.</summary>
    public static Routine Interval(int count, float secondsBetween, Action<int> action, Action? onComplete = null) =>
        Routine.Start(Repeat(count, null, secondsBetween, action, onComplete));

    public static Routine Interval(int count, float initialDelay, float secondsBetween, Action<int> action, Action? onComplete = null) =>
        Routine.Start(Repeat(count, initialDelay, secondsBetween, action, onComplete));

    /// <summary>
    /// With 0 frames or fewer the loop yields nothing, and the action runs in the routine's first
    /// step.
    /// </summary>
    public static Routine WaitFrames(int frames, Action action)
    {
        return Routine.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var i = 0; i < frames; i++) yield return Wait.Frame;
            action();
        }
    }

    /// <summary>The top is included.</summary>
    public static float Random(float min, float max) => Rng.Rules.Range(min, max);

    /// <summary>True so many times in a hundred.</summary>
    public static bool Roll(float chance) => 100 - chance <= Rng.Rules.Range(0, 100);

    public static List<Collider> InsideSphere(Vector3 centre, float radius, LayerMask mask) => Physics.OverlapSphere(centre, radius, mask);

    /// <summary>
    /// Takes the first match in the order of the overlap query without comparing distances, so it
    /// need not be the nearest; null when nothing matches.
    /// </summary>
    public static T? GetTypeInArea<T>(Vector3 centre, float radius, LayerMask mask) where T : class =>
        GetTypesInArea<T>(centre, radius, mask).FirstOrDefault();

    /// <summary>
    /// Works per collider: those without a T are dropped, and a T reached through two colliders is
    /// listed twice.
    /// </summary>
    public static List<T> GetTypesInArea<T>(Vector3 centre, float radius, LayerMask mask) where T : class =>
        [.. InsideSphere(centre, radius, mask).Select(collider => collider.Get<T>()).OfType<T>()];

    /// <summary>
    /// Keeps the order in which RaycastAll reports its hits; nothing here sorts them by distance.
    /// </summary>
    public static List<RayHitsData<T>> GetObjectsInRay<T>(Vector3 start, Vector3 direction, float range, LayerMask mask) where T : class
    {
        List<RayHitsData<T>> found = [];
        foreach (var hit in Physics.RaycastAll(new Ray(start, direction), range, mask))
        {
            if (hit.Object.Get<T>() is { } match) found.Add(new RayHitsData<T>(match, hit.Point));
        }
        return found;
    }

    /// <summary>
    /// With a count of 3, half a second between and no initial delay, the action gets 0, 1 and 2 at
    /// about 0, 0.5 and 1 second, and onComplete follows at 1.5, because the last call is waited
    /// out too. A count of 0 goes straight to onComplete after any initial delay.
    /// </summary>
    private static IEnumerator<Wait> Repeat(int count, float? initialDelay, float secondsBetween, Action<int> action, Action? onComplete)
    {
        // Null means no wait at all, while a delay of 0 still yields once.
        if (initialDelay is { } delay) yield return Wait.Seconds(delay);
        for (var i = 0; i < count; i++)
        {
            action(i);
            yield return Wait.Seconds(secondsBetween);
        }
        onComplete?.Invoke();
    }
}
