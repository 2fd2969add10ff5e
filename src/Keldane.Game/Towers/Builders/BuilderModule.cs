namespace Keldane.Towers;

/// <summary>A component on the builder that follows what it does.</summary>
public abstract class BuilderModule : Component
{
    public TowerBuilder Builder { get; private set; } = null!;

    public void Register(TowerBuilder builder) => Builder = builder;

    public virtual void OnBodyLoaded() { }

    /// <summary>The builder has been put where it waits on a newly loaded map.</summary>
    public virtual void OnPlaced() { }

    public virtual void OnNewTargetSelected(SceneObject target) { }

    public virtual void OnTargetReached() { }

    public virtual void OnBuildingStateChanged(bool isBuilding) { }

    public virtual void OnBuildingQueEmpty() { }

    public virtual void OnIdleStarted() { }

    public virtual void OnCastStart(Vector3 castPoint) { }

    public virtual void OnCastStop() { }
}
