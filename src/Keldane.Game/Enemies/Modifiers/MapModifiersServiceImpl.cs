/*
 * Sets up the in-game modifiers service and registers it under its abstract type, by which callers
 * look it up. Its operations are handed the service itself, so they can append modifiers.
 */
namespace Keldane.Enemies;

public sealed class MapModifiersServiceImpl : ModifiersService
{
    public MapModifiersServiceImpl() => Operations.AddRange(
        new MapModifiersOperation(this),
        new DynamicResistanceOperation(this),
        new MagneticCoinOperation(this),
        new HeraldFactoryOperation(this),
        new SeasonalModifiersOperation(this));
}

public sealed class ModifiersServiceFactory(GameStateInfoContainer container) : StateBasedActor(container)
{
    public void Register() => ServiceLocator.Current.Register<ModifiersService>(new MapModifiersServiceImpl());
}
