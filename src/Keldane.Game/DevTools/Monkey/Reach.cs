using Halcorn.Engine.UI;

namespace Keldane.DevTools;

/// <summary>The buttons that a player could press now: shown, enabled, and not covered at their middle.</summary>
internal static class Reach
{
    public static List<Button> Pressable() => [.. Scenes.FindAll<Button>().Where(IsPressable)];

    public static bool IsPressable(Button button) =>
        button is { IsActiveAndEnabled: true, Interactable: true } && button.Object.Box() is { IsShown: true } box && !box.ScreenRect.IsEmpty
        && IsOnScreen(box.ScreenRect.Center) && Picker.InterfaceAt(box.ScreenRect.Center) is { } top && IsWithin(top, button.Object);

    /// <summary>The window pixel at a button's middle, where the window counts from the top left corner.</summary>
    public static Vector2 PixelOf(Button button)
    {
        var point = button.Object.Box().ScreenRect.Center;
        return new Vector2(point.X, Display.ReferenceSize.Y - point.Y) * Display.Scale;
    }

    private static bool IsOnScreen(Vector2 point) => Rect.Between(Vector2.Zero, Display.ReferenceSize).Contains(point);

    private static bool IsWithin(SceneObject top, SceneObject target)
    {
        for (var link = top; link is not null; link = link.Parent)
        {
            if (link == target) return true;
        }

        return false;
    }
}
