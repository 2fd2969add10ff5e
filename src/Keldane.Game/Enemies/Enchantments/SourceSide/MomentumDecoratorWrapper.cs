/*
 * Measures from the tower to the enemy at the time of the calculation, and gives 0 when the hit
 * has no standing tower behind it.
 */
namespace Keldane.Enemies;

/// <summary>A shot is weak at close quarters and gains with distance.</summary>
public sealed class MomentumDecoratorWrapper : DecoratorWrapper<MomentumDecoratorComponent>;

public sealed class MomentumDecoratorComponent : DamageCalculationContainerComponent
{
    private const float CloseRange = 8;
    private const float DistancePerWholeBonus = 24;

    public override float GetValue()
    {
        if (Shooter is not { } tower) return 0;

        var distance = tower.Position.DistanceTo(Enemy.Position);
        // At distance 7 this is -0.25, at 8 it jumps to 0.33, and from 12 on it stays at 0.5.
        return distance < CloseRange ? -0.25f : MathF.Min(distance / DistancePerWholeBonus, 0.5f);
    }
}
