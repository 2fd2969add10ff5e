namespace Keldane;

/// <summary>One request to the <see cref="AssetSpawner"/>.</summary>
public record struct AssetSpawnEvent()
{
    public static readonly Vector3 EffectAngles = new(-90, 0, 0);

    public AssetReference? AssetReference { get; set; }

    public Vector3 Position { get; set; }

    /// <summary>Euler angles that, unless zero, replace <see cref="Rotation"/>.</summary>
    public Vector3 RotationValues { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Action<Asset?>? OnLoaded { get; set; }

    public Action<SceneObject>? OnSpawned { get; set; }

    public Action? OnRemoved { get; set; }

    /// <summary>Without it, the instance is destroyed as soon as anything deactivates it.</summary>
    public bool KeepOnDisable { get; set; }

    public bool PreventSpawning { get; set; }

    /// <summary>Turns the instance by <see cref="EffectAngles"/>.</summary>
    public bool IsEffect { get; set; }
}
