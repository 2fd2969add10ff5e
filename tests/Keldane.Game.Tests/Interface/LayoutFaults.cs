namespace Keldane.Tests.Interface;

/// <summary>What a player would see as a fault in a part of the interface: words cut short, and neighbours laid over each other.</summary>
public static class LayoutFaults
{
    /// <summary>
    /// Every shown text under the part that its box cannot hold, and every two shown parts that a row or column lays side by side
    /// yet overlap. What ignores the layout (a stud on a rim, a badge on a corner) may lie over its neighbours.
    /// </summary>
    public static List<string> In(SceneObject part)
    {
        var shown = part.GetAllInChildren<RectBox>().Where(box => box.IsShown).ToList();
        var faults = shown.Select(box => box.Object.Get<Text>()).OfType<Text>().Where(text => text.Overflows)
            .Select(text => $"'{text.PlainText}' is cut short").ToList();
        foreach (var parent in shown.Select(box => box.Object).Prepend(part).Where(parent => parent.Get<LayoutGroup>() is not null))
        {
            var laid = parent.Children.Select(child => child.Get<RectBox>())
                .OfType<RectBox>().Where(box => box.IsShown && !box.IgnoresLayout && !box.ScreenRect.IsEmpty).ToList();
            faults.AddRange(laid.SelectMany((box, i) => laid.Skip(i + 1).Where(other => Overlap(box.ScreenRect, other.ScreenRect))
                .Select(other => $"{box.Object.Name} and {other.Object.Name} in {parent.Name} overlap")));
        }

        return faults;
    }

    /// <summary>A hair's breadth of rounding is no overlap.</summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X + 0.5f < b.Max.X && b.X + 0.5f < a.Max.X && a.Y + 0.5f < b.Max.Y && b.Y + 0.5f < a.Max.Y;
}
