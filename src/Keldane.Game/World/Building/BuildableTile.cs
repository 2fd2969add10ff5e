namespace Keldane.World;

/// <summary>A tile of the field: whether it holds a tower, the markers shown on it during a drag, and its booster aura.</summary>
public sealed class BuildableTile : Component
{
    private const float EffectHeight = 3;
    private const float EffectLiftUnderTower = 5;
    private const float HighlightLift = 1.75f;
    private const float HighlightSeconds = 0.05f;
    private const float CrossSeconds = 1.2f;

    private int auraLoads;
    private Tween? highlightMove;
    private Routine? crossTimer;

    /// <summary>A booster tile was tapped.</summary>
    public event Action? onTileClicked;

    /// <summary>Carries the tower's object, or null when it has left.</summary>
    public event Action<SceneObject?>? onTileOccupantChanged;

    public enum TileState { Empty, TowerBuilt, Denied }

    /// <summary>The grid shown while a card is dragged.</summary>
    public SceneObject? selectedMarker { get; init; }

    public SceneObject? hightlightMarker { get; init; }

    /// <summary>Marks a booster tile, and carries its effect.</summary>
    public SceneObject? powerMarker { get; init; }

    public SceneObject? crossMarker { get; init; }

    /// <summary>Rises while the tile is highlighted.</summary>
    public SceneObject? visualTile { get; init; }

    public Collider? colliderWhenAvailable { get; init; }

    public Collider? colliderWhenBlocked { get; init; }

    /// <summary>Empowers the tower that is built here.</summary>
    public AuraSchema? Aura { get; set; }

    /// <summary>Never takes a tower, and is left out of the map's structure.</summary>
    public bool isDecorative { get; set; }

    public bool withPrebuiltTower { get; init; }

    /// <summary>A place that the guide suggests and the bot builds on.</summary>
    public bool recommendedPlace { get; set; }

    public TileState CurrentTileState { get; set; }

    public bool CanBuild => CurrentTileState == TileState.Empty && !isDecorative;

    public bool HasTower => CurrentTileState == TileState.TowerBuilt;

    public bool ShowGrid { get; private set; }

    public SceneObject? AuraEffectTransform { get; private set; }

    public bool IsBlockingPath
    {
        get;
        set
        {
            field = value;
            if (colliderWhenAvailable is null || colliderWhenBlocked is null) return;
            (colliderWhenBlocked.Enabled, colliderWhenAvailable.Enabled) = (value, !value);
        }
    }

    public void OnTowerBuilt(BaseTower tower)
    {
        CurrentTileState = TileState.TowerBuilt;
        Aura?.CreateType()?.Activate(tower);
        PlaceAuraEffect();
        onTileOccupantChanged?.Invoke(tower.Object);
    }

    public void OnTowerSold()
    {
        CurrentTileState = TileState.Empty;
        PlaceAuraEffect();
        onTileOccupantChanged?.Invoke(null);
    }

    public void BuildPreBuiltTower()
    {
        if (withPrebuiltTower) Get<PrebuiltTowerHandler>()?.Build(this);
    }

    /// <summary>Shows the tile as a booster. Called again, it replaces what it showed before.</summary>
    public void LoadAuraEffect()
    {
        if (powerMarker is null || Aura?.auraEffects.Find(effect => effect.StatSchema is not null)?.StatSchema is not { } stat) return;

        var tooltip = Get<TooltipObject>() ?? Object.Add(new TooltipObject { OnClicked = () => onTileClicked?.Invoke() });
        tooltip.SetViewData(Aura);
        powerMarker.SetActive(true);

        var load = ++auraLoads;
        AssetSpawner.Instance.Spawn(new AssetSpawnEvent
        {
            AssetReference = SpawnManager.Instance.Effects.GetAuraStatEffectReference(stat.statType),
            Position = Position.Mod(y: EffectHeight),
            OnSpawned = effect => OnAuraEffectSpawned(effect, isLatest: load == auraLoads),
        });
    }

    public void ToggleMarker(bool state)
    {
        if (selectedMarker is null) return;
        ShowGrid = state;
        selectedMarker.SetActive(state);
        if (!state) ToggleHightlight(false);
    }

    public void ToggleHightlight(bool state)
    {
        // Hiding is always allowed: a tile that was lit when its tower arrived would otherwise stay lit.
        if (hightlightMarker is null || hightlightMarker.IsActiveSelf == state || (state && !CanBuild)) return;
        hightlightMarker.SetActive(state);
        if (visualTile is null) return;

        visualTile.SetActive(true);
        highlightMove?.Kill();
        highlightMove = visualTile.MoveTo(visualTile.Position.WithY(Position.Y + (state ? HighlightLift : 0)), HighlightSeconds)
            .Eased(Ease.Linear).Then(() => visualTile.SetActive(state));
    }

    public void ToggleCrossMarker()
    {
        if (crossMarker is null) return;
        crossMarker.SetActive(true);
        crossTimer?.Stop();
        crossTimer = Core.Promise(CrossSeconds, () => crossMarker.SetActive(false));
    }

    protected override void OnStart() => LoadAuraEffect();

    private void OnAuraEffectSpawned(SceneObject effect, bool isLatest)
    {
        if (!isLatest || !this.Exists())
        {
            effect.Destroy();
            return;
        }
        AuraEffectTransform?.Destroy();
        AuraEffectTransform = effect;
        effect.SetParent(powerMarker);
        PlaceAuraEffect();
    }

    private void PlaceAuraEffect()
    {
        if (AuraEffectTransform.Exists())
        {
            AuraEffectTransform.Position = Position.Mod(y: EffectHeight + (HasTower ? EffectLiftUnderTower : 0));
        }
    }
}
