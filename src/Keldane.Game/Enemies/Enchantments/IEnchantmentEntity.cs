namespace Keldane.Enemies;

/// <summary>A holder of damage modifiers.</summary>
public interface IEnchantmentEntity
{
    List<IEnchantWrapper> GetEnchantments();
}
