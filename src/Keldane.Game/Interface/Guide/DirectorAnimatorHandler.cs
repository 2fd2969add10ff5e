namespace Keldane.Interface;

/// <summary>Flips some of its animator's flags each time it is enabled.</summary>
public sealed class DirectorAnimatorHandler : Component
{
    public required List<string> AnimationBoolConfigs { get; init; }

    protected override void OnEnable()
    {
        var animator = Require<Animator>();
        foreach (var flag in AnimationBoolConfigs) animator.Set(flag, !animator.GetBool(flag));
    }
}
