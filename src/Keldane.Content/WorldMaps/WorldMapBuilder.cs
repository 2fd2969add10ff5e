/*
 * Builds the scene of a world's map, or of its small islet, from a WorldMapSheet. ToTemplate and
 * ToIslet each wrap a lazy builder, whose constructor prepares the terrain, the ground mesh and
 * the list of plants on first use. Each later draft reuses these and only adds scene objects:
 * Build places the sea, the scenery and the points to tap, while an islet gets the scenery alone.
 */
namespace Keldane.Content;

/// <summary>Turns a sheet into the map that the menu shows. The costly part is worked out once, however often the map is entered.</summary>
internal sealed class WorldMapBuilder
{
    /// <summary>The heading of a model that faces the player.</summary>
    public const float FacingPlayer = -90;

    private const float PlantSpacing = 3.3f;
    private const float StopRoom = 7;
    private const float ChestRoom = 5.5f;
    private const float ForgeRoom = 9;
    /// <summary>
    /// Varied by up to 0.22 of itself for each plant, which gives sizes from 0.624 to 0.976 for
    /// chances of -1 to 1.
    /// </summary>
    private const float PlantScale = 0.8f;

    private static readonly Mesh Sea = new("Sea", m => m.Plane(1200, 1200, Color.White, 4));

    private readonly WorldMapSheet sheet;
    private readonly WorldTerrain terrain;
    private readonly Mesh ground;
    private readonly List<(Mesh Model, Vector3 At)> plants;

    private WorldMapBuilder(WorldMapSheet sheet)
    {
        this.sheet = sheet;
        terrain = new WorldTerrain(sheet);
        ground = new Mesh($"{sheet.World.Name} ground", kit => new WorldGround(terrain, sheet.Theme, kit).Build());
        // Spreading the iterator runs Sow here and now, and Sow reads the sheet and the terrain,
        // so both have to be set before this.
        plants = [.. Sow()];
    }

    /// <summary>A template whose name is the key by which the rules ask for the world's map.</summary>
    public static Template ToTemplate(WorldMapSheet sheet)
    {
        // Runs when the template is first drafted, not when it is made. Should the constructor
        // throw, Lazy keeps the exception and throws it again at each later draft.
        var builder = new Lazy<WorldMapBuilder>(() => new WorldMapBuilder(sheet));
        return new Template(WorldsManager.GetWorldKeyForType(sheet.World.WorldType), root => builder.Value.Build(root));
    }

    /// <summary>The world in small, with no sea and nothing to tap.</summary>
    public static Template ToIslet(WorldMapSheet sheet)
    {
        // Islet makes a new sheet whenever it is read, so it is read inside the lazy, once.
        var builder = new Lazy<WorldMapBuilder>(() => new WorldMapBuilder(sheet.Islet));
        return new Template($"{sheet.World.Name} islet", root => builder.Value.AddScenery(root));
    }

    public static MeshRenderer AddSea(SceneObject parent, WorldSchema world) => parent.AddChild("Sea").At(0, WorldTerrain.SeaLevel, 0)
        .Add(new MeshRenderer { Mesh = Sea, Material = WaterOf(world) });

    /// <summary>
    /// Falls back to the default material if the world has no lightning set or the set names no
    /// water.
    /// </summary>
    public static Material WaterOf(WorldSchema world) => world.PreviewLightningSet?.WaterMaterialReference ?? Material.Default;

    private void Build(SceneObject root)
    {
        AddSea(root, sheet.World);
        AddScenery(root.AddChild("Scenery"));

        var points = root.AddChild("Points");
        // Lies 40% of the way from the first stop to the second, so a sheet needs two stops at
        // least. For (0, -3) and (17, 4) that is 6.8 east and 0.2 south of the origin.
        points.AddChild("CamOrigin").Position = (Vector3)sheet.Stops[0] * 0.6f + (Vector3)sheet.Stops[1] * 0.4f;

        // Required levels come first: the camera opens on the first node that is current.
        var levels = points.AddChild("Levels");
        // Spots convert to points at height 0, so nodes, chests and the forge don't follow the
        // terrain as landmarks do.
        foreach (var (level, at) in sheet.Levels.Required.Zip(sheet.Stops)) LevelNode.Add(levels, level).Position = at;
        foreach (var (level, detour) in sheet.Levels.Optional.Zip(sheet.Detours)) LevelNode.Add(levels, level).Position = detour.At;

        var chests = points.AddChild("Chests");
        foreach (var (level, at, loot) in sheet.Chests) MapChest.Add(chests, sheet.Levels[level], loot).Position = at;
        if (sheet.Forge is var (name, site))
            MapForge.Add(points, name, RecipeCatalogue.OfMapForge(sheet.World.WorldType), sheet.ForgeModel).Position = site;
    }

