namespace Keldane.Enemies;

/// <summary>A step of the modifiers service. It has nothing to load, and acts on events.</summary>
public abstract class ModifiersOperation(ModifiersService service) : ServiceOperation
{
    protected ModifiersService Service { get; } = service;

    public override void Load(Action<IServiceOperation> onCompleted) => onCompleted(this);
}
