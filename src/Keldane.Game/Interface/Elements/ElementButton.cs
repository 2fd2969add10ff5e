/*
 * Takes the control's clicks and the bot's down one path: OnTap refuses a disabled button,
 * announces the tap, and then either executes at once or goes through the confirm state. Two
 * states are kept apart: IsDisabled decides whether a tap is accepted and is mirrored to the
 * control, while StateOfButton picks the symbol and decides whether a confirming tap arms,
 * executes or does nothing. OnCreate finds the control and records the symbol's authored look,
 * which the normal state later returns to.
 */
namespace Keldane.Interface;

/// <summary>An element that can be tapped: it may refuse, ask for a second tap, or spin until its owner has finished.</summary>
public class ElementButton : ElementItem, IBotInteractable, IPressListener, IHoverListener
{
    /// <summary>Raised for every tap that is not refused as disabled, before anything else happens.</summary>
    public static event Action<ElementButton>? onButtonElementClicked;

    public enum ButtonState { Normal, Confirm, Locked }

    public ElementButtonID buttonID { get; set; }

    /// <summary>The first tap only arms the button.</summary>
    public bool requireConfirm { get; set; }

    /// <summary>The view whose closing disarms it.</summary>
    public View resetOnViewClose { get; init; }

    public bool withPunchAnim { get; set; }

    /// <summary>Executing shows the spinner and disables the button, until its owner applies new options.</summary>
    public bool spinOnExecute { get; set; }

    /// <summary>The action given by the layout; it runs before <see cref="OnClickEvent"/>, which belongs to the button's owner.</summary>
    public Action? customOnTapEvent { get; set; }

    public Action<ElementButton>? OnClickEvent { get; set; }
    public Action<ElementButton>? OnClickDisabledEvent { get; set; }

    /// <summary>The control whose clicks are this button's taps.</summary>
    public Button? ButtonComponent
    {
        get;
        // The handler leaves the old control before it joins the new one, so assigning the same
        // control again still gives one OnTap per click.
        set
        {
            field?.Clicked -= OnTap;
            field = value;
            if (value is not null) ListenTo(value);
        }
    }

    /// <summary>
    /// Looked up on first read and then kept; while nothing is found, each read searches again.
    /// </summary>
    public Image? ButtonSymbol { get => field ??= Object.Find<Image>(SymbolPath); set; }
    public SceneObject? ButtonSpinner { get => field ??= Object.Find(SpinnerPath); set; }
    /// <summary>
    /// Until a sound is assigned, the default is read from the settings at each use and not stored.
    /// </summary>
    public SoundClip SoundOfClick { get => field ?? SettingsManager.AudioSettings.UI_SuccessReference; set; }
    public SoundClip ClickSoundError { get => field ?? SettingsManager.AudioSettings.UI_ErrorReference; set; }
    public Color OriginalTitleColor { get; private set; }
    public bool OroginalSymbolState { get; private set; }

    public bool IsDisabled
    {
        get;
        // Has no check for an equal value, unlike StateOfButton, so each write runs
        // OnDisabledChanged and brings the control back in line.
        set
        {
            field = value;
            OnDisabledChanged();
        }
    }

