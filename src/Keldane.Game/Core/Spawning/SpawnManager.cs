/*
 * Turns a spawn request into a live object in two steps: LoadPrefab resolves the asset reference
 * to a template through AssetSpawner, then Spawn takes an instance from that template's pool.
 * LoadPrefabThenSpawn chains the two and hands the instance to its callback, and FloatText builds
 * on that chain. Pools can be filled beforehand through PrePool and CreatePool.
 */
namespace Keldane;

public record struct PrefabSpawnData()
{
    public AssetReference? AssetReference { get; set; }
    public Vector3 Position { get; set; }
    /// <summary>
    /// Applied by new PrefabSpawnData(), but not by default(PrefabSpawnData), which leaves all four
    /// components zero and so is no identity rotation.
    /// </summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>The template, once it has been loaded.</summary>
    public Template? Prefab { get; set; }
}

/// <summary>Spawns from pools what comes and goes many times in a level: shots, effects, floating texts and loot.</summary>
public sealed class SpawnManager : Singleton<SpawnManager>
{
    /// <summary>
    /// Caps what CreatePool asks for: with 990 idle instances and a preload of 50 it requests 1000,
    /// not 1040.
    /// </summary>
    private const int PoolCapacity = 1000;

    public required EffectsLoader Effects { get; init; }

    public required ObjectsLoader Objects { get; init; }

    /// <summary>
    /// Needs Prefab to be set already; a request that carries only an AssetReference throws here
    /// and must go through LoadPrefabThenSpawn.
    /// </summary>
    public static SceneObject Spawn(PrefabSpawnData data) =>
        Pools.Spawn(data.Prefab ?? throw new ArgumentException("The template has not been loaded."), data.Position, data.Rotation);

    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, bool pooled = true) =>
        pooled ? Pools.Spawn(template, position, rotation) : template.Instantiate(position, rotation);

    public static void LoadPrefab(PrefabSpawnData data, Action<Template> callback) => AssetSpawner.Instance.Load(new AssetSpawnEvent
    {
        AssetReference = data.AssetReference,
        OnLoaded = asset =>
        {
            // For an asset of another kind the callback is not run, so code waiting for the
            // instance hears nothing but the log.
            if (asset is Template template) callback(template);
            else Log.Error($"{data.AssetReference} cannot be spawned: it is no template.");
        },
    });

    public static void LoadPrefabThenSpawn(PrefabSpawnData data, Action<SceneObject>? callback = null) => LoadPrefab(data, template =>
    {
        // The with expression fills in a copy, so the captured request keeps its Prefab as it was.
        var instance = Spawn(data with { Prefab = template });
        callback?.Invoke(instance);
    });

    public static void FloatText(Vector3 position, string message, bool withIcon = false)
    {
        if (GameState.IsRecording || Device.IsDeveloper) return;
        var template = withIcon ? Instance.Effects.EffectFloatingTextWithIconReference : Instance.Effects.EffectFloatingtextReference;
        LoadPrefabThenSpawn(new PrefabSpawnData { AssetReference = template, Position = position }, text => text.Get<FloatingText>()?.SetText(message));
    }

    /// <summary>Adds so many waiting instances to the template's pool.</summary>
    public static void CreatePool(Template template, int preloadAmount) =>
        Pools.Prefill(template, Math.Min(Pools.IdleCount(template) + preloadAmount, PoolCapacity));

    public void PrePool(ProjectileSchema projectile, int preloadAmount)
    {
        if (!GameState.IsInGame)
        {
            Log.Error("Attempted to Pool Tower Items while not in Game");
            return;
        }

        // The handler is read from the prototype, so nothing is instantiated to find the
        // particles. Without a handler both particles are null, OfType drops them, and the body
        // alone is pooled.
        var visuals = projectile.projectileBody.Prototype.Get<ProjectileVisualHandler>();
        Template?[] templates = [projectile.projectileBody, visuals?.impactParticle, visuals?.projectileParticle];
        foreach (var template in templates.OfType<Template>()) CreatePool(template, preloadAmount);
    }
}
