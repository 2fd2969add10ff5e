namespace Keldane.World;

/// <summary>The root of every map.</summary>
public class MazeContainer : Component
{
    private const float SettleSeconds = 0.1f;

    public event Action? onLoad;

    /// <summary>The map is laid out by its generator, which also says when it is complete.</summary>
    public bool isProcedural { get; init; }

    /// <summary>Markers for how far the camera may go.</summary>
    public required SceneObject LeftLimit { get; init; }
    public required SceneObject RightLimit { get; init; }
    public required SceneObject UpLimit { get; init; }
    public required SceneObject DownLimit { get; init; }

    /// <summary>Tiles above this height are out of a builder's reach.</summary>
    public float HighestFloorYPosition { get; init; }

    /// <summary>The holder of the baked mesh, if the map has been baked.</summary>
    public SceneObject? MainMesh => Object.Find("MapMesh");

    public bool HasValidMesh => MainMesh is { Children.Count: 1 };

    public bool IsMainMeshActive => MainMesh is { IsActive: true };

    public bool IsAllMeshesDisabled => !FieldMeshes.Exists(visual => visual.Get<MeshRenderer>() is { Enabled: true });

    public List<MapTileMeshHandler> Tiles => Under<MapTileMeshHandler>("Field");

    public List<SceneObject> FieldMeshes => [.. Tiles.Select(tile => tile.MapTileMeshLoader.Visual).OfType<SceneObject>()];

    public List<SceneObject> CombinableMeshes => Under<MeshRenderer>("Decorations/Combinable").ConvertAll(renderer => renderer.Object);

    /// <summary>The active components in one of the map's folders; none when it has no such folder.</summary>
    public List<T> Under<T>(string path) where T : class => Object.Find(path)?.GetAllInChildren<T>() ?? [];

    public void OnLoadCompleted()
    {
        onLoad?.Invoke();
        CameraManager.Instance.ApplyBounds(LeftLimit.Position.Z, RightLimit.Position.Z, UpLimit.Position.X, DownLimit.Position.X);
    }

    protected override void OnStart()
    {
        if (!isProcedural) Routine.After(SettleSeconds, OnLoadCompleted, Object);
    }
}
