namespace Keldane.World;

/// <summary>Merges a map's tiles and combinable decorations into one mesh. The renderer does the like by itself during play.</summary>
public sealed class MapBakerController : Component
{
    private static readonly Vector3 MainMeshPosition = new(0, -0.2f, 0);

    public MazeContainer MazeContainer
    {
        get => field ??= Object.GetInParent<MazeContainer>() ?? throw new InvalidOperationException($"{Object} is not inside a map.");
        init;
    }

    public List<SceneObject> ObjectsToCombine { get; private set; } = [];

    public bool HasPrefabCreated => MazeContainer.MainMesh is not null;

    public void PopulateMesh() => ObjectsToCombine = [.. MazeContainer.FieldMeshes, .. MazeContainer.CombinableMeshes];

    /// <summary>The object that holds the merged mesh.</summary>
    public SceneObject CreateMesh() => MazeContainer.MainMesh ?? MazeContainer.Object.AddChild("MapMesh").At(MainMeshPosition);

    /// <summary>Merges <see cref="ObjectsToCombine"/>, in place of any earlier result.</summary>
    public void Bake()
    {
        var holder = CreateMesh();
        Matrix4x4.Invert(holder.WorldMatrix, out var intoHolder);
        var parts = from part in ObjectsToCombine
                    let mesh = part.Get<MeshRenderer>()?.Mesh
                    where mesh is not null
                    select (mesh, part.WorldMatrix * intoHolder);
        var baked = holder.Find("Baked") ?? holder.AddChild("Baked").With(new MeshRenderer { IsStatic = true });
        baked.Require<MeshRenderer>().Mesh = Mesh.Merge(MazeContainer.Object.Name, parts);
    }
}
