namespace Halcorn.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Overlaps_see_colliders_as_they_are_now_in_the_order_they_appeared()
    {
        var parent = Scenes.Spawn("Parent", root => root.At(new Vector3(-500, 0, 0)).AddChild("Child").Add(new SphereCollider()));
        var switchedOff = Place("Off", new Vector3(1, 0, 0), new BoxCollider());
        var grown = Place("Grown", new Vector3(-9, 0, 0), new SphereCollider());
        Place("Sea", new Vector3(0, -1, 0), new BoxCollider { Size = new Vector3(5000, 1, 5000) }).Object.Layer = 4;
        Place("A whole grid away", new Vector3(BodyGrid.Side * BodyGrid.CellSize, 0, 0), new SphereCollider());
        Assert.Equal(["Off", "Sea"], Names(Physics.OverlapSphere(Vector3.Zero, 5)));

        parent.Position = new Vector3(5, 0, 0);
        switchedOff.Enabled = false;
        grown.Object.LocalScale = new Vector3(9);

        Assert.Equal(["Child", "Grown", "Sea"], Names(Physics.OverlapSphere(Vector3.Zero, 5)));
        Assert.Equal(["Sea"], Names(Physics.OverlapSphere(Vector3.Zero, 5, LayerMask.Of(4))));
    }

    [Fact]
    public void An_endless_ray_hits_nearest_first_and_not_what_it_starts_in()
    {
        var ray = new Ray(new Vector3(0, 43, 0), Vector3.Normalize(new Vector3(1, -1, 0)));
        Assert.False(Physics.Raycast(ray, out _));
        Place("Tile", new Vector3(42, 0, 0), new BoxCollider { Size = new Vector3(4, 2, 4) });
        Place("Enemy", new Vector3(39, 0, 0), new BoxCollider { Center = new Vector3(0, 2, 0), Size = new Vector3(2, 4, 2) });
        Place("Camera", ray.Origin, new SphereCollider());

        var hits = Physics.RaycastAll(ray);

        Assert.Equal(["Enemy", "Tile"], hits.Select(hit => hit.Object.Name));
        Assert.True(Vector3.Distance(new Vector3(42, 1, 0), hits[1].Point) < 1e-3f);
        Assert.Equal(Vector3.UnitY, hits[1].Normal);
        Assert.True(Physics.Raycast(ray, out var nearest));
        Assert.Equal(hits[0], nearest);
        Assert.False(Physics.Raycast(ray, out _, range: nearest.Distance - 0.01f));
    }

    [Fact]
    public void Casts_have_width_and_include_what_they_start_on()
    {
        var wall = Place("Wall", new Vector3(20, 0, 9), new BoxCollider { Size = new Vector3(16, 1, 2) });
        Place("Start", Vector3.Zero, new SphereCollider());
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);
        Assert.Equal([0], Physics.SphereCastAll(ray, 2).Select(hit => hit.Distance));

        wall.Object.EulerAngles = new Vector3(0, 90, 0);

        Assert.Equal(19 - MathF.Sqrt(3), Physics.SphereCastAll(ray, 2)[1].Distance, 0.001f);
        Assert.Equal(2, Physics.CapsuleCastAll(Vector3.Zero, Vector3.UnitX * 10, 2, Vector3.UnitX, range: 8).Count);
        Assert.Single(Physics.CapsuleCastAll(Vector3.Zero, Vector3.UnitX * 10, 2, Vector3.UnitX, range: 7));
    }

    private static Collider Place(string name, Vector3 position, Collider collider)
    {
        Scenes.Spawn(name, root => root.At(position).Add(collider));
        return collider;
    }

    private static IEnumerable<string> Names(List<Collider> colliders) => colliders.Select(collider => collider.Object.Name);
}
