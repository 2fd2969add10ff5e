namespace Halcorn.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Both_objects_hear_once_of_an_entry_and_once_of_the_exit()
    {
        var enemy = Place("enemy", -10);
        Place("zone", 0, isTrigger: true);
        Place("bystander", -10.5f);
        Expect();

        enemy.Position = At(-1);
        Expect("zone+enemy", "enemy+zone");
        enemy.Position = At(1);
        Expect();
        enemy.Position = At(3);
        Expect("zone-enemy", "enemy-zone");
    }

    [Fact]
    public void A_fast_shot_meets_its_targets_in_the_order_of_its_flight()
    {
        Place("far", 30, listens: false);
        Place("near", 10, listens: false);
        Place("unsensed", 5).Layer = 3;
        var shot = Place("shot", 0, isTrigger: true);
        shot.Require<Collider>().Senses = LayerMask.Of(0);
        Expect();

        shot.Position = At(40);

        Expect("shot+near", "shot+far", "shot-far", "shot-near");
    }

    [Fact]
    public void Two_movers_meet_only_if_they_are_in_one_place_at_one_time()
    {
        var shot = Place("shot", 0, isTrigger: true);
        var enemy = Place("enemy", 10, listens: false);
        Expect();

        (shot.Position, enemy.Position) = (At(20), At(30));
        Expect();
        (shot.Position, enemy.Position) = (At(30), At(20));
        Expect("shot+enemy", "shot-enemy");
    }

    [Fact]
    public void Teleports_and_respawns_touch_only_where_they_arrive()
    {
        Place("zone", 0, isTrigger: true);
        var enemy = Place("enemy", -10, listens: false);
        Expect();

        enemy.Teleport(At(10));
        Expect();
        enemy.SetActive(false);
        enemy.SetActive(true);
        enemy.Position = At(-10);
        Expect();
        enemy.Teleport(At(0));
        Expect("zone+enemy");
        enemy.SetActive(false);
        Expect();
        enemy.SetActive(true);
        Expect("zone+enemy");
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("reused")]
    public void A_shot_spent_on_its_first_target_hits_no_other(string fate)
    {
        Place("near", 10, listens: false);
        Place("far", 20, listens: false);
        var shot = Place("shot", 0, isTrigger: true);
        shot.Require<Listener>().Entered = fate switch
        {
            "disabled" => () => shot.Require<Collider>().Enabled = false,
            "destroyed" => () => shot.Destroy(),
            _ => Reuse,
        };
        Expect();

        shot.Position = At(20);

        Expect("shot+near");

        void Reuse()
        {
            shot.SetActive(false);
            shot.SetActive(true);
            shot.Position = At(0);
        }
    }

    private static Vector3 At(float x) => new(x, 0, 0);

    private SceneObject Place(string name, float x, bool isTrigger = false, bool listens = true) => Scenes.Spawn(name, root =>
    {
        root.At(At(x)).Add(new SphereCollider { Radius = 1, IsTrigger = isTrigger });
        root.Add(new Listener(heard) { Enabled = listens });
    });

    private void Expect(params string[] events)
    {
        host.Run(0.1f);
        Assert.Equal(events, heard);
        heard.Clear();
    }

    private sealed class Listener(List<string> heard) : Component
    {
        public Action? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            heard.Add($"{Object.Name}+{other.Object.Name}");
            Entered?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => heard.Add($"{Object.Name}-{other.Object.Name}");
    }
}
