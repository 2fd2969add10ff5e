/*
 * Shows the player's options and passes each change on to be stored and applied. Checkboxes and
 * volume sliders go through Apply, which saves a value under its setting's name; difficulty goes
 * to ScalingService instead, by way of a table of multipliers. OnStart fills the controls, while
 * OnEnable and OnDisable attach and remove their handlers. The controls that belong to the menu
 * may be null, so they are reached through null checks. A submitted code is compared here and its
 * outcome told in a modal.
 */
namespace Keldane.Interface;

/// <summary>The player's options. Every change is saved and applied at once.</summary>
public sealed class SettingsView : BaseView
{
    private const string AdminReward = "admin";
    /// <summary>
    /// A position both in the difficulty list and in Difficulties: entry 1 shows the warning and
    /// gives the multiplier 0.5.
    /// </summary>
    private const int EasyEntry = 1;

    /// <summary>The multiplier for each entry of the difficulty list.</summary>
    private static readonly float[] Difficulties = [1, 0.5f];

    public required ElementCheckbox checkBoxPostProcessingEnabled { get; init; }
    public required ElementCheckbox checkBoxCombatTextEnabled { get; init; }
    public required ElementCheckbox checkBoxCombatDetailedTextEnabled { get; init; }
    public required ElementCheckbox checkBoxHealthBarsEnabled { get; init; }
    public required ElementCheckbox checkBoxFps60CapEnabled { get; init; }
    public required ElementCheckbox checkBoxAAEnabled { get; init; }
    public required Slider sliderAudioVolume { get; init; }
    public required Slider sliderMusicVolume { get; init; }

    // Only the menu has these.
    public Dropdown? dropDownDifficulty { get; set; }
    public Text? difficultyWarningText { get; set; }
    public ElementButton? idCopyButton { get; set; }
    public TextField? CodeInputField { get; set; }
    public ElementButton? SubmitCodeButton { get; set; }

    public List<SceneObject> iOSSettingsToTurnOff { get; init; } = [];
    public UserSettingsHandler UserSettingsHandler { get; } = new();
    public string CodeInput { get; private set; } = "";

    public override string ViewId => "SettingsView";
    public override bool HasBackButton => true;

    // The difficulty splash may have changed the difficulty since the scene started.
    protected override void Open(float closeAfter)
    {
        ShowDifficulty();
        base.Open(closeAfter);
    }

    /// <summary>Hears every checkbox of the scene; an id that names no setting changes none.</summary>
    public void OnCheckBoxFlipped(ElementCheckbox checkbox)
    {
        Apply(checkbox.CheckboxId, checkbox.IsChecked);
        AnalyticsManager.Instance.OnSettingsCheckboxFlipped(checkbox.CheckboxId, checkbox.IsChecked);
    }

    public void OnSoundSliderChanged(float value) => Apply(UserSetting.AudioVolume, value);

    public void OnMusicSliderChanged(float value) => Apply(UserSetting.MusicVolume, value);

    public void OnDropDownChanged(int value)
    {
        difficultyWarningText?.Object.SetActive(value == EasyEntry);
        // Entry 0 sets the multiplier 1 and entry 1 sets 0.5; an index outside the table, such as
        // -1 or 2, leaves the difficulty as it is.
        if (value >= 0 && value < Difficulties.Length) ServiceExtensions.Get<ScalingService>().SetDifficulty(Difficulties[value]);
    }

    public void OnClick_CopyId()
    {
        PlayerInfoHandler.PlayerID.CopyToClipboard();
        idCopyButton?.SetValue("Copied!");
    }

    public void OnClick_ChangeUsername() => HudManager.ChangeViewById(Interface.View.UsernameView);

    /// <summary>
    /// Keeps the latest text of the code field, since OnClick_SubmitCode compares this copy and
    /// does not read the field.
    /// </summary>
    public void OnCodeInputChanged(string newValue) => CodeInput = newValue;

    public void OnClick_SubmitCode()
    {
        SubmitCodeButton?.ApplyOptions(new ButtonElementOptions { IsDisabled = true, CustomTitle = "Submitting..." });
        // An empty entry never counts as the code, whatever code is configured. The comparison is
        // exact, so case and spaces matter.
        var isAdminCode = CodeInput.Length > 0 && CodeInput == Outside.Services.Settings.AdministratorCode;
        if (isAdminCode) DeviceGetters.PromoteToAdmin();
        // The answer is known at once, so the button's title changes to the waiting text and back
        // within this one call.
        OnItemClaimed(isAdminCode, isAdminCode ? AdminReward : null);
    }

