namespace Keldane.World;

/// <summary>The trigger volume in which an enemy has arrived.</summary>
public sealed class EndPoint : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsEnemy(out var enemy)) EnemyManager.Instance.EnemyReachedGoal(enemy);
    }
}
