/*
 * Builds the aura that matches a schema's type, or null for an unhandled type.
 */
namespace Keldane;

public static class AuraExtensions
{
    public static BaseAura? CreateType(this AuraSchema schema) => schema.auraType switch
    {
        AuraTypes.Radius => new RadiusAura(schema),
        AuraTypes.Connector => new ConnectorAura(schema),
        _ => null,
    };
}