    /// <summary>
    /// Puts the button's title back first, as both outcomes need it. A failure ends with a modal
    /// and no sound; a success plays the sound, and only the admin reward adds a message.
    /// </summary>
    public void OnItemClaimed(bool wasSuccessful, string? typeOfReward)
    {
        SubmitCodeButton?.ApplyOptions(new ButtonElementOptions { CustomTitle = "Submit" });
        if (!wasSuccessful)
        {
            Tell("Oops!", "The code wasn't recognised...");
            return;
        }

        PlaySound(SettingsManager.AudioSettings.UpgradeBoughtReference);
        if (typeOfReward == AdminReward) Tell("Success!", "You're now a Admin Player!\nAll the power is yours to command");
    }

    protected override void OnCreate()
    {
        CodeInputField?.Changed += OnCodeInputChanged;
        if (GameState.IsInMenu) idCopyButton?.PTitle?.Value = PlayerInfoHandler.PlayerID;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Load(checkBoxPostProcessingEnabled, UserSetting.ColorCorrection, UserSettingsDefault.GetDefaultColorGradingEnabled());
        Load(checkBoxCombatTextEnabled, UserSetting.CombatText, UserSettingsDefault.GetDefaultCombatTextEnabled());
        Load(checkBoxCombatDetailedTextEnabled, UserSetting.CombatTextDetails, UserSettingsDefault.GetDefaultCombatTextDetailsEnabled());
        Load(checkBoxHealthBarsEnabled, UserSetting.HealthBars, UserSettingsDefault.GetDefaultHealthBarsEnabled());
        Load(checkBoxFps60CapEnabled, UserSetting.FPS60Cap, UserSettingsDefault.GetDefaultFPS60CapEnabled());
        Load(checkBoxAAEnabled, UserSetting.AA, UserSettingsDefault.GetDefaultAAEnabled());
        sliderAudioVolume.Value = UserSettingsHandler.AudioVolume;
        sliderMusicVolume.Value = UserSettingsHandler.MusicVolume;
        ShowDifficulty();
        // The comparison is passed straight to SetActive, so these parts are shown where the
        // system is Iphone and hidden on any other.
        foreach (var part in iOSSettingsToTurnOff) part.SetActive(GameState.CurrentOS == GameState.OS.Iphone);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // This event is static and outlives the view, so OnDisable has to remove the handler; left
        // attached, a view that is out of use would go on saving flips.
        ElementCheckbox.onCheckboxElementFlipped += OnCheckBoxFlipped;
        sliderAudioVolume.Changed += OnSoundSliderChanged;
        sliderMusicVolume.Changed += OnMusicSliderChanged;
        if (GameState.IsInMenu) dropDownDifficulty?.Changed += OnDropDownChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ElementCheckbox.onCheckboxElementFlipped -= OnCheckBoxFlipped;
        sliderAudioVolume.Changed -= OnSoundSliderChanged;
        sliderMusicVolume.Changed -= OnMusicSliderChanged;
        // Needs no check for the menu as in OnEnable, because removing a handler that was never
        // attached does nothing.
        dropDownDifficulty?.Changed -= OnDropDownChanged;
    }

    /// <summary>
    /// Ties a checkbox to a setting: the id given here is the name that OnCheckBoxFlipped later
    /// hands to Apply, so it must be the key under which the setting is stored.
    /// </summary>
    private static void Load(ElementCheckbox checkbox, string setting, bool isOnByDefault)
    {
        checkbox.DefaultState = ElementCheckbox.GetCheckboxStateForState(isOnByDefault);
        checkbox.CheckboxId = setting;
    }

    /// <summary>
    /// Runs the command at once with Execute, so the answer to a code does not go through Que like
    /// the notice of a locked navigation button.
    /// </summary>
    private static void Tell(string title, string message) =>
        new DisplayModalCommand(An.InfoModal.WithTitle(title).WithMessage(message)).Execute();

    private void ShowDifficulty()
    {
        // The difficulty type is cast straight to a list index, so its numbers must keep the same
        // order as the list's entries and Difficulties.
        if (GameState.IsInMenu) dropDownDifficulty?.Value = (int)ServiceExtensions.Get<ScalingService>().GetDifficultyType();
    }

    private void Apply(string setting, object value)
    {
        // The value is stored before the settings are applied, so that the new value is there to
        // be read. It is passed as an object because checkboxes and sliders send different types.
        UserSettingsHandler.SetUserSetting(setting, value);
        SettingsManager.Instance.ApplySettings();
    }
}