    public ButtonState StateOfButton
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnStateChanged();
        }
    }

    public override string IconPath => IconPathOr("Icon-btn");
    public virtual string ButtonPath => "";
    public virtual string SymbolPath => "Symbol";
    public virtual string SpinnerPath => "Spinner";

    /// <summary>At rest the symbol keeps its authored picture and does not take the schema's.</summary>
    public virtual bool NormalStateOfButton => false;

    /// <summary>A button that asks for confirmation swallows its taps.</summary>
    public virtual bool DisableStateChange => false;

    public virtual void BotClick() => OnTap();

    public virtual ElementButtonID GetElementID() => buttonID;

    /// <summary>
    /// Plain element options leave the button's own state alone. Button options always overwrite
    /// both the spinner and IsDisabled, so applying them with both false is what ends a spin.
    /// </summary>
    public override void ApplyOptions(ElementOptions? options)
    {
        base.ApplyOptions(options);
        if (options is not ButtonElementOptions buttonOptions) return;

        if (buttonOptions.CustomSymbol is not null) ButtonSymbol?.Sprite = buttonOptions.CustomSymbol;
        ButtonSpinner?.SetActive(buttonOptions.ShowSpinner);
        IsDisabled = buttonOptions.IsDisabled;
    }

    public virtual void OnTapDown() { }

    public virtual void OnTapRelease() { }

    public virtual void OnDragEnter() { }

    public virtual void OnDragExit() { }

    public virtual void OnTap()
    {
        if (IsDisabled)
        {
            OnTapOnDisabledButton();
            return;
        }

        onButtonElementClicked?.Invoke(this);
        if (requireConfirm) OnTapStateChange();
        else OnExecuteEvent();
    }

    public void OnTapOnDisabledButton()
    {
        ClickSound(ClickSoundError);
        Punch();
        OnClickDisabledEvent?.Invoke(this);
    }

    /// <summary>
    /// From Normal, the first tap moves to Confirm and only acknowledges; the second moves back to
    /// Normal and executes. The state is reset before executing, so a handler that sets Locked is
    /// not overwritten. A Locked button stays as it is.
    /// </summary>
    public virtual void OnTapStateChange()
    {
        if (DisableStateChange || StateOfButton == ButtonState.Locked) return;

        var wasArmed = StateOfButton == ButtonState.Confirm;
        StateOfButton = wasArmed ? ButtonState.Normal : ButtonState.Confirm;
        if (wasArmed) OnExecuteEvent();
        else OnConfirmEvent();
    }

    public virtual void OnConfirmEvent() => Acknowledge();

    public virtual void OnExecuteEvent()
    {
        customOnTapEvent?.Invoke();
        OnClickEvent?.Invoke(this);
        Acknowledge();
        // Comes after both handlers have returned, so options that a handler applies during the
        // call are overwritten; those that end the spin must come later.
        if (spinOnExecute) ApplyOptions(new ButtonElementOptions { ShowSpinner = true, CustomTitle = " ", IsDisabled = true });
    }

    public virtual void OnStateChanged()
    {
        // Without an icon or a symbol the state still changes, but nothing is drawn for it.
        if (Icon is null || ButtonSymbol is not { } symbol) return;

        symbol.Sprite = StateOfButton switch
        {
            ButtonState.Confirm => SettingsManager.UISettings.ButtonConfirmIcon,
            ButtonState.Locked => SettingsManager.UISettings.ButtonLockedIcon,
            _ => GetNormalStateIcon(),
        };
        // A symbol that the layout hides appears for Confirm or Locked and is hidden again on the
        // return to Normal.
        symbol.Object.SetActive(StateOfButton != ButtonState.Normal || OroginalSymbolState);
    }

    public virtual void OnDisabledChanged() => ButtonComponent?.Interactable = !IsDisabled;

    public virtual void OnViewClosed(string viewId)
    {
        if (resetOnViewClose.HasId(viewId)) ResetState();
    }

    public void ResetState() => StateOfButton = ButtonState.Normal;

    public Sprite? GetNormalStateIcon() => NormalStateOfButton || schema is null ? OriginalIcon : schema.Icon;

    public void ClickSound(SoundClip sound) => PlaySound(sound);

    void IPressListener.OnPointerDown() => OnTapDown();

    void IPressListener.OnPointerUp() => OnTapRelease();

    void IHoverListener.OnPointerEnter() => OnDragEnter();

    void IHoverListener.OnPointerExit() => OnDragExit();

    protected override void OnCreate()
    {
        base.OnCreate();
        // A control assigned before creation is kept; otherwise the child at ButtonPath is tried
        // first, then this object itself.
        ButtonComponent ??= Object.Find<Button>(ButtonPath) ?? Get<Button>();
        // Read here because OnStateChanged later replaces the sprite and toggles the object, after
        // which the authored look could no longer be told.
        if (ButtonSymbol is { } symbol) OriginalIcon = symbol.Sprite;
        OroginalSymbolState = ButtonSymbol is { Enabled: true, Object.IsActiveSelf: true };
        if (PTitle is { } title) OriginalTitleColor = title.Color;
        if (buttonID != ElementButtonID.Unspecific) this.RegisterInteractable();
    }

    protected override void OnEnable()
    {
        if (resetOnViewClose != View.Empty) BaseView.onViewClosed += OnViewClosed;
    }

    /// <summary>
    /// Needs no condition, since removing a handler that was not added does nothing.
    /// </summary>
    protected override void OnDisable() => BaseView.onViewClosed -= OnViewClosed;

    private void Acknowledge()
    {
        ClickSound(SoundOfClick);
        if (withPunchAnim) Punch();
    }

    private void ListenTo(Button control)
    {
        control.Clicked += OnTap;
        // IsDisabled may have been set while there was no control to pass it to, so the current
        // value is copied over now.
        control.Interactable = !IsDisabled;
        if (control.Object == Object) return;

        // A control on a child takes the presses that this element would otherwise hear itself.
        var presses = control.Object.Add(new PointerEvents());
        presses.Down += OnTapDown;
        presses.Up += OnTapRelease;
    }
}
