namespace Keldane;

/// <summary>A step that runs a routine from its load until it is unsubscribed, and can wait there for named readiness flags.</summary>
public abstract class PollingOperation : ServiceOperation
{
    private Routine? CoroutineHandle { get; set; }

    protected Dictionary<string, bool> Promises { get; } = [];

    public override void Load(Action<IServiceOperation> onCompleted)
    {
        base.Load(onCompleted);
        CoroutineHandle = Routine.Start(Run());
    }

    public override void UnSubscribe() => CoroutineHandle?.Stop();

    protected abstract IEnumerator<Wait> Run();

    protected Wait UntilPromisesKept(float pollSeconds)
    {
        return Wait.For(Poll());

        IEnumerator<Wait> Poll()
        {
            while (Promises.ContainsValue(false)) yield return Wait.Seconds(pollSeconds);
        }
    }
}
