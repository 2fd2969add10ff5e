/*
 * Remembers the tower card being dragged and, when the drag ends, raises onTryPlace with the tile
 * under the touch. OnPlaceAttempted then clears the schema, so a later release without a new card
 * asks for nothing.
 */
namespace Keldane.Towers;

/// <summary>Turns the release of a dragged tower card into a request to build.</summary>
public sealed class DragHandler : ITowerBuildingEntity, IObserver
{
    public static event Action<TowerBuildEvent>? onTryPlace;

    public TowerSchema? TowerSchemaDragged { get; private set; }
    public TowerItemHotBar? DraggableElement { get; private set; }

    public void Subscribe()
    {
        ElementDraggable.onElementDrag += OnElementDrag;
        TouchManager.onDragStateChanged += OnDragStateChanged;
    }

    public void UnSubscribe()
    {
        ElementDraggable.onElementDrag -= OnElementDrag;
        TouchManager.onDragStateChanged -= OnDragStateChanged;
    }

    public void OnElementDrag(ElementDraggable card)
    {
        // A card of another type leaves the element null, and the release is then ignored.
        if (card.schema is TowerSchema tower) (TowerSchemaDragged, DraggableElement) = (tower, card as TowerItemHotBar);
    }

    public void OnDragStateChanged(bool isDragging)
    {
        if (isDragging || TowerSchemaDragged is null || DraggableElement is null) return;
        var request = new TowerBuildEvent(TowerSchemaDragged, TouchManager.Instance.GetSelectedTile());
        // An unsuitable tile still yields a request, but with no tile, which PlaceHandler drops
        // without a verdict.
        onTryPlace?.Invoke(CanBuildOnTile(request) ? request : request with { Tile = null });
    }

    public bool CanBuildOnTile(TowerBuildEvent buildEvent)
    {
        // A card that no longer exists counts as cancelled. Only a tile with a prebuilt tower
        // accepts a cancelled drag, and it too must allow building.
        var isCancelled = !DraggableElement.Exists() || DraggableElement.DragCancelled;
        return buildEvent.Tile is { CanBuild: true } tile && (!isCancelled || tile.withPrebuiltTower);
    }

    public void OnPlaceAttempted(TowerBuildEvent buildEvent) => TowerSchemaDragged = null;
}
