/*
 * Fills the build bar in stages. Creation collects the tower cards, start hides the spell cards,
 * and after LoadDelay LoadCards hands out towers, from the player's loadout or, in the tutorial,
 * from the tutorial's own list. Spell cards appear when the first wave begins, or one at a time of
 * need when a director splash calls for it. Further director events bring in the wall, the support
 * tab and the second tower card during the tutorial. Event handlers are held only between enable
 * and disable.
 */
namespace Keldane.Interface;

/// <summary>The build bar: rows of tower, support and spell cards, filled from the player's loadout.</summary>
public sealed class BuildView : BaseView
{
    private const float LoadDelay = 2;
    private const int SpellSlots = 3;
    /// <summary>
    /// Compared with the highest level reached: at 3 the layout buttons stay hidden, at 4 they may
    /// show.
    /// </summary>
    private const int LayoutsFromLevel = 4;

    public static BuildView? Instance => ViewProvider.Get<BuildView>();

    public required SceneObject hotbarContainer { get; init; }

    /// <summary>Its first card is the wall's.</summary>
    public required SceneObject hotbarSupportContainer { get; init; }

    public List<AbilityElementItem> hotbarAbilityElements { get; init; } = [];
    public required TowerSchema mazeWallSchema { get; init; }
    public required TowerItemHotBar wallBuildItem { get; init; }
    public required SceneObject supportTabContainer { get; init; }
    public required ElementButton saveLayoutButton { get; init; }
    public required ElementButton restoreLayoutButton { get; init; }

    public List<TowerItemHotBar> hotbarTowerElements { get; private set; } = [];
    public List<TowerItemHotBar> hotbarSupportTowerElements { get; private set; } = [];

    public override string ViewId => "TowerBuildView";

    private static ElementOptions CardOptions => new() { Punch = false, PunchIconParent = true };

    /// <summary>
    /// Made anew at each use, so it carries the id of the level that is current at that moment.
    /// </summary>
    private static StoredLayoutHandler Layouts => new(LevelProvider.LevelSchema.DB_ID);

    public static void OnClick_SaveLayout() => Layouts.SaveLayout();

    public static void OnClick_RestoreLayout() => Layouts.RestoreLayout();

    public void SetDisabledTowerHotBarItemFor(string towerId, bool state) => SetDisabled(hotbarTowerElements, towerId, state);

    public void SetDisabledTowerSupportHotBarItemFor(string towerId, bool state) => SetDisabled(hotbarSupportTowerElements, towerId, state);

    /// <summary>
    /// Pairs cards with bought spells in order and stops at the shortest of cards, spells and
    /// maxCount: 3 cards, 5 spells and a maxCount of 1 fill one card. Cards beyond that stay as
    /// they are. Loading a card also sets its cooldown back to 0.
    /// </summary>
    public void LoadSpells(int maxCount)
    {
        foreach (var (card, spell) in hotbarAbilityElements.Zip(Store.Instance.BuilderStore.Selected.BoughtSpells).Take(maxCount))
        {
            card.Object.SetActive(true);
            card.LoadElementContent(spell, CardOptions);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hotbarTowerElements = [.. hotbarContainer.GetAllInChildren<TowerItemHotBar>()];
        hotbarSupportTowerElements = [.. hotbarSupportContainer.GetAllInChildren<TowerItemHotBar>()];
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var card in hotbarAbilityElements) card.Object.SetActive(false);
        Routine.After(LoadDelay, LoadCards, Object);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ServiceExtensions.Get<WavesService>().onWaveIncreased += OnWaveIncreased;
        DirectorSplash.onDirectorSplashShown += OnDirectorSplashShown;
        DirectorActionsHandler.onDirectorActionTriggered += OnDirectorAction;
        // Assigned and not added, so enabling the view again does not stack handlers.
        restoreLayoutButton.OnClickEvent = button => button.Object.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ServiceExtensions.Get<WavesService>().onWaveIncreased -= OnWaveIncreased;
        DirectorSplash.onDirectorSplashShown -= OnDirectorSplashShown;
        DirectorActionsHandler.onDirectorActionTriggered -= OnDirectorAction;
        BuildingManager.onTowerBuilt -= UnlockArrowOnFrostBuilt;
    }

