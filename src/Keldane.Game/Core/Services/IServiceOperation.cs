namespace Keldane;

/// <summary>One loading step of a service.</summary>
public interface IServiceOperation : IObserver
{
    /// <summary>Starts the step, which reports through the callback, now or later.</summary>
    void Load(Action<IServiceOperation> onCompleted);
}