    private void AddScenery(SceneObject scenery)
    {
        scenery.AddChild("Ground").Add(new MeshRenderer { Mesh = ground, IsStatic = true });
        foreach (var landmark in sheet.Landmarks)
        {
            // A Turn of 0 faces the player, and -35 gives a heading of -125.
            var model = landmark.Model.Draft().Turned(0, FacingPlayer + landmark.Turn, 0);
            model.Position = terrain.OnGround(landmark.At);
            model.SetParent(scenery);
        }

        foreach (var (model, at) in plants)
        {
            // Drawn from the plant's place, not from a running generator, so the order of the list
            // doesn't affect it.
            var chance = Scatter.Offset(at, seed: 9);
            var material = Flora.Sways(model) ? Material.Foliage : Material.Default;
            scenery.AddChild(model.Name).At(at).Turned(0, chance.X * 180, 0).Scaled(PlantScale * (1 + chance.Y * 0.22f))
                .Add(new MeshRenderer { Mesh = model, Material = material, IsStatic = true });
        }
    }

    private IEnumerable<(Mesh Model, Vector3 At)> Sow()
    {
        Patch[] clearings =
        [
            .. sheet.Stops.Concat(sheet.Detours.Select(detour => detour.At)).Select(stop => new Patch(stop, StopRoom)),
            .. sheet.Chests.Select(chest => new Patch(chest.At, ChestRoom)),
            .. sheet.Landmarks.Select(landmark => new Patch(landmark.At, landmark.Room)),
            .. sheet.Forge is { } forge ? [new Patch(forge.At, ForgeRoom)] : Array.Empty<Patch>(),
        ];
        // The added rock keeps this from being empty, but the theme must have at least one rock.
        Mesh[] undergrowth = [.. sheet.Theme.Land.Undergrowth, sheet.Theme.Land.Rocks[0]];
        // The index counts skipped points too, so on the same lattice an extra clearing doesn't
        // change what grows elsewhere.
        foreach (var (index, point) in terrain.Lattice(PlantSpacing, shake: 0.4f).Cast<Vector3>().Index())
        {
            // Besides the clearings, this leaves a strip along the shore and one on both sides of
            // the highland's rim, where the cliffs are.
            if (WorldTerrain.Depth(clearings, point) > 0 || terrain.Land(point) < 1.2f || MathF.Abs(terrain.Highland(point)) < 1.3f)
            {
                continue;
            }

            var (fromRoad, roll) = (terrain.DistanceToRoad(point), Scatter.Value(index, 1));
            var trees = terrain.Highland(point) > 0 ? sheet.Theme.HighlandTrees : sheet.Theme.Land.Trees;
            // One roll decides both cases. In the woods, 6 from the road, 0.5 gives a tree, 0.8
            // nothing and 0.9 undergrowth. Between 2.6 and 4.5 from the road only undergrowth can
            // grow.
            if (fromRoad > 4.5f && roll < TreeChance(point, fromRoad)) yield return (Pick(trees, index), terrain.OnGround(point));
            else if (fromRoad > 2.6f && roll > 0.85f) yield return (Pick(undergrowth, index), terrain.OnGround(point));
        }

        // Uses another seed than the roll, since trees need a low roll and would otherwise favour
        // the first models. The remainder turns a value of exactly 1 into index 0; an empty array
        // would throw.
        static Mesh Pick(Mesh[] models, int index) => models[(int)(Scatter.Value(index, 2) * models.Length) % models.Length];
    }

    /// <summary>Trees stand thick in the woods, in copses far from the road, and singly elsewhere.</summary>
    private float TreeChance(Vector3 point, float fromRoad) =>
        WorldTerrain.Depth(sheet.Woods, point) > 0 ? 0.78f : fromRoad > 11 && WorldTerrain.Noise(point, 9, 6) > 0.25f ? 0.55f : 0.03f;
}
