namespace Keldane.World;

public enum NatureAnimationType { Tree, Bush }

/// <summary>A tree or bush that sways when asked.</summary>
public sealed class AnimatedNatureObject : Component
{
    public const string SwayTrigger = "OnProxzimity";
    public const string TypeParameter = "AnimationType";

    public NatureAnimationType animationType { get; init; }

    /// <summary>Turns the child "Body" by chance.</summary>
    public bool RandomRotation { get; init; }

    public void Animate() => Get<Animator>()?.Trigger(SwayTrigger);

    protected override void OnCreate()
    {
        Get<Animator>()?.Set(TypeParameter, (float)animationType);
        if (RandomRotation) Object.Find("Body")?.Rotation = Rotations.Euler(0, Rng.Cosmetic.Range(1, 360), 0);
    }
}
