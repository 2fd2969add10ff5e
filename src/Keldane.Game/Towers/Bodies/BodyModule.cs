/*
 * Keeps a tower's visible side in step with its state: models, head animation, range rings, and
 * the markers for auras and buffs. Completed loads the models for LoadedAppearanceIndex, and
 * Upgrade swaps them for the next set. Body and head are requested separately, so
 * OnTowerPartSpawned waits until both are stored before it links the nozzle, starts the animators,
 * clears the building site and raises onTowerVisualsCreated. Load subscribes to the tower's own
 * events and to two static ones, which StopListening gives up on sale or disabling. Stat markers
 * are existing child objects named after StatTypes members, switched on and off rather than
 * created.
 */
namespace Keldane.Towers;

/// <summary>Dresses the generic tower object in the models of its kind and level, and shows its range rings and markers.</summary>
public class BodyModule : BaseModule, ITowerModule, IAuraModule
{
    /// <summary>The radius of a range ring at scale 1.</summary>
    public const float RingRadius = 10;

    /// <summary>
    /// Draws the dead ring a tenth wider than the dead range: a range of 5 gives a scale of 5 / 10
    /// * 1.1 = 0.55.
    /// </summary>
    private const float DeadRingMargin = 1.1f;
    private const float RingHeight = 2;
    private const float AuraEffectHeight = 4;

    public event Action? onTowerVisualsCreated;

    public required SceneObject bodyContainer { get; init; }

    public SceneObject? HeadContainer { get; private set; }
    public SceneObject? AuraEffectsContainer { get; private set; }
    public SceneObject? AuraProviderContainer { get; private set; }
    public SceneObject? StateEffectsContainer { get; private set; }
    public SceneObject? RadiusIndicator { get; private set; }
    public SceneObject? DeadRangeIndicator { get; private set; }

    /// <summary>The building site, which stands until the first models do.</summary>
    public SceneObject? TowerBodyShadow { get; private set; }

    public TowerBodyTweens? BodyContainerAnimator { get; private set; }
    public TowerBody CurrentLevelAppearance { get; private set; }
    public SceneObject? CurrentBodyAppearance { get; private set; }
    public SceneObject? CurrentHeadAppearance { get; private set; }
    public Animator? HeadAnimator { get; private set; }
    public string FireTrigger { get; private set; } = "";
    public int LoadedAppearanceIndex { get; private set; }
    public bool IsLoadingVisuals { get; private set; }

    public void Load()
    {
        FireTrigger = Tower.Schema.FiringAnimationTriggerName;
        // A schema with an empty trigger name gets no head animation on firing. AnimateTowerHead
        // looks up HeadAnimator at each shot, so this one subscription keeps working after the
        // models are replaced.
        if (FireTrigger != "") Tower.FiringModule?.onTowerFire += AnimateTowerHead;
        Tower.onConditionApplied += buff => ShowBuff(buff, true);
        Tower.onConditionRemoved += buff => ShowBuff(buff, false);
        BaseTower.onTowerClicked += OnTowerClicked;
        BaseView.onViewClosed += OnViewClosed;
    }

    public void Completed()
    {
        LoadTowerVisuals();
        RaiseDust();
    }

    public void Upgrade()
    {
        // The index stops at the last appearance: with three of them it goes 0, 1, 2 and then
        // stays at 2, though the models are still reloaded. A summoned tower raises its index but
        // keeps the models it has.
        if (LoadedAppearanceIndex + 1 < Tower.Schema.Appearances.Length) LoadedAppearanceIndex++;
        if (Tower.Schema.isSummoned || IsLoadingVisuals) return;
        RemoveTowerVisuals();
        LoadTowerVisuals();
    }

    public void Sell()
    {
        // Done before the collapse, so that a click can no longer bring up the rings of a tower
        // that is going away.
        StopListening();
        BodyContainerAnimator?.PlayRemove();
    }

    void ITowerModule.Disabled() => StateEffectsContainer?.Find("Disabled")?.SetActive(true);

    void ITowerModule.Enabled() => StateEffectsContainer?.Find("Disabled")?.SetActive(false);

    public void EmitAura(BaseAura emittingAura)
    {
        foreach (var effect in emittingAura.Schema.auraEffects)
        {
            if (effect.StatSchema is { } stat) ShowMarker(AuraProviderContainer, stat.statType, true);
        }
    }

