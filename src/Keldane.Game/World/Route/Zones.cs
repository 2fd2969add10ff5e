namespace Keldane.World;

/// <summary>A gate from which enemies come.</summary>
public sealed class EnemySpawnZone : Component
{
    public SceneObject SpawnPoint => Object.Child("Points/StartPoint");
}

/// <summary>The keep that they are making for.</summary>
public sealed class MapEndZone : Component
{
    public SceneObject EndPoint => Object.Child("Points/EndPoint");
}
