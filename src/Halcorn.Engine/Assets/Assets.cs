namespace Halcorn.Engine;

/// <summary>The catalogue of assets that are asked for by key, and loading that completes on a later frame, in order of request.</summary>
public static class Assets
{
    private static readonly RunLocal<Dictionary<string, Func<Asset>>> Catalogue = new(() => []);

    public static void Register(string key, Asset asset) => Register(key, () => asset);

    /// <summary>Registers an asset that is made when it is loaded. Its maker reports a bad source with an <see cref="AssetException"/>.</summary>
    public static void Register(string key, Func<Asset> make) => Catalogue.Value[key] = make;

    public static AssetHandle<T> Load<T>(AssetReference reference) where T : Asset => new(() => Resolve<T>(reference));

    /// <summary>Makes an instance of a template at the top of the active scene. What is not given stays as the template has it.</summary>
    public static AssetHandle<SceneObject> Instantiate(AssetReference reference, Vector3? position = null, Quaternion? rotation = null) =>
        new(() => Resolve<Template>(reference).Instantiate(position, rotation));

    /// <summary>
    /// The asset at once, for a caller that must know what it holds before anything waits on it. A missing asset or a bad source
    /// throws the <see cref="AssetException"/> that a handle would report.
    /// </summary>
    public static T Resolve<T>(AssetReference reference) where T : Asset =>
        (reference.Direct ?? Catalogue.Value.GetValueOrDefault(reference.Key)?.Invoke()) as T
        ?? throw new AssetException($"No {typeof(T).Name} has the key \"{reference.Key}\".");
}
