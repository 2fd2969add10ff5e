/*
 * Picks the herald class whose Id equals the modifier's origin; an unknown or null origin gives
 * null, which HeraldFactoryOperation skips.
 */
namespace Keldane.Enemies;

public static class HeraldFactory
{
    public static BaseHerald? Create(LevelModifier modifier) => modifier.Origin switch
    {
        HeraldOfFire.Id => new HeraldOfFire(modifier),
        HeraldOfFury.Id => new HeraldOfFury(modifier),
        HeraldOfStorm.Id => new HeraldOfStorm(modifier),
        HeraldOfMadness.Id => new HeraldOfMadness(modifier),
        _ => null,
    };
}