    /// <summary>
    /// Changes the first card that holds the tower. Empty cards have no TowerSchema and are passed
    /// over, and an id missing from the row does nothing.
    /// </summary>
    private static void SetDisabled(List<TowerItemHotBar> row, string towerId, bool state) =>
        row.Find(card => card.TowerSchema?.DB_ID == towerId)?.IsDisabled = state;

    /// <summary>
    /// Pairs by position up to the shorter side: 6 cards and 4 towers leave two cards empty, while
    /// 4 cards and 6 towers leave two towers without a card.
    /// </summary>
    private static void Fill(IEnumerable<TowerItemHotBar> row, List<TowerSchema> towers)
    {
        foreach (var (card, tower) in row.Zip(towers)) card.LoadElementContent(tower, CardOptions);
    }

    private void LoadCards()
    {
        if (PlayerProgressHandler.HasCompletedTutorial)
        {
            var towers = Store.Instance.TowerStore;
            Fill(hotbarTowerElements, towers.Loadout);
            // Skips the wall's card. Traps and ancients follow the support towers, so in a row
            // that is too short the ancients drop out first.
            Fill(hotbarSupportTowerElements.Skip(1), [.. towers.LoadoutSupport, .. towers.LoadoutTrap, .. towers.LoadoutAncient]);
            wallBuildItem.LoadElementContent(mazeWallSchema, null);
        }
        else
        {
            Fill(hotbarTowerElements, InventoryManager.Instance.TutorialTowers);
            supportTabContainer.SetActive(false);
        }

        // The pattern needs a current level whose MapGenerationSchemas is empty; with no level, or
        // with any such schema, both buttons stay hidden.
        var keepsLayouts = WorldProgressHandler.HighestLevel >= LayoutsFromLevel
            && LevelProvider.GetCurrentLevel() is { MapGenerationSchemas: [] };
        saveLayoutButton.Object.SetActive(keepsLayouts);
        restoreLayoutButton.Object.SetActive(keepsLayouts && Layouts.HasStoredLayoutForMap());
    }

    private void OnWaveIncreased(Wave wave)
    {
        // Later waves stop here, since loading the spells again would wipe their cooldowns.
        if (wave.WaveIndex > 0) return;
        saveLayoutButton.Object.SetActive(false);
        restoreLayoutButton.Object.SetActive(false);
        LoadSpells(SpellSlots);
    }

    private void OnDirectorSplashShown(DirectorSplashIds id)
    {
        if (id == DirectorSplashIds.Ingame_Use_Spells) LoadSpells(1);
        if (id != DirectorSplashIds.InGame_Build_Wall_Quest) return;
        wallBuildItem.LoadElementContent(mazeWallSchema, CardOptions);
        supportTabContainer.SetActive(true);
    }

    private void OnDirectorAction(DirectorActions action)
    {
        if (action != DirectorActions.InGame_Tutorial_First_Wave_Cleared) return;
        // Reads index 1 of both lists, so each needs two entries. Loading enables a card, which is
        // why the Arrow lock comes after it.
        hotbarTowerElements[1].LoadElementContent(InventoryManager.Instance.StartTowers[1], CardOptions);
        SetDisabledTowerHotBarItemFor(TowerIds.Arrow, true);
        BuildingManager.onTowerBuilt += UnlockArrowOnFrostBuilt;
    }

    /// <summary>
    /// Stays subscribed until the view is disabled; a second Frost tower just repeats the unlock.
    /// </summary>
    private void UnlockArrowOnFrostBuilt(BaseTower tower)
    {
        if (tower.Schema.DB_ID == TowerIds.Frost) SetDisabledTowerHotBarItemFor(TowerIds.Arrow, false);
    }
}
