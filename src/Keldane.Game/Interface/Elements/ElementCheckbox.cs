/*
 * Keeps one checkbox's state, its stored copy and its look in step. A click or BotClick goes
 * through OnFlip, which asks the flip rules and then assigns checkboxState; that setter stores the
 * value and runs OnChecked, OnUnChecked or OnDisabled. Assigning CheckboxId takes the same path
 * with the state read from storage, so loading a box also plays its sound and runs its custom
 * events. The id has to be set before the state, because the storage key is built from it.
 */
namespace Keldane.Interface;

/// <summary>A switch that remembers its state under its id.</summary>
public class ElementCheckbox : ElementItem, IBotInteractable
{
    private const string StateAccessor = "CHECKBOX_{0}_SAVED_STATE";

    /// <summary>Raised when the player flips a box, not when code sets it.</summary>
    public static event Action<ElementCheckbox>? onCheckboxElementFlipped;

    /// <summary>
    /// Stored as its integer (Checked 0, UnChecked 1, Disabled 2), so reordering the members would
    /// change the meaning of states already saved.
    /// </summary>
    public enum CheckboxState { Checked, UnChecked, Disabled }

    public ElementButtonID buttonID { get; set; }
    public CheckboxState DefaultState { get; set; } = CheckboxState.UnChecked;
    public bool withPunchAnim { get; set; }
    public SoundClip? CustomOnCheckSound { get; init; }
    public SoundClip? CustomOnUnCheckSound { get; init; }
    public Action? customOnCheckedEvent { get; set; }
    public Action? customOnUnCheckedEvent { get; set; }

    /// <summary>Runs before every flip, to bring <see cref="CanSetActive"/> and <see cref="CanSetInActive"/> up to date.</summary>
    public Action UpdateFlipRules { get => field ?? AllowEveryFlip; set; }

    public virtual bool CanSetActive { get; set; }
    public virtual bool CanSetInActive { get; set; }
    public virtual bool DisableFlipping => false;
    public override string IconPath => IconPathOr("Icon-btn");
    public bool IsChecked => checkboxState == CheckboxState.Checked;

    /// <summary>Setting it loads the state saved under it.</summary>
    public string CheckboxId
    {
        get;
        set
        {
            field = value;
            // Reads under the new id, then writes the same value back through the setter, which
            // also refreshes the icon.
            checkboxState = SavedState;
        }
    } = "";

    public CheckboxState checkboxState
    {
        get;
        set
        {
            // The field is assigned before OnStateChanged, which reads it back to choose the
            // handler. Assigning an unchanged value runs the handler again.
            SavedState = field = value;
            OnStateChanged();
        }
    } = CheckboxState.UnChecked;

    public CheckboxState SavedState
    {
        // DefaultState counts only for a box that has an id but nothing stored yet.
        get => CheckboxId.Length == 0 ? CheckboxState.UnChecked
            : Storage.HasKey(StateKey) ? (CheckboxState)Storage.GetInt(StateKey)
            : DefaultState;
        set => Storage.SetInt(StateKey, (int)value);
    }

    /// <summary>
    /// With the id "Music" this is CHECKBOX_Music_SAVED_STATE.
    /// </summary>
    private string StateKey => GetKey(StateAccessor);

    public static CheckboxState GetCheckboxStateForState(bool state) => state ? CheckboxState.Checked : CheckboxState.UnChecked;

    public virtual void BotClick() => OnFlip();

    public virtual ElementButtonID GetElementID() => buttonID;

    public string GetKey(string accessor) => string.Format(accessor, CheckboxId);

    /// <summary>The options' value is taken as the box's id.</summary>
    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        // Comes after the base call, which may set the schema's icon; loading the state then puts
        // the checkbox sprite over it.
        if (options?.CustomValue is { Length: > 0 } id) CheckboxId = id;
    }

    public virtual void OnFlip()
    {
        if (DisableFlipping || PreventStateFlip())
        {
            AudioManager.Instance.Error();
            Punch();
            return;
        }

        checkboxState = GetCheckboxStateForState(!IsChecked);
        // Listeners run last, when the new state is already stored and shown.
        onCheckboxElementFlipped?.Invoke(this);
    }

    public bool PreventStateFlip()
    {
        UpdateFlipRules();
        // Only the rule for the direction of the coming flip is asked: a checked box needs
        // CanSetInActive.
        return IsChecked ? !CanSetInActive : !CanSetActive;
    }

    public void ResetCheckbox() => checkboxState = CheckboxState.UnChecked;

    public virtual void OnChecked()
    {
        Icon?.Sprite = SettingsManager.UISettings.CheckboxChecked;
        ToggleSound(CustomOnCheckSound);
        if (withPunchAnim) Punch();
        customOnCheckedEvent?.Invoke();
    }

    public virtual void OnUnChecked()
    {
        Icon?.Sprite = SettingsManager.UISettings.CheckboxUnChecked;
        ToggleSound(CustomOnUnCheckSound);
        customOnUnCheckedEvent?.Invoke();
    }

    public virtual void OnDisabled() => AudioManager.Instance.Error();

    public void ToggleSound(SoundClip? sound) => PlaySound(sound ?? SettingsManager.AudioSettings.ToggleSuccessReference);

    protected override void OnCreate()
    {
        base.OnCreate();
        Get<Button>()?.Clicked += OnFlip;
        // buttonID must be set before this runs, or the bot cannot find the box.
        if (buttonID != ElementButtonID.Unspecific) this.RegisterInteractable();
    }

    /// <summary>
    /// Runs before each flip while no other rules are given, so a false assigned by hand to either
    /// property holds only once UpdateFlipRules is replaced.
    /// </summary>
    private void AllowEveryFlip() => CanSetActive = CanSetInActive = true;

    private void OnStateChanged()
    {
        switch (checkboxState)
        {
            case CheckboxState.Checked: OnChecked(); break;
            case CheckboxState.UnChecked: OnUnChecked(); break;
            case CheckboxState.Disabled: OnDisabled(); break;
        }
    }
}