    public void AuraGained(BaseAura aura)
    {
        // An aura with the same DB_ID as the tower's own brings neither effect nor markers.
        if (aura.Schema.DB_ID == Tower.Schema.Aura?.DB_ID) return;
        var effect = SpawnManager.Instance.Effects.EffectTowerDestroyedReference;
        SpawnEffectCommand.Play(effect, Position.Mod(y: AuraEffectHeight), AssetSpawnEvent.EffectAngles);
        ShowAura(aura.Schema, true);
    }

    public void AuraDropped(BaseAura aura)
    {
        // Goes by the count as it stands during this call: at 1 the markers go out, while at 2 or
        // more another stack still needs them.
        if (Tower.StacksOf(aura.Schema) == 1) ShowAura(aura.Schema, false);
    }

    /// <summary>Marks the start and the end of building. Pieces of maze go up without it.</summary>
    public void RaiseDust()
    {
        if (Tower.Schema.shouldIgnoreTowerRelatedConfigs) return;
        SpawnEffectCommand.Play(SpawnManager.Instance.Effects.EffectTowerBuiltReference, Position, AssetSpawnEvent.EffectAngles);
    }

    public void ToggleRangeRadiusIndicator(bool state)
    {
        // While the game is recording, a request to show the rings hides them instead.
        var isShown = state && !GameState.IsRecording;
        RadiusIndicator?.SetActive(isShown);
        DeadRangeIndicator?.SetActive(isShown);
        // Sizes the rings at once, because OnLateUpdate leaves them alone while they are hidden
        // and the range may have changed since.
        if (isShown) SetupRangeIndicator();
    }

    public void AnimateTowerHead() => HeadAnimator?.Trigger(FireTrigger);

    public void LoadAnimation(Animator animator, string name) => (HeadAnimator, FireTrigger) = (animator, name);

    public void SetNozzle()
    {
        // Looks for the muzzle on the present head, so it has to run after the head is stored;
        // without a head the old nozzle stays.
        if (Tower.FiringModule is not { } firing || !CurrentHeadAppearance.Exists()) return;
        firing.Nozzle = CurrentHeadAppearance.Find("Point");
        firing.MuzzleParticleSystem = CurrentHeadAppearance.Find<ParticleEmitter>("Point/Muzzle");
    }

    public void SetupRangeIndicator()
    {
        var stats = Tower.StatsModule;
        // An attack range of zero or less gives way to the range of the tower's aura, if it has
        // one. A range of 25 then scales the ring to 25 / RingRadius = 2.5.
        var range = stats.AttackRange <= 0 && Tower.Schema.Aura is { } aura ? aura.auraEffectRange : stats.AttackRange;
        RadiusIndicator?.At(0, RingHeight, 0).Scaled(range / RingRadius);
        DeadRangeIndicator?.At(0, RingHeight, 0).Scaled(stats.DeadRange / RingRadius * DeadRingMargin);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HeadContainer = bodyContainer.Find("Head");
        BodyContainerAnimator = bodyContainer.Get<TowerBodyTweens>();
        AuraEffectsContainer = Object.Find("AuraEffect");
        AuraProviderContainer = Object.Find("AuraProvider");
        StateEffectsContainer = Object.Find("StateEffects");
        RadiusIndicator = Object.Find("RangeRadiusIndicator");
        DeadRangeIndicator = Object.Find("DeadRangeIndicator");
        TowerBodyShadow = Object.Find("Body_Tower_Shadow");
        if (Device.IsDeveloper) TowerBodyShadow?.SetActive(false);
    }

    // Range changes with auras, buffs and perks, some of which reach the stats only after this module has heard of them.
    protected override void OnLateUpdate()
    {
        // Recomputed each frame, but only while the ring is on show.
        if (RadiusIndicator is { IsActiveSelf: true }) SetupRangeIndicator();
    }

    protected override void OnDisable() => StopListening();

    protected virtual void LoadTowerVisuals()
    {
        // Set before either request, so that OnTowerPartSpawned has the last word even if a part
        // is handed over during the call.
        IsLoadingVisuals = true;
        // Has to come first: LoadBody sets CurrentLevelAppearance, from which the head is read
        // next.
        LoadBody(OnTowerPartSpawned);
        var look = CurrentLevelAppearance;
        SpawnPart(look.HeadReference, HeadContainer ?? bodyContainer, look.headPosOffset, look.headScaleOffset, head =>
        {
            CurrentHeadAppearance = head;
            OnTowerPartSpawned();
        });
    }

