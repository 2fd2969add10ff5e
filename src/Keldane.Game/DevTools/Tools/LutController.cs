/*
 * Puts one of the Luts on Volume at each key press. currentIndex holds the entry that the next
 * press shows, and may lie one step outside the list.
 */
namespace Keldane.DevTools;

/// <summary>Steps through colour tables with the left and right arrow keys.</summary>
public sealed class LutController : Component
{
    private int currentIndex;

    public required Atmosphere Volume { get; init; }

    public required List<ColorGrade> Luts { get; init; }

    public void Next() => Show(orElse: 0, step: 1);

    public void Prev() => Show(orElse: Luts.Count - 1, step: -1);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Right)) Next();
        else if (Input.WasPressed(Key.Left)) Prev();
    }

    private void Show(int orElse, int step)
    {
        if (Luts.Count == 0) return;
        // With three tables, Right on entry 2 stores 3, which the next Right turns into 0.
        var index = currentIndex >= 0 && currentIndex < Luts.Count ? currentIndex : orElse;
        Volume.Grade = Luts[index];
        currentIndex = index + step;
    }
}
