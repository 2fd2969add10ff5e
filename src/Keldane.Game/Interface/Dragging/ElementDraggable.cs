namespace Keldane.Interface;

/// <summary>A card that is dragged onto the field. A press arms it, and the drag begins when the pointer leaves it.</summary>
public class ElementDraggable : ElementButton
{
    /// <summary>The way out of a card may cross its neighbours, so coming back onto one cancels only after this long.</summary>
    private const float CancelAfterSeconds = 0.5f;

    public static event Action<ElementDraggable>? onElementDrag;

    /// <summary>A card was pressed.</summary>
    public static event Action<ElementDraggable>? onElementHover;

    public enum DraggableType { Ability, Tower }

    public DraggableType draggableType { get; init; } = DraggableType.Tower;
    public bool DragInitialized { get; private set; }
    public bool DragCancelled { get; set; }
    public Action? OnDropSuccessAction { get; protected set; }

    public override void OnTapDown() => ElementHover();

    public override void OnTapRelease() => DragInitialized = false;

    public override void OnDragExit()
    {
        if (DragInitialized || (!GameState.IsInGame && !IsDisabled)) ElementDragged();
    }

    public override void OnDragEnter()
    {
        if (!GameState.IsInGame || TouchManager.Instance is not { IsDragging: true, DragTimer: > CancelAfterSeconds } touches) return;
        if (touches.DraggedElement?.draggableType != draggableType) return;
        touches.CancelDragging();
        HUDManager.Instance.CancelTooltip();
    }

    public void ElementHover()
    {
        onElementHover?.Invoke(this);
        DragInitialized = !IsDisabled && !DisableStateChange;
    }

    public void ElementDragged()
    {
        onElementDrag?.Invoke(this);
        DragInitialized = DragCancelled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onElementHover += ElementWasHovered;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onElementHover -= ElementWasHovered;
    }

    private void ElementWasHovered(ElementDraggable pressed)
    {
        if (pressed != this) ResetState();
    }
}
