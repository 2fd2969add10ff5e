/*
 * Shows a key chest's cost and rarity and reports a tap through SelectCallback. While enabled,
 * each tile listens to the click event that element buttons share, so the focus frame moves
 * between tiles that hold no reference to each other. A craft in ChestSelectorView clears the
 * frame.
 */
namespace Keldane.Screens;

/// <summary>A key chest to choose. Of all such tiles, the one tapped last wears the focus frame.</summary>
public sealed class KeyChestElement : ElementButton
{
    public Action<KeyChestSchema>? SelectCallback { get; set; }
    public bool CanOpenChest => schema is KeyChestSchema chest && chest.CanAfford();

    public override string IconPath => "Icon";
    public override string ValuePath => "CostElement/Value";

    private SceneObject? Focus => Object.Find("Focus");

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        // A schema of another kind disables the tile, and so does a tower store whose Random is
        // null, even if the chest itself is affordable.
        if (schema is not KeyChestSchema chest || Store.Instance.TowerStore.Random is null)
        {
            IsDisabled = true;
            return;
        }

        SetValue($"{chest.Cost}");
        PTitle?.Value = $"{chest.ChestRarity} Chest";
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        if (schema is KeyChestSchema chest) SelectCallback?.Invoke(chest);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onButtonElementClicked += OnButtonElementClicked;
        ChestSelectorView.onForgeItem += OnForgeItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onButtonElementClicked -= OnButtonElementClicked;
        ChestSelectorView.onForgeItem -= OnForgeItem;
    }

    private void OnButtonElementClicked(ElementButton button)
    {
        // A tap on another kind of button leaves the frame where it is. For a key chest, the
        // tapped tile shows its frame and the rest hide theirs.
        if (button is KeyChestElement) Focus?.SetActive(button == this);
    }

    private void OnForgeItem(ForgeRecipeSchema recipe) => Focus?.SetActive(false);
}
