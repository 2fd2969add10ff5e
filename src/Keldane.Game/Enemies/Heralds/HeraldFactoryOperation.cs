/*
 * Listens for modifiers added to the service, has HeraldFactory make a herald for each one of the
 * herald kind, and keeps them in ActiveHeralds so that UnSubscribe can detach them as well.
 */
namespace Keldane.Enemies;

/// <summary>Brings in a herald for each herald modifier that the level gains.</summary>
public sealed class HeraldFactoryOperation(MapModifiersServiceImpl service) : IServiceOperation
{
    public List<BaseHerald> ActiveHeralds { get; } = [];

    public void Load(Action<IServiceOperation> onCompleted) => onCompleted(this);

    public void Subscribe() => service.onNewModifiersAdded += OnModifiersAdded;

    public void UnSubscribe()
    {
        service.onNewModifiersAdded -= OnModifiersAdded;
        foreach (var herald in ActiveHeralds) herald.UnSubscribe();
    }

    private void OnModifiersAdded(List<LevelModifier> newModifiers, LevelModifierSchema? fromSchema)
    {
        foreach (var modifier in newModifiers)
        {
            // A herald modifier whose origin the factory does not know is passed over.
            if (modifier.levelModifierTypes != LevelModifierTypes.Herald || HeraldFactory.Create(modifier) is not { } herald) continue;
            ActiveHeralds.Add(herald);
            herald.Subscribe();
        }
    }
}
