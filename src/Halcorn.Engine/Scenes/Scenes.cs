namespace Halcorn.Engine;

/// <summary>Loads scenes by name and finds what is in them.</summary>
public static class Scenes
{
    /// <summary>The main scene. Until one is loaded it is an empty scene without a name.</summary>
    public static Scene Active => Stage.Main;

    /// <summary>The main scene, its add-ons in order of loading, and last the objects kept across scenes.</summary>
    public static IEnumerable<Scene> All => Stage.All;

    private static Stage Stage => Runtime.Current.Stage;

    /// <summary>Makes scenes loadable. A definition replaces an earlier one of the same name.</summary>
    public static void Register(params IEnumerable<SceneDefinition> definitions)
    {
        foreach (var definition in definitions) Stage.Definitions[definition.Name] = definition;
    }

    /// <summary>Loads the scene on a later frame, in order of request.</summary>
    public static SceneOperation Load(string name, SceneLoadMode mode = SceneLoadMode.Single, bool held = false)
    {
        if (!Stage.Definitions.TryGetValue(name, out var definition)) throw new ArgumentException($"No scene is called \"{name}\".");
        return new SceneOperation(() => Stage.Open(definition, mode), held);
    }

    /// <summary>Unloads an add-on scene on a later frame.</summary>
    public static SceneOperation Unload(string name) => new(() => Stage.CloseAddOn(name), held: false);

    public static bool IsLoaded(string name) => All.Any(scene => scene.Name == name && scene.IsLoaded);

    /// <summary>Builds an object whole and adds it to the active scene.</summary>
    public static SceneObject Spawn(string name, Action<SceneObject>? build = null) => Active.Root.AddChild(name, build);

    /// <summary>Walks every loaded scene, so keep the answer rather than ask each frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        All.Select(scene => scene.Root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    /// <inheritdoc cref="Find{T}"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. All.SelectMany(scene => scene.Root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active object of that name, at any depth.</summary>
    public static SceneObject? FindObject(string name) =>
        All.SelectMany(scene => scene.Root.Children).Select(top => FindActive(top, name)).FirstOrDefault(found => found is not null);

    private static SceneObject? FindActive(SceneObject root, string name) =>
        !root.IsActive ? null
        : root.Name == name ? root
        : root.Children.Select(child => FindActive(child, name)).FirstOrDefault(found => found is not null);
}
