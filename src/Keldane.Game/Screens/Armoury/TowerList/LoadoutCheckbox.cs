namespace Keldane.Screens;

/// <summary>A switch for a state that other screens change too.</summary>
public sealed class LoadoutCheckbox : ElementCheckbox
{
    private bool isFollowing;

    /// <summary>Shows the state without a sound, and without telling its owner.</summary>
    public void Follow(bool isOn)
    {
        if (isOn == IsChecked) return;
        isFollowing = true;
        checkboxState = GetCheckboxStateForState(isOn);
        isFollowing = false;
    }

    public override void OnChecked()
    {
        if (isFollowing) Icon?.Sprite = SettingsManager.UISettings.CheckboxChecked;
        else base.OnChecked();
    }

    public override void OnUnChecked()
    {
        if (isFollowing) Icon?.Sprite = SettingsManager.UISettings.CheckboxUnChecked;
        else base.OnUnChecked();
    }
}
