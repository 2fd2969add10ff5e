/*
 * Lists only the emitter, with no check of distance or damage type.
 */
namespace Keldane.Towers;

/// <summary>Reaches its emitter alone.</summary>
public sealed class ConnectorAura(AuraSchema schema) : BaseAura(schema)
{
    public override List<BaseTower> GetTowersWithinRange() => [Tower];
}
