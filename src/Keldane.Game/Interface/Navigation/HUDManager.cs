using System.Diagnostics.CodeAnalysis;

namespace Keldane.Interface;

/// <summary>The root of a main scene's interface: its views, its current main screen and its queue of modals.</summary>
public class HUDManager : Singleton<HUDManager>
{
    private static readonly RunLocal<bool> uiDisabled = new(() => false);

    /// <summary>Views asked to open while a card was held, in the order asked, with the seconds after which each closes itself.</summary>
    private readonly List<(BaseView View, float CloseAfter)> heldForTheDrop = [];

    /// <summary>What <see cref="LastView"/> was before the change to the current main screen, for a dismissal to put back.</summary>
    private BaseView? lastViewBeforeCurrent;

    public static event Action<BaseView>? onViewAdded;
    public static event Action<InfoView.InfoViewData>? onShowToast;
    public static event Action<TooltipView.TooltipViewData>? onShowTooltip;
    public static event Action? onCancelTooltip;
    public static event Action<TooltipView.TooltipViewData, TooltipView.TooltipViewData>? onReplaceTooltip;

    /// <summary>While set, no view opens.</summary>
    public static bool UiDisabled { get => uiDisabled.Value; set => uiDisabled.Value = value; }

    /// <summary>The overlays that cover a change of scene.</summary>
    public List<Panel> LoadingViews { get; init; } = [];

    public Canvas? mainCanvas { get => field ??= ViewProvider.GetGUIContainer()?.Find<Canvas>("MasterCanvas"); set; }

    /// <summary>In the order of their start. The views of an add-on scene stay listed after it has gone.</summary>
    public List<BaseView> views { get; } = [];

    /// <summary>The main screen last changed to, even if it has closed itself since.</summary>
    public BaseView? CurrentView { get; private set; }

    public BaseView? LastView { get; private set; }
    public GUICommandInvoker GUICommandInvoker { get; } = new(() => TouchManager.IsGestureUnderWay);

    /// <summary>What Escape presses while no view covers the scene: Pause in a battle; none in the menu.</summary>
    public ElementButton? SceneBackButton { get; set; }
    public Dictionary<ElementButtonID, IBotInteractable> RegisteredBotInteractables { get; } = [];

    public void AddView(BaseView view)
    {
        views.Add(view);
        onViewAdded?.Invoke(view);
    }

    /// <summary>The first view of exactly this class.</summary>
    public T? GetView<T>() where T : BaseView => (T?)views.Find(view => view.GetType() == typeof(T) && view.Exists());

    public void ChangeView(BaseView? newView)
    {
        if (!newView.Exists() || newView == CurrentView) return;

        if (CurrentView is { } leaving)
        {
            if (leaving.Exists()) leaving.CloseView();
            (lastViewBeforeCurrent, LastView) = (LastView, leaving);
        }

        CurrentView = newView;
        newView.ShowView();
        AudioManager.Instance.Play(SettingsManager.AudioSettings.NavigationSuccessReference);
    }

    public void ChangeViewById(View viewId) => ChangeViewById(ViewIds.MapIdToString(viewId));

    public void ChangeViewById(string viewId) => ChangeView(FindView(viewId));

    /// <summary>Brings back the previous main screen when the current one is this view and it has closed.</summary>
    /// <remarks>
    /// A dismissal undoes the change to the view, the history with it. Were the dismissed view kept as the previous one, closing the
    /// screen brought back would bring the dismissed view back in turn, and two views could hand the player to each other for ever.
    /// </remarks>
    public void ReturnFrom(BaseView view)
    {
        if (view != CurrentView || view.ViewDisplayed) return;

        var (previous, beforeIt) = (LastView, lastViewBeforeCurrent);
        ChangeView(previous);
        if (previous is not null && CurrentView == previous) (LastView, lastViewBeforeCurrent) = (beforeIt == view ? null : beforeIt, null);
    }

    /// <returns>The views that were on screen, for whoever needs to put them back.</returns>
    public virtual IReadOnlyList<BaseView> CloseAllViews(BaseView? except = null)
    {
        var open = views.FindAll(view => view.Exists() && view != except);
        var shown = open.FindAll(view => view.ViewDisplayed);
        foreach (var view in open) view.CloseView();
        return shown;
    }

    public virtual void ViewToast(InfoView.InfoViewData data) => onShowToast?.Invoke(data);

    public virtual void ViewTooltip(TooltipView.TooltipViewData data) => onShowTooltip?.Invoke(data);

    public virtual void CancelTooltip() => onCancelTooltip?.Invoke();

    /// <summary>New words for a tooltip that is still on screen, where it stands; nothing when another has taken its place.</summary>
    public virtual void ReplaceTooltip(TooltipView.TooltipViewData shown, TooltipView.TooltipViewData replacement) =>
        onReplaceTooltip?.Invoke(shown, replacement);

    /// <summary>The first button to ask for an id keeps it, for as long as it exists.</summary>
    public void RegisterInteractable(ElementButtonID buttonID, IBotInteractable interactable)
    {
        if (GetRegisteredInteractable(buttonID) is null) RegisteredBotInteractables[buttonID] = interactable;
        else Log.Info($"ButtonID {buttonID} already exists!".WithColour(LogColours.Yellow));
    }

