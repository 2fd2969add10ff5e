namespace Keldane.Screens;

/// <summary>One rift: the modifiers of its next run, which can be drawn anew for a price, the tier to play, and the chests earned.</summary>
public sealed class RiftView : BaseView
{
    private const float TileInterval = 0.4f;
    private const int LevelsBeforeRifts = 2;
    private const string GenerateTitle = "Generate Modifiers";
    private const string EnterTitle = "Enter Rift";

    private Routine? drawing;

    public required Text RiftTitleText { get; init; }

    /// <summary>The re-roll: its configured schema is the recipe that pays for a new draw.</summary>
    public required ForgeListElement ForgeElement { get; init; }

    public required Template MOdifierPrefab { get; init; }
    public required Template ModifierEmptyPrefab { get; init; }
    public required SceneObject ElementsContainer { get; init; }
    public required SceneObject NoModfiersContainer { get; init; }
    public required SceneObject ReRollContainer { get; init; }
    public required ElementButton PlayButton { get; init; }
    public SoundClip? ElementLoadedSoundClip { get; init; }

    /// <summary>Shown when the screen is opened before any rift has been chosen, as the home screen's button does.</summary>
    public required RiftConfigSchema DefaultRift { get; init; }

    public RiftConfigSchema? RiftConfigSchema { get; private set; }
    public List<LevelModifierElement> ElementsCreated { get; } = [];

    public override string ViewId => ViewIds.MapIdToString(Interface.View.RiftView);
    public override bool ShowBadge => true;
    public override bool ShowViewNavigatorButton => WorldsManager.HighestLevel > LevelsBeforeRifts;

    private static RiftsStore Rifts => Store.Instance.RiftStore;

    protected override void Open(float closeAfter)
    {
        if (RiftConfigSchema is null) LoadRift(DefaultRift);
        base.Open(closeAfter);
    }

    public override void CloseView()
    {
        base.CloseView();
        UpdateBadgeVisibility();
    }

    public void OnClick_PlayLevel()
    {
        if (RiftConfigSchema is not { } rift) return;
        if (Rifts.GetLevelModifiers(rift.LevelSchema.DB_ID).Count == 0)
        {
            GenerateNewModifiers();
            return;
        }

        // The level detail opens over the home screen, so that the map answers again once it is closed.
        HudManager.ChangeViewById(Interface.View.HomeView);
        CloseView();
        LevelManager.Instance.SetAndDisplayLevel(rift.LevelSchema);
    }

    protected override void OnCreate() =>
        PartialViews.AddRange(Object.GetAllInChildren<PartialView>(includeInactive: true).Select(partial => partial.RegisterPartial(this)));

    protected override void OnStart()
    {
        base.OnStart();
        ForgeElement.LoadElementContent(ForgeElement.schema);
        ForgeElement.ForgeCallback = recipe => recipe.Craft(GenerateNewModifiers);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RiftConfigSchema.onRiftConfigSelected += OnRiftConfigSelected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RiftConfigSchema.onRiftConfigSelected -= OnRiftConfigSelected;
    }

    private void OnRiftConfigSelected(RiftConfigSchema rift)
    {
        LoadRift(rift);
        ShowView(0);
    }

    private void LoadRift(RiftConfigSchema rift)
    {
        drawing?.Stop();
        ClearTiles();
        RiftConfigSchema = rift;
        RiftTitleText.Value = rift.LevelSchema.Name;
        var modifiers = Rifts.GetLevelModifiers(rift.LevelSchema.DB_ID);
        foreach (var modifier in modifiers) AddTile(modifier);
        PlayButton.IsDisabled = false;
        SetPlayTitle(modifiers.Count == 0 ? GenerateTitle : EnterTitle);
        ShowModifierState(hasModifiers: modifiers.Count > 0);
        foreach (var partial in PartialViews.OfType<IRiftPartial>()) partial.LoadRift(rift);
    }

    private void GenerateNewModifiers()
    {
        if (RiftConfigSchema is not { } rift) return;
        drawing?.Stop();
        ClearTiles();
        drawing = StartRoutine(DrawModifiers(rift));
    }

    private IEnumerator<Wait> DrawModifiers(RiftConfigSchema rift)
    {
        var drawn = Rifts.GenerateLevelModifiers(rift.LevelSchema.DB_ID, rift.ModifiersCount);
        PlayButton.IsDisabled = true;
        NoModfiersContainer.SetActive(drawn.Count == 0);
        ReRollContainer.SetActive(false);
        foreach (var modifier in drawn)
        {
            AddTile(modifier);
            yield return Wait.Seconds(TileInterval);
        }

        // With nothing drawn there is nothing to enter; the button stays off until the rift is loaded again.
        if (drawn.Count == 0) yield break;
        PlayButton.IsDisabled = false;
        SetPlayTitle(EnterTitle);
        ShowModifierState(hasModifiers: true);
    }

    private void ShowModifierState(bool hasModifiers)
    {
        NoModfiersContainer.SetActive(!hasModifiers);
        ReRollContainer.SetActive(hasModifiers);
    }

    private void SetPlayTitle(string title) => PlayButton.PTitle?.Value = title;

    private void AddTile(LevelModifierSchema? modifier)
    {
        var tile = (modifier is null ? ModifierEmptyPrefab : MOdifierPrefab).Instantiate(ElementsContainer).Require<LevelModifierElement>();
        tile.LoadElementContent(modifier, new ElementOptions { Punch = true });
        ElementsCreated.Add(tile);
        if (ElementLoadedSoundClip is { } sound) PlaySound(sound);
    }

    private void ClearTiles()
    {
        // Destroying waits for the end of the tick, and until then an active tile would keep its place in the layout.
        foreach (var tile in ElementsCreated) tile.Object.Inactive().Destroy();
        ElementsCreated.Clear();
    }
}
