namespace Keldane;

/// <summary>A service that counts as loaded once each of its steps has reported.</summary>
public abstract class BaseService(GameStateInfoContainer container) : StateBasedActor(container), IService
{
    /// <summary>Filled by the implementation's constructor, in the order in which the steps are started.</summary>
    protected List<IServiceOperation> Operations { get; } = [];

    private HashSet<IServiceOperation> ResolvedOperations { get; } = [];

    public virtual void Load()
    {
        if (Operations.Count == 0) OnOperationsLoaded();
        foreach (var operation in Operations) operation.Subscribe();
        foreach (var operation in Operations) operation.Load(OnOperationCompleted);
    }

    public virtual void Dispose()
    {
        foreach (var operation in Operations) operation.UnSubscribe();
    }

    protected virtual void OnOperationCompleted(IServiceOperation operation)
    {
        if (ResolvedOperations.Add(operation) && ResolvedOperations.Count == Operations.Count) OnOperationsLoaded();
    }

    protected virtual void OnOperationsLoaded() { }
}
