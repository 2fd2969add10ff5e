namespace Keldane.Interface;

/// <summary>A tower's card with its price. It cannot be dragged while the price is out of reach.</summary>
public class TowerBuildItem : ElementDraggable
{
    public TowerSchema? TowerSchema { get; private set; }

    protected IsBuyable BuyableHandler => field ??= Require<IsBuyable>();

    public override string IconPath => "Container/Icon-btn";
    public override string ValuePath => "Badge/Value";
    public override bool DisableStateChange => GameState.IsInGame && !BuildingManager.CanAfford(TowerSchema);

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        TowerSchema = (TowerSchema)schema!;
        ShowPrice();
    }

    /// <summary>Shows what building the tower costs now, and asks for that much.</summary>
    protected void ShowPrice()
    {
        if (TowerSchema is not { } tower) return;
        SetValue($"{tower.Interface.BuildCost}");
        BuyableHandler.ChangeCost(tower.Interface.BuildCost);
    }
}
