/*
 * Turns conditions into marker names and switches the matching child of the effects container on
 * or off. Markers are placed only when the body handler reports the model, so names asked for
 * earlier wait in a list until then. Several debuffs may share a marker, which goes only when none
 * of them is left.
 */
namespace Keldane.Enemies;

/// <summary>
/// Shows a marker for each condition. The markers are children of "Effects", placed by the model's head once it
/// has loaded.
/// </summary>
public sealed class VisualHandler : BaseAIHandler
{
    public const string Frost = "Frost";
    public const string Stunned = "Stunned";
    public const string Amplify = "Amplify";
    public const string Protection = "Protection";
    public const string Healing = "Healing";
    public const string Burning = "DOT_" + nameof(DamageTypes.Fire);
    public const string Blighted = "DOT_" + nameof(DamageTypes.Chaos);

    /// <summary>
    /// Filled by Place, so it is empty until the body has loaded and holds only markers that were
    /// found.
    /// </summary>
    private readonly Dictionary<string, SceneObject> _effectsDictionary = [];

    public SceneObject EffectsContainer => field ??= Object.Child("Effects");
    public bool HasLoadedBody { get; private set; }
    private List<string> EffectsToShowWhenBodyLoaded { get; } = [];

    public override void Subscribe()
    {
        base.Subscribe();
        Ai.Bodyhandler.onBodyCreated += OnBodyCreated;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        Ai.Bodyhandler.onBodyCreated -= OnBodyCreated;
    }

    /// <summary>
    /// Hides the container and not the single markers, so that one switched on later, as by a body
    /// that loads after the death, stays hidden.
    /// </summary>
    public override void OnDeath(DamageEvent damageEvent) => EffectsContainer.SetActive(false);

    protected override void HandleDebuffApplied(Debuff debuff) => ToggleEffect(MarkerOf(debuff), true);

    protected override void HandleDebuffRemoved(Debuff debuff)
    {
        var marker = MarkerOf(debuff);
        // The debuff that ended must already be off the list, or it would find itself here and its
        // marker would stay. Amplify and Sunder share a marker, for example, so either keeps it
        // showing when the other ends.
        foreach (var remaining in Ai.ConditionHandler.ActiveDebuffs)
        {
            if (MarkerOf(remaining) == marker) return;
        }
        ToggleEffect(marker, false);
    }

    protected override void HandleBuffApplied(EnemyBuff buff) => ToggleEffect(MarkerOf(buff), true);

    protected override void HandleBuffRemoved(EnemyBuff buff) => ToggleEffect(MarkerOf(buff), false);

    /// <summary>
    /// Null stands for no marker, which ToggleEffect ignores.
    /// </summary>
    private static string? MarkerOf(Debuff debuff) => debuff.EffectType switch
    {
        DamageEffectType.Slow => Frost,
        DamageEffectType.Stun => Stunned,
        DamageEffectType.Amplify or DamageEffectType.Sunder => Amplify,
        DamageEffectType.DoT when debuff.DamageEvent.DamageType == DamageTypes.Fire => Burning,
        DamageEffectType.DoT when debuff.DamageEvent.DamageType == DamageTypes.Chaos => Blighted,
        _ => null,
    };

    private static string? MarkerOf(EnemyBuff buff) => buff.buffType switch
    {
        EnemyBuff.BuffType.NetherProtection => Protection,
        EnemyBuff.BuffType.Healing => Healing,
        _ => null,
    };

    private void OnBodyCreated(SceneObject body)
    {
        // A model without children has no head, so its own position serves instead.
        var head = (Ai.Bodyhandler.HeadTransform ?? body).Position;
        Place(Utils.EffectsToScaleAboveHead, head.Mod(y: 1));
        Place(Utils.EffectsToScaleWithHead, head.Mod(y: 0.5f));
        // Must come before the loop: ToggleEffect would otherwise change the list while it is
        // being walked, which throws.
        HasLoadedBody = true;
        foreach (var name in EffectsToShowWhenBodyLoaded) ToggleEffect(name, true);
    }

    private void Place(List<string> names, Vector3 position)
    {
        foreach (var name in names)
        {
            if (EffectsContainer.Find(name) is not { } effect) continue;
            effect.Position = position;
            _effectsDictionary[name] = effect;
        }
    }

    private void ToggleEffect(string? name, bool state)
    {
        if (name is null) return;

        if (HasLoadedBody)
        {
            _effectsDictionary.GetValueOrDefault(name)?.SetActive(state);
            return;
        }
        // Removing first keeps a name in the list at most once, so that one switch-off clears it:
        // Frost switched on twice and off once leaves nothing waiting.
        EffectsToShowWhenBodyLoaded.Remove(name);
        if (state) EffectsToShowWhenBodyLoaded.Add(name);
    }
}
