namespace Keldane.Towers;

/// <summary>One option of a perk offer. The one that was tapped last is in focus.</summary>
public sealed class PerkRewardOptionElement : ElementButton
{
    public Action<LevelModifierSchema>? SelectCallback { get; set; }

    protected override string IconPath => "Frame/Mask/Icon";
    protected override string ValueFormatter => "+{0}%";

    public void SetActiveState(bool isFocused)
    {
        Object.Find("Focus")?.SetActive(isFocused);
        var design = SettingsManager.UIDesignSettings;
        Get<Image>()?.Sprite = isFocused ? design.TowerRewardSelected : design.TowerRewardUnSelected;
    }

    public void ToggleMetaIcon(bool isShown) => Object.Find("MetaIcon")?.SetActive(isShown);

    protected override void OnEnable()
    {
        base.OnEnable();
        onButtonElementClicked += OnButtonClicked;
        SetActiveState(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onButtonElementClicked -= OnButtonClicked;
    }

    protected override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        if (schema is LevelModifierSchema perk) SelectCallback?.Invoke(perk);
    }

    private void OnButtonClicked(ElementButton button)
    {
        if (button is PerkRewardOptionElement) SetActiveState(button == this);
    }
}
