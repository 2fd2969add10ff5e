namespace Keldane.Enemies;

/// <summary>A modifier that a tower applies to a shot as it fires.</summary>
public interface IDamageModifierWrapper
{
    /// <summary>The signed bonus for this shot. It may count the shot, so call it exactly once for each.</summary>
    float Operate();
}
