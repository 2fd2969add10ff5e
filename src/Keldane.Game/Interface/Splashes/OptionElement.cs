/*
 * Makes a button into a card of a choice. Executing its event hands the loaded schema to
 * SelectCallback, while the click event moves the focus: each enabled card hears it and compares
 * the clicked button with itself, so no container has to track the selection.
 */
namespace Keldane.Interface;

/// <summary>One of several cards to choose from. Of the cards of its class, the one that was tapped last is in focus.</summary>
public abstract class OptionElement<TSchema> : ElementButton where TSchema : BaseSchema
{
    public Action<TSchema>? SelectCallback { get; set; }

    public override string IconPath => "Frame/Mask/Icon";

    public void SetActiveState(bool isFocused)
    {
        Object.Find("Focus")?.SetActive(isFocused);
        var design = SettingsManager.UIDesignSettings;
        Get<Image>()?.Sprite = isFocused ? design.TowerRewardSelected : design.TowerRewardUnSelected;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onButtonElementClicked += OnButtonClicked;
        // A card that is enabled again starts out of focus, whatever was chosen before.
        SetActiveState(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onButtonElementClicked -= OnButtonClicked;
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        // The type test also skips a card that has no schema loaded.
        if (schema is TSchema chosen) SelectCallback?.Invoke(chosen);
    }

    private void OnButtonClicked(ElementButton button)
    {
        // Compares exact runtime types, so a tap on any other kind of button leaves the focus
        // where it was.
        if (button.GetType() == GetType()) SetActiveState(button == this);
    }
}
