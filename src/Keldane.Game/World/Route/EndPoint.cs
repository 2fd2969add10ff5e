namespace Keldane.World;

/// <summary>The trigger volume in which an enemy has arrived.</summary>
public sealed class EndPoint : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Enemies.Utils.IsEnemy(other.Object)) EnemyManager.Instance.EnemyReachedGoal(other.Require<BaseAI>());
    }
}
