namespace Keldane;

/// <summary>The base of a manager that a scene has once. It is found, never created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // Every instance signs in as it is made, so that asking for one which the scene lacks does not search the scene.
    private static readonly RunLocal<List<T>> Made = new(() => []);
    private static T? _instance;

    protected Singleton() => Made.Value.Add((T)this);

    /// <summary>For a manager that the scene must have: its absence is logged, and the caller then fails.</summary>
    public static T Instance
    {
        get
        {
            if (InstanceOrNull is { } instance) return instance;
            Log.Error($"An instance of <color=red> {typeof(T).FullName} </color> is needed in the scene, but there is none.");
            return null!;
        }
    }

    public static T? InstanceOrNull
    {
        get
        {
            if (_instance.Exists()) return _instance;
            Made.Value.RemoveAll(static made => !made.Exists());
            return _instance = Made.Value.Find(static made => made.Object is { IsActive: true });
        }
    }
}
