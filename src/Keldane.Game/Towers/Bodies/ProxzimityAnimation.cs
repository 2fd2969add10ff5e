/*
 * Plays the nature object's animation on two occasions: a collider with a listed tag enters its
 * trigger, or, if AnimateOnBuildProxzimity is set, a tower is reported within BuildDistance.
 */
namespace Keldane.Towers;

/// <summary>Sways a tree or bush when a tower goes up nearby or something brushes against it.</summary>
public sealed class ProxzimityAnimation : Component
{
    private const float BuildDistance = 10;

    public List<string> tagsToCollideAgainst { get; init; } = [];
    public bool AnimateOnBuildProxzimity { get; init; }

    private AnimatedNatureObject NatureObject => field ??= Require<AnimatedNatureObject>();

    protected override void OnEnable()
    {
        if (AnimateOnBuildProxzimity) BuildingManager.onTowerBuilt += OnTowerBuilt;
    }

    /// <summary>
    /// Needs no check of the flag, because removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDisable() => BuildingManager.onTowerBuilt -= OnTowerBuilt;

    protected override void OnTriggerEnter(Collider other)
    {
        if (tagsToCollideAgainst.Contains(other.Object.Tag)) NatureObject.Animate();
    }

    private void OnTowerBuilt(BaseTower tower)
    {
        // The limit is inclusive: a tower exactly 10 away still counts.
        if (tower.Position.DistanceTo(Position) <= BuildDistance) NatureObject.Animate();
    }
}
