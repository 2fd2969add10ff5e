namespace Keldane.Towers.Prototype;

/// <summary>Flies at its target or, once that is gone, to where it last was.</summary>
public abstract class HomingBullet : Component
{
    private const float BurstSeconds = 3;

    private Vector3 lastBulletPosition;
    private bool hasHit;

    public float Speed { get; init; }
    public SceneObject? target { get; set; }
    public Template? impactParticle { get; init; }
    public Vector3 impactNormal { get; init; } = Directions.Up;

    /// <summary>Seconds for which the bullet outlasts its hit.</summary>
    protected virtual float Linger => 0;

    /// <summary>Plays an effect with its top turned along a normal.</summary>
    public static void Burst(Template? effect, Vector3 position, Vector3 normal, SceneObject? parent) =>
        effect?.Instantiate(position, Rotations.Look(normal) * Rotations.Euler(90, 0, 0), parent).Destroy(BurstSeconds);

    protected abstract void Hurt(SceneObject victim);

    protected override void OnUpdate()
    {
        if (target.Exists()) lastBulletPosition = target.Position;
        Object.LookAt(lastBulletPosition);
        Position = Maths.MoveTowards(Position, lastBulletPosition, Speed * Clock.DeltaTime);
        if (Position.IsNear(lastBulletPosition)) Hit();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasHit || other.Object != target) return;
        Hurt(other.Object);
        Hit();
    }

    private void Hit()
    {
        if (hasHit) return;
        hasHit = true;
        Burst(impactParticle, lastBulletPosition, impactNormal, target.Exists() ? target : null);
        Object.Destroy(Linger);
    }
}
