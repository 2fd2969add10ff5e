/*
 * Asks the asset spawner for the model at the spawn and finishes the set-up in a callback, so the
 * enemy may walk, be hit or die before it has a body. Until then triggers are dropped, while the
 * speed is kept in a field and the death is read from the health handler once the body arrives. A
 * hit only sets the end of the flash, which the late update fades out. After the death the corpse
 * sinks and the whole enemy object is destroyed.
 */
namespace Keldane.Enemies;

/// <summary>Loads the enemy's model, animates it, flashes it when hit and clears away the corpse.</summary>
public sealed class BodyHandler : BaseAIHandler
{
    public const string BODY_OBJECT_NAME = "EnemyVisual";

    private const float FlashSeconds = 0.2f;
    private const float FlashStrength = 0.75f;
    private const float CorpseSeconds = 4;
    private const float SinkDepth = 3;

    private List<MeshRenderer> _renderers = [];
    /// <summary>
    /// The last speed asked for; null until then, in which case the schema's speed is used for a
    /// new body.
    /// </summary>
    private float? _speedFactor;
    private float _flashEnds;

    public event Action<SceneObject>? onBodyCreated;

    public SceneObject BodyContainer => field ??= Object.Child("Body");
    public BoxCollider BoxCollider => field ??= Require<BoxCollider>();
    public Animator? BodyAnimator { get; private set; }

    /// <summary>The model's first child, which marks the top of its head.</summary>
    public SceneObject? HeadTransform { get; private set; }

    /// <summary>The hit flash is showing.</summary>
    public bool IsEmissing { get; private set; }

    public override void LoadHandler() => AssetSpawner.Instance.Spawn(new AssetSpawnEvent
    {
        AssetReference = Ai.Schema.BodyReference,
        Position = BodyContainer.Position,
        OnSpawned = OnBodyLoaded,
    });

    public void SetAnimationSpeed(float speedFactor)
    {
        _speedFactor = speedFactor;
        BodyAnimator?.Set(EnemyAnimation.SpeedFactor, speedFactor);
    }

    /// <summary>
    /// A further hit restarts the flash at full strength instead of adding to it.
    /// </summary>
    public override void OnHit(DamageEvent damageEvent) => (IsEmissing, _flashEnds) = (true, Clock.Time + FlashSeconds);

    public override void OnAttack(BaseTower target) => BodyAnimator?.Trigger(EnemyAnimation.Attack);

    public override void OnDeath(DamageEvent damageEvent)
    {
        BodyAnimator?.Trigger(EnemyAnimation.Die);
        BoxCollider.Enabled = false;
        Routine.After(CorpseSeconds, () => Object.MoveBy(Directions.Down * SinkDepth, 1).Then(Object.Destroy), Object);
    }

    protected override void OnLateUpdate()
    {
        if (!IsEmissing) return;

        // With 0.1 of the 0.2 seconds left this is 0.5, so the renderers flash at 0.375. The last
        // pass writes 0 before IsEmissing falls, or a faint glow would stay.
        var left = Maths.Clamp01((_flashEnds - Clock.Time) / FlashSeconds);
        foreach (var renderer in _renderers) renderer.Flash = FlashStrength * left;
        IsEmissing = left > 0;
    }

    private void OnBodyLoaded(SceneObject body)
    {
        // The enemy may have been destroyed during the loading, and its body would then stay in
        // the scene without an owner.
        if (!this.Exists())
        {
            body.Destroy();
            return;
        }

        body.SetParent(BodyContainer);
        (body.Name, body.LocalPosition, body.LocalRotation) = (BODY_OBJECT_NAME, Vector3.Zero, Quaternion.Identity);
        _renderers = body.GetAllInChildren<MeshRenderer>();
        HeadTransform = body.Children.ElementAtOrDefault(0);
        BodyAnimator = body.Get<Animator>();
        StartAnimating();
        // Raised last, because listeners read HeadTransform.
        onBodyCreated?.Invoke(body);
    }

    /// <summary>Catches up with what has happened to the enemy while its model was loading.</summary>
    private void StartAnimating()
    {
        var schema = Ai.Schema;
        BodyAnimator?.Set(EnemyAnimation.EnemyType, (float)schema.enemyAnimationId);
        BodyAnimator?.Set(EnemyAnimation.VariationId, schema.VariationId);
        SetAnimationSpeed(_speedFactor ?? schema.MoveAnimationSpeed);
        if (!Ai.HealthHandler.IsAlive) BodyAnimator?.Trigger(EnemyAnimation.Die);
    }
}
