namespace Keldane;

/// <summary>The services of the current main scene, each under the name of the type that it was registered as.</summary>
public sealed class ServiceLocator
{
    private static readonly RunLocal<ServiceLocator> current = new(() => new ServiceLocator());

    private readonly Dictionary<string, IService> _services = [];

    public static ServiceLocator Current => current.Value;

    public static void Initiailze() => current.Value = new ServiceLocator();

    public bool Has<T>() where T : IService => _services.ContainsKey(typeof(T).Name);

    public T Get<T>() where T : IService
    {
        if (_services.TryGetValue(typeof(T).Name, out var service)) return (T)service;
        var message = $"{typeof(T).Name} not registered with {nameof(ServiceLocator)}";
        Log.Error(message);
        throw new InvalidOperationException(message);
    }

    /// <summary>A service already registered under the type is disposed of first.</summary>
    public void Register<T>(T service) where T : IService
    {
        if (Has<T>()) Unregister<T>();
        _services[typeof(T).Name] = service;
    }

    public void RegisterOnce<T>(T service) where T : IService => _services.TryAdd(typeof(T).Name, service);

    /// <summary>Swaps a running service for another and loads it.</summary>
    public void Set<T>(T service) where T : IService
    {
        Unregister<T>();
        Register(service);
        Load<T>();
    }

    public void Load<T>() where T : IService => Get<T>().Load();

    /// <summary>The service stays registered, so that objects which are being torn down can still unsubscribe from it.</summary>
    public void Dispose<T>() where T : IService => DisposeOf<T>("dispose");

    public void Unregister<T>() where T : IService
    {
        DisposeOf<T>("unregister");
        _services.Remove(typeof(T).Name);
    }

    private void DisposeOf<T>(string verb)
    {
        if (_services.TryGetValue(typeof(T).Name, out var service)) service.Dispose();
        else Log.Error($"Attempted to {verb} service of type {typeof(T).Name} which is not registered with the {nameof(ServiceLocator)}.");
    }
}

public static class ServiceExtensions
{
    public static T Get<T>() where T : IService => ServiceLocator.Current.Get<T>();
}
