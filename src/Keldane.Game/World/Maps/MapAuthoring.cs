namespace Keldane.World;

/// <summary>What a designer's tool can do to a map's tree. None of it runs during play.</summary>
public static class MapAuthoring
{
    private const string DefaultFolder = "Structures";

    /// <summary>A child of the root whose name begins with one of these belongs where it is.</summary>
    private static readonly string[] Exclusions =
        ["Points", "Field", "Decorations", "EnemySpawn", "EndZone", "MapMesh", "Water", "TextureBaker", "MapBaker", "MapGenerator",
            "Tracks"];

    private static readonly (string Folder, string[] Prefixes)[] DecorationsRouting =
    [
        ("Particles", ["Gold Coin", "Torch", "Fire", "Camp"]),
        (DefaultFolder, ["TB_"]),
        ("Nature", ["Decoration_"]),
        ("Rocks", ["Stones_"]),
        ("Combinable",
        [
            "SM_Env_Dwarf_Bridge_", "SM_Env_Dwarf_Pillar_", "SM_Env_Dwarf_Balustrade_", "SM_Bld_Ruin_Stairs_Straight_", "SM_Env_Tree_",
            "SM_Env_Rubble_", "SM_Prop_", "SM_Generic_",
        ]),
        ("Traps", ["Trap_"]),
    ];

    public static void HideMainMesh(this MazeContainer map) => map.MainMesh?.SetActive(false);

    public static void ShowMainMesh(this MazeContainer map) => map.MainMesh?.SetActive(true);

    public static void DisableMesh(this MazeContainer map) => ToggleMeshes(map, false);

    public static void EnableMesh(this MazeContainer map) => ToggleMeshes(map, true);

    public static void ReloadMesh(this MazeContainer map)
    {
        foreach (var tile in map.Tiles) tile.LoadContent();
        foreach (var decorator in NatureOf(map)) decorator.LoadContent();
    }

    public static void MigrateMesh(this MazeContainer map) => map.Tiles.ForEach(tile => tile.Migrate());

    public static void OptimizeFaces(this MazeContainer map)
    {
        var positions = map.Tiles.ConvertAll(tile => tile.Position);
        foreach (var tile in map.Tiles) tile.OptimizeFaces(positions);
    }

    /// <summary>Moves what lies loose under the root into the decoration folder that its name calls for.</summary>
    public static void CleanMap(this MazeContainer map)
    {
        var decorations = Ensure(map.Object, "Decorations");
        foreach (var loose in map.Object.Children.Where(child => !BeginsWithAny(child, Exclusions)).ToList())
        {
            var folder = Ensure(
                decorations, Array.Find(DecorationsRouting, route => BeginsWithAny(loose, route.Prefixes)).Folder ?? DefaultFolder);
            loose.SetParent(folder);
            loose.Get<MeshRenderer>()?.IsStatic = true;
            Log.Info($"Moved {loose.Name} to {folder.Name}");
        }
    }

    /// <summary>Numbers the way points by their place in the tree. A lone one keeps its number, which may be none.</summary>
    public static void SetPathing(this MazeContainer map)
    {
        var wayPoints = map.Object.GetAllInChildren<WayPoint>();
        if (wayPoints.Count != 1) wayPoints.ForEach(point => point.Order = point.Object.SiblingIndex + 1);
    }

    /// <summary>The tiles that should take no tower: under a tree, too high, or covered. Marking them is left to the designer.</summary>
    public static List<SceneObject> LockBuildableTiles(this MazeContainer map)
    {
        var tiles = map.Tiles;
        var positions = tiles.ConvertAll(tile => tile.Position);
        var underTrees = NatureOf(map).Select(tree => Tiles.Utils.HandleForTree(tree.Object, tiles)).OfType<MapTileMeshHandler>();
        var outOfReach = tiles.Where(
            tile => tile.Position.Y > map.HighestFloorYPosition || Tiles.Utils.HasTileAbove(tile.Position, positions));
        return [.. underTrees.Union(outOfReach).Select(tile => tile.Object)];
    }

    public static List<SceneObject> GetLockedTiles(this MazeContainer map) => TilesThat(map, tile => tile.isDecorative);

    public static List<SceneObject> GetRecommendedTiles(this MazeContainer map) => TilesThat(map, tile => tile.recommendedPlace);

    private static void ToggleMeshes(MazeContainer map, bool isShown)
    {
        foreach (var tile in map.Object.GetAllInChildren<MapTileMeshHandler>()) tile.ToggleMesh(isShown);
        foreach (var decoration in map.CombinableMeshes) decoration.Require<MeshRenderer>().Enabled = isShown;
    }

    private static List<Decorator> NatureOf(MazeContainer map) => map.Under<Decorator>("Decorations/Nature");

    private static List<SceneObject> TilesThat(MazeContainer map, Predicate<BuildableTile> test) =>
        map.Under<BuildableTile>("Field").FindAll(test).ConvertAll(tile => tile.Object);

    private static bool BeginsWithAny(SceneObject child, string[] prefixes) =>
        Array.Exists(prefixes, prefix => child.Name.StartsWith(prefix, StringComparison.Ordinal));

    private static SceneObject Ensure(SceneObject parent, string name) => parent.Find(name) ?? parent.AddChild(name);
}
