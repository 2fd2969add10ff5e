/*
 * Checks the path from a spawn request to a live object and back to a released asset, and the
 * shots that are pooled ahead for a tower. AssetSpawner loads an asset over some frames, holds the
 * requests made meanwhile and answers each through OnSpawned. OnRemoved fires as an instance goes,
 * and the asset stays loaded while one is left.
 */
using Keldane.Tests.Interface;

namespace Keldane.Tests;

public sealed class SpawningTests
{
    [Fact]
    public void Requests_made_during_a_load_are_served_in_order_and_the_last_instance_releases_the_asset()
    {
        using var game = GameHost.AtLanding();
        var spawner = AssetSpawner.Instance;
        var template = new Template("Thing", _ => { });
        List<SceneObject> spawned = [];
        var removed = 0;
        var request = new AssetSpawnEvent { AssetReference = template, OnSpawned = spawned.Add, OnRemoved = () => removed++ };

        // Load only fetches the asset: it places no object, so two instances come of these three
        // calls.
        spawner.Load(request);
        spawner.Spawn(request with { Position = Vector3.UnitX });
        spawner.Spawn(request with { KeepOnDisable = true, IsEffect = true, RotationValues = new(0, 90, 0) });
        game.Step(3);
        Assert.Equal([Vector3.UnitX, Vector3.Zero], spawned.Select(each => each.Position));
        // The rotation is in degrees: 90 about the vertical axis turns forward to the right.
        Assert.True(spawned[1].Forward.IsNear(Directions.Right));

        spawned.ForEach(each => each.SetActive(false));
        game.Step();
        // Switching off destroys the first instance, while KeepOnDisable spares the second, which
        // alone now keeps the asset loaded.
        Assert.Equal((false, true, 1, true), (spawned[0].Exists(), spawned[1].Exists(), removed, spawner.IsLoaded(template)));

        spawned[1].Destroy();
        game.Step();
        Assert.Equal((2, false), (removed, spawner.IsLoaded(template)));
    }

    [Fact]
    public void A_bad_request_is_logged_and_never_answered()
    {
        using var game = GameHost.AtLanding();
        // Each reference fails differently: null is refused outright, the empty key is an invalid
        // key, and the unknown key is logged without counting as an error.
        foreach (var reference in new AssetReference?[] { null, new(""), new("Nothing/Here") })
        {
            AssetSpawner.Instance.Spawn(new AssetSpawnEvent { AssetReference = reference, OnSpawned = _ => game.Fail("Spawned") });
        }
        game.Step(3);
        Assert.Equal(["Tried to spawn without assetReference", "Invalid Key "], game.Errors);
        Assert.Contains(game.Log, line => line.Message.Contains("Spawn Event (Nothing/Here) was Failed"));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 5)]
    [InlineData(3, 4)]
    [InlineData(24, 0)]
    public void Slower_towers_have_fewer_shots_made_ready(float secondsBetweenShots, int expected) =>
        Assert.Equal(expected, TowerPreloadingOperation.PreloadAmount(secondsBetweenShots));

    [Fact]
    public void A_built_tower_has_its_shots_made_ready_and_a_tap_names_its_level_and_target()
    {
        using var game = Player.InBattle();
        var schema = TowerCatalogue.Arrow;
        var shots = schema.Projectile!.projectileBody;
        // The pool may already hold idle shots, so the check is on how many the new tower adds.
        var waiting = Pools.IdleCount(shots);
        var tower = game.Build(schema);
        Assert.Equal(waiting + TowerPreloadingOperation.PreloadAmount(schema.AttackSpeed.Value), Pools.IdleCount(shots));

        TooltipView.TooltipViewData? shown = null;
        void OnShow(TooltipView.TooltipViewData data) => shown = data;
        HUDManager.onShowTooltip += OnShow;
        game.Select(tower);
        HUDManager.onShowTooltip -= OnShow;
        Assert.Equal((schema.Name, "Lvl 1\nTarget: First"), (shown?.Title, shown?.Message));
    }
}
