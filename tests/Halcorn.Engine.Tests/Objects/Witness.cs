namespace Halcorn.Engine.Tests;

/// <summary>Writes each of its hooks into a shared diary.</summary>
internal sealed class Witness(string name, List<string> diary, int order = 0) : Component
{
    private bool hasUpdated;

    protected internal override int WakeOrder => order;

    protected override void OnCreate() => diary.Add($"create {name}");

    protected override void OnEnable() => diary.Add($"enable {name}");

    protected override void OnStart() => diary.Add($"start {name}");

    protected override void OnUpdate()
    {
        if (!hasUpdated) diary.Add($"update {name}");
        hasUpdated = true;
    }

    protected override void OnDisable() => diary.Add($"disable {name}");

    protected override void OnDestroy() => diary.Add($"destroy {name}");

    protected override void OnQuit() => diary.Add($"quit {name}");
}
