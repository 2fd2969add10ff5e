/*
 * Remembers the spell card being dragged and, when the drag ends, runs its drop action unless the
 * drag was cancelled. Both static events are followed only while the component is enabled.
 */
namespace Keldane.Towers;

/// <summary>Casts the spell of a dragged card when it is let go.</summary>
public sealed class AbilityPlacingHandler : Component
{
    public ElementDraggable? DraggableElement { get; private set; }

    protected override void OnEnable()
    {
        ElementDraggable.onElementDrag += OnElementDrag;
        TouchManager.onDragStateChanged += OnDragStateChanged;
    }

    protected override void OnDisable()
    {
        ElementDraggable.onElementDrag -= OnElementDrag;
        TouchManager.onDragStateChanged -= OnDragStateChanged;
    }

    private void OnElementDrag(ElementDraggable? element)
    {
        // Null clears the card; an element of another kind, such as a tower's, is ignored.
        if (element is null or { schema: AbilitySchema }) DraggableElement = element;
    }

    private void OnDragStateChanged(bool isDragging)
    {
        if (isDragging) return;
        // The pattern also fails when no spell card is held.
        if (DraggableElement is { DragCancelled: false } card) card.OnDropSuccessAction?.Invoke();
        DraggableElement = null;
    }
}
