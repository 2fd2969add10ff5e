/*
 * Switches four wall pieces by the neighbour flags of the base class, which are read only after
 * the base check has run; a flag that is false hides its piece.
 */
namespace Keldane.Towers;

/// <summary>Shows the lengths of wall that reach out to the neighbours.</summary>
public sealed class WallJoints : TowerProxzimityHandler
{
    public required SceneObject Left { get; init; }
    public required SceneObject Right { get; init; }
    public required SceneObject Up { get; init; }
    public required SceneObject Down { get; init; }

    public override void CheckVicinity()
    {
        base.CheckVicinity();
        Left.SetActive(HaveTowerLeft);
        Right.SetActive(HaveTowerRight);
        Up.SetActive(HaveTowerUp);
        Down.SetActive(HaveTowerDown);
    }
}
