/*
 * Starts disabled and opens when a tower is loaded into it. From then on two separate signals
 * shape it: affordability only repaints the background and frame, while the tower's limit and the
 * level modifier go through SetLocked, which disables the card and shows the limit marker. The
 * modifier handler only records the lock, and the next wave event applies it.
 */
namespace Keldane.Interface;

/// <summary>A slot of the build bar: empty until it is given a tower, dim while that is too dear, locked at its limit.</summary>
public sealed class TowerItemHotBar : TowerBuildItem
{
    public required SceneObject MaxLimitationContainer { get; init; }
    public required Image BackgroundNormal { get; init; }
    public required Image FrameImage { get; init; }
    public Color DisabledBackgroundColor { get; init; }
    public List<SceneObject> ElementsToShowOnTowerPopulated { get; init; } = [];
    public List<SceneObject> ElementsToHideOnTowerPopulated { get; init; } = [];

    /// <summary>A level modifier forbids building once the waves have begun.</summary>
    public bool LockItemAfterSpawnStart { get; private set; }

    public override string IconPath => "Button/Icon";
    public override string ValuePath => "CostElement/Cost";

    private LimitationHandler? LimitationHandler { get; set; }
    private Color OriginalFrameColor { get; set; }

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        // Loading can happen more than once, and the check keeps a second load from subscribing a
        // second handler.
        if (LimitationHandler is null)
        {
            LimitationHandler = new LimitationHandler(TowerSchema!, OnLimitationChanged);
            LimitationHandler.Subscribe();
        }

        IsDisabled = false;
        foreach (var part in ElementsToShowOnTowerPopulated) part.SetActive(true);
        foreach (var part in ElementsToHideOnTowerPopulated) part.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BuyableHandler.onAffordableStateChanged += OnAffordableStateChanged;
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded += OnNewModifiersAdded;
        ServiceExtensions.Get<WavesService>().onWaveIncreased += OnWaveIncreased;
        // Kept before any repaint, because OnAffordableStateChanged overwrites the frame's colour
        // and needs this copy to restore it.
        OriginalFrameColor = FrameImage.Color;
        IsDisabled = true;
    }

    protected override void OnDestroy()
    {
        BuyableHandler.onAffordableStateChanged -= OnAffordableStateChanged;
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded -= OnNewModifiersAdded;
        ServiceExtensions.Get<WavesService>().onWaveIncreased -= OnWaveIncreased;
        // Null if the slot never received a tower.
        LimitationHandler?.UnSubscribe();
        base.OnDestroy();
    }

    private void OnAffordableStateChanged(bool isAffordable) =>
        BackgroundNormal.Color = FrameImage.Color = isAffordable ? OriginalFrameColor : DisabledBackgroundColor;

    /// <summary>
    /// Dropping back under the limit unlocks the card only if no modifier holds it locked.
    /// </summary>
    private void OnLimitationChanged(bool isLimitReached) => SetLocked(isLimitReached || LockItemAfterSpawnStart);

    private void OnNewModifiersAdded(List<LevelModifier> modifiers, LevelModifierSchema? source)
    {
        // Uses |= so that a later batch without MaterialDisturbance cannot clear a lock set by an
        // earlier one.
        LockItemAfterSpawnStart |= modifiers.Exists(modifier => modifier.levelModifierTypes == LevelModifierTypes.MaterialDisturbance);

        // A perk taken during the level can lower the price. The builder hears of it after the cards do, so the new price is
        // read a moment later.
        if (modifiers.Exists(modifier => modifier.builderModifiers.Exists(bonus => bonus.Type == BuilderModifierTypes.BuildCostReduction)))
            Routine.After(0, ShowPrice, Object);
    }

    private void OnWaveIncreased(Wave wave)
    {
        // Runs at every wave, not only the first, so a modifier gained in mid-level takes hold at
        // the next one. Repeating the lock changes nothing.
        if (LockItemAfterSpawnStart) SetLocked(true);
    }

    private void SetLocked(bool isLocked)
    {
        IsDisabled = isLocked;
        MaxLimitationContainer.SetActive(isLocked);
    }
}
