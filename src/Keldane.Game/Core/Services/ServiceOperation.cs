namespace Keldane;

/// <summary>A step that keeps its completion callback. One that only answers events never reports, and nothing waits for it.</summary>
public abstract class ServiceOperation : IServiceOperation
{
    private Action<IServiceOperation>? CompletedCallback { get; set; }

    public virtual void Load(Action<IServiceOperation> onCompleted) => CompletedCallback = onCompleted;

    public virtual void Subscribe() { }

    public virtual void UnSubscribe() { }

    protected void Complete() => CompletedCallback?.Invoke(this);
}
