/*
 * Shows an owned item and how many there are, and reports a tap to whoever set SelectCallback.
 * Selection needs no owner: each enabled tile hears the shared click event and highlights itself
 * only if it was the one clicked.
 */
namespace Keldane.Screens;

/// <summary>An owned item with its count. Of all such tiles, the one tapped last is shown as selected.</summary>
public sealed class InventoryItemElement : ElementButton
{
    /// <summary>How many the back end holds; a local item has its own count.</summary>
    public int Count { get; set; }

    public Action<InventoryItemSchema>? SelectCallback { get; set; }

    public InventoryItemSchema? ItemSchema => schema as InventoryItemSchema;

    public override string IconPath => IconPathOr("Icon");

    public override string ValuePath => "Badge/Title";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        // The text is written only here, so for an item that is not local Count has to be set
        // before loading.
        if (ItemSchema is { } item) SetValue($"{(item.ItemType == ItemOriginType.Local ? item.Interface.Stacks : Count)}");
        SetActiveState(false);
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        if (ItemSchema is { } item) SelectCallback?.Invoke(item);
    }

    public void SetActiveState(bool isSelected)
    {
        Object.Find("Focus")?.SetActive(isSelected);
        // Only containers change their background with selection; other items have just the focus
        // mark. Without a settings instance there are no sprites to choose from, so the background
        // is left alone.
        if (ItemSchema?.ItemCategory != ItemCategoryType.Container || SettingsManager.InstanceOrNull is null) return;
        var design = SettingsManager.UIDesignSettings;
        Get<Image>()?.Sprite = isSelected ? design.TowerRewardSelected : design.TowerRewardUnSelected;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onButtonElementClicked += OnElementClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onButtonElementClicked -= OnElementClicked;
        SetActiveState(false);
    }

    private void OnElementClicked(ElementButton button)
    {
        // Clicks on other kinds of button are ignored, so that they do not clear the selection.
        if (button is InventoryItemElement) SetActiveState(button == this);
    }
}
