namespace Keldane;

/// <summary>Both operations draw from the rules' own chance unless given another source.</summary>
public static class ListExtensions
{
    /// <summary>The default for an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list, RandomSource? source = null) =>
        list.Count == 0 ? default : list[(source ?? Rng.Rules).Range(0, list.Count)];

    /// <summary>Shuffles in place and returns the same list.</summary>
    public static List<T> Shuffle<T>(this List<T> list, RandomSource? source = null)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = (source ?? Rng.Rules).Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
        return list;
    }
}
