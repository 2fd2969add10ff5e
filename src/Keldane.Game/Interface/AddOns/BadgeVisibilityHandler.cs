namespace Keldane.Interface;

/// <summary>Shows the badge on its object until the player has looked at what it marks.</summary>
public sealed class BadgeVisibilityHandler : Component
{
    /// <summary>What counts as looking.</summary>
    public enum Trigger { ButtonClicked, ItemClicked, ButtonIdClicked }

    /// <summary>The key under which it is saved as seen.</summary>
    public required string BadgeKey { get; init; }

    public Trigger TriggerType { get; init; }
    public BadgeConditionTypes BadgeConditionType { get; init; }
    public ElementButton? ButtonToWatch { get; set; }
    public ElementButtonID ButtonIDClicked { get; init; }
    public ElementItem? ElementItemToWatch { get; set; }

    /// <summary>Whether the badge shows after the trigger.</summary>
    public bool SetBadgeValue { get; init; }

    /// <summary>The trigger does not mark it as seen.</summary>
    public bool MultiShow { get; init; }

    public bool InitialHidden { get; init; }
    public ElementBadge? ElementBadge => Get<ElementBadge>();
    public StorableBool HasBeenSeen => field ??= new StorableBool(BadgeKey);

    private bool IsConditionMet => BadgeConditionFactory.GetConditionForType(BadgeConditionType);

    public void TriggerBadge()
    {
        if (ElementBadge is not { } badge) return;

        if (!MultiShow) HasBeenSeen.Set(true);
        badge.Toggle(SetBadgeValue);
    }

    public void RefreshIfNotCompleted()
    {
        if (!HasBeenSeen.Get() && IsConditionMet) ElementBadge?.ShowBadge();
    }

    public void OnElementButtonClicked(ElementButton button)
    {
        if (TriggerType == Trigger.ButtonIdClicked ? button.buttonID == ButtonIDClicked : button == ButtonToWatch) TriggerBadge();
    }

    public void OnItemModalClicked(ItemInfoData data)
    {
        if (data.Schema == ElementItemToWatch?.schema) TriggerBadge();
    }

    protected override void OnCreate()
    {
        var isDue = !HasBeenSeen.Get() && (BadgeConditionType == BadgeConditionTypes.None || IsConditionMet);
        ElementBadge?.Toggle(isDue && !InitialHidden);

        // A hidden badge is never enabled, and must listen all the same.
        if (InitialHidden) OnEnable();
    }

    protected override void OnEnable()
    {
        StopListening();
        if (HasBeenSeen.Get()) return;

        if (TriggerType == Trigger.ItemClicked) DisplayItemModalCommand.onModalShown += OnItemModalClicked;
        else ElementButton.onButtonElementClicked += OnElementButtonClicked;
        RefreshIfNotCompleted();
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        DisplayItemModalCommand.onModalShown -= OnItemModalClicked;
        ElementButton.onButtonElementClicked -= OnElementButtonClicked;
    }
}
