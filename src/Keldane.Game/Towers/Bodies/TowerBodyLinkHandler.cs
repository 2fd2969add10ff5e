namespace Keldane.Towers;

/// <summary>On a head whose attack animation decides the moment of the shot.</summary>
public sealed class TowerBodyLinkHandler : Component
{
    public const string FireEvent = "Fire";

    public event Action? onAnimationFire;

    public required SceneObject Nozzle { get; init; }

    public void OnAnimation_Fire() => onAnimationFire?.Invoke();

    protected override void OnCreate() => Require<Animator>().OnEvent(FireEvent, OnAnimation_Fire);
}
