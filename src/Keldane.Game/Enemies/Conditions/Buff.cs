/*
 * Adds a strength and a damage type to the timed condition.
 */
namespace Keldane.Enemies;

public class Buff : BaseCondition
{
    public float BuffValue { get; set; }
    public DamageTypes DamageType { get; set; }
}
