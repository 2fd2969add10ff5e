/*
 * Switches the menu to a button's view when pressed, and keeps the button's look in step with the
 * view shown and the player's progress. A press checks the level lock, then either queues a notice
 * or asks the HUD to change view; the view events that follow set the lit or unlit look. World
 * events drive the locked look separately, in the way lockedButtonEffectType chooses.
 */
namespace Keldane.Interface;

public enum LockedButtonEffectType { Hide, LockedIcon, Disable }

/// <summary>A button of the menu's navigation bar. It opens the view named by <see cref="ElementButton.resetOnViewClose"/>.</summary>
public class NavButtonElement : ElementButton
{
    private const float ActiveWidth = 220;
    private const float InactiveWidth = 160;

    /// <summary>The level that the player must have reached; 0 for none.</summary>
    public int requiredLevel { get; init; }

    public LockedButtonEffectType lockedButtonEffectType { get; init; }

    /// <summary>The other tabs of its screen, on which it stays lit.</summary>
    public IReadOnlyList<View> SiblingViews { get; init; } = [];

    /// <summary>Its view is the one shown.</summary>
    public bool IsActive { get; private set; }

    public Image? BackgroundImage => Get<Image>();
    /// <summary>
    /// With a requiredLevel of 5, a HighestLevel of 4 locks the button and 5 opens it; a
    /// requiredLevel of 0 skips the comparison.
    /// </summary>
    public bool IsLocked => requiredLevel > 0 && IsNavigationLocked();

    public bool IsNavigationLocked() => WorldsManager.HighestLevel < requiredLevel;

    public bool IsViewTiedToButton(string viewToCheck) => resetOnViewClose.HasId(viewToCheck);

    public void HandleNavItemLocked() => ShowAsLocked(true);

    public void HandleNavItemUnLocked() => ShowAsLocked(false);

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        // The lock is checked again at the press, because the LockedIcon effect changes only the
        // picture and does not disable the button.
        if (IsLocked) new DisplayInfoCommand(new() { Title = "Locked", Message = $"You need to complete lvl {requiredLevel}" }).Que();
        else HUDManager.Instance.ChangeViewById(resetOnViewClose);
    }

    public void OnViewOpened(BaseView openedView)
    {
        if (StandsFor(openedView.ViewId)) ShowAsActive(true);
    }

    public override void OnViewClosed(string viewId)
    {
        base.OnViewClosed(viewId);
        if (StandsFor(viewId)) ShowAsActive(false);
    }

    public void OnWorldEntered(WorldSchema world)
    {
        // Entering a world lifts the locked look only where the level is reached, while
        // OnWorldExited puts it on whatever the level.
        if (!IsLocked) HandleNavItemUnLocked();
    }

    public void OnWorldExited() => HandleNavItemLocked();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Attached here and removed in OnDestroy, not on enable and disable: the Hide effect turns
        // the object off, and it must still hear OnWorldEntered to be shown again.
        BaseView.onViewOpened += OnViewOpened;
        WorldTraversalHandler.onWorldEntered += OnWorldEntered;
        WorldTraversalHandler.onWorldExited += OnWorldExited;
        if (IsLocked) HandleNavItemLocked();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BaseView.onViewOpened -= OnViewOpened;
        WorldTraversalHandler.onWorldEntered -= OnWorldEntered;
        WorldTraversalHandler.onWorldExited -= OnWorldExited;
    }

    /// <summary>
    /// Siblings count as well, so a move from one tab to another of the same screen unlights the
    /// button as the first closes and lights it as the second opens.
    /// </summary>
    private bool StandsFor(string viewId) => IsViewTiedToButton(viewId) || SiblingViews.Any(view => view.HasId(viewId));

    protected virtual void ShowAsActive(bool isActive)
    {
        var design = SettingsManager.UIDesignSettings;
        IsActive = isActive;
        BackgroundImage?.Sprite = isActive ? design.ButtonMenuPurple : design.ButtonMenuBlue;
        Object.Width(isActive ? ActiveWidth : InactiveWidth);
    }

    private void ShowAsLocked(bool isLocked)
    {
        switch (lockedButtonEffectType)
        {
            case LockedButtonEffectType.Hide:
                Object.SetActive(!isLocked);
                break;
            case LockedButtonEffectType.LockedIcon:
                Icon?.Sprite = isLocked ? SettingsManager.UIDesignSettings.ButtonIconLocked : OriginalIcon;
                break;
            case LockedButtonEffectType.Disable:
                IsDisabled = isLocked;
                break;
        }
    }
}
