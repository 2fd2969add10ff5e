/*
 * Draws one tower's level, progress and loadout state, and passes checkbox changes on to
 * TowersView, which decides whether the tower fits. OnCreate wires the checkbox,
 * LoadElementContent fills the tile, and OnViewOpen replays the progress bar. Selection and level
 * live in the tower's schema, so ShowUnlocked can be run again after a load or a purchase.
 */
namespace Keldane.Screens;

/// <summary>A kind of tower in the list: its level, its experience and whether it is in the loadout.</summary>
public sealed class ListTowerElement : ElementItem
{
    public static event Action<TowerSchema>? onTowerElementSelected;

    public required Text levelText { get; init; }
    public required LoadoutCheckbox Checkbox { get; init; }
    public ElementBadge? badge { get; init; }
    public TowersView? TowersView { get; set; }

    /// <summary>
    /// A hard cast: a loaded schema of another kind throws here, and before a load the result is
    /// null despite the type.
    /// </summary>
    public TowerSchema TowerSchema => (TowerSchema)schema!;

    public Progressbar Progressbar => Require<Progressbar>();

    public SceneObject ShadedBg => Object.Child("Shade");

    public Image TowerFrame => Require<Image>();

    public override string IconPath => "Mask/Icon";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        if (schema is null) return;
        var isUnlocked = TowerSchema.Interface.HasUnlocked;
        ShadedBg.SetActive(!isUnlocked);
        // Shows the name up to its first space, so "Stone Thrower" reads "Stone".
        PTitle?.Value = isUnlocked ? TowerSchema.Name.Split(' ')[0] : "???";

        // The other kinds have slots of their own, which are filled on a level's screen.
        Checkbox.Object.SetActive(isUnlocked && TowerStore.IsOffenseTower(TowerSchema));
        if (isUnlocked) ShowUnlocked();
        else levelText.Value = "?";
    }

    public void OnViewOpen()
    {
        // Starts from empty so that the bar visibly fills up to the current progress.
        Progressbar.BarProgress = 0;
        Progressbar.ChangeToPercent(TowerSchema.ProgressInterface.Progress, Punch);
        RefreshBadge();
    }

    public void RefreshBadge() => badge?.Toggle(TowerSchema.Interface.BadgeVisible);

    public void DisplayInfo() => onTowerElementSelected?.Invoke(TowerSchema);

    public void OnChecked(ElementCheckbox checkbox) => TowersView?.SelectTower(TowerSchema);

    public void OnUnChecked(ElementCheckbox checkbox) => TowersView?.DeselectTower(TowerSchema);

    protected override void OnCreate()
    {
        base.OnCreate();
        Checkbox.customOnCheckedEvent = () => OnChecked(Checkbox);
        Checkbox.customOnUnCheckedEvent = () => OnUnChecked(Checkbox);
        // Checking needs a free slot, and a tile without a TowersView counts as having none;
        // unchecking is always allowed.
        Checkbox.UpdateFlipRules = () => (Checkbox.CanSetActive, Checkbox.CanSetInActive) = (TowersView?.HaveEmptySlot == true, true);
    }

    /// <summary>
    /// The event is static, so OnDisable has to remove this handler or the event would go on
    /// holding and calling the tile.
    /// </summary>
    protected override void OnEnable() => TowerDetails.onTowerLevelPurchased += OnTowerLevelPurchased;

    protected override void OnDisable() => TowerDetails.onTowerLevelPurchased -= OnTowerLevelPurchased;

    private void OnTowerLevelPurchased(TowerSchema tower)
    {
        if (tower == schema) ShowUnlocked();
    }

    private void ShowUnlocked()
    {
        var (design, isSelected) = (SettingsManager.UIDesignSettings, TowerSchema.Interface.IsSelected);
        levelText.Value = $"Level {TowerSchema.ProgressInterface.LevelsUnlocked}";
        Progressbar.BarProgress = TowerSchema.ProgressInterface.Progress;
        TowerFrame.Sprite = isSelected ? design.TowerFrameSelected : design.TowerFrameUnSelected;
        // Follow mirrors the flag without calling OnChecked or OnUnChecked here, which would ask
        // TowersView to change the selection again.
        Checkbox.Follow(isSelected);
    }
}
