namespace Keldane.Towers;

/// <summary>Passes each blow of the body's build animation on to the builder, so the animation sets the pace of building.</summary>
public sealed class BuilderEventHandler : Component
{
    public const string HitEvent = "Hit";

    /// <summary>None for a body that is only on show.</summary>
    public TowerBuilder? Builder { get; private set; }

    public void Hit() => Builder?.OnBuildHitEvent();

    protected override void OnStart()
    {
        Builder = Object.Parent?.Get<TowerBuilder>();
        Require<Animator>().OnEvent(HitEvent, Hit);
    }
}
