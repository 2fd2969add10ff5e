namespace Halcorn.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> diary = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_wakes_whole_in_order_and_leaves_inactive_objects_asleep()
    {
        Scenes.Register(new SceneDefinition("Yard", root =>
        {
            root.AddChild("A").Add(Witness("a"));
            root.AddChild("Asleep").Inactive().Add(Witness("asleep"));
            root.AddChild("First").Add(Witness("first", order: -1));
        }));
        Scenes.Load("Yard");
        Assert.Empty(diary);

        host.Step();
        Assert.Equal("create first, create a, enable first, enable a, start first, start a, update first, update a", Told());

        Scenes.Active.Root.Child("Asleep").SetActive(true);
        Assert.Equal("create asleep, enable asleep", Told());
    }

    [Fact]
    public void An_instance_is_enabled_before_its_callback_and_started_after_it()
    {
        Assets.Instantiate(new Template("T", root => root.Add(Witness("t")))).Then(_ => diary.Add("callback"));
        Assert.Empty(diary);
        host.Step();
        Assert.Equal("create t, enable t, callback, start t, update t", Told());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_tick_and_keeps_plain_fields()
    {
        var parent = Scenes.Spawn("Parent", root => root.At(1, 2, 3).AddChild("Child").At(1, 0, 0).Add(Witness("c")));
        var child = parent.Child("Child").Require<Witness>();
        host.Step();
        Told();

        parent.Destroy();
        parent.Destroy();
        child.Object.Destroy();
        Assert.True(child.Exists());
        host.Step();

        Assert.Equal("disable c, destroy c", Told());
        Assert.False(child.Exists() || parent.Exists());
        Assert.Equal(new Vector3(2, 2, 3), child.Position);
        Assert.Empty(Scenes.Active.Root.Children);
    }

    [Fact]
    public void The_old_scene_and_its_add_ons_end_before_the_new_one_begins_but_kept_objects_last()
    {
        Scenes.Register(SceneWith("one"), SceneWith("extra"), SceneWith("two"));
        Scenes.Load("one");
        Scenes.Load("extra", SceneLoadMode.Additive);
        host.Step();
        Assert.Equal("one", Scenes.Active.Name);
        Scenes.Spawn("Kept", root => root.Add(Witness("kept"))).KeepAcrossScenes();
        Routine.After(0.1f, () => diary.Add("old routine"));
        host.Step();
        Told();

        Scenes.Load("two");
        Assets.Instantiate(new Template("Late", root => root.Add(Witness("late"))));
        host.Run(1);
        Assert.Equal("disable extra, disable one, destroy extra, destroy one, create two, enable two, start two, update two", Told());

        host.Runtime.Dispose();
        Assert.Equal("quit two, quit kept, disable two, disable kept, destroy two, destroy kept", Told());
    }

    [Fact]
    public void A_held_load_runs_no_hook_and_holds_up_no_other()
    {
        Scenes.Register(SceneWith("held"), SceneWith("other"));
        var held = Scenes.Load("held", SceneLoadMode.Additive, held: true);
        Scenes.Load("other", SceneLoadMode.Additive);
        host.Step(5);
        Assert.Equal((0.9f, false, true), (held.Progress, Scenes.IsLoaded("held"), Scenes.IsLoaded("other")));
        Assert.DoesNotContain("held", Told());

        held.Release();
        host.Step();
        Assert.True(held.IsDone && Scenes.IsLoaded("held"));
    }

    [Fact]
    public void Paths_find_inactive_children_and_searches_skip_them()
    {
        var root = Scenes.Spawn("Root");
        var hidden = root.AddChild("Points").AddChild("Waypoints").Inactive().Add(Witness("hidden"));
        var shown = root.AddChild("Field").Add(Witness("shown"));

        Assert.Same(hidden.Object, root.Find("Points/Waypoints"));
        Assert.Same(root, root.Find(""));
        Assert.Null(root.Find("Points/Nothing"));
        Assert.Equal([shown], root.GetAllInChildren<Witness>());
        Assert.Equal([hidden, shown], root.GetAllInChildren<Witness>(includeInactive: true));
    }

    [Fact]
    public void A_new_parent_keeps_the_world_place_and_takes_the_child_last()
    {
        var parent = Scenes.Spawn("Parent", root => root.At(10, 0, 0).Turned(0, 90, 0).Scaled(2).AddChild("Elder"));
        var child = Scenes.Spawn("Child").At(14, 0, 0);
        child.SetParent(parent);

        Assert.Equal(1, child.SiblingIndex);
        Assert.True(child.Position.IsNear(new Vector3(14, 0, 0)) && child.LocalPosition.IsNear(new Vector3(0, 0, 2)));
        Assert.True(child.WorldScale.IsNear(Vector3.One) && child.Forward.IsNear(Directions.Forward));

        parent.Position = Vector3.Zero;
        Assert.True(child.WorldMatrix.Translation.IsNear(new Vector3(4, 0, 0)));
    }

    [Fact]
    public void A_move_reaches_a_read_descendant_once_until_it_is_read_again()
    {
        var parent = Scenes.Spawn("Parent");
        var child = parent.AddChild("Child").At(1, 0, 0);
        var grandchild = child.AddChild("Grandchild").At(0, 1, 0);
        grandchild.Add(Witness("plain"));
        var listener = grandchild.Add(new MoveCounter());
        Assert.Equal(new Vector3(1, 1, 0), grandchild.Position);

        parent.Position = new Vector3(10, 0, 0);
        parent.Position = new Vector3(20, 0, 0);
        Assert.Equal(1, listener.Moves);
        Assert.Equal(new Vector3(21, 1, 0), grandchild.Position);

        child.LocalPosition = new Vector3(2, 0, 0);
        Assert.Equal((2, new Vector3(22, 1, 0)), (listener.Moves, grandchild.Position));
    }

    [Fact]
    public void A_pooled_instance_is_reused_and_a_repeated_despawn_is_harmless()
    {
        var template = new Template("Spark", root => root.Add(Witness("s")));
        var first = Pools.Spawn(template, Vector3.One);
        Pools.Despawn(first);
        Pools.Despawn(first);
        Assert.True(first.Exists());

        Assert.Same(first, Pools.Spawn(template, Vector3.Zero));
        Assert.NotSame(first, Pools.Spawn(template, Vector3.Zero));
        host.Run(2);
        Assert.True(first.IsActive);
    }

    [Fact]
    public void An_exception_is_logged_the_frame_goes_on_and_the_test_host_objects()
    {
        Runtime.Later(() => throw new InvalidOperationException("boom"));
        Scenes.Spawn("After", root => root.Add(Witness("after")));

        Assert.Contains("boom", Assert.Throws<TestHostException>(() => host.Step()).Message);
        Assert.Contains("update after", Told());
    }

    private Witness Witness(string name, int order = 0) => new(name, diary, order);

    private SceneDefinition SceneWith(string name) => new(name, root => root.AddChild(name).Add(Witness(name)));

    private string Told()
    {
        var told = string.Join(", ", diary);
        diary.Clear();
        return told;
    }

    private sealed class MoveCounter : Component
    {
        public int Moves { get; private set; }

        protected override void OnMoved() => Moves++;
    }
}
