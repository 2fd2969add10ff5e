namespace Keldane.Interface;

/// <summary>The ghost of a dragged card: it follows the pointer, shows the range, and tells whether the tile is free.</summary>
public sealed class DraggedItemEffectArea : Component
{
    /// <summary>A range circle is scaled by the range over this, so one of this radius shows the range exactly.</summary>
    public const float RingRadius = 10 / 1.1f;

    private const int MessageSize = 28;
    private static readonly Vector3 RingPosition = new(0, 2, 0);
    private static readonly Vector2 TooltipOffset = new(0, 320);

    public required SceneObject TowerContainer { get; init; }
    public required SceneObject WallContainer { get; init; }
    public required SceneObject SpellContainer { get; init; }

    /// <summary>The parts that show over a free tile, and those that show anywhere else.</summary>
    public required List<SceneObject> ValidShield { get; init; }

    public required List<SceneObject> InValidShield { get; init; }
    public required SceneObject radiusIndicator { get; init; }
    public required SceneObject radiusIndicatorSpell { get; init; }

    /// <summary>The tile under the ghost, which is highlighted.</summary>
    public BuildableTile? TouchedTile
    {
        get;
        private set
        {
            if (field == value) return;
            if (field.Exists()) field.ToggleHightlight(false);
            field = value;
            value?.ToggleHightlight(true);
        }
    }

    public void SetRangeIndicator(float range) => FitRing(radiusIndicator, range);

    public void SetSpellRangeIndicator(float range) => FitRing(radiusIndicatorSpell, range);

    protected override void OnCreate()
    {
        ElementDraggable.onElementDrag += OnElementDrag;
        TouchManager.onDragStateChanged += OnDragStateChanged;
        Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        ElementDraggable.onElementDrag -= OnElementDrag;
        TouchManager.onDragStateChanged -= OnDragStateChanged;
    }

    protected override void OnLateUpdate()
    {
        var touch = TouchManager.GetDropPoint();
        var tile = touch.isValid ? touch.hitObject?.Get<BuildableTile>() : null;
        var isFree = tile is { isDecorative: false, HasTower: false };
        foreach (var part in ValidShield) part.SetActive(isFree);
        foreach (var part in InValidShield) part.SetActive(!isFree);
        TouchedTile = SpellContainer.IsActiveSelf ? null : tile;

        // A tower will stand in the middle of its tile, and the ring should show what it reaches from there.
        Position = TouchedTile?.Position.WithY(touch.position.Y) ?? touch.position;
    }

    private static void FitRing(SceneObject ring, float range) =>
        (ring.LocalScale, ring.LocalPosition) = (Vector3.One * (range / RingRadius), RingPosition);

    private static float RangeOf(TowerSchema tower) =>
        tower.AttackRange.Value <= 0 && tower.Aura is { } aura ? aura.auraEffectRange : tower.AttackRange.Value;

    private void OnElementDrag(ElementDraggable card)
    {
        if (card.schema is not { } item) return;
        SpellContainer.SetActive(item is AbilitySchema);
        WallContainer.SetActive(item is TowerSchema { shouldIgnoreTowerRelatedConfigs: true });
        TowerContainer.SetActive(item is TowerSchema { shouldIgnoreTowerRelatedConfigs: false });
        if (item is AbilitySchema spell) SetSpellRangeIndicator(spell.EffectRange.WithAreaModifier());
        else if (item is TowerSchema tower) SetRangeIndicator(RangeOf(tower));
        Object.SetActive(true);

        HUDManager.Instance.ViewTooltip(new TooltipView.TooltipViewData
        {
            Title = item.Name, Message = item.DescWithValue().AsGain().WithSize(MessageSize),
            FollowTouch = true, HideOnRelease = true, PositionOffset = TooltipOffset,
        });
    }

    private void OnDragStateChanged(bool isDragging)
    {
        if (isDragging) return;
        TouchedTile = null;
        Object.SetActive(false);
    }
}
