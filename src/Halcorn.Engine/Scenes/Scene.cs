namespace Halcorn.Engine;

/// <summary>A set of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    private readonly double loadedAt = Clock.ExactTime;

    internal Scene(string name) => Root = new SceneObject(name) { IsSceneRoot = true };

    public string Name => Root.Name;

    /// <summary>Its children are the scene's top objects. It is no object of the game: nothing moves it or carries on it.</summary>
    public SceneObject Root { get; }

    public bool IsLoaded => Root.IsActive;

    /// <summary>Seconds of game time since it was loaded.</summary>
    public float Age => (float)(Clock.ExactTime - loadedAt);
}
