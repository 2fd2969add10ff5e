namespace Keldane.Towers.Prototype;

/// <summary>The defended structure of the first prototype. No level uses the components of this folder.</summary>
public sealed class TowerHP : Component
{
    public int CastleHp { get; set; } = 20;

    public void Dmg_2(int amount) => CastleHp -= amount;

    protected override void OnUpdate()
    {
        if (CastleHp <= 0) Object.Tag = "Castle_Destroyed";
    }
}

public sealed class EnemyHp : Component
{
    public const string DeadTag = "Dead";

    public int EnemyHP { get; set; } = 30;

    public void Dmg(int amount) => EnemyHP -= amount;

    protected override void OnUpdate()
    {
        if (EnemyHP <= 0) Object.Tag = DeadTag;
    }
}
