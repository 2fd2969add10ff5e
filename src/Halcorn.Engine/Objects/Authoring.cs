/*
 * Writes straight through to the target's local placement, components, active flag, layer or tag
 * and hands the same object back, so on a draft no hook runs, while on an active object hooks can
 * run inside the call.
 */
namespace Halcorn.Engine;

/// <summary>Chained calls for writing scenes and templates. Each returns the object that it was given.</summary>
public static class Authoring
{
    public static SceneObject At(this SceneObject target, float x, float y, float z) => target.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject target, Vector3 localPosition)
    {
        target.LocalPosition = localPosition;
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float x, float y, float z)
    {
        target.LocalRotation = Rotations.Euler(x, y, z);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject target, float x, float y, float z)
    {
        target.LocalScale = new Vector3(x, y, z);
        return target;
    }

    /// <summary>
    /// Adds in the order given. On an object that is already active each component wakes before the
    /// next is added, so WakeOrder cannot sort them and an earlier one's OnCreate cannot find a
    /// later one.
    /// </summary>
    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) target.Add(component);
        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static SceneObject OnLayer(this SceneObject target, int layer, bool withChildren = false)
    {
        target.Layer = layer;
        if (!withChildren) return target;
        // Reaches inactive children too, but not those added later.
        foreach (var child in target.Children) child.OnLayer(layer, withChildren);
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }
}
