namespace Halcorn.Engine;

/// <summary>The scenes of a run: the main one, its add-ons, and the objects that outlast them.</summary>
internal sealed class Stage
{
    private readonly List<Scene> addOns = [];

    public Stage()
    {
        Main.Root.Open(Main);
        Lasting.Root.Open(Lasting);
    }

    public Dictionary<string, SceneDefinition> Definitions { get; } = [];

    public Scene Main { get; private set; } = new("");

    public Scene Lasting { get; } = new("Lasting");

    public IEnumerable<Scene> All => [Main, .. addOns, Lasting];

    public void Open(SceneDefinition definition, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single) Close([.. addOns, Main]);

        var scene = new Scene(definition.Name);
        if (mode == SceneLoadMode.Single) Main = scene;
        else addOns.Add(scene);

        Log.Guard(scene.Root, definition.Build);
        scene.Root.Open(scene);
    }

    public void CloseAddOn(string name)
    {
        if (addOns.Find(scene => scene.Name == name) is not { } scene) return;
        scene.Root.DestroyNow();
        addOns.Remove(scene);
    }

    public void Quit()
    {
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsCreated)) component.Run(Hooks.Quit);
        TearDown();
    }

    /// <summary>Destroys every scene with no quit hook, as a process that is killed would leave them.</summary>
    public void TearDown() => Close([.. addOns, Main, Lasting]);

    private void Close(Scene[] scenes)
    {
        SceneObject.DestroyNow(scenes.Select(scene => scene.Root));
        addOns.Clear();
        Runtime.Current.EndScene();
    }
}
