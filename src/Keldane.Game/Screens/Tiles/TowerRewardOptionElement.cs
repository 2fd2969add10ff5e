/*
 * Offers one tower as a choice and passes its schema to SelectSchemaCallback when the tap is
 * carried out. The options share one click event, through which each sets its own highlight, so no
 * parent has to clear the previous choice.
 */
namespace Keldane.Screens;

/// <summary>One of several towers to choose from. The last one tapped is the only one highlighted.</summary>
public class TowerRewardOptionElement : ElementButton
{
    public Action<BaseSchema?>? SelectSchemaCallback { get; set; }

    public override string IconPath => "Frame/Mask/Icon";

    public override string ValuePath => "CostElement/Value";

    public void SetActiveState(bool isActive)
    {
        var design = SettingsManager.UIDesignSettings;
        Object.Child("Focus").SetActive(isActive);
        Require<Image>().Sprite = isActive ? design.TowerRewardSelected : design.TowerRewardUnSelected;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onButtonElementClicked += OnButtonElementClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onButtonElementClicked -= OnButtonElementClicked;
        // A tile that is shown again starts unselected, since it hears no clicks while disabled.
        SetActiveState(false);
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        SelectSchemaCallback?.Invoke(schema);
    }

    private void OnButtonElementClicked(ElementButton button)
    {
        // Other buttons raise the same event, and must not clear the choice.
        if (button is TowerRewardOptionElement) SetActiveState(button == this);
    }
}
