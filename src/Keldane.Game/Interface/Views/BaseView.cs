namespace Keldane.Interface;

/// <summary>A screen, modal, splash or panel. Views know one another only by id, through the two static events.</summary>
public class BaseView : Component
{
    private const float CanvasOffDelay = 0.5f;

    private bool isAnnouncingClose;

    public static event Action<BaseView>? onViewOpened;

    /// <summary>Raised with the id while the view is still displayed.</summary>
    public static event Action<string>? onViewClosed;

    /// <summary>What is shown and hidden: the panel on the view's own object, unless another is given.</summary>
    public Panel View { get => field ??= Require<Panel>(); set; }

    /// <summary>No other view can open while this one is open.</summary>
    public bool DisablesHUD { get; set; }

    /// <summary>A main screen: opening it closes the current one.</summary>
    public bool MasterRoute { get; set; }

    /// <summary>Going back from it leads to the home screen.</summary>
    public bool RootView { get; set; }

    public bool OnlyOnce { get; set; }
    public List<View> openOnViewClosed { get; init; } = [];
    public List<View> closeOnViewOpened { get; init; } = [];
    public ElementBadge? ViewBadge { get; set; }
    public NavButtonElement? ViewNavigatorButton { get; set; }

    public bool HasBeenShown { get; protected set; }
    public List<PartialView> PartialViews { get; } = [];
    public Canvas? Canvas => View.Get<Canvas>();
    public bool ViewDisplayed => View is { IsVisible: true, Object.IsActive: true };
    public bool IsLocked => ViewNavigatorButton is { IsLocked: true };

    /// <summary>Its close or back button, which Escape presses while the view is on top; none where it has neither.</summary>
    public ElementButton? CloseButton { get; set; }

    /// <summary>It lies over all of the scene beneath it, as a screen or a modal does, so that what lies there is not for Escape.</summary>
    public bool CoversTheScene { get; set; }

    /// <summary>It takes no press, as a toast does: it neither waits for a held card nor stands in the way of Escape.</summary>
    public bool LetsThePointerThrough => View.Object.Get<CanvasGroup>() is { BlocksPointer: false };

    public virtual string ViewId => "";

    /// <summary>Where going back leads; when empty, to the main screen before this one.</summary>
    public virtual string BackToViewID => "";

    public virtual bool HasBackButton => false;
    public virtual bool ShowBadge => false;
    public virtual bool ShowViewNavigatorButton => true;

    protected static HUDManager HudManager => HUDManager.Instance;

    public virtual bool CanBeOpened() => !HUDManager.UiDisabled && !(OnlyOnce && HasBeenShown);

    /// <summary>
    /// Opens the view, unless it may not open now. Every route by which a view opens comes through here, so that whatever would
    /// open over a held card waits for the card's drop: the scene's interface decides when that is.
    /// </summary>
    /// <remarks>A main screen opened by this call, and not through the HUD, is announced twice.</remarks>
    /// <param name="closeAfter">Seconds until it closes itself; 0 for never.</param>
    public void ShowView(float closeAfter = 0)
    {
        if (!CanBeOpened() || HUDManager.InstanceOrNull?.HoldsForTheDrop(this, closeAfter) == true) return;
        Open(closeAfter);
    }

    public virtual void CloseView()
    {
        HUDManager.InstanceOrNull?.GiveUpHeld(this);
        if (DisablesHUD) HUDManager.UiDisabled = false;
        if (IsActiveAndEnabled && ViewDisplayed) AnnounceClose();
        foreach (var partial in PartialViews) partial.OnViewClosed();
        View.Hide();
        After(CanvasOffDelay, () =>
        {
            if (!View.IsVisible) Canvas?.Enabled = false;
        });
    }

    /// <summary>For a close button: closes the view and, if it took the place of a main screen, brings that screen back.</summary>
    public void Dismiss()
    {
        CloseView();
        HudManager.ReturnFrom(this);
    }

    /// <summary>Shows the view, now that nothing stops it opening.</summary>
    protected virtual void Open(float closeAfter)
    {
        Canvas?.Enabled = true;
        if (MasterRoute) SetActiveView();
        if (DisablesHUD) HUDManager.UiDisabled = true;
        if (closeAfter > 0) After(closeAfter, CloseView);
        foreach (var partial in PartialViews) partial.OnViewOpened();
        ShowBadgeIfNeeded(0);
        HasBeenShown = true;
        View.Show();
        onViewOpened?.Invoke(this);
    }

    public void SetActiveView() => HudManager.ChangeView(this);

    public void UpdateBadgeVisibility()
    {
        ShowBadgeIfNeeded(0);
        HideBadgeIfNeeded();
        if (ShowViewNavigatorButton) ViewNavigatorButton?.HandleNavItemUnLocked();
        else ViewNavigatorButton?.HandleNavItemLocked();
    }

    public virtual void ShowBadgeIfNeeded(int badgeValue)
    {
        if (ViewBadge is { IsVisible: false } && ShowBadge) ViewBadge.ShowBadge(badgeValue);
    }

    public virtual void HideBadgeIfNeeded()
    {
        if (ViewBadge is { IsVisible: true } && !ShowBadge) ViewBadge.HideBadge();
    }

    public void HandleOnViewOpened(BaseView view)
    {
        if (closeOnViewOpened.Exists(other => other.HasId(view.ViewId))) CloseView();
    }

    public void HandleOnViewClosed(string viewId)
    {
        if (openOnViewClosed.Exists(other => other.HasId(viewId))) ShowView();
    }

    protected static void PlaySound(SoundClip sound) => AudioManager.Instance.Play(sound);

    /// <summary>Runs the action later, unless the view has gone with its add-on scene by then.</summary>
    protected Routine After(float seconds, Action action) => Core.Promise(seconds, () =>
    {
        if (this.Exists()) action();
    });

    protected override void OnStart()
    {
        HudManager.AddView(this);
        UpdateBadgeVisibility();
    }

    protected override void OnEnable()
    {
        onViewClosed += HandleOnViewClosed;
        onViewOpened += HandleOnViewOpened;
    }

    protected override void OnDisable()
    {
        onViewClosed -= HandleOnViewClosed;
        onViewOpened -= HandleOnViewOpened;
    }

    // A main screen that opens on this event closes the current view, which may be this one again.
    private void AnnounceClose()
    {
        if (isAnnouncingClose) return;

        isAnnouncingClose = true;
        try
        {
            onViewClosed?.Invoke(ViewId);
        }
        finally
        {
            isAnnouncingClose = false;
        }
    }
}
