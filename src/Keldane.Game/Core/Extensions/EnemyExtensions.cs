namespace Keldane;

public static class EnemyExtensions
{
    public static void Hurt(this BaseAI entity, DamageEvent damageEvent) => entity.OnHit(damageEvent);

    /// <summary>The first of those that are nearest; null for an empty list.</summary>
    public static BaseAI? GetClosestEnemyFromList(this List<BaseAI> enemies, Vector3 origin)
    {
        var (closest, least) = (enemies.Count > 0 ? enemies[0] : null, 9999f);
        foreach (var enemy in enemies)
        {
            var distance = enemy.Position.DistanceTo(origin);
            if (distance < least) (closest, least) = (enemy, distance);
        }
        return closest;
    }
}
