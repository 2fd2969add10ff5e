/*
 * Shows the gain near the enemy and adds it to the crystal balance.
 */
namespace Keldane.Enemies;

/// <summary>The death pays one crystal more.</summary>
public sealed class HitEffectMoneyOnDeathCommand(BaseAI enemy) : ICommand
{
    private const int Payment = 1;

    public void Execute()
    {
        // Combat text may be missing; the crystal is paid all the same.
        CombatText.InstanceOrNull?.ShowGain(enemy.Position.Mod(y: 2.5f, z: -2.5f), Payment, CombatText.PlainSize, rise: 100, seconds: 3);
        StatsManager.Crystals.Value += Payment;
    }
}
