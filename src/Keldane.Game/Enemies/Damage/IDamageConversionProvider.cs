namespace Keldane.Enemies;

/// <summary>A source whose hits are partly dealt in other elements.</summary>
public interface IDamageConversionProvider
{
    /// <summary>The share of a hit that stays in its own element.</summary>
    float GetMainDamageMultiplier();

    List<DamageResult> GetConversions();
}
