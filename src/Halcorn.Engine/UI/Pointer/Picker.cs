namespace Halcorn.Engine.UI;

/// <summary>Finds what a point of the screen would press.</summary>
public static class Picker
{
    private static readonly RunLocal<TreeWalk> Walk = new(() => new TreeWalk(WalkPurpose.Point));

    /// <summary>The topmost interface object that stops the pointer there.</summary>
    public static SceneObject? InterfaceAt(Vector2 point) => Walk.Value.Run().FindLast(found => Covers(found, point)).Component?.Object;

    /// <summary>The nearest object of the world that listens. Other colliders, such as range triggers, hide nothing.</summary>
    public static SceneObject? WorldAt(Vector2 point)
    {
        if (Camera.Main is not { } camera) return null;
        return Physics.RaycastAll(camera.ScreenPointToRay(point))
            .Select(hit => hit.Object)
            .FirstOrDefault(target => target.Components.Any(component => component is IPointerListener && component.Enabled));
    }

    private static bool Covers(TreeWalk.Found found, Vector2 point) =>
        found.Look.Clip?.Rect.Contains(point) != false
        && Matrix3x2.Invert(found.Look.Transform, out var inverse)
        && found.Rect.Contains(Vector2.Transform(point, inverse));
}
