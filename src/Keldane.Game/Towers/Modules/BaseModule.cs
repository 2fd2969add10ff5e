namespace Keldane.Towers;

/// <summary>A tower module that is a component on the tower's own object.</summary>
public abstract class BaseModule : Component
{
    public BaseTower Tower { get; private set; } = null!;

    protected override void OnCreate() => Tower = Require<BaseTower>();
}
