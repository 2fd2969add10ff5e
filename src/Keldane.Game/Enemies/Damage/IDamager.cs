namespace Keldane.Enemies;

/// <summary>The party behind a hit.</summary>
public interface IDamager
{
    void OnEnemyHit(DamageEvent damageEvent);

    /// <summary>The damage is not capped by the life that the enemy had left.</summary>
    void OnEnemyDamaged(int damage, BaseAI enemy);

    void OnEnemyLastHit(BaseAI enemy);
}
