namespace Keldane.Tests.Interface;

/// <summary>What a player would see as a fault in a part of the interface: words cut short, and neighbours laid over each other.</summary>
public static class LayoutFaults
{
    /// <summary>
    /// Every shown text under the part that its box cannot hold, and every two shown neighbours that overlap. What ignores the
    /// layout (a stud on a rim, a badge on a corner) may lie over its neighbours.
    /// </summary>
    public static List<string> In(SceneObject part) =>
    [
        .. Shown(part).Select(box => box.Object.Get<Text>()).OfType<Text>().Where(text => text.Overflows)
            .Select(text => $"'{text.PlainText}' is cut short"),
        .. Overlapping(part),
    ];

    /// <summary>Every two shown children of one parent that overlap, but for what ignores a row's or column's layout and what covers the whole of its parent.</summary>
    public static List<string> Overlapping(SceneObject part)
    {
        List<string> faults = [];
        foreach (var parent in Shown(part).Select(box => box.Object).Prepend(part))
        {
            var laid = parent.Children.Select(child => child.Get<RectBox>()).OfType<RectBox>()
                .Where(box => box.IsShown && !box.IgnoresLayout && !Fills(box, parent))
                .Select(box => (box.Object.Name, Rect: box.ScreenRect)).Where(box => !box.Rect.IsEmpty).ToList();
            faults.AddRange(laid.SelectMany((box, i) => laid.Skip(i + 1).Where(other => Overlap(box.Rect, other.Rect))
                .Select(other => $"{box.Name} and {other.Name} in {parent.Name} overlap")));
        }

        return faults;
    }

    private static IEnumerable<RectBox> Shown(SceneObject part) => part.GetAllInChildren<RectBox>().Where(box => box.IsShown);

    private static bool Fills(RectBox box, SceneObject parent) => parent.Get<RectBox>() is { } around && box.ScreenRect.Contains(around.ScreenRect.Center)
        && box.ScreenRect.Width >= around.ScreenRect.Width - 1 && box.ScreenRect.Height >= around.ScreenRect.Height - 1;

    /// <summary>A hair's breadth of rounding is no overlap.</summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X + 0.5f < b.Max.X && b.X + 0.5f < a.Max.X && a.Y + 0.5f < b.Max.Y && b.Y + 0.5f < a.Max.Y;
}
