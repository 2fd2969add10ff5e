/*
 * Builds one ListTowerElement for each tower in the catalogue and is the place where tiles change
 * the loadout. OnStart creates and sorts the tiles, then shows the slot count and the builder
 * badge. After that, static events drive the view: a selection change reloads that tower's tile
 * and the count, and a new tower is also sorted in and offered a slot. The loadout itself belongs
 * to the catalogue; this view reads its count whenever it needs it.
 */
namespace Keldane.Screens;

/// <summary>Every kind of tower as a tile, those that the player uses most first.</summary>
public sealed class TowersView : BaseView
{
    public const string SEEN_BUILDER_TAB = "SEEN_BUILDER_TAB";

    public required SceneObject towerItemsContainer { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Template towerItemPrefabReference { get; init; }
    public required ElementBadge BuilderBadge { get; init; }

    /// <summary>Says how many of the loadout's slots are taken.</summary>
    public required Text LoadoutText { get; init; }

    /// <summary>In catalogue order, however they are shown.</summary>
    public List<ListTowerElement> ListElements { get; } = [];

    public StorableBool HasSeenBuildersTab { get; } = new(SEEN_BUILDER_TAB);

    /// <summary>
    /// With 4 slots this is true at 3 towers and false at 4.
    /// </summary>
    public bool HaveEmptySlot => Catalogue.Loadout.Count < InventoryManager.Instance.TowerSlots;

    public override string ViewId => ViewIds.MapIdToString(Interface.View.TowersView);

    public override bool HasBackButton => true;

    public override bool ShowBadge => Catalogue.Loadout.Count == 0;

    private static TowerStore Catalogue => Store.Instance.TowerStore;

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        foreach (var tile in ListElements) tile.OnViewOpen();
        scrollRect.ScrollToTop();
    }

    public bool CanSelectTower(TowerSchema tower) => HaveEmptySlot;

    /// <summary>Puts the tower into the loadout, if that has room.</summary>
    public void SelectTower(TowerSchema tower)
    {
        // A full loadout makes this a silent no-op, so callers that show the state must read
        // IsSelected afterwards.
        if (CanSelectTower(tower)) tower.Interface.IsSelected = true;
    }

    public void DeselectTower(TowerSchema tower) => tower.Interface.IsSelected = false;

    public void SortTowerElements()
    {
        // Selection outranks level: a selected tower at level 2 stands before an unselected one at
        // level 9. Equal towers keep their catalogue order, because the sort is stable.
        var sorted = ListElements
            .OrderByDescending(tile => tile.TowerSchema.Interface.IsSelected)
            .ThenByDescending(tile => tile.TowerSchema.ProgressInterface.LevelsUnlocked)
            .ThenByDescending(tile => tile.TowerSchema.Interface.HasUnlocked);
        // Moves the scene objects and leaves ListElements as it was.
        foreach (var (place, tile) in sorted.Index()) tile.Object.SiblingIndex = place;
        scrollRect.ScrollToTop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        LoadTowerElements();
        ShowLoadout();
        BuilderBadge.Toggle(!HasSeenBuildersTab.Get());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // These four subscriptions must match the four removals in OnDisable, or handlers would
        // pile up each time the view is enabled again.
        InventoryManager.onTowerAddedToInventory += OnTowerAddedToInventory;
        ElementButton.onButtonElementClicked += OnElementButtonClicked;
        TowerInterface.onTowerSelectedChanged += OnTowerSelectedChanged;
        onViewClosed += OnViewClosed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InventoryManager.onTowerAddedToInventory -= OnTowerAddedToInventory;
        ElementButton.onButtonElementClicked -= OnElementButtonClicked;
        TowerInterface.onTowerSelectedChanged -= OnTowerSelectedChanged;
        onViewClosed -= OnViewClosed;
    }

    private void LoadTowerElements()
    {
        foreach (var tower in Catalogue.All)
        {
            var tile = towerItemPrefabReference.Instantiate(towerItemsContainer).Require<ListTowerElement>();
            tile.TowersView = this;
            tile.LoadElementContent(tower);
            ListElements.Add(tile);
        }

        SortTowerElements();
    }

    private void OnTowerAddedToInventory(TowerSchema tower)
    {
        Reload(tower);
        SortTowerElements();
        // Comes after the sort, so a tower that gets a slot here keeps the place it had as an
        // unselected one until the next sort.
        SelectTower(tower);
    }

    private void OnTowerSelectedChanged(bool isSelected, TowerSchema tower)
    {
        Reload(tower);
        ShowLoadout();
    }

    // The details lie over this screen, and have used up the badges of the towers that they showed.
    private void OnViewClosed(string viewId)
    {
        if (Interface.View.SelectedTowerView.HasId(viewId)) ListElements.ForEach(tile => tile.RefreshBadge());
    }

    private void OnElementButtonClicked(ElementButton button)
    {
        // The event is static and reports clicks from other buttons too, so everything but the
        // builders tab is ignored.
        if (button.buttonID != ElementButtonID.Menu_Towers_View_Builders_Tab) return;
        HasSeenBuildersTab.Set(true);
        BuilderBadge.HideBadge();
    }

    /// <summary>
    /// Does nothing when no tile shows this tower, for instance before OnStart has made the tiles.
    /// </summary>
    private void Reload(TowerSchema tower) => ListElements.Find(tile => tile.TowerSchema == tower)?.LoadElementContent(tower);

    private void ShowLoadout()
    {
        LoadoutText.Value = $"{Catalogue.Loadout.Count} / {InventoryManager.Instance.TowerSlots}";
        // ShowBadge depends on the loadout being empty, and a change may have gone either way, so
        // both the showing and the hiding are tried.
        ShowBadgeIfNeeded(0);
        HideBadgeIfNeeded();
    }
}
