namespace Keldane.Enemies;

/// <summary>Brings a herald's model into the scene.</summary>
public sealed class HeraldBodyHandler
{
    public event Action<SceneObject>? onBodyCreated;

    public SceneObject? Body { get; private set; }
    public ParticleEmitter? ExplosionSystem { get; private set; }

    /// <summary>The key under which a herald's template must be registered.</summary>
    public static string AddressOf(string heraldId) => $"Heralds/{heraldId}.template";

    public void CreateBodyAsync(string heraldId) => Assets.Instantiate(new AssetReference(AddressOf(heraldId))).Then(handle =>
    {
        Body = handle.Result;
        if (Body is null)
        {
            Log.Error($"Failed to spawn Herald body for {heraldId}");
            return;
        }
        ExplosionSystem = Body.Find<ParticleEmitter>("Explosion");
        onBodyCreated?.Invoke(Body);
    });
}