    public IBotInteractable? GetRegisteredInteractable(ElementButtonID buttonID) =>
        RegisteredBotInteractables.GetValueOrDefault(buttonID) is { } found && (found is not Component part || part.Exists())
            ? found
            : null;

    /// <summary>
    /// Keeps a view from opening while a card is held, and opens it once the card has been dropped and its drop answered. A view
    /// that takes no press cannot take the release, and opens at once.
    /// </summary>
    /// <returns>Whether the view must wait.</returns>
    public bool HoldsForTheDrop(BaseView view, float closeAfter)
    {
        if (!TouchManager.IsCardHeld || view.LetsThePointerThrough) return false;
        GiveUpHeld(view);
        heldForTheDrop.Add((view, closeAfter));
        return true;
    }

    /// <summary>A view closed while it waited for the drop no longer opens.</summary>
    public void GiveUpHeld(BaseView view) => heldForTheDrop.RemoveAll(held => held.View == view);

    /// <summary>
    /// The button that Escape presses: the close button of the topmost window open inside the view on top, or else that view's
    /// own close or back button, where it has one; the scene's own back button where no view covers the scene.
    /// </summary>
    public ElementButton? EscapeButton()
    {
        // The higher canvas is drawn over the lower; among equals the later in the scene.
        var top = views.Where(view => view.Exists() && view.ViewDisplayed && !view.LetsThePointerThrough
                && (view.CoversTheScene || view.CloseButton is not null))
            .Index().OrderByDescending(view => (view.Item.Canvas?.SortOrder ?? 0, view.Index)).Select(view => view.Item).FirstOrDefault();
        if (top is null) return CanPress(SceneBackButton) ? SceneBackButton : null;
        return PanelCloseButtons(top).FirstOrDefault(CanPress) ?? (CanPress(top.CloseButton) ? top.CloseButton : null);
    }

    /// <summary>
    /// The close buttons of the windows inside a view, the topmost first. They share the view's canvas, so the later in the tree
    /// is drawn over the earlier; a window that is shut hides its button, and one open under another is out of reach.
    /// </summary>
    private static IEnumerable<ElementButton> PanelCloseButtons(BaseView view) =>
        view.Object.GetAllInChildren<ClosesAPanel>().Select(mark => mark.Get<ElementButton>()).OfType<ElementButton>().Reverse();

    private static bool CanPress([NotNullWhen(true)] ElementButton? button) =>
        button.Exists() && button.IsActiveAndEnabled && IsInReach(button);

    /// <summary>
    /// Escape stands for a press of the button, so it presses only what the pointer could: a button that is shown, with nothing over
    /// it. Pause lies under the overlay while a battle loads, and pressed there it would stop the clock that the loading runs on.
    /// </summary>
    private static bool IsInReach(ElementButton button) =>
        button.Object.Box() is { IsShown: true, ScreenRect: { IsEmpty: false } rect }
        && Picker.InterfaceAt(rect.Center) is { } top && top.IsInside(button.Object);

    /// <summary>A loading overlay is still over the scene, though it may be fading away.</summary>
    public static bool IsCovered => InstanceOrNull is { } hud && hud.LoadingViews.Exists(view => view.Exists() && view.IsOnScreen);

    /// <summary>
    /// Until no loading overlay is over the scene: the overlay's tip sits where a splash's text comes in, so a splash waits for this
    /// and one text is gone before the other shows.
    /// </summary>
    public static Wait UntilUncovered() => Wait.Until(() => !IsCovered);

    public void OnNavigation(string sceneName) => SetLoadingViews(visible: true);

    public virtual void OnLoadingComplete(GameState.State gameState) => SetLoadingViews(visible: false);

    protected BaseView? FindView(string viewId) => views.Find(view => view.ViewId == viewId && view.Exists());

    protected override void OnEnable()
    {
        SetLoadingViews(visible: true);
        NavigationManager.onSceneNavigate += OnNavigation;
    }

    // A modal that opened under a gesture would take its release or stop the game before its drop was answered, and lose what the
    // player began; the queue holds back until the gesture is over, and goes on here, after the frame's drop has been handled.
    protected override void OnLateUpdate()
    {
        GUICommandInvoker.ShowWaiting();
        if (!TouchManager.IsCardHeld) OpenHeldViews();
    }

    // Once a drawn frame, as keys are read. Control and Escape belong to the capture tools, and a text field takes its own keys.
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && !Input.IsHeld(Key.Control)) EscapeButton()?.OnTap();
    }

    protected override void OnDisable()
    {
        NavigationManager.onSceneNavigate -= OnNavigation;
        UiDisabled = false;
    }

    private void OpenHeldViews()
    {
        if (heldForTheDrop.Count == 0) return;
        var held = heldForTheDrop.ToList();
        heldForTheDrop.Clear();
        foreach (var (view, closeAfter) in held.Where(each => each.View.Exists())) view.ShowView(closeAfter);
    }

    private void SetLoadingViews(bool visible)
    {
        foreach (var overlay in LoadingViews) overlay.SetVisible(visible);
    }
}
