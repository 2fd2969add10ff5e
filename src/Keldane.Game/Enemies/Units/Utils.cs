/*
 * Holds what the enemy code shares: the markers that go above or at the head, tests for whether an
 * object or collider is an enemy, and a search for the enemies near a point.
 */
using System.Diagnostics.CodeAnalysis;

namespace Keldane.Enemies;

public static class Utils
{
    /// <summary>
    /// A marker in neither this list nor the next is not placed by VisualHandler, and toggling it
    /// does nothing.
    /// </summary>
    public static List<string> EffectsToScaleAboveHead { get; } =
        [VisualHandler.Amplify, VisualHandler.Frost, VisualHandler.Stunned, VisualHandler.Protection];

    public static List<string> EffectsToScaleWithHead { get; } = [VisualHandler.Burning, VisualHandler.Blighted, VisualHandler.Healing];
    public static List<DamageEffectType> TypesWithoutDurationScaling { get; } = [DamageEffectType.Stun];

    public static bool IsEnemy(this SceneObject other, [NotNullWhen(true)] out BaseAI? enemy)
    {
        // The tag is compared first, so that the component is looked up only on objects tagged as
        // enemies.
        enemy = other.Tag == Tags.Enemy ? other.Get<BaseAI>() : null;
        return enemy is not null;
    }

    public static bool IsEnemy(this Collider other, [NotNullWhen(true)] out BaseAI? enemy) => other.Object.IsEnemy(out enemy);

    /// <summary>The live enemies at most so far from a point, oldest first, in a new list or in one given to be refilled.</summary>
    public static List<BaseAI> GetEnemiesWithinDistance(
        Vector3 center, float distance, BaseAI? excludeEnemy = null, List<BaseAI>? into = null)
    {
        into ??= [];
        // A list passed in loses its contents and is itself returned, so the caller must be done
        // with the last result.
        into.Clear();
        foreach (var enemy in EnemyProvider.GetEnemies())
        {
            if (enemy != excludeEnemy && enemy.Position.DistanceTo(center) <= distance) into.Add(enemy);
        }
        return into;
    }
}