    /// <summary>Picks the appearance of the present level and asks for its body.</summary>
    protected void LoadBody(Action? onSpawned = null)
    {
        var look = CurrentLevelAppearance = Tower.Schema.AppearanceAt(LoadedAppearanceIndex);
        SpawnPart(look.BodyReference, bodyContainer, look.bodyPosOffset, look.bodyScaleOffset, body =>
        {
            CurrentBodyAppearance = body;
            onSpawned?.Invoke();
        });
    }

    private static void ShowMarker(SceneObject? container, StatTypes stat, bool isShown) =>
        container?.Find(stat.ToString())?.SetActive(isShown);

    private void SpawnPart(Template? model, SceneObject container, Vector3 offset, Vector3 scaleOffset, Action<SceneObject> onPlaced)
    {
        if (model is null) return;
        AssetSpawner.Instance.Spawn(new AssetSpawnEvent { AssetReference = model, Position = container.Position, OnSpawned = Place });

        void Place(SceneObject part)
        {
            // The tower may be gone by the time its model arrives; the part would then belong to
            // nobody, so it is destroyed here.
            if (!this.Exists())
            {
                part.Destroy();
                return;
            }

            // The offset is local, so the parent comes first. The scale offset is added, not
            // multiplied: a model of scale 1 with an offset of 0.2 ends at 1.2, and a zero offset
            // changes nothing.
            part.SetParent(container, keepWorldPlace: false);
            part.LocalPosition = offset;
            part.LocalScale += scaleOffset;
            onPlaced(part);
        }
    }

    private void OnTowerPartSpawned()
    {
        // Runs once for each part: the first to arrive finds the other missing and returns, the
        // second carries on. This relies on RemoveTowerVisuals having set both to null, or an old
        // part would pass for a new one.
        if (CurrentBodyAppearance is null || CurrentHeadAppearance is null) return;
        IsLoadingVisuals = false;
        SetupLinks();
        SetupAnimators(CurrentHeadAppearance);
        SetupRangeIndicator();
        TowerBodyShadow?.SetActive(false);
        onTowerVisualsCreated?.Invoke();
    }

    private void SetupLinks()
    {
        if (Tower.FiringModule is not { } firing || Tower.Schema.Projectile is null) return;
        // A nozzle that still exists is kept. After an upgrade RemoveTowerVisuals has cleared it,
        // so the new head's is looked up before the projectile visuals are updated.
        if (!firing.Nozzle.Exists()) SetNozzle();
        firing.UpdateProjectileVisuals();
    }

    private void SetupAnimators(SceneObject head)
    {
        BodyContainerAnimator?.PlayBuild();
        var floating = HeadContainer?.Get<Animator>();
        floating?.Enabled = Tower.Schema.shouldApplyFloatingAnimation;
        // An animator on the head's own "body" child is preferred; without one, shots trigger the
        // floating animator of the head container.
        HeadAnimator = head.Find<Animator>("body") ?? floating;
    }

    private void RemoveTowerVisuals()
    {
        CurrentHeadAppearance?.Destroy();
        CurrentBodyAppearance?.Destroy();
        (CurrentHeadAppearance, CurrentBodyAppearance, HeadAnimator) = (null, null, null);
        Tower.FiringModule?.Nozzle = null;
    }

    private void ShowAura(AuraSchema aura, bool isShown)
    {
        foreach (var effect in aura.auraEffects)
        {
            // A marker lights up only for an effect that has a stat, a value above zero and a
            // damage type that fits this tower.
            if (effect is { StatSchema: { } stat, EffectValue: > 0 } && Tower.Schema.IsAmong(effect.AffectsDamageTypes))
                ShowMarker(AuraEffectsContainer, stat.statType, isShown);
        }
    }

    private void ShowBuff(TowerBuff buff, bool isShown) => ShowMarker(AuraEffectsContainer, buff.StatType, isShown);

    /// <summary>
    /// The event is static, so the module of each listening tower hears the click: the clicked one
    /// shows its rings and the others hide theirs.
    /// </summary>
    private void OnTowerClicked(BaseTower tower) => ToggleRangeRadiusIndicator(tower == Tower);

    private void OnViewClosed(string viewId)
    {
        if (viewId == "TowerUpgradeView") ToggleRangeRadiusIndicator(false);
    }

    /// <summary>
    /// Static events would otherwise keep calling, and keep alive, a module whose tower is gone.
    /// Sell and OnDisable may both come here, since removing a handler twice does no harm.
    /// </summary>
    private void StopListening()
    {
        BaseTower.onTowerClicked -= OnTowerClicked;
        BaseView.onViewClosed -= OnViewClosed;
    }
}
