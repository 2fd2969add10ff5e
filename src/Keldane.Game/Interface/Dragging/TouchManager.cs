namespace Keldane.Interface;

/// <summary>Keeps the state of the one drag that can be under way, and tells what lies under the pointer.</summary>
public sealed class TouchManager : Singleton<TouchManager>
{
    /// <summary>The card last pressed, which the drag takes out as soon as the pointer leaves it.</summary>
    private ElementDraggable? pressedCard;

    /// <summary>Raised on every write of <see cref="IsDragging"/>.</summary>
    public static event Action<bool>? onDragStateChanged;

    public static bool NoFingersOnScreen => Input.FingerCount == 0;

    /// <summary>A finger is down, or what was dragged has not yet been dropped and answered.</summary>
    public static bool IsGestureUnderWay =>
        !NoFingersOnScreen || InstanceOrNull is { IsDragging: true } || BuildingManager.InstanceOrNull is { PlaceHandler.IsDeciding: true };

    /// <summary>
    /// A card is in the player's hand: pressed and ready to be drawn out, dragged, or dropped and not yet answered. Anything that
    /// opened over the field now would take the card's release, and the tower or spell would be lost.
    /// </summary>
    public static bool IsCardHeld =>
        InstanceOrNull is { } touches && (touches.IsDragging || touches.IsCardPressed)
        || BuildingManager.InstanceOrNull is { PlaceHandler.IsDeciding: true };

    public List<BaseClickable> ActiveClickables { get; } = [];
    public ElementDraggable? DraggedElement { get; private set; }

    /// <summary>In real seconds: the game all but stands still during a drag.</summary>
    public float DragTimer { get; private set; }

    private bool IsCardPressed => !NoFingersOnScreen && pressedCard is { DragInitialized: true } card && card.Exists();

    public bool IsDragging
    {
        get;
        private set
        {
            (field, DragTimer) = (value, 0);
            onDragStateChanged?.Invoke(value);
        }
    }

    /// <summary>Where a dragged card would land. Beside the island nothing is hit, and the point is taken at ground level.</summary>
    public static ClickDTO GetDropPoint(bool useHitHeight = false)
    {
        var touch = InputLib.GetTouchPos(InputLib.DragLift, useHitHeight);
        if (touch.hitObject is not null || Camera.Main is not { } camera) return touch;

        var ray = camera.ScreenPointToRay(Input.PointerPosition + new Vector2(0, InputLib.DragLift));
        return ray.Direction.Y < 0 ? touch with { position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y) } : touch;
    }

    /// <param name="offset">How far above the pointer on the screen to look; by default where a dragged card lands.</param>
    public BuildableTile? GetSelectedTile(float? offset = null) =>
        InputLib.GetTouchPos(offset ?? InputLib.DragLift) is { isValid: true } touch ? touch.hitObject?.Get<BuildableTile>() : null;

    public BaseTower? GetHoveredTower() => InputLib.GetClickedObject<BaseTower>();

    public void OnElementDrag(ElementDraggable card) => (DraggedElement, IsDragging) = (card, true);

    public void CancelDragging()
    {
        DraggedElement?.DragCancelled = true;
        IsDragging = false;
    }

    public void OnBeginDrag() => IsDragging = true;

    public void OnStopDrag() => IsDragging = false;

    protected override void OnEnable()
    {
        ElementDraggable.onElementDrag += OnElementDrag;
        ElementDraggable.onElementHover += OnCardPressed;
    }

    protected override void OnDisable()
    {
        ElementDraggable.onElementDrag -= OnElementDrag;
        ElementDraggable.onElementHover -= OnCardPressed;
    }

    private void OnCardPressed(ElementDraggable card) => pressedCard = card;

    protected override void OnFrame()
    {
        if (!IsDragging) return;
        DragTimer += Clock.UnscaledDeltaTime;
        if (NoFingersOnScreen) (DraggedElement, IsDragging) = (null, false);
    }
}
