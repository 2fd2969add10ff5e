namespace Keldane.Screens;

/// <summary>A talent on the tree.</summary>
public sealed class TowerTalentNodeElement : TalentElement
{
    /// <summary>Shown on the node that was tapped last.</summary>
    public required SceneObject GlowTransform { get; init; }

    /// <summary>Shown, with the level that it takes, while the tower's level is too low.</summary>
    public required ElementItem LockSign { get; init; }

    /// <summary>The node that needs a stack before this one can be bought.</summary>
    public TowerTalentNodeElement? RequiredNode { get; set; }

    public Image BackgroundImage => Require<Image>();

    public bool CanPurchase =>
        !IsMaxLevel && HasRequiredLevel && RequiredNode is null or { StacksBought: > 0 } && TalentSchema?.CanAfford() == true;

    public override string IconPath => "Mask/Icon";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        GlowTransform.SetActive(false);
        UpdateNode();
    }

    public void UpdateNode()
    {
        var design = SettingsManager.UIDesignSettings;
        SetValue(StacksText);
        BackgroundImage.Sprite = IsMaxLevel ? design.TalentNodeCompleted : design.TalentNodeDefault;
        LockSign.Object.SetActive(!HasRequiredLevel);
        LockSign.SetValue($"Lvl {RequiredLevel}");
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
    }

    private void OnElementClicked(ElementButton button)
    {
        if (button is TowerTalentNodeElement) GlowTransform.SetActive(button == this);
    }
}
