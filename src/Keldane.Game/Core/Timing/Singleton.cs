namespace Keldane;

/// <summary>The base of a manager that a scene has once. It is found, never created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // Every instance signs in as it is made, so that asking for one which the scene lacks does not search the scene.
    private static readonly RunLocal<List<T>> Made = new(() => []);
    private static T? _instance;

    /// <summary>
    /// Those of earlier scenes are let go first: a manager that nobody asks for would otherwise gather one instance a scene, and
    /// each would keep the whole of its destroyed scene alive.
    /// </summary>
    protected Singleton()
    {
        Made.Value.RemoveAll(static made => !made.Exists());
        Made.Value.Add((T)this);
        if (!_instance.Exists()) _instance = null;
    }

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
