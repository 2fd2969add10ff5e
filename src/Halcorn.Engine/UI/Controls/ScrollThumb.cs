namespace Halcorn.Engine.UI;

/// <summary>The bar at a scroll view's side. Dragging it moves the content the opposite way to dragging the content.</summary>
internal sealed class ScrollThumb : Control, IDragListener
{
    bool IDragListener.OnDragBegin(Vector2 travel) => true;

    void IDragListener.OnDrag(Vector2 delta) => Object.Parent!.Require<ScrollView>().DragThumb(delta);
}
