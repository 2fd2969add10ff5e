/*
 * Adds only the Id that HeraldFactory matches; its behaviour is BaseHerald's.
 */
namespace Keldane.Enemies;

public sealed class HeraldOfStorm(LevelModifier levelModifier) : BaseHerald(levelModifier)
{
    public const string Id = "HERALD_OF_STORM";
}
