namespace Keldane;

/// <summary>Owns the small visual reactions to game events, which live outside the things that raise them.</summary>
public sealed class EventsInterceptor : Component
{
    private List<IObserver> Interceptors { get; } = [new EntityInterceptor()];

    protected override void OnEnable() => Interceptors.ForEach(interceptor => interceptor.Subscribe());

    protected override void OnDisable() => Interceptors.ForEach(interceptor => interceptor.UnSubscribe());
}
