namespace Keldane.Enemies;

/// <summary>One damage modifier, on the source's side or the enemy's.</summary>
public interface IEnchantWrapper
{
    /// <summary>The signed bonus for this hit: 0.25 is a quarter more.</summary>
    float Operate(DamageCalculationContainer container);
}
