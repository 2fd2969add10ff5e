/*
 * Exercises the tools that tidy, lock, retheme and bake a map, on a small drawn map in a running
 * game. xUnit makes a new instance for each test, so each one opens its own game and may change
 * the map freely.
 */
namespace Keldane.Tests.World;

public sealed class MapAuthoringTests : IDisposable
{
    private readonly GameHost game = MapStage.Open("map:\nS.2.1.E\n .oT..");

    private static MazeContainer Map => MapStage.Map;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Cleaning_files_loose_objects_by_their_names()
    {
        // Names and expected parents pair up by position: Water_2 goes under Test, and Thing under
        // Structures.
        string[] names = ["Water_2", "SM_Env_Tree_1", "Torch", "Thing"];
        var loose = names.Select(name => Map.Object.AddChild(name)).ToList();
        Map.CleanMap();
        Assert.Equal(["Test", "Combinable", "Particles", "Structures"], loose.Select(each => each.Parent!.Name));
    }

    [Fact]
    public void The_tile_under_a_tree_is_the_one_to_lock()
    {
        var tile = Assert.Single(Map.LockBuildableTiles());
        // The two are compared without their heights, as only the place on the ground has to
        // agree.
        Assert.Equal(Map.Object.GetInChildren<Decorator>()!.Position.Flat(), tile.Position.Flat());
        Assert.Contains(tile, Map.GetLockedTiles());
    }

    [Fact]
    public void A_new_theme_leaves_each_tile_one_visual_and_its_lock()
    {
        var locked = Map.GetLockedTiles();
        var selector = Map.Require<MapTileThemeSelector>();
        selector.MapTileTheme = MapTileTheme.Snow;
        selector.OnClick_ReloadAll();
        // The second reload would expose a visual that the first one left behind, because each
        // tile is then checked for exactly one.
        selector.OnClick_ReloadAll();
        game.Step();

        Assert.All(Map.Tiles, tile => Assert.Equal("MapTile_Snow_Ground_Box", tile.Object.Name));
        Assert.All(Map.Tiles, tile => Assert.Single(tile.Object.Children, child => child.Name == MapTileMeshLoader.VisualName));
        Assert.Equal(locked, Map.GetLockedTiles());
    }

    [Fact]
    public void The_baked_mesh_stands_where_its_parts_did()
    {
        var baker = Map.Object.AddChild("MapBaker").Add(new MapBakerController());
        baker.PopulateMesh();
        // Only the first part is left to bake, so that the middle of the result can be compared
        // with that of a single object.
        baker.ObjectsToCombine.RemoveRange(1, baker.ObjectsToCombine.Count - 1);
        baker.Bake();
        baker.Bake();
        Map.DisableMesh();

        Assert.True(Map.HasValidMesh && Map.IsAllMeshesDisabled);
        var (part, baked) = (Map.FieldMeshes[0], Map.MainMesh!.Children[0]);
        Assert.InRange(MiddleOf(part).DistanceTo(MiddleOf(baked)), 0, 0.001f);

        // The centre of the mesh's bounds is taken into world space, so part and result may have
        // different origins.
        static Vector3 MiddleOf(SceneObject shown) => shown.TransformPoint(shown.Require<MeshRenderer>().Mesh!.Bounds.Center);
    }
}
