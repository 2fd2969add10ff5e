namespace Keldane.Screens;

/// <summary>The tiles of a result screen, one for each currency that it can show. They start hidden.</summary>
public sealed class RewardTiles(SceneObject container)
{
    private readonly List<LevelRewardElement> tiles = container.GetAllInChildren<LevelRewardElement>(includeInactive: true);

    public void HideAll() => tiles.HideAll();

    /// <summary>A currency without a tile is logged and not shown, but it is still granted.</summary>
    public LevelRewardElement? For(CurrencySchema currency)
    {
        var tile = tiles.Find(each => each.schema?.DB_ID == currency.DB_ID);
        if (tile is null) Log.Error($"Found missing reward-element! {currency.typeOfCurrency} ({currency.DB_ID})");
        return tile;
    }
}
