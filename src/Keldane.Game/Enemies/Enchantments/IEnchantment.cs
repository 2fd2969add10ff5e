namespace Keldane.Enemies;

/// <summary>The rule inside a modifier.</summary>
public interface IEnchantment
{
    float GetValue();
}
