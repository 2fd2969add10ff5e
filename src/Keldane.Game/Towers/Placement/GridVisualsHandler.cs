/*
 * Holds the buildable tiles of the last loaded maze and switches their markers with the drag
 * state. Until a maze loads the list is empty, so a drag marks nothing.
 */
namespace Keldane.Towers;

/// <summary>Shows the grid while a card is dragged, and crosses out a refused tile.</summary>
public sealed class GridVisualsHandler : ITowerBuildingEntity, IObserver
{
    private List<BuildableTile> tiles = [];

    public void Subscribe()
    {
        TouchManager.onDragStateChanged += OnDragStateChanged;
        MazeManager.onMazeLoaded += OnMazeLoaded;
    }

    public void UnSubscribe()
    {
        TouchManager.onDragStateChanged -= OnDragStateChanged;
        MazeManager.onMazeLoaded -= OnMazeLoaded;
    }

    public void OnPlaceTowerResult(bool successfull, TowerBuildEvent buildEvent)
    {
        // A refused request may carry no tile, and then nothing is crossed out.
        if (!successfull) buildEvent.Tile?.ToggleCrossMarker();
    }

    /// <summary>
    /// Replaces the whole list, so markers follow the new maze only.
    /// </summary>
    private void OnMazeLoaded(MazeStructure structure) => tiles = structure.BuildableTiles;

    private void OnDragStateChanged(bool isDragging) => tiles.ForEach(tile => tile.ToggleMarker(isDragging));
}
