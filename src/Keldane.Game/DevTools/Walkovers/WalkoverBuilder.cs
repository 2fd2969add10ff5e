namespace Keldane.DevTools;

/// <summary>Builds an army's towers in turn, sends the waves, and builds on as crystals come in. It never upgrades.</summary>
public sealed class WalkoverBuilder(WalkoverArmy army) : IObserver
{
    private const int PlainTowers = 2;
    private static readonly Wait BetweenBuilds = Wait.Seconds(1);

    private readonly List<BuildableTile> tiles = TilesFor(army);
    private bool isAwaitingVerdict;

    /// <summary>The build bar's cards, which are dealt a moment after play begins.</summary>
    private static List<TowerItemHotBar> Cards => Scenes.FindAll<TowerItemHotBar>();

    private static List<TowerSchema> StartTowers => Store.Instance.TowerStore.Loadout;

    private TowerSchema? WantedTower => army == WalkoverArmy.Plain && Built >= PlainTowers ? null : StartTowers[Built % StartTowers.Count];

    /// <summary>Towers accepted so far.</summary>
    public int Built { get; private set; }

    public void Subscribe() => BuildingManager.Instance.PlaceHandler.onPlaceResult += OnPlaceResult;

    public void UnSubscribe() => BuildingManager.Instance.PlaceHandler.onPlaceResult -= OnPlaceResult;

    public IEnumerator<Wait> Play()
    {
        yield return Wait.Until(() => Cards.Exists(card => card.TowerSchema is not null));
        while (TryBuild()) yield return Wait.Until(() => !isAwaitingVerdict);
        ElementButtonID.InGame_Start_Level.ClickInteractable();

        while (!GameManager.Instance.HasGameEnded)
        {
            yield return BetweenBuilds;
            if (TryBuild()) yield return Wait.Until(() => !isAwaitingVerdict);
        }
    }

    /// <summary>
    /// Plain towers stand by the keep, off its boosters, where they shoot at whatever passes and lengthen nothing. A fresh profile
    /// builds where the map suggests, boosters too, as the guide tells a new player; a map that suggests nothing gets the keep's tiles.
    /// </summary>
    private static List<BuildableTile> TilesFor(WalkoverArmy army)
    {
        var structure = MazeManager.Instance.MazeStructure;
        var recommended = structure.BuildableTiles.FindAll(tile => tile.CanBuild && tile.recommendedPlace);
        if (army == WalkoverArmy.FreshProfile && recommended.Count > 0) return recommended;

        var keep = structure.EndPosition.Position;
        var plain = structure.BuildableTiles.Where(tile => tile.CanBuild && tile.Aura is null);
        return [.. plain.OrderBy(tile => tile.Position.DistanceTo(keep))];
    }

    private bool TryBuild()
    {
        if (isAwaitingVerdict || WantedTower is not { } tower || !BuildingManager.CanAfford(tower) || !HasOpenCard(tower)) return false;
        if (tiles.Find(tile => tile.CanBuild) is not { } tile) return false;

        isAwaitingVerdict = true;
        BuildingManager.Instance.BuildTower(new TowerBuildEvent(tower, tile));
        return true;
    }

    /// <summary>A player builds by dragging a card, and the bar holds a card back where a limit or the level forbids more.</summary>
    private static bool HasOpenCard(TowerSchema tower) => Cards.Exists(card => card.TowerSchema == tower && !card.IsDisabled);

    // A refused tile would close the way; it is not offered again.
    private void OnPlaceResult(bool isValid, TowerBuildEvent request)
    {
        isAwaitingVerdict = false;
        if (isValid) Built++;
        else tiles.Remove(request.Tile!);
    }
}
