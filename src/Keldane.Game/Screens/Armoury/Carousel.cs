namespace Keldane.Screens;

/// <summary>Steps through a list whose ends meet.</summary>
internal static class Carousel
{
    /// <summary>The item so many places on from the current one; the first when there is no current one.</summary>
    public static T Beside<T>(this List<T> items, T? current, int steps) where T : class
    {
        var index = current is null ? 0 : items.IndexOf(current) + steps;
        return index < 0 ? items[^1] : items[index < items.Count ? index : 0];
    }
}
