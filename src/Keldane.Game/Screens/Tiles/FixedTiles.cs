namespace Keldane.Screens;

/// <summary>For rows whose tiles are part of the layout rather than made on demand.</summary>
public static class FixedTiles
{
    /// <summary>Fills one tile for each item, as far as there are tiles, and hides the rest.</summary>
    public static void Show<TTile, TItem>(this List<TTile> tiles, IReadOnlyList<TItem> items, Action<TTile, TItem> fill) where TTile : Component
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].Object.SetActive(i < items.Count);
            if (i < items.Count) fill(tiles[i], items[i]);
        }
    }

    public static void HideAll<TTile>(this List<TTile> tiles) where TTile : Component => tiles.ForEach(tile => tile.Object.SetActive(false));

    /// <summary>Shows a line of a reward as what it grants, with its amount.</summary>
    public static void ShowLine(ElementItem tile, RewardObject line) =>
        tile.LoadElementContent(line.ExtractRewardSchema(), new ElementOptions { CustomValue = $"{line.Value}" });
}
